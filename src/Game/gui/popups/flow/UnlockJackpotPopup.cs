using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The jackpot has opened.</summary>
public sealed class UnlockJackpotPopup : Popup<UnlockJackpotPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
