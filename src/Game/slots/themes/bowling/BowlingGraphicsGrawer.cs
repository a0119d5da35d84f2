using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The Bowling drawer: the common one.</summary>
public sealed class BowlingGraphicsGrawer : GraphicsDrawerBase
{
}
