using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>The Riding Hood machine's drawer; its lock event looks for it.</summary>
public sealed class RidinghoodGraphicsDrawer : GraphicsDrawerBase
{
}
