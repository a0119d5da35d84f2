namespace SlotClient.Engine.Animation;

/// <summary>
/// Resting: an animator whose every layer holds the end of a clip that does not loop, with no state behaviour to
/// call, no event still ahead and no transition it could take, writes the same pose every frame. The frame skips
/// such an animator until something could move it again: a parameter, a layer weight, a jump or cross-fade, a
/// rebind, a new controller or an enable. Its layers' time still advances, so normalised times read as before.
/// Members the pose covers that other code sets meanwhile keep their values until the animator moves again.
/// </summary>
public sealed partial class Animator
{
    private bool _resting;

    // The animator system's clock (of this animator's update mode) up to which a resting animator's layers have
    // counted their time; the frames skip it, so its time is brought up to date only when it is read or woken.
    private double _restClock;

    /// <summary>Whether the last evaluation left the animator at rest (the frame skips it until it is woken).</summary>
    internal bool IsResting => _resting;

    /// <summary>The order in which the animator system evaluates this animator among the others (set when enabled).</summary>
    internal long EvaluationOrder { get; set; }

    /// <summary>Whether the animator system holds this animator (enabled and not yet removed).</summary>
    internal bool InSystem { get; set; }

    /// <summary>The frame's evaluation of an animator that is not resting.</summary>
    internal void EvaluateFrame(float deltaSeconds)
    {
        if (!_resting)
        {
            Evaluate(deltaSeconds);
        }
    }

    /// <summary>Something outside the state machine changed: the next evaluation runs in full.</summary>
    private void Wake()
    {
        if (!_resting)
        {
            return;
        }

        SettleRestingTime();
        _resting = false;
        _system?.Woke(this);
    }

    private void UpdateResting()
    {
        var resting = !_stepAborted && CanRest();
        if (resting && !_resting)
        {
            _restClock = RestClockNow();
            _resting = true;
            _system?.WentToRest();
        }
        else if (!resting)
        {
            _resting = false;
        }
    }

    /// <summary>Advances a resting animator's layers by the time the frames skipped, so its normalised times read on.</summary>
    private void SettleRestingTime()
    {
        if (!_resting || _plan is null)
        {
            return;
        }

        var now = RestClockNow();
        var dt = (now - _restClock) * Speed;
        _restClock = now;
        if (!(dt > 0.0))
        {
            return;
        }

        for (var li = 0; li < _layers.Length; li++)
        {
            var layer = _layers[li];
            if (layer.Current >= 0)
            {
                layer.Time += dt * StateSpeed(_plan.Layers[li].States[layer.Current]);
            }
        }
    }

    private double RestClockNow() => _system is null ? 0.0 : UpdateMode == AnimatorUpdateMode.UnscaledTime ? _system.UnscaledClock : _system.ScaledClock;
    private bool CanRest()
    {
        if (_plan is null || !_bound)
        {
            return false;
        }

        for (var li = 0; li < _layers.Length; li++)
        {
            var layer = _layers[li];
            if (layer.Current < 0)
            {
                continue;
            }

            if (layer.InTransition || layer.PendingEntry)
            {
                return false;
            }

            var state = _plan.Layers[li].States[layer.Current];
            if (state.Loop || state.Behaviours.Length > 0 || !(layer.Time > state.Length) || !PastLastEvent(state, layer.Time))
            {
                return false;
            }

            if (AnyTransitionOpen(_plan.Layers[li].AnyState, layer.Current) || AnyTransitionOpen(state.Transitions, -1))
            {
                return false;
            }
        }

        return true;
    }

    private bool PastLastEvent(StatePlan state, double time)
    {
        if (state.Clip < 0)
        {
            return true;
        }

        var clip = _clips[state.Clip];
        return time >= clip.Clip.Length && (clip.Events.Length == 0 || clip.Events[^1].Time < time);
    }

    // Conditions read only parameters, which cannot change while the animator rests; a transition whose conditions
    // fail now fails until then. A from-any transition that cannot lead back into the current state never counts.
    private bool AnyTransitionOpen(TransitionPlan[] transitions, int current)
    {
        for (var i = 0; i < transitions.Length; i++)
        {
            var t = transitions[i];
            if ((current < 0 || t.CanTransitionToSelf || t.Destination != current) && ConditionsHold(t))
            {
                return true;
            }
        }

        return false;
    }
}
