using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>
/// After a base-game spin: while the meter fills, every wild on the screen shoots a ball at the next dark pin (on the
/// spin that completes it, no more balls than dark pins); otherwise a pin spin was used and the last lit pin goes
/// dark. The event ends once its balls are gone.
/// </summary>
public sealed class BowlingUpdatePinsEvent : GameEvent
{
    private readonly BowlingPinSpinsController? _pins;
    private readonly BowlingSlot _slot;
    private readonly List<BowlingBall> _balls = [];
    private readonly List<Transform> _wilds = [];

    public BowlingUpdatePinsEvent(BowlingPinSpinsController? pins, BowlingSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        _pins = pins;
        _slot = slot;
    }

    /// <summary>The balls launched.</summary>
    public int Launched { get; private set; }

    public override void StartEvent()
    {
        base.StartEvent();
        if (_pins is null)
        {
            return;
        }

        var mechanics = ModelContainer.Instance?.Slot.Mechanics;
        var spinsLeft = mechanics?.bowlingSpecialSpinsLeft ?? 0;
        var collected = mechanics?.bowlingWildsCollected ?? 0;
        var count = _pins.GetPinsCount();
        var filling = spinsLeft == count || (spinsLeft == 0 && collected >= 1);
        if (_pins.ActivatedPinsCount >= count || !filling)
        {
            _pins.DeactivateLastPin();
            return;
        }

        CollectWilds();
        var n = _wilds.Count;
        if (collected == 0)
        {
            n = Math.Min(n, count - _pins.ActivatedPinsCount);
        }

        for (var i = 0; i < n; i++)
        {
            if (_pins.GetNextPin() is not { } pin)
            {
                break;
            }

            var ball = _slot.GetNewBall();
            var root = (ball.ParentObject ?? ball.GameObject).Transform;
            var start = _wilds[i].Position;
            root.Position = new Vector3(start.X, start.Y, root.Position.Z);
            var target = pin.Transform.Position;
            root.EulerAngles = new Vector3(0f, 0f, Frame.Mathematics.Math.AngleBetweenVector2(new Vector2(start.X, start.Y), new Vector2(target.X, target.Y), 0f));
            var pins = _pins;
            ball.Init(pin, () => pins.ActivatePin(pin, false));
            _balls.Add(ball);
            _pins.ActivatedPinsCount++;
        }

        Launched = _balls.Count;
        if (_balls.Count > 0)
        {
            BowlingSlot.PlaySound(BowlingSlot.SoundCollectWild, 0f);
        }
    }

    public override IEnumerator NextFrame()
    {
        while (_balls.Count > 0)
        {
            for (var i = _balls.Count - 1; i >= 0; i--)
            {
                if (!EngineObject.IsAlive(_balls[i]))
                {
                    _balls.RemoveAt(i);
                }
            }

            yield return null;
        }

        yield return null;
        OnFinish();
    }

    // The wild cells of the window, reel by reel from the left, each from the bottom row up.
    private void CollectWilds()
    {
        _wilds.Clear();
        if (GraphicsDrawerBase.Current?.ReelGroup is not { } group)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            var reel = group.ReelStripes[r];
            for (var i = reel.IconsOffset; i < reel.IconsOffset + 3 && i < reel.Icons.Count; i++)
            {
                if (reel.Icons[i].IconId == IconIds.WILD_ICON)
                {
                    _wilds.Add(reel.Icons[i].Transform);
                }
            }
        }
    }
}
