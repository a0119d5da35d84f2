/*
 * Advances the animator by one time step. Evaluate binds if needed, runs StepLayer for each layer
 * in index order, then samples the pose and decides whether the animator may rest. StepLayer
 * spends the step's seconds on the layer's states, taking transitions on the way and firing clip
 * events and behaviour hooks. Those hooks may call back into the animator, so the pass asks
 * Aborted before it goes on, which compares the version captured at the start with the layer's.
 * Play and cross-fade requests come in through Jump and StartCrossFadeFromOutside, which raise
 * that version.
 */
namespace SlotClient.Engine.Animation;

/// <summary>Stepping the layers: time, events, transitions and behaviour hooks.</summary>
public sealed partial class Animator
{
    /// <summary>Transitions one layer may take in one evaluation when a long frame runs through several clips.</summary>
    private const int MaxHopsPerStep = 8;

    /// <summary>Loops of one clip whose events one evaluation fires at most (a very fast clip cannot stall a frame).</summary>
    private const int MaxLoopsPerStep = 64;

    /// <summary>
    /// Slack for exit points in normalised time, so a point missed by rounding alone still counts
    /// as reached.
    /// </summary>
    private const double Epsilon = 1e-9;

    /// <summary>
    /// True while Evaluate runs. It turns a nested Evaluate into a no-op, lets AbortStep take
    /// effect and decides which step EntryStamp names.
    /// </summary>
    private bool _inStep;
    /// <summary>
    /// Ends the pass of all layers at once, where a changed layer version ends only that layer's.
    /// Evaluate clears it before the first layer runs.
    /// </summary>
    private bool _stepAborted;
    /// <summary>
    /// Number of the current evaluation. Layers store it on entry, so a state entered in this
    /// evaluation can be told from one that was already playing.
    /// </summary>
    private int _stepId;

    /// <summary>
    /// Advances the animator by a number of seconds (times <see cref="Speed"/>) now: the frame does this for every
    /// enabled animator; call it to fast-forward or to pose one at once. Ignored inside its own hooks.
    /// </summary>
    public void Evaluate(float deltaSeconds)
    {
        if (_plan is null || _inStep || IsDestroyed)
        {
            return;
        }

        if (!_bound)
        {
            Bind();
        }
        else if (GameObject.ComponentCount != _boundComponentCount)
        {
            // Receivers are looked up per component, so a changed component count means the bound
            // lists may be out of date. The clip targets stay bound.
            BindEventReceivers(warn: false);
        }

        var dt = deltaSeconds * Speed;
        // Written as a negated test so that NaN is caught along with negative values. A zero step
        // still runs in full: pending entries, parameter transitions and sampling all happen.
        if (!(dt > 0f))
        {
            dt = 0f;
        }

        // Must come before the layers move: it adds the time skipped while resting to the layers,
        // and this step then counts on from there.
        Wake();
        _inStep = true;
        _stepAborted = false;
        _stepId++;
        try
        {
            for (var i = 0; i < _layers.Length; i++)
            {
                StepLayer(i, dt);
                // The hook that aborted may have replaced the layers or disabled the animator, so
                // neither the remaining layers nor the sampling may run on the old state. The
                // finally block still clears _inStep.
                if (_stepAborted)
                {
                    return;
                }
            }

            SampleAndApply();
            // Comes last because it judges the layer times and transitions this step has just
            // produced.
            UpdateResting();
        }
        finally
        {
            _inStep = false;
        }
    }

    /// <summary>
    /// Called when the controller changes, on a rebind and on disable. Outside an evaluation there
    /// is no pass to stop, so it does nothing.
    /// </summary>
    private void AbortStep()
    {
        if (_inStep)
        {
            _stepAborted = true;
        }
    }

    /// <summary>
    /// The version must be the one captured before the hooks ran. Jump, StartCrossFadeFromOutside
    /// and ResetToDefaults raise the layer's number, so a pass holding the older one sees that its
    /// state indices and times no longer apply.
    /// </summary>
    private bool Aborted(LayerRuntime layer, int version) => _stepAborted || layer.Version != version;

