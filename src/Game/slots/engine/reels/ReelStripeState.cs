namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Motion state of one reel.</summary>
public enum ReelStripeState
{
    Idle = 0,
    Spinning = 1,
    Stopping = 2,
}
