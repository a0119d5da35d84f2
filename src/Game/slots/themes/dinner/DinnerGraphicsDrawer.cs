using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>The Dinner machine's drawer.</summary>
public sealed class DinnerGraphicsDrawer : GraphicsDrawerBase
{
}