    /// <summary>
    /// Outside an evaluation the entry is stamped with the coming one. With _stepId at 41, a Play
    /// between frames stamps 42; the next Evaluate becomes 42 and skips the update hook, so the
    /// first update arrives in step 43.
    /// </summary>
    private int EntryStamp => _inStep ? _stepId : _stepId + 1;

    /// <summary>
    /// Runs one layer for dt seconds: first a pending entry, then up to MaxHopsPerStep stretches of
    /// play split by transitions, and last the update hooks. Each early return leaves the layer as
    /// the interrupting hook set it.
    /// </summary>
    private void StepLayer(int li, float dt)
    {
        var layer = _layers[li];
        if (layer.Current < 0)
        {
            return;
        }

        var states = _plan!.Layers[li].States;
        var version = layer.Version;
        if (layer.PendingEntry)
        {
            // Cleared before the hooks run, so that a Play from inside one is handled as leaving
            // an entered state, with its exit hooks.
            layer.PendingEntry = false;
            layer.FirstPass = true;
            layer.EnteredStep = _stepId;
            EnterGroups(li, layer.Current, -1, -1, layer, version);
            if (Aborted(layer, version))
            {
                return;
            }

            CallEnter(li, layer.Current, layer.Time, layer, version);
            if (Aborted(layer, version))
            {
                return;
            }
        }

        // Seconds of this step not yet played. Fades and exit points use up their part and hand
        // the rest to the next hop; what is left after the last permitted hop is dropped.
        double remaining = dt;
        var conditionsChecked = false;
        for (var hop = 0; hop < MaxHopsPerStep; hop++)
        {
            if (layer.InTransition)
            {
                // Never plays past the end of the fade. With a 0.25 s fade at 0.2 s and a 0.1 s
                // step, both states play 0.05 s and the remaining 0.05 s goes to the destination
                // alone.
                var step = Math.Min(remaining, Math.Max(0.0, layer.Duration - layer.Elapsed));
                // The state being left plays first. If one of its events aborts the pass, the
                // short-circuit keeps the other state from playing.
                if (!PlayFading(li, states, layer.Current, ref layer.Time, ref layer.FirstPass, step, layer, version)
                    || !PlayFading(li, states, layer.Next, ref layer.NextTime, ref layer.NextFirstPass, step, layer, version))
                {
                    return;
                }

                layer.Elapsed += (float)step;
                remaining -= step;
                // Elapsed is a float sum of many steps, so the small tolerance lets a fade finish
                // that rounding left just short of its duration.
                if (layer.Elapsed >= layer.Duration - 1e-6f)
                {
                    CompleteCrossFade(li, layer, version);
                    if (Aborted(layer, version))
                    {
                        return;
                    }

                    continue;
                }

                // A fade still running has used the whole step. No transition is looked for while
                // it lasts.
                break;
            }

            // Parameter-driven transitions are tested once per evaluation, before the state moves on.
            if (!conditionsChecked)
            {
                conditionsChecked = true;
                var taken = FindConditionTransition(li, layer);
                if (taken is not null)
                {
                    // Takes no time off the step: the whole remainder is played by the destination
                    // or the fade that starts here.
                    TakeTransition(li, taken, layer, version);
                    if (Aborted(layer, version))
                    {
                        return;
                    }

                    continue;
                }
            }

            var state = states[layer.Current];
            var speed = StateSpeed(state);
            // Layer times are seconds within the state and are not wrapped on loops; dividing by
            // the state's length gives the normalised time, which exceeds 1 after the first pass.
            var start = layer.Time;
            var end = start + (remaining * speed);
            var exit = FindExitTransition(li, layer, state, start / state.Length, end / state.Length, out var exitPoint);
            var firstPass = layer.FirstPass;
            // Cleared only after FindExitTransition, which reads the flag to decide whether an
            // exit point exactly at the start counts. The copy in firstPass does the same for
            // events.
            layer.FirstPass = false;
            if (exit is not null)
            {
                // Play exactly up to the exit point; the rest of the frame belongs to the destination.
                var cut = Math.Clamp(exitPoint * state.Length, start, Math.Max(start, end));
                // For a 2 s state at 1.4 s with exit time 0.75, speed 1 and 0.3 s to play, the
                // exit lies at 1.5 s: time stops there and 0.2 s passes on. If the exit point is
                // already behind, the cut equals the start and no time is used.
                layer.Time = cut;
                FireEvents(li, layer.Current, start, cut, firstPass, layer, version);
                if (Aborted(layer, version))
                {
                    return;
                }

                // At zero speed the cut equals the start, so the remainder stays whole and the
                // division is avoided.
                if (speed > 0f)
                {
                    remaining = Math.Max(0.0, remaining - ((cut - start) / speed));
                }

                TakeTransition(li, exit, layer, version);
                if (Aborted(layer, version))
                {
                    return;
                }

                continue;
            }

            // Stored before the events fire, so a hook reads the new time and a jump made by a
            // hook is not overwritten afterwards.
            layer.Time = end;
            FireEvents(li, layer.Current, start, end, firstPass, layer, version);
            if (Aborted(layer, version))
            {
                return;
            }

            break;
        }

        // A state gets its enter hook and its first update hook in different evaluations, so it is
        // skipped here if it was entered in this one.
        if (layer.EnteredStep != _stepId)
        {
            CallUpdate(li, layer.Current, layer.Time, layer, version);
            if (Aborted(layer, version))
            {
                return;
            }
        }

        // During a fade the destination is updated as well, by its own entry stamp, after the
        // state being left.
        if (layer.InTransition && layer.NextEnteredStep != _stepId)
        {
            CallUpdate(li, layer.Next, layer.NextTime, layer, version);
        }
    }

