/*
 * Checks when routines run, resume, stop and fail, by stepping a headless host frame by frame. A
 * routine is an enumerator started on a component: it runs to its first yield inside StartRoutine,
 * and what it yields decides the frame in which it goes on. The constructor creates the host
 * before the runner object, because game objects join the running host, and steps once so that the
 * tests begin on a settled frame. Most tests build their routines from WaitOnce, Counting and
 * Forever, and report through captured variables.
 */
using System.Collections;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Scenes;

namespace SlotClient.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly RoutineHost _runner;

    public RoutineTests()
    {
        _runner = new GameObject("runner").AddComponent<RoutineHost>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private int Frame => _host.Runtime.Time.FrameCount;

    /// <summary>
    /// Game-time waits stretch with the scale, so one second at 0.5 takes 120 frames and at 0 never
    /// ends; the real-time and condition waits ignore it.
    /// </summary>
    public static TheoryData<string, float, int> WaitCases => new()
    {
        // What is yielded, the time scale, and how many 60 Hz frames later the routine resumes (-1: never within 10 s).
        { "null", 1f, 1 },
        { "end of frame", 1f, 1 },
        { "seconds", 1f, 60 },
        { "seconds", 0.5f, 120 },
        { "seconds", 0f, -1 },
        { "realtime", 1f, 60 },
        { "realtime", 0.5f, 60 },
        { "realtime", 0f, 60 },
        { "until", 1f, 10 },
        { "until", 0f, 10 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void EachWaitResumesInTheExpectedFrame(string wait, float timeScale, int expectedFrames)
    {
        _host.Runtime.Time.TimeScale = timeScale;
        // Taken before the routine starts, since both the WaitUntil condition and the final
        // difference count from this frame.
        var start = Frame;
        object? yielded = wait switch
        {
            "null" => null,
            "end of frame" => WaitForEndOfFrame.Instance,
            "seconds" => WaitForSeconds.OneSecond,
            "realtime" => new WaitForSecondsRealtime(1f),
            _ => new WaitUntil(() => Frame >= start + 10),
        };
        // Stays -1 if the routine never resumes, which the last line compares with the -1 in the
        // table.
        var resumedAt = -1;

        _runner.StartRoutine(WaitOnce(yielded, () => resumedAt = Frame));
        // 600 frames are ten seconds at 60 Hz, the limit after which a wait counts as endless.
        _host.Step(600);

        Assert.Equal(expectedFrames, resumedAt < 0 ? -1 : resumedAt - start);
    }

    [Fact]
    public void LongStallCountsInFullForRealTimeButIsCappedForGameTime()
    {
        var realResumed = false;
        var gameResumed = false;
        _runner.StartRoutine(WaitOnce(new WaitForSecondsRealtime(2f), () => realResumed = true));
        _runner.StartRoutine(WaitOnce(new WaitForSeconds(2f), () => gameResumed = true));

        // The app was in the background for five seconds: one frame sees all of it.
        _host.Headless!.ManualClock!.Advance(5.0);
        // Steps the runtime directly, so that the frame sees just the five seconds added by hand
        // and no further frame length from the host.
        _host.Runtime.Step();

        Assert.True(realResumed);
        // Game time grows by no more than MaximumDeltaTime in one frame, so the two-second wait is
        // still open although five real seconds have passed.
        Assert.False(gameResumed);
        Assert.Equal(5f, _host.Runtime.Time.UnscaledDeltaTime, 3);
        Assert.Equal(_host.Runtime.Time.MaximumDeltaTime, _host.Runtime.Time.DeltaTime, 5);
    }

    [Fact]
    public void EndOfFrameResumesAfterLateUpdateAndDrawingOfTheSameFrame()
    {
        var drawnBefore = -1;
        _runner.Log.Clear();
        _runner.StartRoutine(Body());
        _host.Step();

        Assert.Equal(["Update", "LateUpdate", "end of frame"], _runner.Log);
        // The count read inside the routine already equals the count after the step, so the frame
        // had been drawn when the routine resumed.
        Assert.Equal(_host.Headless!.HeadlessRenderer.FramesRendered, drawnBefore);

        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            drawnBefore = _host.Headless!.HeadlessRenderer.FramesRendered;
            _runner.Log.Add("end of frame");
        }
    }

    [Fact]
    public void FirstStepRunsAtStartAndLaterStepsAfterTheUpdates()
    {
        _runner.Log.Clear();
        _runner.StartRoutine(Body());
        // The first part runs inside StartRoutine, before any frame is stepped.
        Assert.Equal(["step 1"], _runner.Log);

        _host.Step();

        // A routine that yielded null goes on after all Update calls but before LateUpdate.
        Assert.Equal(["step 1", "Update", "step 2", "LateUpdate"], _runner.Log);

        IEnumerator Body()
        {
            _runner.Log.Add("step 1");
            yield return null;
            _runner.Log.Add("step 2");
        }
    }

    [Fact]
    public void NestedRoutineRunsToItsEndBeforeTheOuterOneGoesOn()
    {
        var log = new List<string>();
        _runner.StartRoutine(Outer());
        _host.Step(10);

        Assert.Equal(["outer", "inner 1", "inner 2", "outer again"], log);

        IEnumerator Outer()
        {
            log.Add("outer");
            // Yielding an enumerator runs it as a nested routine, and the outer one waits until it
            // has ended, including its last empty yield.
            yield return Inner();
            log.Add("outer again");
        }

        IEnumerator Inner()
        {
            log.Add("inner 1");
            yield return null;
            log.Add("inner 2");
            yield return null;
        }
    }

    [Fact]
    public void RoutineWaitingOnAnotherResumesWhenThatOneEndsOrIsStopped()
    {
        var finishedAt = -1;
        var slow = _runner.StartRoutine(WaitOnce(WaitForSeconds.OneSecond, () => { }));
        // Waits on the handle of a running routine instead of on a time or a condition.
        _runner.StartRoutine(WaitOnce(slow, () => finishedAt = Frame));
        var start = Frame;

        _host.Step(30);
        Assert.Equal(-1, finishedAt);
        _host.Step(40);
        // The one-second wait ends after 60 frames; the waiting routine may notice that in the
        // same frame or in the next.
        Assert.InRange(finishedAt - start, 60, 61);

        var endless = _runner.StartRoutine(Forever());
        var resumed = false;
        _runner.StartRoutine(WaitOnce(endless, () => resumed = true));
        _host.Step(5);
        Assert.False(resumed);
        // Stopping counts as an end for whoever waits, so the waiting routine must not hang;
        // WasStopped tells the two kinds of end apart.
        _runner.StopRoutine(endless);
        _host.Step();
        Assert.True(resumed);
        Assert.True(endless.WasStopped);
    }

    [Fact]
    public void RoutineWaitsForAnAsyncOperation()
    {
        _host.Runtime.Scenes.Register("Next", _ => new GameObject("next thing"));
        var operation = _host.Runtime.Scenes.LoadSceneAsync("Next", LoadSceneMode.Additive);
        // Holding back activation keeps the operation unfinished however many frames pass, so the
        // routine has to stay waiting.
        operation.AllowSceneActivation = false;
        var progressSeen = -1f;
        _runner.StartRoutine(WaitOnce(operation, () => progressSeen = operation.Progress));

        _host.Step(20);
        // Still the starting value, which shows that the routine has not resumed.
        Assert.Equal(-1f, progressSeen);

        operation.AllowSceneActivation = true;
        _host.Step(2);
        Assert.Equal(1f, progressSeen);
    }

    [Fact]
    public void StopRoutineEndsOnlyThatRoutineAndRunsItsFinally()
    {
        var stoppedCleanedUp = false;
        var ticks = 0;
        var stopped = _runner.StartRoutine(Forever(() => stoppedCleanedUp = true));
        _runner.StartRoutine(Counting(() => ticks++));

        // The routine has already reached its first yield, inside the try block, so stopping it
        // can run the finally block. An enumerator that had never started would skip it.
        _runner.StopRoutine(stopped);
        _host.Step(5);

        Assert.True(stopped.IsFinished);
        Assert.True(stopped.WasStopped);
        Assert.True(stoppedCleanedUp);
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void StoppingTheOuterRoutineStopsTheNestedOne()
    {
        var innerTicks = 0;
        var outer = _runner.StartRoutine(Outer());
        _host.Step(3);

        _runner.StopRoutine(outer);
        _host.Step(3);

        // Three ticks come from the steps before the stop and none from those after; the active
        // count confirms that the nested routine is gone as well.
        Assert.Equal(3, innerTicks);
        Assert.Equal(0, _host.Runtime.Routines.ActiveCount);

        IEnumerator Outer()
        {
            yield return Counting(() => innerTicks++);
        }
    }

    [Fact]
    public void StopAllRoutinesEndsOnlyThatComponentsRoutines()
    {
        var other = new GameObject("other").AddComponent<RoutineHost>();
        var mine = 0;
        var theirs = 0;
        // Starting a counting routine ticks nothing, since its first tick comes after a yield, so
        // stopping before the first step leaves the count at 0.
        _runner.StartRoutine(Counting(() => mine++));
        _runner.StartRoutine(Counting(() => mine++));
        other.StartRoutine(Counting(() => theirs++));

        _runner.StopAllRoutines();
        _host.Step(4);

        Assert.Equal(0, mine);
        Assert.Equal(4, theirs);
    }

    [Theory]
    [InlineData("destroy host")]
    [InlineData("destroy object")]
    [InlineData("deactivate object")]
    [InlineData("deactivate parent")]
    public void RoutinesDieWithTheirHost(string how)
    {
        var parent = new GameObject("parent");
        // Being a child lets the last case switch the host off through its parent only.
        var host = new GameObject("child", parent.Transform).AddComponent<RoutineHost>();
        var ticks = 0;
        var cleanedUp = false;
        var routine = host.StartRoutine(Counting(() => ticks++, () => cleanedUp = true));
        _host.Step(2);

        switch (how)
        {
            case "destroy host":
                EngineObject.Destroy(host);
                break;
            case "destroy object":
                EngineObject.DestroyImmediate(host.GameObject);
                break;
            case "deactivate object":
                host.GameObject.SetActive(false);
                break;
            default:
                parent.SetActive(false);
                break;
        }

        _host.Step(3);
        // Switching the objects on again must not revive the routine; stopping for good is the
        // rule, not pausing.
        parent.SetActive(true);
        host.GameObject.SetActive(true);
        _host.Step(3);

        // Two ticks come before the switch. A third is allowed because Destroy may take effect
        // only at the end of the next frame.
        Assert.InRange(ticks, 2, 3);
        Assert.True(routine.IsFinished);
        Assert.True(cleanedUp);
    }

    [Fact]
    public void RoutineCannotStartOnAnInactiveObject()
    {
        _runner.GameObject.SetActive(false);
        var ran = false;

        var routine = _runner.StartRoutine(WaitOnce(null, () => ran = true));

        // Starting on an inactive object does not throw; it returns a handle that is already
        // finished, and activating the object later does not resume it.
        Assert.True(routine.IsFinished);
        _runner.GameObject.SetActive(true);
        _host.Step(3);
        Assert.False(ran);
    }

    [Fact]
    public void FailingRoutineIsReportedAndOthersGoOn()
    {
        var ticks = 0;
        _runner.StartRoutine(Failing());
        _runner.StartRoutine(Counting(() => ticks++));

        _host.Step(3);

        // The exception is caught and counted by the runtime, so Step does not throw and the other
        // routine keeps its tick in all three frames.
        Assert.Equal(1, _host.Runtime.FailureCount);
        Assert.Equal(3, ticks);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void WaitingRoutinesStepWithoutAllocating()
    {
        var wait = new WaitUntil(() => false);
        // RoutineHost adds to its Log in every frame, and that growing list would allocate; an
        // idle host is used here and the runner is switched off.
        var quiet = new GameObject("quiet").AddComponent<IdleHost>();
        _runner.GameObject.SetActive(false);
        quiet.StartRoutine(Counting(() => { }));
        quiet.StartRoutine(WaitOnce(wait, () => { }));
        quiet.StartRoutine(Loop());
        // Ten frames of warm-up let the step code be compiled and every routine reach its wait
        // before anything is measured.
        _host.Step(10);

        // Tier-up of the just-jitted step code may allocate once on this thread on a busy machine; a routine that
        // allocates per step shows in every window.
        var allocated = long.MaxValue;
        // One window without any allocation is enough to pass. The starting value is not zero so
        // that the loop is entered.
        for (var window = 0; window < 5 && allocated != 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.Step(100);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);

        static IEnumerator Loop()
        {
            while (true)
            {
                // Both waits are shared instances, so the routine itself allocates nothing when it
                // yields.
                yield return WaitForSeconds.HalfSecond;
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }

    /// <summary>
    /// Waits once on the given object and then reports; null means one frame. The callback does not
    /// run if the routine is stopped while waiting.
    /// </summary>
    private static IEnumerator WaitOnce(object? yielded, Action resumed)
    {
        yield return yielded;
        resumed();
    }

    /// <summary>
    /// Ticks once per frame from the frame after the start, without end. The cleanup sits in a
    /// finally block, so it runs when the routine is stopped and its enumerator disposed.
    /// </summary>
    private static IEnumerator Counting(Action tick, Action? cleanup = null)
    {
        try
        {
            while (true)
            {
                yield return null;
                tick();
            }
        }
        finally
        {
            cleanup?.Invoke();
        }
    }

    private static IEnumerator Forever(Action? cleanup = null) => Counting(() => { }, cleanup);

    /// <summary>
    /// Has no hooks of its own, so the only work measured is that of the engine and the routines.
    /// </summary>
    private sealed class IdleHost : Component
    {
    }
}
