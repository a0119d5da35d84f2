using SlotClient.Engine.Core;

namespace SlotClient.Game.State;

/// <summary>Long-lived home of the daily missions' helper work; the missions attach their handling to it.</summary>
public sealed class MissionHelper : Component
{
}
