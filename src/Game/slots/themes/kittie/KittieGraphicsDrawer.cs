using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>The Kittie machine's drawer: the common one, whose free-spin end releases the sticky wilds.</summary>
public sealed class KittieGraphicsDrawer : GraphicsDrawerBase
{
}
