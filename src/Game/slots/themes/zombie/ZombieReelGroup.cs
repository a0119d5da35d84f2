using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>The Zombie machine's reel group.</summary>
public sealed class ZombieReelGroup : IntrigueReelGroup
{
}
