using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>Moves the reel set of a shift-reels machine one place to the right, the spare reel entering at the left.</summary>
public class ShiftReelEvent : GameEvent
{
    /// <summary>Seconds the shift is given before the spare reel spins in.</summary>
    public const float ShiftSeconds = 0.75f;

    /// <summary>Name the spare reel carries while it waits outside the window.</summary>
    public const string SpareReelName = "Reel (0)";

    private readonly FakeReelGraphicsDrawer? _graphicsDrawer;
    private ReelStripe? _fakeReelStripe;

    public ShiftReelEvent() => _graphicsDrawer = GraphicsDrawerBase.Current as FakeReelGraphicsDrawer;

    /// <inheritdoc/>
    public override void StartEvent()
    {
        _fakeReelStripe = _graphicsDrawer?.FakeReelStripe;
        if (_graphicsDrawer is not null && _fakeReelStripe is not null)
        {
            _fakeReelStripe.GameObject.Name = SpareReelName;
            _fakeReelStripe.Transform.LocalPosition = _graphicsDrawer.FakeReelPosition;
            _graphicsDrawer.PlayShift();
            SlotSoundController.Instance?.PlayAdditionalSound("add_new_reel", 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        OnStart();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        // A machine without a spare reel has nothing to shift.
        if (_fakeReelStripe is not null)
        {
            var waited = 0f;
            while (waited < ShiftSeconds)
            {
                waited += Time.DeltaTime;
                yield return null;
            }
        }

        IsActive = false;
        yield return null;
        OnFinish();
    }

    /// <summary>A queue reset does not cut the shift short.</summary>
    public override void InterruptEvent()
    {
    }
}
