using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>The Kitchen machine's drawer.</summary>
public sealed class KitchenGraphicDrawer : GraphicsDrawerBase
{
}
