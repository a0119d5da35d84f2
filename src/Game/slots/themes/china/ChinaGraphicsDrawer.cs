using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.China;

/// <summary>The China machine's drawer.</summary>
public sealed class ChinaGraphicsDrawer : GraphicsDrawerBase
{
}
