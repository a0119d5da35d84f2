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

    /// <summary>Whether the last evaluation left the animator at rest (the frame skips it until it is woken).</summary>
    internal bool IsResting => _resting;

    /// <summary>The frame's evaluation: a resting animator only advances its layers' time.</summary>
    internal void EvaluateFrame(float deltaSeconds)
    {
        if (!_resting)
        {
            Evaluate(deltaSeconds);
            return;
        }

        var dt = deltaSeconds * Speed;
        if (!(dt > 0f) || _plan is null)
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

    /// <summary>Something outside the state machine changed: the next frame evaluates in full.</summary>
    private void Wake() => _resting = false;

    private void UpdateResting() => _resting = !_stepAborted && CanRest();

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
