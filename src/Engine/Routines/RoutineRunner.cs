/*
 * Keeps running routines in one list, in start order, and moves each from yield to yield. Start
 * runs the first step at once; Advance then turns the yielded value into a wait kind plus a wake
 * time, resume frame or target stored on the Routine. EngineRuntime.Step calls RunFrame and later
 * RunEndOfFrame; both go through RunPass, which asks IsReady and advances what is due. Stopping
 * only marks a routine, and RunPass drops marked entries at its end, so indexes hold while
 * routines start and stop others.
 */
using System.Collections;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Routines;

/// <summary>Steps every routine once its wait is over: after the updates of a frame, or at the end of the frame.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new(128);
    private readonly FrameTime _time;
    private readonly Action<Exception> _reportFailure;
    private static readonly Predicate<Routine> IsFinishedPredicate = static r => r.IsFinished;

    internal RoutineRunner(FrameTime time, Action<Exception> reportFailure)
    {
        _time = time;
        _reportFailure = reportFailure;
    }

    /// <summary>Number of routines that have not finished.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _routines.Count; i++)
            {
                if (!_routines[i].IsFinished)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Starts a routine on a host and runs its first step now.</summary>
    public Routine Start(Component host, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(host, body);
        if (!EngineObject.IsAlive(host) || !host.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"[Routines] {host?.GetType().Name} on an inactive or destroyed object cannot start a routine.");
            // Gives the caller a finished routine instead of null, its body disposed before any
            // step ran, so a routine that yields it does not wait forever.
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAll made inside that step finds it.
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Stops every routine hosted by a component.</summary>
    public void StopAll(Component host)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (ReferenceEquals(_routines[i].Host, host))
            {
                _routines[i].Stop();
            }
        }
    }

    internal void StopAllOnObject(GameObject go)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (ReferenceEquals(_routines[i].Host.GameObject, go))
            {
                _routines[i].Stop();
            }
        }
    }

    /// <summary>Resumes routines whose wait ended; runs after the frame's updates.</summary>
    internal void RunFrame() => RunPass(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    internal void RunEndOfFrame() => RunPass(endOfFrame: true);

    private void RunPass(bool endOfFrame)
    {
        // Routines started during the pass are appended beyond this count; their first step has
        // already run in Start, so they are first checked in the next pass.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsFinished)
            {
                continue;
            }

            // An inactive host ends the routine for good; activating the object again does not
            // resume it.
            if (routine.Host.IsDestroyed || !routine.Host.GameObject.ActiveInHierarchy)
            {
                routine.Stop();
                continue;
            }

            if (IsReady(routine, endOfFrame))
            {
                Advance(routine);
            }
        }

        _routines.RemoveAll(IsFinishedPredicate);
    }

    private bool IsReady(Routine routine, bool endOfFrame)
    {
        if (endOfFrame)
        {
            return routine.WaitKind == RoutineWaitKind.EndOfFrame;
        }

        // EndOfFrame falls to false here and waits for the second pass. The 1e-6 slack absorbs
        // rounding: with a WakeTime of 1.5, a clock at 1.4999995 already counts as due.
        return routine.WaitKind switch
        {
            RoutineWaitKind.NextFrame => _time.FrameCount >= routine.ResumeFrame,
            RoutineWaitKind.ScaledSeconds => _time.Time + 1e-6 >= routine.WakeTime,
            RoutineWaitKind.RealSeconds => _time.UnscaledTime + 1e-6 >= routine.WakeTime,
            RoutineWaitKind.Condition => _time.FrameCount >= routine.ResumeFrame && !((IRoutineCondition)routine.WaitTarget!).KeepWaiting,
            RoutineWaitKind.Routine => ((Routine)routine.WaitTarget!).IsFinished,
            RoutineWaitKind.Operation => ((AsyncOperation)routine.WaitTarget!).IsDone,
            _ => false,
        };
    }

    private void Advance(Routine routine)
    {
        bool hasNext;
        try
        {
            hasNext = routine.Body.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"[Routines] Routine of {routine.Host.GetType().Name} on '{routine.Host.GameObject.Name}' failed: {ex}");
            _reportFailure(ex);
            // A throwing step ends the routine like a normal return: WasStopped stays false, and a
            // parent waiting on it resumes without seeing the exception.
            hasNext = false;
        }

        // The step may have stopped its own routine; the yielded value is then ignored, and Finish
        // disposes the body again now that it is suspended.
        if (!hasNext || routine.IsFinished)
        {
            routine.Finish();
            return;
        }

        routine.WaitTarget = null;
        switch (routine.Body.Current)
        {
            case null:
                routine.WaitKind = RoutineWaitKind.NextFrame;
                // A null yielded in frame 10 gives 11, so a routine started by an Update is not
                // stepped again by the RunFrame of that same frame.
                routine.ResumeFrame = _time.FrameCount + 1;
                break;
            case WaitForEndOfFrame:
                routine.WaitKind = RoutineWaitKind.EndOfFrame;
                break;
            case WaitForSeconds wait:
                routine.WaitKind = RoutineWaitKind.ScaledSeconds;
                routine.WakeTime = _time.Time + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                routine.WaitKind = RoutineWaitKind.RealSeconds;
                routine.WakeTime = _time.UnscaledTime + wait.Seconds;
                break;
            case IRoutineCondition condition:
                routine.WaitKind = RoutineWaitKind.Condition;
                routine.WaitTarget = condition;
                routine.ResumeFrame = _time.FrameCount + 1;
                break;
            case Routine other:
                routine.WaitKind = RoutineWaitKind.Routine;
                // Only a wait, without a Child link: stopping this routine leaves the other one
                // running.
                routine.WaitTarget = other;
                break;
            case IEnumerator nested:
                // The nested body takes its first step now, inside the parent's step. The Child
                // link lets Stop reach it too. Even if it ends at once, the parent goes on only in
                // a later RunFrame pass.
                var child = Start(routine.Host, nested);
                routine.Child = child;
                child.Parent = routine;
                routine.WaitKind = RoutineWaitKind.Routine;
                routine.WaitTarget = child;
                break;
            case AsyncOperation operation:
                routine.WaitKind = RoutineWaitKind.Operation;
                routine.WaitTarget = operation;
                break;
            default:
                routine.WaitKind = RoutineWaitKind.NextFrame;
                routine.ResumeFrame = _time.FrameCount + 1;
                break;
        }
    }
}
