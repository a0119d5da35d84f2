namespace SlotClient.Engine.Animation;

/// <summary>
/// Evaluates every enabled animator once per frame in the systems' update phase: after component updates and
/// routines (so parameters set there count this frame), before late updates and drawing.
/// </summary>
internal sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator?> _animators = new(256);
    private readonly List<Animator> _pendingAdds = new(32);
    private bool _iterating;
    private bool _hasHoles;

    /// <summary>Animators being evaluated (diagnostics and tests).</summary>
    public int Count => _animators.Count + _pendingAdds.Count;

    public void Add(Animator animator)
    {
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

    protected internal override void OnUpdate()
    {
        var time = Runtime.Time;
        _iterating = true;
        try
        {
            var count = _animators.Count;
            for (var i = 0; i < count; i++)
            {
                var animator = _animators[i];
                if (animator is null || animator.IsDestroyed)
                {
                    continue;
                }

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
}
