using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>
/// Out of coins: the change-bet popup, while some bet of the slot is covered by the server's balance. Once the player
/// closed it, it waits for another spin.
/// </summary>
public sealed class PopupChangeBetShowVerifier() : ShowVerifier<PopupChangeBetShowVerifier>(0, 0)
{
    protected override bool CanShow() =>
        ModelContainer.Instance is { } models
        && models.Slot.ExistOtherBet(models.User.Balance.Value)
        && (!StateLinks.Dismissed(StatePopup.ChangeBet) || SpinCount > 0);

    protected override void Open() => StateLinks.Show(StatePopup.ChangeBet);
}
