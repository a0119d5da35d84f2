namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The jackpot has opened; go only closes the popup, the jackpot panel shows in the slot from now on.</summary>
public sealed class UnlockJackpotPopup : UnlockPopup<UnlockJackpotPopup>
{
}
