namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>One reel as the group and themes drive it.</summary>
public interface IReelStripe
{
    /// <summary>Raised with the reel after every change of state.</summary>
    event Action<IReelStripe>? OnStateChanged;

    /// <summary>The reel's motion state.</summary>
    ReelStripeState State { get; set; }

    /// <summary>Queues the reel's result, the bottom row first.</summary>
    void LoadIcons(int top, int middle, int bottom);

    /// <summary>Starts the reel.</summary>
    void StartSpin(bool invert);

    /// <summary>Quick stop.</summary>
    void StopSpin();
}
