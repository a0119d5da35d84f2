using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>A Samba cell: it bounces up and down when it wins.</summary>
public sealed class SambaIcon : IconVerticalBounce
{
}
