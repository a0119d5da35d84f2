using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>An India reel: a holding reel that starts the next one once it runs at full speed.</summary>
public sealed class IndiaReelStripe : DelayedStartReelStripe
{
}
