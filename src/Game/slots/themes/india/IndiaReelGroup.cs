using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>The India reel set: its reels start one after another.</summary>
public sealed class IndiaReelGroup : DelayedStartReelGroup
{
}
