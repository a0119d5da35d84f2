namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A holding reel without a wind-up whose first moment at full speed starts the next reel of a chained-start group.</summary>
public class DelayedStartReelStripe : LockIconReelStripe
{
    private bool _endIncreaseSpeed;

    public DelayedStartReelStripe()
    {
        AdditiveValueForIconRespawn = 0.5f;
        DurationReelReturn = 0.6f;
    }

    /// <summary>Raised with the reel the first time in a spin that it runs at full speed.</summary>
    public Action<DelayedStartReelStripe>? EndIncreaseSpeedAction { get; set; }

    /// <inheritdoc/>
    public override void StopSpin()
    {
        IsQuickStop = true;
        SpinDuration = 0f;
    }

    protected override void CreateStartSequence(bool invert)
    {
        _endIncreaseSpeed = false;
        BeginMotion();
    }

    protected override void EndIncreaseSpeed()
    {
        if (_endIncreaseSpeed)
        {
            return;
        }

        _endIncreaseSpeed = true;
        EndIncreaseSpeedAction?.Invoke(this);
    }
}
