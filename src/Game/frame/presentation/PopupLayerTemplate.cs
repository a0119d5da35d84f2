/*
 * Assembles one stretched root holding three sibling canvases, whose sorting orders decide what
 * covers what. Register hands Build to the registry, and Build creates the components and links
 * them by setting their properties. PopupsCanvas ends up with references into two branches: the
 * popups' parent in its own, and the busy overlay's parent in the topmost one. Both backdrops
 * start inactive.
 */
namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Builds the popup layers a scene places: the dim layer and the popup canvas, the cached-popup canvas above
/// them, and the busy overlay's canvas with its dark backdrop on top.
/// </summary>
public static class PopupLayerTemplate
{
    /// <summary>Template path of the layers.</summary>
    public const string TemplatePath = "PopupLayer";

    /// <summary>
    /// Keep these ascending: 110 puts cached popups over ordinary ones at 100, and 200 puts the
    /// busy overlay over both.
    /// </summary>
    public const int PopupsSortingOrder = 100;
    public const int CachedPopupsSortingOrder = 110;
    public const int GreenCircleSortingOrder = 200;

    public static readonly Color DimColor = new(0f, 0f, 0f, 0.6f);
    public static readonly Color BusyBackdropColor = new(0f, 0f, 0f, 0.7f);

    public static void Register(ResourceRegistry registry) => registry.RegisterTemplate(TemplatePath, Build);

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.Stretched(TemplatePath, parent);

        var popupsRoot = RootCanvas("PopupsCanvas", root, PopupsSortingOrder);
        var popupsCanvas = popupsRoot.GameObject.AddComponent<PopupsCanvas>();
        var dark = UiBuilder.Stretched(nameof(DarkBackground), popupsRoot.Transform);
        var darkBackground = dark.GameObject.AddComponent<DarkBackground>();
        var dim = UiBuilder.Fill("Dim", dark, DimColor, raycastTarget: false);
        // The blocker hangs under the dim picture, so it can catch taps only while that is active;
        // the picture itself takes no raycasts, which leaves the decision to the blocker.
        UiBuilder.Stretched(nameof(PopupTapBlocker), dim.Transform).GameObject.AddComponent<PopupTapBlocker>();
        dim.GameObject.SetActive(false);
        darkBackground.BackgroundObject = dim.GameObject;
        // A sibling of the dim layer, not its parent, because PopupsCanvas.IsShowingPopup counts
        // this canvas's children; created later, so it draws over the dim.
        popupsCanvas.Canvas = NestedCanvas("Popups", popupsRoot.Transform);

        var cached = RootCanvas(nameof(CachedPopupCanvas), root, CachedPopupsSortingOrder);
        cached.GameObject.AddComponent<CachedPopupCanvas>();

        var busy = RootCanvas(nameof(GreenCircleBlackCanvas), root, GreenCircleSortingOrder);
        var busyBackdrop = busy.GameObject.AddComponent<GreenCircleBlackCanvas>();
        // Takes raycasts, so while active it keeps taps from the layers below.
        var backdrop = UiBuilder.Fill("Backdrop", busy.Transform, BusyBackdropColor, raycastTarget: true);
        backdrop.GameObject.SetActive(false);
        busyBackdrop.BackgroundObject = backdrop.GameObject;
        popupsCanvas.GreenCircleCanvas = NestedCanvas("GreenCircleCanvas", busy.Transform);
        return root.GameObject;
    }

    private static Canvas RootCanvas(string name, RectTransform parent, int sortingOrder)
    {
        var canvas = UiBuilder.Stretched(name, parent).GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    private static Canvas NestedCanvas(string name, Transform parent) => UiBuilder.Stretched(name, parent).GameObject.AddComponent<Canvas>();
}
