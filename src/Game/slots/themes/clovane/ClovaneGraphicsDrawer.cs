using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>The Clovane machine's drawer, the engine's.</summary>
public sealed class ClovaneGraphicsDrawer : GraphicsDrawerBase
{
}
