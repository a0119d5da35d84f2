using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>The Buffalo machine's drawer as the engine's, nothing of its own.</summary>
public sealed class BuffaloGraphicsDrawer : GraphicsDrawerBase
{
}
