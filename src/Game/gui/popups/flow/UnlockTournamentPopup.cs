using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The tournaments have opened.</summary>
public sealed class UnlockTournamentPopup : Popup<UnlockTournamentPopup>
{
    /// <summary>The ok button.</summary>
    public void OnOkClick() => HideObject();
}
