using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>The Samba reel set: its reels start one after another.</summary>
public sealed class SambaReelGroup : DelayedStartReelGroup
{
}
