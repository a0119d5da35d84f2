using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The built-in template of the shop: a wide window with the area of the coin packs and a status line.</summary>
public static class ShopPopupTemplate
{
    public static readonly Vector2 WindowSize = new(760f, 520f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterTemplate(PopupsManager.Path + nameof(ShopPopup), parent => AppearingTemplate.BuildPopup<ShopPopup>(parent, Fill));
    }

    private static void Fill(ShopPopup popup, RectTransform content)
    {
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        content.SizeDelta = new Vector2(WindowSize.X - 60f, 380f);
        content.AnchoredPosition = new Vector2(0f, 210f);
        popup.CellsArea = UiBuilder.Placed("Cells", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(WindowSize.X - 60f, 300f));
        popup.StatusLabel = UiBuilder.PlacedLabel("Status", content, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(WindowSize.X - 80f, 34f), string.Empty, 24f, UiBuilder.LabelColor);
    }
}
