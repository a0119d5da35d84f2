using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The Magic reels, started one after another.</summary>
public sealed class MagicReelGroup : DelayedStartReelGroup
{
}
