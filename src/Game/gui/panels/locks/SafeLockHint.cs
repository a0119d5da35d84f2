using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Locks;

/// <summary>Lock hint of the coin safe, unlocked at the server's safe level.</summary>
public sealed class SafeLockHint : AbstractLockHint
{
    public override int GetMinLevelToUnlock() => ModelContainer.Instance?.User.RestrictModel.SafeUnlockLevel ?? 0;
}
