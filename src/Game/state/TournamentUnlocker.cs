/*
 * Takes the tournaments' threshold from the restriction model, int.MaxValue without models, and
 * announces the unlock with a popup through StateLinks.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>The tournaments.</summary>
public sealed class TournamentUnlocker : AbstractUnlocker
{
    public override int GetUnlockLevel() => ModelContainer.Instance?.User.RestrictModel.TournamentUnlockLevel ?? int.MaxValue;

    public override void UnlockFeature() => StateLinks.Show(StatePopup.UnlockTournament);
}
