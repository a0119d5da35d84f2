using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The RichWheels drawer as the engine's, nothing of its own.</summary>
public sealed class RWGraphicsDrawer : GraphicsDrawerBase
{
}
