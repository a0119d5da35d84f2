using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Pharaoh;

/// <summary>The Pharaoh machine's drawer: the shift-reels drawer with its spare reel waiting left of the window.</summary>
public sealed class PharaohGraphicsDrawer : FakeReelGraphicsDrawer
{
}
