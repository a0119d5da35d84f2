using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// One India respin step: the reel set moves one place to the right, the spare reel comes in at the left spinning
/// the step's first reel, the next lamp lights, and the reel that left waits as the next spare one.
/// </summary>
public sealed class IndiaShiftReelsEvent : RespinMechanicEvent
{
    private readonly IndiaIndicatorController? _indicatortController;
    private readonly FakeReelGraphicsDrawer? _graphicsDrawer;

    public IndiaShiftReelsEvent(IndiaSlot slot)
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
