namespace SlotClient.Engine.Animation;

/// <summary>Where one layer of one animator is: its current state and time, and a cross-fade in progress.</summary>
internal sealed class LayerRuntime
{
    /// <summary>Current state index; -1 for a layer without states.</summary>
    public int Current = -1;

    /// <summary>Seconds of clip time played in the current state (grows past the length; loops wrap when sampled).</summary>
    public double Time;

    /// <summary>The next event pass of the current state includes its start time.</summary>
    public bool FirstPass;

    /// <summary>Evaluation in which the current state was entered (it gets no update hook in that one).</summary>
    public int EnteredStep;

    public bool InTransition;

    public int Next = -1;

    public double NextTime;

    public bool NextFirstPass;

    public int NextEnteredStep;

    /// <summary>Seconds of the cross-fade done so far, and its length.</summary>
    public float Elapsed;

    public float Duration;

    /// <summary>The current state has not been entered yet (its enter hook runs at the next evaluation).</summary>
    public bool PendingEntry;

    /// <summary>Bumped by a jump from outside the state machine, so a step in progress stops touching the layer.</summary>
    public int Version;

    public float Weight = 1f;
}
