using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>A Samba reel: it starts the next reel once it runs at full speed.</summary>
public sealed class SambaReelStripe : DelayedStartReelStripe
{
}
