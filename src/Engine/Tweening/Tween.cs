namespace SlotClient.Engine.Tweening;

/// <summary>
/// A timed animation stepped by the <see cref="TweenSystem"/>: a value tween, a sequence or a delayed call.
/// Configure it with the Set…/On… extensions right after creating it; it starts on the next frame.
/// A killed tween is inert: every control call on it does nothing.
/// </summary>
public abstract class Tween
{
    private double _position;
    private float _delayElapsed;
    private bool _started;
    private bool _isComplete;
    private bool _isActive = true;
    private bool _isPlaying = true;

    internal TweenSystem Manager = null!;
    internal Sequence? Parent;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCompleteCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    // Where a sequence last put this tween on its own local timeline (delay included); NaN before the first time.
    internal float NestedTime = float.NaN;

    /// <summary>Seconds before the tween starts (counted once, not per loop).</summary>
    public float Delay { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>What happens at the end of each loop.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>The ease; <see cref="Ease.Unset"/> means the system's default.</summary>
    public Ease Ease { get; internal set; }

    /// <summary>A custom ease curve, used instead of <see cref="Ease"/> when set.</summary>
    public AnimationCurve? EaseCurve { get; internal set; }

    /// <summary>Overshoot of the back eases.</summary>
    public float Overshoot { get; internal set; } = Easing.DefaultOvershoot;

    /// <summary>Multiplies the time this tween receives; ignored inside a sequence.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Whether the tween runs on unscaled (real) time, so a zero time scale does not stop it.</summary>
    public bool IgnoreTimeScale { get; internal set; }

    /// <summary>Whether the tween is killed as soon as it completes.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Whether the end value is an offset from the start value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>Whether the tween object goes back to a pool once killed (then no reference to it may be kept).</summary>
    public bool Recyclable { get; internal set; }

    /// <summary>An id to find or kill the tween by (<see cref="TweenSystem.Kill(object, bool)"/>).</summary>
    public object? Id { get; internal set; }

    /// <summary>The object the tween animates, for <see cref="TweenSystem.KillTweensOf"/> and <see cref="TweenSystem.IsTweening"/>.</summary>
    public object? Target { get; internal set; }

    /// <summary>The owner whose destruction kills the tween (without completing it).</summary>
    public EngineObject? Link { get; internal set; }

    /// <summary>False once killed.</summary>
    public bool IsActive => _isActive;

    /// <summary>Active, not paused and not complete.</summary>
    public bool IsPlaying => _isActive && _isPlaying && !_isComplete;

    /// <summary>Whether the tween reached its end (it stays inspectable only with auto-kill off).</summary>
    public bool IsComplete => _isComplete;

    /// <summary>Whether the tween lies inside a sequence (which alone drives it).</summary>
    public bool IsNested => Parent is not null;

    /// <summary>Whether the delay has passed and the start values were taken.</summary>
    public bool HasStarted => _started;

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public float Elapsed => (float)_position;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Length of all loops without the delay; infinite when looping forever.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Delay plus all loops.</summary>
    internal float Span => Delay + FullDuration;

    /// <summary>A float tween from the getter's value (read when the tween starts) to an end value.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>An int tween (rounded to the nearest integer).</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>A 64-bit tween (coin counters), rounded to the nearest integer.</summary>
    public static Tweener<long> To(Func<long> getter, Action<long> setter, long endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>A colour tween, all four channels.</summary>
    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>A 2D vector tween.</summary>
    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>A 3D vector tween.</summary>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        TweenSystem.Current.CreateTweener(getter, setter, endValue, duration);

    /// <summary>A tween of a plain number from one value to another, handed to a callback each frame.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        var tween = TweenSystem.Current.CreateTweener(null, onValue, to, duration);
        tween.SetStartValue(from);
        return tween;
    }

    /// <summary>A 64-bit count from one value to another, handed to a callback each frame.</summary>
    public static Tweener<long> Value(long from, long to, float duration, Action<long> onValue)
    {
        var tween = TweenSystem.Current.CreateTweener(null, onValue, to, duration);
        tween.SetStartValue(from);
        return tween;
    }

    /// <summary>An empty sequence to fill with Append, Join and Insert.</summary>
    public static Sequence Sequence() => TweenSystem.Current.CreateSequence();

    /// <summary>Calls an action after some seconds (scaled time unless told otherwise).</summary>
    public static Tween DelayedCall(float seconds, Action action, bool ignoreTimeScale = false) =>
        TweenSystem.Current.CreateDelayedCall(seconds, action, null, ignoreTimeScale);

    /// <summary>Calls an action after some seconds unless the owner was destroyed first.</summary>
    public static Tween DelayedCall(float seconds, Action action, EngineObject? owner, bool ignoreTimeScale = false) =>
        TweenSystem.Current.CreateDelayedCall(seconds, action, owner, ignoreTimeScale);

    /// <summary>Stops the tween; with complete it first jumps to the end (its callbacks run). OnKill runs either way.</summary>
    public void Kill(bool complete = false)
    {
        if (!_isActive || Parent is not null)
        {
            return;
        }

        if (complete && IsLinkAlive)
        {
            CompleteNow();
        }

        KillNow();
    }

    /// <summary>Jumps to the end at once: OnStart (if due), OnUpdate, OnStepComplete and OnComplete run; killed if auto-kill.</summary>
    public void Complete()
    {
        if (!_isActive || Parent is not null || _isComplete)
        {
            return;
        }

        if (!IsLinkAlive)
        {
            KillNow();
            return;
        }

        CompleteNow();
        if (_isActive && AutoKill)
        {
            KillNow();
        }
    }

    /// <summary>Stops advancing until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (_isActive && Parent is null)
        {
            _isPlaying = false;
        }
    }

