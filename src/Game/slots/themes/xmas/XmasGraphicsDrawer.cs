using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>The Xmas machine's drawer; its lock event looks for it.</summary>
public sealed class XmasGraphicsDrawer : GraphicsDrawerBase
{
}
