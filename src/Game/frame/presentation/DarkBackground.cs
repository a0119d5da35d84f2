using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>The dim layer behind popups: on while a popup is on the popup layer or the cached shop is open.</summary>
public sealed class DarkBackground : SwitchedBackground<DarkBackground>
{
    /// <summary>Switches the dim off unless a popup is still on the popup layer or the shop is open.</summary>
    public static void Disable()
    {
        var popups = PopupsCanvas.Instance;
        var hasPopup = popups is not null && popups.IsShowingPopup();
        if (!hasPopup && !ShopPopup.ShopIsActive)
        {
            Switch(false);
        }
    }
}
