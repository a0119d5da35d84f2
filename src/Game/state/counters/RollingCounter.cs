namespace SlotClient.Game.State.Counters;

/// <summary>
/// One coin counter of a screen: every write tells the subscribers, even when the value did not change, and the
/// value can roll to a target by tween, each step writing through <see cref="Set"/>.
/// </summary>
public sealed class RollingCounter
{
    private readonly Func<long> _get;
    private readonly Action<long> _set;

    public RollingCounter()
    {
        _get = Get;
        _set = Set;
    }

    /// <summary>Raised with the value at every write.</summary>
    public event Action<long>? Changed;

    /// <summary>The value last written.</summary>
    public long Value { get; private set; }

    public long Get() => Value;

    public void Set(long value)
    {
        Value = value;
        Changed?.Invoke(value);
    }

    /// <summary>Rolls the value up by the amount over the time.</summary>
    public Tween Add(int add, float time, Ease ease) => Tween.To(_get, _set, Value + add, time).SetEase(ease);

    /// <summary>Writes the start value, then rolls to the target.</summary>
    public Tween Change(long from, long to, float time, Ease ease)
    {
        Set(from);
        return Tween.To(_get, _set, to, time).SetEase(ease);
    }
}
