using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>The Wonderland machine's reel: its reels start together.</summary>
public sealed class WonderlandReelStripe : SinchroStartReelStripe
{
}
