using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>
/// One respin step of a shift-reels machine with indicators: the reel set moves one place to the right, the spare reel
/// comes in at the left spinning the step's first reel, the next indicator lights, and the reel that left waits as the
/// next spare one.
/// </summary>
public class IndicatorShiftReelsEvent : RespinMechanicEvent
{
    private readonly ShiftIndicatorControllerBase? _indicatortController;
    private readonly FakeReelGraphicsDrawer? _graphicsDrawer;

    public IndicatorShiftReelsEvent(ShiftReelsSlotBase slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        _indicatortController = slot.IndicatorController;
        _graphicsDrawer = (slot.Drawer ?? GraphicsDrawerBase.Current) as FakeReelGraphicsDrawer;
    }

    /// <inheritdoc/>
    public override void StartEvent()
    {
        if (_graphicsDrawer is { FakeReelStripe: { } spare } drawer)
        {
            spare.GameObject.Name = ShiftReelEvent.SpareReelName;
            spare.Transform.LocalPosition = drawer.FakeReelPosition;
            drawer.PlayShift();
            SlotSoundController.Instance?.PlayAdditionalSound("add_new_reel", 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        base.StartEvent();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        _indicatortController?.ActivateNextIndicator();
        var shift = base.NextFrame();
        while (shift.MoveNext())
        {
            yield return shift.Current;
        }
    }
}
