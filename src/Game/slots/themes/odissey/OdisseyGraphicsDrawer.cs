using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>The Odissey machine's drawer.</summary>
public sealed class OdisseyGraphicsDrawer : GraphicsDrawerBase
{
}
