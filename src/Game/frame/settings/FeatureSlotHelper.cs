using SlotClient.Engine.Core;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Long-lived parent of the featured slots' timers.</summary>
public sealed class FeatureSlotHelper : Component
{
}
