using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Locks;

/// <summary>Lock hint of the tournaments, unlocked at the server's tournament level.</summary>
public sealed class TournamentLockHint : AbstractLockHint
{
    public override int GetMinLevelToUnlock() => ModelContainer.Instance?.User.RestrictModel.TournamentUnlockLevel ?? 0;
}
