using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>The Samba machine's drawer: the shift-reels drawer with its spare reel parked left of the window.</summary>
public sealed class SambaGraphicsDrawer : FakeReelGraphicsDrawer
{
}