    // One of the two states of a cross-fade plays for the step and fires the events it passed; false when a hook
    // aborted the pass.
    private bool PlayFading(int li, StatePlan[] states, int stateIndex, ref double time, ref bool firstPass, double step, LayerRuntime layer, int version)
    {
        var from = time;
        var inclusive = firstPass;
        // The ref points into the layer, so it is written before the events fire; a later write
        // would undo a jump made by one of them.
        time = from + (step * StateSpeed(states[stateIndex]));
        firstPass = false;
        FireEvents(li, stateIndex, from, time, inclusive, layer, version);
        return !Aborted(layer, version);
    }

    /// <summary>
    /// Seconds of state time per second of step. A negative or NaN product gives 0, so state time
    /// never runs backwards and FireEvents gets ordered ranges.
    /// </summary>
    private float StateSpeed(StatePlan state)
    {
        var speed = state.Speed * SpeedMultiplier(state);
        return speed > 0f ? speed : 0f;
    }

    /// <summary>
    /// The first match wins: from-any transitions in array order, then the current state's own.
    /// Nothing is changed here; triggers are cleared only in TakeTransition.
    /// </summary>
    private TransitionPlan? FindConditionTransition(int li, LayerRuntime layer)
    {
        var any = _plan!.Layers[li].AnyState;
        for (var i = 0; i < any.Length; i++)
        {
            var t = any[i];
            // Without CanTransitionToSelf, a from-any transition into the current state is passed
            // over, or it would restart that state for as long as its conditions hold.
            if (!t.HasExitTime && (t.CanTransitionToSelf || t.Destination != layer.Current) && ConditionsHold(t))
            {
                return t;
            }
        }

        var own = _plan.Layers[li].States[layer.Current].Transitions;
        for (var i = 0; i < own.Length; i++)
        {
            var t = own[i];
            if (!t.HasExitTime && ConditionsHold(t))
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The exit-time transition whose exit point comes first in (from, to] (normalised), among those whose conditions hold.</summary>
    private TransitionPlan? FindExitTransition(int li, LayerRuntime layer, StatePlan state, double from, double to, out double point)
    {
        TransitionPlan? best = null;
        // Starts above any real point so the first candidate is accepted. The value means
        // something only when a transition is returned.
        point = double.MaxValue;
        var any = _plan!.Layers[li].AnyState;
        // The strict comparison with the best point so far makes ties go to the earlier candidate,
        // and from-any transitions are looked at before the state's own.
        for (var i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.HasExitTime && (t.CanTransitionToSelf || t.Destination != layer.Current)
                && TryExitPoint(t.ExitTime, state.Loop, from, to, layer.FirstPass, out var p) && p < point && ConditionsHold(t))
            {
                best = t;
                point = p;
            }
        }

        var own = state.Transitions;
        for (var i = 0; i < own.Length; i++)
        {
            var t = own[i];
            if (t.HasExitTime && TryExitPoint(t.ExitTime, state.Loop, from, to, layer.FirstPass, out var p) && p < point && ConditionsHold(t))
            {
                best = t;
                point = p;
            }
        }

        return best;
    }

    /// <summary>
    /// Finds where in the range a transition may leave. The inclusive flag matters for a looping
    /// state entered exactly on its exit point: entered at 0.25 with exit time 0.25, it leaves at
    /// 0.25 when inclusive and at 1.25 otherwise.
    /// </summary>
    private static bool TryExitPoint(float exitTime, bool loop, double from, double to, bool inclusive, out double point)
    {
        // An exit time of 1 or more on a loop counts total passes, so 2.5 is reached halfway
        // through the third pass and stays open from then on.
        if (!loop || exitTime >= 1f)
        {
            // Once reached, the exit time stays open (a condition may come true later).
            point = Math.Max(from, exitTime);
            return to + Epsilon >= exitTime;
        }

        // On a loop, a fractional exit time comes round once per pass.
        var k = inclusive ? Math.Ceiling(from - exitTime - Epsilon) : Math.Floor(from - exitTime + Epsilon) + 1;
        if (k < 0)
        {
            k = 0;
        }

        // k is the first pass whose exit point is not yet behind. With exit time 0.9, from 2.85
        // and to 2.95, k is 2 and the point 2.9 is in range; from 2.92 it is 3, and 3.9 is not.
        point = k + exitTime;
        return point <= to + Epsilon;
    }

    /// <summary>
    /// All conditions must hold, and an empty list does. Triggers are read as bools and left set,
    /// so testing a transition that is not taken has no effect.
    /// </summary>
    private bool ConditionsHold(TransitionPlan transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            ref readonly var v = ref _values[c.Parameter];
            bool ok;
            switch (c.Mode)
            {
                case AnimatorConditionMode.If:
                    ok = v.Bool;
                    break;
                case AnimatorConditionMode.IfNot:
                    ok = !v.Bool;
                    break;
                default:
                    // Ints are compared as floats, which is exact up to 16,777,216. A NaN
                    // parameter fails the greater, less and equals tests and passes the last one.
                    var value = c.Type == AnimatorControllerParameterType.Int ? v.Int : v.Float;
                    ok = c.Mode switch
                    {
                        AnimatorConditionMode.Greater => value > c.Threshold,
                        AnimatorConditionMode.Less => value < c.Threshold,
                        AnimatorConditionMode.Equals => value == c.Threshold,
                        _ => value != c.Threshold,
                    };
                    break;
            }

            if (!ok)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Starts a fade or switches at once, depending on the duration. The triggers are cleared
    /// first, so hooks called from here and later hops already see them used up.
    /// </summary>
    private void TakeTransition(int li, TransitionPlan transition, LayerRuntime layer, int version)
    {
        // Taking a transition uses up the triggers it tested.
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            if (conditions[i].Type == AnimatorControllerParameterType.Trigger)
            {
                _values[conditions[i].Parameter].Bool = false;
            }
        }

        var states = _plan!.Layers[li].States;
        var destination = transition.Destination;
        // Offset is a share of the destination's length, turned into seconds here.
        var startTime = transition.Offset * (double)states[destination].Length;
        // A duration that is not fixed is a share of the state being left: 0.25 of a 2 s state
        // gives a 0.5 s fade.
        var duration = transition.FixedDuration ? transition.Duration : transition.Duration * states[layer.Current].Length;
        if (duration > 0f)
        {
            StartCrossFade(li, destination, startTime, duration, layer, version);
            return;
        }

        // The frame's sample will show only the new state: write the old one's last pose first so that a state
        // left mid-frame still ends exactly on its exit pose.
        FlushPose(li, layer.Current, layer.Time);
        SwitchTo(li, destination, startTime, layer, version);
    }

    /// <summary>
    /// Moves the layer first and calls the hooks after, so that they see the new state and may jump
    /// again. The order is state exit, group exits, group enters, state enter. When a state
    /// switches to itself it shares all its groups, so only its own exit and enter hooks run.
    /// </summary>
    private void SwitchTo(int li, int destination, double time, LayerRuntime layer, int version)
    {
        var old = layer.Current;
        var oldTime = layer.Time;
        layer.Current = destination;
        layer.Time = time;
        layer.FirstPass = true;
        layer.EnteredStep = EntryStamp;
        layer.InTransition = false;
        layer.Next = -1;
        CallExit(li, old, oldTime, layer, version);
        if (Aborted(layer, version))
        {
            return;
        }

        ExitGroups(li, old, destination, -1, layer, version);
        if (Aborted(layer, version))
        {
            return;
        }

        EnterGroups(li, destination, old, -1, layer, version);
        if (Aborted(layer, version))
        {
            return;
        }

        CallEnter(li, destination, time, layer, version);
    }

    /// <summary>
    /// The state being left stays current for the whole fade, so only the destination's enter hooks
    /// run here. The matching exits wait for CompleteCrossFade.
    /// </summary>
    private void StartCrossFade(int li, int destination, double time, float duration, LayerRuntime layer, int version)
    {
        layer.InTransition = true;
        layer.Next = destination;
        layer.NextTime = time;
        layer.NextFirstPass = true;
        layer.NextEnteredStep = EntryStamp;
        layer.Elapsed = 0f;
        layer.Duration = duration;
        EnterGroups(li, destination, layer.Current, -1, layer, version);
        if (Aborted(layer, version))
        {
            return;
        }

        CallEnter(li, destination, time, layer, version);
    }

    /// <summary>
    /// Makes the destination the current state and runs the exit hooks of the one left. Enter hooks
    /// are not called, as StartCrossFade has already done so.
    /// </summary>
    private void CompleteCrossFade(int li, LayerRuntime layer, int version)
    {
        var old = layer.Current;
        var oldTime = layer.Time;
        layer.Current = layer.Next;
        layer.Time = layer.NextTime;
        layer.FirstPass = layer.NextFirstPass;
        // The entry stamp moves along with the state, so a fade that starts and ends within one
        // evaluation still holds back the destination's update hook.
        layer.EnteredStep = layer.NextEnteredStep;
        layer.InTransition = false;
        layer.Next = -1;
        CallExit(li, old, oldTime, layer, version);
        if (Aborted(layer, version))
        {
            return;
        }

        ExitGroups(li, old, layer.Current, -1, layer, version);
    }

    /// <summary>A jump asked for from outside the state machine (play, rebind-free restart).</summary>
    private void Jump(int li, int destination, double time)
    {
        Wake();
        var layer = _layers[li];
        // Ends any pass running on this layer, including an earlier jump whose hook made this
        // call. The hooks below carry the new number, so a further jump from one of them ends this
        // one in turn.
        var version = ++layer.Version;
        // The waiting state has not had its enter hooks, so it gets no exit hooks either.
        // PendingEntry stays set and the next evaluation enters the new destination instead.
        if (layer.PendingEntry)
        {
            layer.Current = destination;
            layer.Time = time;
            layer.FirstPass = true;
            layer.InTransition = false;
            layer.Next = -1;
            return;
        }

        var old = layer.Current;
        var oldTime = layer.Time;
        // In a fade both states have been entered, so both must be exited; -1 marks that there is
        // no second one.
        var next = layer.InTransition ? layer.Next : -1;
        var nextTime = layer.NextTime;
        layer.Current = destination;
        layer.Time = time;
        layer.FirstPass = true;
        layer.EnteredStep = EntryStamp;
        layer.InTransition = false;
        layer.Next = -1;
        CallExit(li, old, oldTime, layer, version);
        if (next >= 0 && !Aborted(layer, version))
        {
            CallExit(li, next, nextTime, layer, version);
        }

        if (next >= 0 && !Aborted(layer, version))
        {
            // Groups the old state is in as well are left to the next call, so a shared group
            // exits once. With old in A and B, next in A and C and the destination in A, C exits,
            // then B, and A gets no hook.
            ExitGroups(li, next, destination, old, layer, version);
        }

        if (!Aborted(layer, version))
        {
            ExitGroups(li, old, destination, -1, layer, version);
        }

        if (!Aborted(layer, version))
        {
            // Groups of either earlier state count as entered already, so neither set is entered
            // again.
            EnterGroups(li, destination, old, next, layer, version);
        }

        if (!Aborted(layer, version))
        {
            CallEnter(li, destination, time, layer, version);
        }
    }

    private void StartCrossFadeFromOutside(int li, int destination, double time, float duration)
    {
        Wake();
        var layer = _layers[li];
        var version = ++layer.Version;
        if (layer.InTransition)
        {
            // A fade over a fade: the one in progress ends where it is.
            CompleteCrossFade(li, layer, version);
            // An exit hook may have jumped or started a fade of its own; that later request stands
            // and this one is dropped.
            if (Aborted(layer, version))
            {
                return;
            }
        }

        StartCrossFade(li, destination, time, duration, layer, version);
    }

    /// <summary>
    /// Fires events with times after from and up to to, in seconds. Leaving out the start keeps an
    /// event on the border of two steps from firing twice; inclusive lets in one exactly at the
    /// entry time.
    /// </summary>
    private void FireEvents(int li, int stateIndex, double from, double to, bool inclusive, LayerRuntime layer, int version)
    {
        var state = _plan!.Layers[li].States[stateIndex];
        if (state.Clip < 0 || to < from)
        {
            return;
        }

        var clip = _clips[state.Clip];
        var events = clip.Events;
        if (events.Length == 0)
        {
            return;
        }

        // Times are compared directly, so once the state has run past its last event nothing fires
        // again, though its time keeps rising.
        if (!state.Loop)
        {
            for (var i = 0; i < events.Length; i++)
            {
                double t = events[i].Time;
                if ((t > from || (inclusive && t >= from)) && t <= to)
                {
                    Invoke(clip, i);
                    if (Aborted(layer, version))
                    {
                        return;
                    }
                }
            }

            return;
        }

        var length = (double)state.Length;
        var firstLoop = Math.Floor(from / length);
        var lastLoop = Math.Floor(to / length);
        // Drops the earliest loops and keeps those nearest the end: for a range from loop 0 to
        // loop 100, k starts at 36.
        if (lastLoop - firstLoop > MaxLoopsPerStep)
        {
            firstLoop = lastLoop - MaxLoopsPerStep;
        }

        // The same event is tried once per loop, shifted by whole lengths. With length 1, an event
        // at 0.9 and a range from 1.8 to 2.95, it fires at 1.9 and 2.9.
        for (var k = firstLoop; k <= lastLoop; k++)
        {
            var loopStart = k * length;
            for (var i = 0; i < events.Length; i++)
            {
                var t = loopStart + events[i].Time;
                if ((t > from || (inclusive && t >= from)) && t <= to)
                {
                    Invoke(clip, i);
                    if (Aborted(layer, version))
                    {
                        return;
                    }
                }
            }
        }
    }

    private void Invoke(BoundClip clip, int eventIndex)
    {
        var receivers = clip.Receivers[eventIndex];
        var animationEvent = clip.Events[eventIndex];
        for (var i = 0; i < receivers.Length; i++)
        {
            var receiver = receivers[i];
            // An earlier hook or receiver may have destroyed this one since it was bound.
            if (receiver.Target.IsDestroyed)
            {
                continue;
            }

            // A throwing receiver is reported and the others still get the event, so game code
            // cannot break the step.
            try
            {
                receiver.Invoke(receiver.Target, animationEvent);
            }
            catch (Exception ex)
            {
                ReportHookFailure(ex, animationEvent.FunctionName);
            }

            // Tests only the whole-step flag: after a jump on this layer the other receivers still
            // get this event, and FireEvents then stops before the next one.
            if (_stepAborted)
            {
                return;
            }
        }
    }

    private void CallEnter(int li, int state, double time, LayerRuntime layer, int version) => CallStateHook(li, state, time, layer, version, StateHook.Enter);

    private void CallUpdate(int li, int state, double time, LayerRuntime layer, int version) => CallStateHook(li, state, time, layer, version, StateHook.Update);

    private void CallExit(int li, int state, double time, LayerRuntime layer, int version) => CallStateHook(li, state, time, layer, version, StateHook.Exit);

    private void CallStateHook(int li, int stateIndex, double time, LayerRuntime layer, int version, StateHook hook)
    {
        var state = _plan!.Layers[li].States[stateIndex];
        var slots = state.Behaviours;
        if (slots.Length == 0)
        {
            return;
        }

        // Built once before the loop, so all behaviours of the state get the same time and speed
        // multiplier even if one of them changes the parameter.
        var info = new AnimatorStateInfo(state, time, SpeedMultiplier(state));
        for (var i = 0; i < slots.Length; i++)
        {
            // The plan stores slot numbers and the animator holds its own instances, so animators
            // that share a controller do not share behaviours.
            var behaviour = _behaviours[slots[i]];
            try
            {
                switch (hook)
                {
                    case StateHook.Enter:
                        behaviour.OnStateEnter(this, info, li);
                        break;
                    case StateHook.Update:
                        behaviour.OnStateUpdate(this, info, li);
                        break;
                    default:
                        behaviour.OnStateExit(this, info, li);
                        break;
                }
            }
            catch (Exception ex)
            {
                ReportHookFailure(ex, behaviour.GetType().Name);
            }

            // During an evaluation, a hook that sets another controller replaces _behaviours, so
            // the remaining slot numbers must not be used after that.
            if (Aborted(layer, version))
            {
                return;
            }
        }
    }

    /// <summary>Group-exit hooks (innermost first) for groups of the left state that neither other state is in.</summary>
    private void ExitGroups(int li, int leaving, int staying, int alsoLeft, LayerRuntime layer, int version) =>
        GroupHooks(enter: false, li, leaving, staying, alsoLeft, layer, version);

    /// <summary>Group-enter hooks (outermost first) for groups of the entered state that neither earlier state was in.</summary>
    private void EnterGroups(int li, int entering, int from, int alsoFrom, LayerRuntime layer, int version) =>
        GroupHooks(enter: true, li, entering, from, alsoFrom, layer, version);

    // Exits unwind from the innermost group, enters nest from the outermost; a hook may abort the layer's pass.
    private void GroupHooks(bool enter, int li, int state, int other, int alsoOther, LayerRuntime layer, int version)
    {
        var plan = _plan!.Layers[li];
        var chain = plan.States[state].Groups;
        for (var k = 0; k < chain.Length; k++)
        {
            // The chain lists groups from the outermost in. For a chain of 3 and 7, entering calls
            // 3 then 7 and exiting calls 7 then 3.
            var group = chain[enter ? k : chain.Length - 1 - k];
            // A group that one of the other states is in as well is not crossed by this move, so
            // its hooks stay silent.
            if (InGroup(plan, other, group) || InGroup(plan, alsoOther, group))
            {
                continue;
            }

            CallGroupHook(plan.Groups[group], enter, layer, version);
            if (Aborted(layer, version))
            {
                return;
            }
        }
    }

    private static bool InGroup(LayerPlan plan, int state, int group)
    {
        // Callers pass -1 where there is no other state, which makes all groups count as crossed.
        if (state < 0)
        {
            return false;
        }

        var chain = plan.States[state].Groups;
        for (var i = 0; i < chain.Length; i++)
        {
            if (chain[i] == group)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Calls the group's behaviours in slot order, with the same handling of exceptions and aborts
    /// as the state hooks.
    /// </summary>
    private void CallGroupHook(GroupPlan group, bool enter, LayerRuntime layer, int version)
    {
        var slots = group.Behaviours;
        for (var i = 0; i < slots.Length; i++)
        {
            var behaviour = _behaviours[slots[i]];
            try
            {
                if (enter)
                {
                    behaviour.OnStateMachineEnter(this, group.FullPathHash);
                }
                else
                {
                    behaviour.OnStateMachineExit(this, group.FullPathHash);
                }
            }
            catch (Exception ex)
            {
                ReportHookFailure(ex, behaviour.GetType().Name);
            }

            if (Aborted(layer, version))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Logs and reports the exception without rethrowing, so the caller's loop goes on. The null
    /// checks let it work without an object or a running engine.
    /// </summary>
    private void ReportHookFailure(Exception ex, string what)
    {
        Log.Error($"[Animator] {what} on '{GameObject?.Name}' failed: {ex}");
        EngineRuntime.TryCurrent?.ReportFailure(ex);
    }

    /// <summary>
    /// CallStateHook handles Exit in its default case, so a value added here needs a case of its
    /// own there.
    /// </summary>
    private enum StateHook
    {
        Enter,
        Update,
        Exit,
    }
}
