/*
 * Steps an engine host by hand to pin down when delayed work runs and what ends it. A probe
 * component passes Update and LateUpdate to delegates, so a test can write down the order of
 * events within a frame. The other tests start a delayed call, then destroy its host, load another
 * scene or clear its handle, and step past the delay to see whether it still ran.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Tests.Frame;

public sealed class RoutineHelpersTests : FrameTestBase
{
    private readonly List<string> _trace = [];

    /// <summary>
    /// Zero runs the action inside the call itself. From one up, it runs after LateUpdate of frame
    /// 2 + frames - 1, so a value of 2 asked in frame 2 lands at the end of frame 3.
    /// </summary>
    [Theory]
    [InlineData(0, "action@2:inside late@2 late@3 late@4")]
    [InlineData(1, "late@2 action@2:end late@3 late@4")]
    [InlineData(2, "late@2 late@3 action@3:end late@4")]
    public void SkipFramesRunsNowOrAtTheEndOfTheRightFrame(int frames, string expected)
    {
        var host = new GameObject("host").AddComponent<FrameProbe>();
        // Frame 1 passes before the delegates are set, so the trace starts at frame 2.
        Host.Step();
        host.OnLateUpdate = () => _trace.Add("late@" + Time.FrameCount);
        host.OnUpdate = () =>
        {
            if (Time.FrameCount != 2)
            {
                return;
            }

            // The lambda captures the variable, not its value: it reads true only while SkipFrames
            // is still running and false once that call has returned.
            var inside = true;
            DelayedCall.SkipFrames(host, frames, () => _trace.Add("action@" + Time.FrameCount + (inside ? ":inside" : ":end")));
            inside = false;
        };
        Host.Step(3);

        Assert.Equal(expected, string.Join(' ', _trace));
    }

    [Fact]
    public void RoutinesAndDelayedCallsDieWithTheirHost()
    {
        var host = new GameObject("host").AddComponent<FrameProbe>();
        var invoked = false;
        var skipped = false;
        host.Invoke(() => invoked = true, 0.5f);
        DelayedCall.SkipFrames(host, 3, () => skipped = true);
        Host.Step();

        EngineObject.DestroyImmediate(host.GameObject);
        Host.StepSeconds(1);

        Assert.False(invoked);
        Assert.False(skipped);
    }

    [Fact]
    public void SharedHelperRoutinesOutliveSceneLoads()
    {
        Host.Runtime.Scenes.Register("Next", _ => new GameObject("marker"));
        var called = false;
        RoutineHelper.Shared.DelayedCall(0.5f, () => called = true);
        Host.Runtime.Scenes.LoadScene("Next");
        Host.StepSeconds(0.6);

        Assert.True(called);
    }

    [Fact]
    public void ClearRoutineStopsAndClearsTheHandleAndLeavesAnEmptyOneAlone()
    {
        Routine? empty = null;
        RoutineHelper.ClearRoutine(ref empty);
        var called = false;
        Routine? handle = RoutineHelper.Shared.DelayedCall(0.2f, () => called = true);

        RoutineHelper.ClearRoutine(ref handle);
        Host.StepSeconds(0.5);

        Assert.Null(empty);
        Assert.Null(handle);
        Assert.False(called);
    }

    [Fact]
    public void SetActiveOnTimeSwitchesBackInRealTime()
    {
        var target = new GameObject("target");
        // Scaled time stands still at zero, so only a timer on real time can reach the half
        // second.
        Time.TimeScale = 0f;

        target.SetActiveOnTime(false, 0.5f);
        Assert.False(target.ActiveSelf);
        Host.StepSeconds(0.6);

        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void DisposedScopesSilenceTheirCallbacksAndStayUsable()
    {
        var manager = new GameObject("subscriptions").AddComponent<SubscriptionManager>();
        var calls = 0;
        var first = SubscriptionManager.GetSubscription(() => calls++);
        var scope = manager.GetScope("ScratchScope");
        scope.Add(first);

        // Disposing by name, again by reference and once for an unknown name must not throw. The
        // total of 10 then comes from one call of the second callback: the first would add 1, and
        // a call after the manager's destruction another 10.
        manager.GetScope("ScratchScope").Dispose();
        scope.Dispose();
        manager.DisposeScope("NoSuchScope");
        first.OnCallback();
        var second = SubscriptionManager.GetSubscription(() => calls += 10);
        scope.Add(second);
        second.OnCallback();
        Assert.Same(scope, manager.GetScope("ScratchScope"));

        EngineObject.DestroyImmediate(manager.GameObject);
        second.OnCallback();

        Assert.Equal(10, calls);
    }

    internal sealed class FrameProbe : Component
    {
        public Action? OnUpdate { get; set; }

        public Action? OnLateUpdate { get; set; }

        protected override void Update() => OnUpdate?.Invoke();

        protected override void LateUpdate() => OnLateUpdate?.Invoke();
    }
}