    /// <summary>Resumes a paused tween.</summary>
    public void Play()
    {
        if (_isActive && Parent is null)
        {
            _isPlaying = true;
        }
    }

    /// <summary>Back to the start (the start values are kept) and playing; the delay runs again if asked.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!_isActive || Parent is not null || !IsLinkAlive)
        {
            return;
        }

        _delayElapsed = includeDelay ? 0f : Delay;
        if (_started)
        {
            Rewind();
        }

        _isPlaying = true;
    }

    /// <summary>
    /// Sends the tween to a time (seconds after the delay, over all loops). OnStart and OnUpdate run;
    /// landing on the end completes it. Pauses unless andPlay.
    /// </summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (!_isActive || Parent is not null)
        {
            return;
        }

        if (!IsLinkAlive)
        {
            KillNow();
            return;
        }

        _delayElapsed = Delay;
        _isPlaying = andPlay;
        _isComplete = false;
        GotoPosition(Math.Max(0f, time), callbacks: true, forceComplete: false, stepCallbacks: false);
        if (_isActive && _isComplete && AutoKill)
        {
            KillNow();
        }
    }

    internal bool IsLinkAlive => Link is null || EngineObject.IsAlive(Link);

    internal bool IsPaused => !_isPlaying;

    /// <summary>Takes the start values; runs once, when the delay has passed.</summary>
    internal abstract void Startup();

    /// <summary>Shows the tween at eased progress within a loop.</summary>
    internal abstract void Render(int loopIndex, float eased, bool callbacks);

    /// <summary>Whether the tween (or one inside it) animates this target.</summary>
    internal virtual bool Involves(object target) => ReferenceEquals(Target, target);

    /// <summary>Runs as each loop ends, before OnStepComplete.</summary>
    internal virtual void OnStepCompleted()
    {
    }

    /// <summary>Cleans up what the tween holds once killed.</summary>
    internal virtual void OnKilled()
    {
    }

    /// <summary>Clears every setting and state for reuse from the pool.</summary>
    internal virtual void ResetForReuse()
    {
        _position = 0;
        _delayElapsed = 0f;
        _started = false;
        _isComplete = false;
        _isActive = true;
        _isPlaying = true;
        Parent = null;
        StartCallback = null;
        UpdateCallback = null;
        StepCompleteCallback = null;
        CompleteCallback = null;
        KillCallback = null;
        NestedTime = float.NaN;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.Unset;
        EaseCurve = null;
        Overshoot = Easing.DefaultOvershoot;
        TimeScale = 1f;
        IgnoreTimeScale = false;
        AutoKill = true;
        IsRelative = false;
        Recyclable = false;
        Id = null;
        Target = null;
        Link = null;
        CompletedLoops = 0;
    }

    /// <summary>One frame of a top-level tween.</summary>
    internal void Advance(float dt)
    {
        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay)
            {
                return;
            }

            dt = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        else if (_started && dt <= 0f)
        {
            return;
        }

        GotoPosition(_position + dt, callbacks: true, forceComplete: false, stepCallbacks: true);
        if (_isActive && _isComplete && AutoKill)
        {
            KillNow();
        }
    }

    /// <summary>Puts a tween inside a sequence at a time of its local timeline (delay included).</summary>
    internal void RenderNested(float localTime, bool callbacks)
    {
        if (!_isActive || localTime == NestedTime)
        {
            return;
        }

        if (!IsLinkAlive)
        {
            // The owner is gone: this part of the sequence goes quiet and never touches it again.
            KillNow();
            return;
        }

        var body = localTime - Delay;
        if (body < 0f)
        {
            if (!_started)
            {
                return;
            }

            body = 0f;
        }

        NestedTime = localTime;
        GotoPosition(body, callbacks, forceComplete: false, stepCallbacks: true);
    }

    /// <summary>Shows the start again without callbacks, as if never played (start values kept).</summary>
    internal virtual void Rewind()
    {
        if (_started)
        {
            GotoPosition(0, callbacks: false, forceComplete: false, stepCallbacks: false);
        }

        _position = 0;
        CompletedLoops = 0;
        _isComplete = false;
        NestedTime = Parent is not null && _started ? 0f : float.NaN;
    }

    /// <summary>Jumps to the end (of the current loop when looping forever), firing the callbacks.</summary>
    internal void CompleteNow()
    {
        if (_isComplete)
        {
            return;
        }

        _delayElapsed = Delay;
        if (Loops < 0)
        {
            var loop = Duration > 0f ? Math.Floor(_position / Duration) + 1 : 1;
            GotoPosition(loop * Duration, callbacks: true, forceComplete: true, stepCallbacks: true);
        }
        else
        {
            GotoPosition(FullDuration, callbacks: true, forceComplete: true, stepCallbacks: true);
        }
    }

    internal void KillNow()
    {
        if (!_isActive)
        {
            return;
        }

        _isActive = false;
        _isPlaying = false;
        OnKilled();
        Invoke(KillCallback);
        Manager.OnTweenKilled(this);
    }

    internal void EnsureNotStarted()
    {
        if (_started || _delayElapsed > 0f || _position > 0)
        {
            throw new InvalidOperationException("A tween that has already started cannot be put into a sequence.");
        }
    }

    internal float EvaluateEase(float t)
    {
        if (EaseCurve is { } curve)
        {
            return curve.Evaluate(curve.StartTime + (t * (curve.EndTime - curve.StartTime)));
        }

        return Easing.Evaluate(Ease == Ease.Unset ? Manager.DefaultEase : Ease, t, Overshoot);
    }

    internal void Invoke(Action? action)
    {
        if (action is null)
        {
            return;
        }

        try
        {
            action();
        }
        catch (Exception ex)
        {
            Manager.ReportCallbackFailure(ex);
        }
    }

    private void GotoPosition(double position, bool callbacks, bool forceComplete, bool stepCallbacks)
    {
        if (!_started)
        {
            _started = true;
            Startup();
            Invoke(StartCallback);
            if (!_isActive)
            {
                return;
            }
        }

        if (position < 0)
        {
            position = 0;
        }

        var duration = Duration;
        var loops = Loops;
        bool complete;
        int loopIndex;
        int completedLoops;
        float t;
        if (duration <= 0f)
        {
            // A zero-length body is over as soon as it is reached.
            complete = true;
            loopIndex = loops < 0 ? 0 : Math.Max(0, loops - 1);
            completedLoops = loops < 0 ? 1 : loops;
            position = 0;
            t = 1f;
        }
        else if (forceComplete)
        {
            complete = true;
            loopIndex = Math.Max(0, (int)Math.Ceiling((position / duration) - 1e-6) - 1);
            completedLoops = loopIndex + 1;
            position = completedLoops * (double)duration;
            t = 1f;
        }
        else if (loops >= 0 && position >= (double)duration * loops)
        {
            complete = true;
            loopIndex = Math.Max(0, loops - 1);
            completedLoops = loops;
            position = (double)duration * loops;
            t = 1f;
        }
        else
        {
            complete = false;
            loopIndex = (int)(position / duration);
            completedLoops = loopIndex;
            t = (float)((position - ((double)loopIndex * duration)) / duration);
            t = Math.Clamp(t, 0f, 1f);
        }

        if (LoopType == LoopType.Yoyo && (loopIndex & 1) == 1)
        {
            t = 1f - t;
        }

        var eased = duration <= 0f ? t : EvaluateEase(t);
        var previousCompleted = CompletedLoops;
        _position = position;
        CompletedLoops = completedLoops;
        Render(loopIndex, eased, callbacks);
        if (!_isActive)
        {
            return;
        }

        if (callbacks)
        {
            Invoke(UpdateCallback);
            if (stepCallbacks)
            {
                for (var i = previousCompleted; i < completedLoops && _isActive; i++)
                {
                    OnStepCompleted();
                    Invoke(StepCompleteCallback);
                }
            }
        }

        if (!_isActive)
        {
            return;
        }

        if (complete && !_isComplete)
        {
            _isComplete = true;
            if (callbacks)
            {
                Invoke(CompleteCallback);
            }
        }
        else if (!complete)
        {
            _isComplete = false;
        }
    }
}
