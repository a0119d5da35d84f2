using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The Ninja machine's drawer; the engine's as it is.</summary>
public sealed class NinjaGraphicsDrawer : GraphicsDrawerBase
{
}
