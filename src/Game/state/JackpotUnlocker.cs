/*
 * Reads the jackpot's unlock level from the user model, with int.MaxValue when there is no model
 * container, and opens the unlock popup.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>The jackpot.</summary>
public sealed class JackpotUnlocker : AbstractUnlocker
{
    public override int GetUnlockLevel() => ModelContainer.Instance?.User.RestrictModel.JackpotUnlockLevel ?? int.MaxValue;

    public override void UnlockFeature() => StateLinks.Show(StatePopup.UnlockJackpot);
}
