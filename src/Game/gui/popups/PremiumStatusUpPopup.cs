using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The premium-status rise announcement.</summary>
public sealed class PremiumStatusUpPopup : Popup<PremiumStatusUpPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
