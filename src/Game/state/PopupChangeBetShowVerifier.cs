using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the change-bet popup, when the slot model has another bet the balance covers.</summary>
public sealed class PopupChangeBetShowVerifier() : ShowVerifierBase(0, 0)
{
    protected override bool CanShow() => ModelContainer.Instance is { } models && models.Slot.BetsList is { Count: > 0 } bets && bets[0] * 30 <= models.User.Balance.Value && models.Slot.Bet.Value != bets[0];

    protected override void Open() => StateLinks.Show(StatePopup.ChangeBet);
}
