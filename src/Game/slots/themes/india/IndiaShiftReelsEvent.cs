using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// One India respin step: the reel set moves one place to the right, the spare reel comes in at the left spinning
/// the step's first reel, the next lamp lights, and the reel that left waits as the next spare one.
/// </summary>
public sealed class IndiaShiftReelsEvent(IndiaSlot slot) : IndicatorShiftReelsEvent(slot)
{
}
