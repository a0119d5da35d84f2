using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>The Egypt machine's drawer; its events find the reels through its kind.</summary>
public sealed class EgyptGraphicsDrawer : GraphicsDrawerBase
{
}
