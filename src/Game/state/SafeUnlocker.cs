/*
 * Gates the coin safe by level; without models the threshold is int.MaxValue, so no ordinary level
 * reaches it.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>The coin safe.</summary>
public sealed class SafeUnlocker : AbstractUnlocker
{
    public override int GetUnlockLevel() => ModelContainer.Instance?.User.RestrictModel.SafeUnlockLevel ?? int.MaxValue;

    public override void UnlockFeature() => StateLinks.Show(StatePopup.UnlockSafe);
}
