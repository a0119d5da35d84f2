using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>The Hawaii machine's drawer: the common one, over reels that keep the engine's cell order.</summary>
public sealed class HawaiiGraphicsDrawer : GraphicsDrawerBase
{
}
