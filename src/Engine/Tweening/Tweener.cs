namespace SlotClient.Engine.Tweening;

/// <summary>
/// A tween of one value of type T from a start (read when the tween starts, unless given) to an end,
/// written through a setter every frame.
/// </summary>
public class Tweener<T> : Tween
    where T : struct
{
    private static readonly TweenValueOps<T> Ops = TweenValueOps<T>.Instance;

    private Func<T>? _getter;
    private Action<T>? _setter;
    private object? _state;
    private Func<object, T>? _stateGetter;
    private Action<object, T>? _stateSetter;
    private T _endInput;
    private bool _startGiven;

    internal Tweener()
    {
    }

    /// <summary>The value the tween starts from (known once started or set by From).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value the tween ends on (resolved against the start when relative).</summary>
    public T EndValue { get; private set; }

    internal T Change { get; private set; }

    /// <summary>
    /// Turns the tween around: the target jumps now to the end value and tweens back to where it is.
    /// With isRelative the end value counts as an offset from the current value.
    /// </summary>
    public Tweener<T> From(bool isRelative = false)
    {
        if (!CanConfigureStart())
        {
            return this;
        }

        var current = Get();
        var from = isRelative || IsRelative ? Ops.Add(current, _endInput) : _endInput;
        IsRelative = false;
        _endInput = current;
        EndValue = current;
        StartValue = from;
        _startGiven = true;
        Set(from);
        return this;
    }

    /// <summary>Starts from a given value instead of the current one (set at once unless told otherwise).</summary>
    public Tweener<T> From(T fromValue, bool setImmediately = true, bool isRelative = false)
    {
        if (!CanConfigureStart())
        {
            return this;
        }

        var current = Get();
        var from = isRelative ? Ops.Add(current, fromValue) : fromValue;
        if (IsRelative)
        {
            _endInput = Ops.Add(current, _endInput);
            IsRelative = false;
        }

        EndValue = _endInput;
        StartValue = from;
        _startGiven = true;
        if (setImmediately)
        {
            Set(from);
        }

        return this;
    }

    /// <summary>Changes the end value; takes effect at once when already running.</summary>
    public Tweener<T> ChangeEndValue(T endValue)
    {
        _endInput = endValue;
        if (HasStarted)
        {
            EndValue = IsRelative ? Ops.Add(StartValue, endValue) : endValue;
            Change = Ops.Subtract(EndValue, StartValue);
        }

        return this;
    }

    internal void Configure(Func<T>? getter, Action<T> setter, T endValue, float duration)
    {
        _getter = getter;
        _setter = setter;
        _endInput = endValue;
        EndValue = endValue;
        Duration = Math.Max(0f, duration);
    }

    internal void Configure(object state, Func<object, T> getter, Action<object, T> setter, T endValue, float duration)
    {
        _state = state;
        _stateGetter = getter;
        _stateSetter = setter;
        _endInput = endValue;
        EndValue = endValue;
        Duration = Math.Max(0f, duration);
    }

    internal void SetStartValue(T start)
    {
        StartValue = start;
        _startGiven = true;
    }

    internal virtual bool SupportsFrom => true;

    internal void SetEnds(T start, T end)
    {
        StartValue = start;
        EndValue = end;
    }

    internal T Get()
    {
        if (_stateGetter is not null)
        {
            return _stateGetter(_state!);
        }

        return _getter is not null ? _getter() : StartValue;
    }

    internal void Set(T value)
    {
        if (_stateSetter is not null)
        {
            _stateSetter(_state!, value);
        }
        else
        {
            _setter?.Invoke(value);
        }
    }

    internal override void Startup()
    {
        if (!_startGiven)
        {
            StartValue = Get();
            EndValue = IsRelative ? Ops.Add(StartValue, _endInput) : _endInput;
        }

        AdjustEnds();
        Change = Ops.Subtract(EndValue, StartValue);
    }

    /// <summary>Lets a special tween reshape its ends once the start is known.</summary>
    internal virtual void AdjustEnds()
    {
    }

    /// <summary>The value at eased progress; incremental loops shift it by the change once per loop.</summary>
    internal virtual T Evaluate(float eased, int increments)
    {
        if (increments == 0)
        {
            return Ops.Lerp(StartValue, EndValue, eased);
        }

        var offset = Ops.Scale(Change, increments);
        return Ops.Lerp(Ops.Add(StartValue, offset), Ops.Add(EndValue, offset), eased);
    }

    internal override void Render(int loopIndex, float eased, bool callbacks)
    {
        Set(Evaluate(eased, LoopType == LoopType.Incremental ? loopIndex : 0));
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _getter = null;
        _setter = null;
        _state = null;
        _stateGetter = null;
        _stateSetter = null;
        _endInput = default;
        _startGiven = false;
        StartValue = default;
        EndValue = default;
        Change = default;
    }

    internal override void OnKilled()
    {
        // Drop references to the animated object at once; a killed tween may outlive it in user fields.
        _getter = null;
        _setter = null;
        _state = null;
        _stateGetter = null;
        _stateSetter = null;
    }

    private bool CanConfigureStart()
    {
        if (!SupportsFrom)
        {
            throw new InvalidOperationException("This kind of tween has no start value to change.");
        }

        return IsActive && !HasStarted && IsLinkAlive;
    }
}
