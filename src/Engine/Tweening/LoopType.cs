namespace SlotClient.Engine.Tweening;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart,

    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Continue from the end, adding the change once more each loop (sequences treat it as restart).</summary>
    Incremental,
}
