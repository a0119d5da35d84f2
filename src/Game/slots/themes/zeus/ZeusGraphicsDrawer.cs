using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Zeus;

/// <summary>The Zeus machine's drawer.</summary>
public sealed class ZeusGraphicsDrawer : GraphicsDrawerBase
{
}
