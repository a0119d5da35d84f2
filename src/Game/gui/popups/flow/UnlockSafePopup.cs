using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The coin safe has opened.</summary>
public sealed class UnlockSafePopup : Popup<UnlockSafePopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
