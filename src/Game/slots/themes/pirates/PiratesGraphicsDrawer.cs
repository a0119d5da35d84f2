using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>The Pirates machine's drawer; its events find the reels through its kind.</summary>
public sealed class PiratesGraphicsDrawer : GraphicsDrawerBase
{
}
