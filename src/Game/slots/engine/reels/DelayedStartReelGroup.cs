/*
 * Runs the reels as a chain: StartSpin starts the first one, and each DelayedStartReelStripe calls
 * its EndIncreaseSpeedAction once per spin at full speed, which starts its neighbour by list
 * index. Stop cuts the links first, then stops the spinning reels and those the chain has not
 * reached yet.
 */
namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A reel group whose reels start one after another: each reel starts the next when it first reaches full speed.</summary>
public class DelayedStartReelGroup : IntrigueReelGroup
{
    private const float ChainedDuration = 3500f;
    private const int MaxChainedReels = 7;

    private readonly Action<DelayedStartReelStripe> _startNext;
    private readonly List<ReelStripe> _toStop = [];

    public DelayedStartReelGroup() => _startNext = reel => StartStripeByIndex(ReelStripes.IndexOf(reel) + 1);

    /// <inheritdoc/>
    public override void StartSpin()
    {
        if (State == ReelGroupState.Spinning)
        {
            return;
        }

        EnsureStarted();
        ResetSpinDurations();
        // Start has already linked the reels and linking appends, so without this a reel would
        // start its neighbour twice.
        DeleteActionsAtReels();
        AddActionsAtReels();
        State = ReelGroupState.Spinning;
        StartStripe(0);
    }

    /// <inheritdoc/>
    public override void Stop()
    {
        DeleteActionsAtReels();
        _toStop.Clear();
        var found = false;
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            // Collects from the first spinning reel onwards: with reel 0 landed, 1 spinning and 2
            // to 4 idle, it takes 1 to 4.
            found |= ReelStripes[i].State == ReelStripeState.Spinning;
            if (found)
            {
                _toStop.Add(ReelStripes[i]);
            }
        }

        for (var i = 0; i < _toStop.Count; i++)
        {
            var reel = _toStop[i];
            if (reel.State == ReelStripeState.Idle)
            {
                // A reel the chain never reached must be started before its quick stop, so that it
                // too spins and lands.
                StartStripe(reel.ReelId);
            }

            reel.StopSpin();
        }

        _toStop.Clear();
    }

    /// <summary>Links each reel but the last to the start of the next one.</summary>
    public void AddActionsAtReels()
    {
        for (var i = 0; i < ReelStripes.Count - 1; i++)
        {
            if (ReelStripes[i] is DelayedStartReelStripe reel)
            {
                reel.EndIncreaseSpeedAction += _startNext;
            }
        }
    }

    /// <summary>Removes every start link.</summary>
    public void DeleteActionsAtReels()
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i] is DelayedStartReelStripe reel)
            {
                reel.EndIncreaseSpeedAction = null;
            }
        }
    }

    /// <summary>Starts the reel at a list index by its id.</summary>
    public void StartStripeByIndex(int index)
    {
        if (index >= 0 && index < ReelStripes.Count)
        {
            StartStripe(ReelStripes[index].ReelId);
        }
    }

    protected override void ResetSpinDurations()
    {
        for (var i = 0; i < ReelStripes.Count && i < MaxChainedReels; i++)
        {
            // 3500 / 1000 gives 3.5; reels past the seventh keep their duration.
            ReelStripes[i].SpinDuration = ChainedDuration / 1000f;
        }
    }

    protected override void Start()
    {
        base.Start();
        AddActionsAtReels();
    }
}
