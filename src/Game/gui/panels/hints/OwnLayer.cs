namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// A full-screen object drawn in its own canvas slot, whatever it is parented to: hints, tips and tutorial shades
/// sit above the scene's panels and below the popups by their order alone.
/// </summary>
public static class OwnLayer
{
    /// <summary>Order of the hints: above the panels, below the tips.</summary>
    public const int HintsOrder = 60;

    /// <summary>Order of the tips: above the hints, below the tutorial shades.</summary>
    public const int TipsOrder = 70;

    /// <summary>Order of the tutorial shades: above the tips, below the preloader and the popups.</summary>
    public const int ShadeOrder = 80;

    public static RectTransform Create(string name, Transform? parent, int sortingOrder, out Canvas canvas)
    {
        var root = UiBuilder.Stretched(name, parent);
        canvas = root.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        return root;
    }
}
