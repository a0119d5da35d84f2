using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The cached shop popup.</summary>
public sealed class ShopPopup : Popup<ShopPopup>
{
    /// <summary>True while the cached shop is open; the dim layer stays on meanwhile.</summary>
    public static bool ShopIsActive { get; set; }
}
