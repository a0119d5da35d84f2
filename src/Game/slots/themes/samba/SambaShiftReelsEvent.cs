using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>
/// One Samba respin step: the reel set moves one place to the right, the spare reel comes in at the left spinning
/// the step's first reel, the next indicator lights, and the reel that left waits as the next spare one.
/// </summary>
public sealed class SambaShiftReelsEvent(SambaSlot slot) : IndicatorShiftReelsEvent(slot)
{
}
