using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>The Sushi machine's drawer: the common one, whose free-spin end lets the held wilds go.</summary>
public sealed class SushiGraphicsDrawer : GraphicsDrawerBase
{
}
