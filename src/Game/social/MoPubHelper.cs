using SlotClient.Engine.Core;

namespace SlotClient.Game.Social;

/// <summary>Long-lived home of the advertising service's rewarded videos.</summary>
public sealed class MoPubHelper : Component
{
}
