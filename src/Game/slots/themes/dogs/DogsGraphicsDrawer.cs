using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>The Dogs machine's drawer; its events look for it to find the Dogs reels.</summary>
public sealed class DogsGraphicsDrawer : GraphicsDrawerBase
{
}
