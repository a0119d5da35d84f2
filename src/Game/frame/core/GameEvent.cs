namespace SlotClient.Game.Frame.Core;

/// <summary>
/// One visible step of the game: a start, a sequence of per-frame steps and a finish, run by a <see cref="GameEventsQueue"/>.
/// The base sequence raises <see cref="Update"/> on its first step and finishes on its second.
/// </summary>
public abstract class GameEvent
{
    /// <summary>Raised when the event starts.</summary>
    public event Action? Start;

    /// <summary>Raised by the base step sequence on its first step.</summary>
    public event Action? Update;

    /// <summary>Raised when the event finishes normally.</summary>
    public event Action? Finish;

    /// <summary>Raised by <see cref="InterruptEvent"/>.</summary>
    public event Action? Interrupt;

    /// <summary>True from the start until the finish (or a queue reset).</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Set by <see cref="InterruptEvent"/> and by a queue reset; never cleared.</summary>
    public bool IsInterrupted { get; internal set; }

    /// <summary>Starts the event: marks it active and raises <see cref="Start"/>.</summary>
    public virtual void StartEvent() => OnStart();

    /// <summary>A fresh step sequence; each advance is one frame's work.</summary>
    public virtual IEnumerator NextFrame() => BaseSequence();

    /// <summary>Asks the event to stop early; the stock events ignore the flag and run to their end.</summary>
    public virtual void InterruptEvent() => OnInterrupt();

    protected void OnStart()
    {
        IsActive = true;
        Start?.Invoke();
    }

    protected void OnUpdate() => Update?.Invoke();

    protected void OnFinish()
    {
        Finish?.Invoke();
        IsActive = false;
    }

    protected void OnInterrupt()
    {
        Interrupt?.Invoke();
        IsInterrupted = true;
    }

    /// <summary>Makes a queue's own idle event reusable: flags and subscribers are dropped.</summary>
    internal void Recycle()
    {
        Start = null;
        Update = null;
        Finish = null;
        Interrupt = null;
        IsActive = false;
        IsInterrupted = false;
    }

    private IEnumerator BaseSequence()
    {
        OnUpdate();
        yield return null;
        OnFinish();
    }
}
