using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>The India machine's drawer: the shift-reels drawer with its spare reel parked left of the window.</summary>
public sealed class IndiaGraphicsDrawer : FakeReelGraphicsDrawer
{
}
