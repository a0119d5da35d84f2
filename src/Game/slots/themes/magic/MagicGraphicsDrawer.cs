using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The Magic machine's drawer.</summary>
public sealed class MagicGraphicsDrawer : GraphicsDrawerBase
{
}
