using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>The Amorind machine's drawer, the engine's.</summary>
public sealed class AmorindGraphicDrawer : GraphicsDrawerBase
{
}
