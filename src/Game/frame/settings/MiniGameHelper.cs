using SlotClient.Engine.Core;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Long-lived home of the free mini-game ticket's checks.</summary>
public sealed class MiniGameHelper : Component
{
}
