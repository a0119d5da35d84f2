using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>A Dinner cell: the engine's cell with a pulsing frame.</summary>
public sealed class DinnerIcon : IconFramePulse
{
}
