namespace SlotClient.Engine.Animation;

/// <summary>
/// Evaluates every enabled animator once per frame in the systems' update phase: after component updates and
/// routines (so parameters set there count this frame), before late updates and drawing. Animators at rest are not
/// visited: the frame walks only the awake ones, in the order the animators were enabled, so a scene full of resting
/// animators (a lobby's cards) costs nothing a frame; a resting animator's time is counted on the system's clocks and
/// settled when it is read or woken.
/// </summary>
internal sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> _animators = new(256);
    private readonly List<Animator> _pendingAdds = new(32);

    // The enabled animators that are not resting, in evaluation order; rebuilt from the full list when one goes to
    // rest, and joined in place by one woken while the frame walks it.
    private readonly List<Animator> _awake = new(64);
    private bool _awakeStale = true;
    private long _nextOrder;
    private long _evaluatingOrder = -1;
    private int _evaluatingIndex = -1;
    private bool _iterating;
    private bool _hasHoles;

    /// <summary>Animators being evaluated (diagnostics and tests).</summary>
    public int Count => _animators.Count + _pendingAdds.Count;

    /// <summary>Animators the last frame evaluated (the awake ones).</summary>
    public int AwakeCount => _awake.Count;

    /// <summary>Scaled frame time the system has handed out so far.</summary>
    public double ScaledClock { get; private set; }

    /// <summary>Unscaled frame time the system has handed out so far.</summary>
    public double UnscaledClock { get; private set; }

    public void Add(Animator animator)
    {
        animator.EvaluationOrder = _nextOrder++;
        animator.InSystem = true;
        _awakeStale = true;
        if (_iterating)
        {
            _pendingAdds.Add(animator);
        }
        else
        {
            _animators.Add(animator);
        }
    }

    public void Remove(Animator animator)
    {
        animator.InSystem = false;
        _awakeStale = true;
        var pending = _pendingAdds.IndexOf(animator);
        if (pending >= 0)
        {
            _pendingAdds.RemoveAt(pending);
            return;
        }

        var index = _animators.IndexOf(animator);
        if (index < 0)
        {
            return;
        }

        if (_iterating)
        {
            _animators[index] = null;
            _hasHoles = true;
        }
        else
        {
            _animators.RemoveAt(index);
        }
    }

    /// <summary>An animator stopped resting. One later in the order than the animator being evaluated runs this frame.</summary>
    public void Woke(Animator animator)
    {
        if (!animator.InSystem)
        {
            return;
        }

        if (_iterating && _evaluatingIndex >= 0 && animator.EvaluationOrder > _evaluatingOrder && !_pendingAdds.Contains(animator))
        {
            // Keep the walk in order: the woken animator takes its place among those still ahead.
            var at = _evaluatingIndex + 1;
            while (at < _awake.Count && _awake[at].EvaluationOrder < animator.EvaluationOrder)
            {
                at++;
            }

            if (at >= _awake.Count || !ReferenceEquals(_awake[at], animator))
            {
                _awake.Insert(at, animator);
            }

            return;
        }

        _awakeStale = true;
    }

    /// <summary>An animator came to rest: the next frame leaves it out.</summary>
    public void WentToRest() => _awakeStale = true;

    protected internal override void OnUpdate()
    {
        var time = Runtime.Time;
        ScaledClock += time.FrameDeltaTime;
        UnscaledClock += time.UnscaledDeltaTime;
        if (_awakeStale)
        {
            RebuildAwake();
        }

        _iterating = true;
        try
        {
            // Count read each turn: an animator woken during the walk may join it ahead of the current place.
            for (var i = 0; i < _awake.Count; i++)
            {
                var animator = _awake[i];
                if (!animator.InSystem || animator.IsDestroyed || animator.IsResting)
                {
                    continue;
                }

                _evaluatingIndex = i;
                _evaluatingOrder = animator.EvaluationOrder;
                try
                {
                    animator.EvaluateFrame(animator.UpdateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.FrameDeltaTime);
                }
                catch (Exception ex)
                {
                    Log.Error($"[Animator] Evaluating '{animator.GameObject?.Name}' failed: {ex}");
                    Runtime.ReportFailure(ex);
                }
            }
        }
        finally
        {
            _iterating = false;
            _evaluatingIndex = -1;
            _evaluatingOrder = -1;
            if (_hasHoles)
            {
                _animators.RemoveAll(static a => a is null);
                _hasHoles = false;
            }

            if (_pendingAdds.Count > 0)
            {
                _animators.AddRange(_pendingAdds);
                _pendingAdds.Clear();
            }
        }
    }

    private void RebuildAwake()
    {
        _awake.Clear();
        for (var i = 0; i < _animators.Count; i++)
        {
            if (_animators[i] is { IsResting: false, IsDestroyed: false } animator)
            {
                _awake.Add(animator);
            }
        }

        _awakeStale = false;
    }
}
