namespace SlotClient.Engine.Tweening;

/// <summary>
/// Steps every running tween once per frame after the updates and routines, on scaled or unscaled time per tween.
/// Finds and kills tweens by id or target. The frame loop allocates nothing; killed tweens can be pooled.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = new(64);
    private readonly Dictionary<Type, Stack<Tween>> _pools = [];
    private readonly List<Tween> _nestedScratch = [];
    private bool _needsCompaction;
    private bool _updating;

    /// <summary>The running engine's tween system (created on first use).</summary>
    public static TweenSystem Current => EngineRuntime.Current.GetSystem<TweenSystem>();

    /// <summary>The ease of tweens that set none (out-quad).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Whether new tweens are killed when they complete.</summary>
    public bool DefaultAutoKill { get; set; } = true;

    /// <summary>
    /// Whether new tweens go back to a pool once killed. Off by default: a pooled tween is reused by a later
    /// one, so code that keeps a reference to it (to kill it later) would reach the wrong tween.
    /// </summary>
    public bool RecycleByDefault { get; set; }

    /// <summary>Live top-level tweens (sequences count once).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _tweens.Count; i++)
            {
                if (_tweens[i].IsActive && _tweens[i].Parent is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Killed tweens waiting in the pools for reuse.</summary>
    public int PooledCount
    {
        get
        {
            var count = 0;
            foreach (var stack in _pools.Values)
            {
                count += stack.Count;
            }

            return count;
        }
    }

    /// <summary>Kills the tweens with this id; returns how many.</summary>
    public int Kill(object id, bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween) && Equals(tween.Id, id))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills the tweens animating this target (nested ones stay with their sequence); returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween) && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Completes the tweens with this id at once; returns how many.</summary>
    public int Complete(object id)
    {
        var completed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween) && Equals(tween.Id, id))
            {
                tween.Complete();
                completed++;
            }
        }

        return completed;
    }

    /// <summary>Pauses the tweens with this id; returns how many.</summary>
    public int Pause(object id) => SetPlaying(id, false);

    /// <summary>Resumes the tweens with this id; returns how many.</summary>
    public int Play(object id) => SetPlaying(id, true);

    /// <summary>Whether a live tween (or one inside a live sequence) animates this target; paused ones count unless playingOnly.</summary>
    public bool IsTweening(object target, bool playingOnly = false)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween) && (!playingOnly || tween.IsPlaying) && tween.Involves(target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a live tween carries this id.</summary>
    public bool HasId(object id)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (IsTopLevel(_tweens[i]) && Equals(_tweens[i].Id, id))
            {
                return true;
            }
        }

        return false;
    }

    protected internal override void OnUpdate()
    {
        var time = Runtime.Time;
        var scaled = time.FrameDeltaTime;
        var unscaled = time.UnscaledDeltaTime;
        _updating = true;
        try
        {
            // Tweens created during this pass start next frame: only the ones present now are stepped.
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!IsTopLevel(tween))
                {
                    continue;
                }

                if (!tween.IsLinkAlive)
                {
                    tween.KillNow();
                    continue;
                }

                if (tween.IsPaused || tween.IsComplete)
                {
                    continue;
                }

                var dt = (tween.IgnoreTimeScale ? unscaled : scaled) * tween.TimeScale;
                try
                {
                    tween.Advance(dt);
                }
                catch (Exception ex)
                {
                    // A throwing setter would throw every frame: report it once and drop the tween.
                    ReportFailure(ex);
                    tween.KillNow();
                }
            }
        }
        finally
        {
            _updating = false;
        }

        if (_needsCompaction)
        {
            Compact();
        }
    }

    public override void Dispose()
    {
        _tweens.Clear();
        _pools.Clear();
        base.Dispose();
    }

    internal Tweener<T> CreateTweener<T>(Func<T>? getter, Action<T> setter, T endValue, float duration)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(setter);
        var tween = Spawn(static () => new Tweener<T>());
        tween.Configure(getter, setter, endValue, duration);
        return tween;
    }

    internal Tweener<T> CreateTweener<T>(object state, Func<object, T> getter, Action<object, T> setter, T endValue, float duration, EngineObject? link)
        where T : struct
    {
        var tween = Spawn(static () => new Tweener<T>());
        Bind(tween, state, getter, setter, endValue, duration, link);
        return tween;
    }

    internal RotationTweener CreateRotation(object state, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 endValue, float duration, RotateMode mode, EngineObject? link)
    {
        var tween = Spawn(static () => new RotationTweener());
        tween.Mode = mode;
        Bind(tween, state, getter, setter, endValue, duration, link);
        return tween;
    }

    internal OffsetTweener CreateOffset(object state, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration, EngineObject? link)
    {
        var tween = Spawn(static () => new OffsetTweener());
        Bind(tween, state, getter, setter, default, duration, link);
        tween.Ease = Ease.Linear;
        return tween;
    }

    internal PathTweener CreatePath(object state, Func<object, Vector3> getter, Action<object, Vector3> setter, float duration, EngineObject? link)
    {
        var tween = Spawn(static () => new PathTweener());
        Bind(tween, state, getter, setter, default, duration, link);
        tween.Ease = Ease.Linear;
        return tween;
    }

    internal Sequence CreateSequence() => Spawn(static () => new Sequence());

    internal Tween CreateDelayedCall(float seconds, Action action, EngineObject? owner, bool ignoreTimeScale)
    {
        ArgumentNullException.ThrowIfNull(action);
        var tween = Spawn(static () => new DelayedCallTween());
        tween.SetAction(action);
        tween.Duration = Math.Max(0f, seconds);
        tween.Ease = Ease.Linear;
        tween.IgnoreTimeScale = ignoreTimeScale;
        tween.Link = owner;
        return tween;
    }

    /// <summary>A tween went into a sequence: the sequence steps it from now on.</summary>
    internal void Detach(Tween tween) => _needsCompaction = true;

    internal void OnTweenKilled(Tween tween)
    {
        if (tween.Parent is null)
        {
            _needsCompaction = true;
        }
    }

    internal void ReportCallbackFailure(Exception ex) => ReportFailure(ex);

    private int SetPlaying(object id, bool playing)
    {
        var changed = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsTopLevel(tween) && Equals(tween.Id, id))
            {
                if (playing)
                {
                    tween.Play();
                }
                else
                {
                    tween.Pause();
                }

                changed++;
            }
        }

        return changed;
    }

    private static bool IsTopLevel(Tween tween) => tween.IsActive && tween.Parent is null;

    private static void Bind<T>(Tweener<T> tween, object state, Func<object, T> getter, Action<object, T> setter, T endValue, float duration, EngineObject? link)
        where T : struct
    {
        tween.Configure(state, getter, setter, endValue, duration);
        tween.Target = state;
        tween.Link = link;
    }

    private T Spawn<T>(Func<T> create)
        where T : Tween
    {
        T tween;
        if (_pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0)
        {
            tween = (T)pool.Pop();
        }
        else
        {
            tween = create();
        }

        tween.Manager = this;
        tween.AutoKill = DefaultAutoKill;
        tween.Recyclable = RecycleByDefault;
        _tweens.Add(tween);
        return tween;
    }

    private void Compact()
    {
        if (_updating)
        {
            return;
        }

        _needsCompaction = false;
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            if (tween.Parent is not null)
            {
                continue;
            }

            if (tween.IsActive)
            {
                _tweens[write++] = tween;
            }
            else if (tween.Recyclable)
            {
                Recycle(tween);
            }
        }

        _tweens.RemoveRange(write, _tweens.Count - write);
    }

    private void Recycle(Tween tween)
    {
        if (tween is Sequence sequence)
        {
            var first = _nestedScratch.Count;
            sequence.CollectNested(_nestedScratch);
            var last = _nestedScratch.Count;
            for (var i = first; i < last; i++)
            {
                var nested = _nestedScratch[i];
                if (nested.Recyclable)
                {
                    Recycle(nested);
                }
            }

            _nestedScratch.RemoveRange(first, last - first);
        }

        tween.ResetForReuse();
        var type = tween.GetType();
        if (!_pools.TryGetValue(type, out var pool))
        {
            pool = new Stack<Tween>();
            _pools[type] = pool;
        }

        pool.Push(tween);
    }

    private void ReportFailure(Exception ex)
    {
        Log.Error($"[TweenSystem] A tween failed: {ex.GetType().Name}: {ex.Message}");
        Runtime.ReportFailure(ex);
    }
}
