using SlotClient.Game.Gui.Panels.Tournaments;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The tournaments have opened; go opens the slot's tournaments panel, and without one only closes the popup.</summary>
public sealed class UnlockTournamentPopup : UnlockPopup<UnlockTournamentPopup>
{
    public override void GoButtonClick()
    {
        TournamentsPanel.Instance?.ActivatePanel();
        base.GoButtonClick();
    }
}
