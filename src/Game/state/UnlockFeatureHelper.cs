using SlotClient.Engine.Core;

namespace SlotClient.Game.State;

/// <summary>Long-lived home of the level-gated feature unlocking.</summary>
public sealed class UnlockFeatureHelper : Component
{
}
