namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The tournaments have opened; with no tournaments panel in the scene go only closes the popup.</summary>
public sealed class UnlockTournamentPopup : UnlockPopup<UnlockTournamentPopup>
{
}
