using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>The Beerfest machine's drawer.</summary>
public sealed class BeerfestGraphicsDrawer : GraphicsDrawerBase
{
}
