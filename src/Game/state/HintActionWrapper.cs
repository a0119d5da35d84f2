namespace SlotClient.Game.State;

/// <summary>
/// One hint of the timed hint queue: its object, the action that shows it, and how many seconds it may own the
/// screen. Times are the server clock's Unix seconds; the creation time stays 0 until the hint is shown.
/// </summary>
public sealed class HintActionWrapper(object hint, Action action, float duration)
{
    private readonly object _hint = hint;
    private readonly Action _action = action;
    private readonly float _duration = duration;
    private long _creationTime;
    private long _utcNow;

    /// <summary>The queued hint.</summary>
    public object Hint => _hint;

    /// <summary>Whether the hint still exists (a hint that is no engine object always does).</summary>
    public bool IsHintAvailable() => _hint is not EngineObject engineObject || EngineObject.IsAlive(engineObject);

    /// <summary>Stamps the creation time with now and returns the action that shows the hint.</summary>
    public Action SetTimeAndGetAction()
    {
        _creationTime = TimeHelpers.GetTimeNow();
        return _action;
    }

    /// <summary>True when the hint has been up for longer than its duration.</summary>
    public bool IsOutdated()
    {
        _utcNow = TimeHelpers.GetTimeNow();
        return _duration < _utcNow - _creationTime;
    }
}
