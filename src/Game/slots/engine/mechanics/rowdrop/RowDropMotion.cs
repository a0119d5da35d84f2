using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

/// <summary>
/// The motion of a reel dropping one row: every cell moves down together after a delay by reel, then one step of the
/// reel's own motion runs (it sends the cell pushed out below round to the top) and the reel rests. The reel clears
/// its spin state before <see cref="Start"/>; the step it passes does what only the reel may do.
/// </summary>
public sealed class RowDropMotion
{
    /// <summary>Seconds one drop takes.</summary>
    public const float DropSeconds = 0.15f;

    /// <summary>Seconds each reel's drop starts after the one on its left.</summary>
    public const float DropDelayPerReel = 0.15f;

    private readonly ReelStripe _reel;
    private readonly Action _reelStep;
    private readonly Action _attachStep;
    private readonly Action _finishStep;

    /// <param name="reel">The reel that drops.</param>
    /// <param name="reelStep">One step of the reel's own motion, run once after the cells have moved.</param>
    public RowDropMotion(ReelStripe reel, Action reelStep)
    {
        ArgumentNullException.ThrowIfNull(reel);
        ArgumentNullException.ThrowIfNull(reelStep);
        _reel = reel;
        _reelStep = reelStep;
        _attachStep = AttachStep;
        _finishStep = FinishStep;
    }

    /// <summary>Rows dropped since the reel was made.</summary>
    public int RowsDropped { get; private set; }

    /// <summary>Moves every cell down by <paramref name="distance"/>; the reel rests after the step that follows.</summary>
    public void Start(float distance)
    {
        var sequence = Tween.Sequence();
        var drop = new Vector3(0f, -distance, 0f);
        var icons = _reel.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            sequence.Insert(0f, icons[i].Transform.TweenLocalMoveBy(drop, DropSeconds).SetDelay(_reel.ReelId * DropDelayPerReel));
        }

        sequence.OnComplete(_attachStep).SetLink(_reel);
    }

    private void AttachStep()
    {
        _reel.ReelAnimateAction -= _finishStep;
        _reel.ReelAnimateAction += _finishStep;
    }

    private void FinishStep()
    {
        _reelStep();
        _reel.State = ReelStripeState.Idle;
        _reel.ReelAnimateAction -= _finishStep;
        RowsDropped++;
    }
}
