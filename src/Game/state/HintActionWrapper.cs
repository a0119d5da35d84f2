namespace SlotClient.Game.State;

/// <summary>One hint of the timed hint queue: its object, how to show it, and how long it may wait.</summary>
public sealed class HintActionWrapper(GameObject? hint, Action action, float duration)
{
    private readonly GameObject? _hint = hint;
    private readonly Action _action = action;
    private readonly float _duration = duration;
    private long _creationTime;
    private long _utcNow;

    public bool IsHintAvailable() => EngineObject.IsAlive(_hint);

    public Action SetTimeAndGetAction()
    {
        _creationTime = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        return _action;
    }

    public bool IsOutdated()
    {
        _utcNow = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        return _duration < _utcNow - _creationTime;
    }
}
