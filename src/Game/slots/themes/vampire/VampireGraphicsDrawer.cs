using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>The Vampire machine's drawer as the engine's, nothing of its own.</summary>
public sealed class VampireGraphicsDrawer : GraphicsDrawerBase
{
}
