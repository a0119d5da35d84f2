namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A holding reel whose reels start all at once, without a wind-up and without swapping held cells out.</summary>
public class SinchroStartReelStripe : LockIconReelStripe
{
    public SinchroStartReelStripe()
    {
        AdditiveValueForIconRespawn = 0.5f;
        DurationReelReturn = 0.8f;
    }

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        StartWithoutSwap(invert);
    }

    protected override void CreateStartSequence(bool invert) => BeginMotion();
}
