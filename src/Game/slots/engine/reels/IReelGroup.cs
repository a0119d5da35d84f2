namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>All reels of the machine together.</summary>
public interface IReelGroup
{
    /// <summary>The group's motion state.</summary>
    ReelGroupState State { get; set; }

    /// <summary>Starts every reel.</summary>
    void StartSpin();

    /// <summary>Quick stop of every spinning reel.</summary>
    void Stop();

    /// <summary>Keeps the answer's grid, reel first, row 0 the top row.</summary>
    void SetCombination(int[,]? combination);

    /// <summary>Empties every reel's queue of result icons.</summary>
    void Reset(bool clear);
}
