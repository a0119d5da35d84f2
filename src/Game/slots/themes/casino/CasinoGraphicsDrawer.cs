using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>The Casino machine's drawer as the engine's, nothing of its own.</summary>
public sealed class CasinoGraphicsDrawer : GraphicsDrawerBase
{
}
