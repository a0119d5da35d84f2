using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>A Magic reel: it reaches full speed and starts the next one.</summary>
public sealed class MagicReelStripe : DelayedStartReelStripe
{
}
