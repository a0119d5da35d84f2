/*
 * Checks the time-driven parts of the game: the server clock, countdowns, the delayed-action
 * scheduler and number count-ups. The constructor fixes the culture and the server time, and the
 * tests then move time on by stepping the host, so expected values can be worked out from the
 * seconds stepped. Countdowns follow frame time and are brought back in line with the server clock
 * by certain events. Count-ups run through an IncreaseValueManager when one exists in the scene,
 * otherwise the end text is written directly.
 */
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using Timer = SlotClient.Game.Frame.Core.Timer;

namespace SlotClient.Game.Tests.Frame;

public sealed class TimersTests : FrameTestBase
{
    private const long ServerNow = 1_900_000_000;

    public TimersTests()
    {
        // Expected texts such as "1,000" depend on the culture's separators, so it is pinned
        // before each test.
        UseCulture("en-US");
        TimeHelpers.SetTimestampDifference(ServerNow);
    }

    [Fact]
    public void ServerClockIsTheDeviceClockPlusTheMeasuredOffset()
    {
        Assert.Equal(ServerNow, TimeHelpers.GetTimeNow());
        Host.StepSeconds(2.5);

        Assert.Equal(ServerNow + 2, TimeHelpers.GetTimeNow());
        // Both parts are cut to whole seconds before they are added: 2.5 becomes 2 and 90.9
        // becomes 90, giving 92. Cutting the sum of 93.4 would give 93.
        Assert.Equal(ServerNow + 2 + 90, TimeHelpers.GetFutureTime(TimeSpan.FromSeconds(90.9)));
    }

    [Fact]
    public void CountdownShowsEveryWholeSecondAndFiresAboutOneSecondAfterTheTarget()
    {
        var shown = new List<int>();
        var firedAt = -1.0;
        var timer = SimpleTimer.SpawnTimer(null, ServerNow + 10, () => firedAt = Time.UnscaledNow);
        using var subscription = timer.TimeLeft.Subscribe(shown.Add);
        Host.StepSeconds(12);

        // Zero is shown for a full second and the callback comes with the step to -1, hence about
        // 11 seconds for a target 10 seconds away. Distinct drops repeated values, so this checks
        // the sequence and not the number of notifications.
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, -1], shown.Distinct());
        Assert.InRange(firedAt, 10.9, 11.1);
    }

    [Fact]
    public void TargetInThePastFiresAtTheFirstStep()
    {
        var fired = 0;
        SimpleTimer.SpawnTimer(null, ServerNow - 5, () => fired++);
        Host.Step(3);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void SceneLoadsAndRegainedFocusCatchUpWithTheServerClock()
    {
        var timer = SimpleTimer.SpawnTimer(null, ServerNow + 100, null);
        // A time scale of zero halts the countdown while the server clock runs on, which opens a
        // gap of 5.5 s for the event below to close.
        Time.TimeScale = 0f;
        Host.StepSeconds(5.5);
        Assert.Equal(100, timer.TimeLeft.Value);

        LoadLevelSystem.RaiseFinishLevelLoading();
        // The event corrects the value within the call, with no frame between. The clock has moved
        // by 5 whole seconds, so 100 becomes 95.
        Assert.Equal(95, timer.TimeLeft.Value);

        Time.TimeScale = 1f;
        Host.Headless!.IsFocused = false;
        Host.Step();
        Host.StepSeconds(10);
        Assert.Equal(95, timer.TimeLeft.Value);

        Host.Headless.IsFocused = true;
        Host.Step();
        // By now 5.5 + 10 seconds and a few frames have passed on the server clock, so 15 whole
        // seconds are gone and 85 are left. The range allows one more second for frame rounding.
        Assert.InRange(timer.TimeLeft.Value, 84, 85);
    }

    [Fact]
    public void SchedulerFiresInOrderAtMostOneCallbackPerFrameAndThenGoes()
    {
        var fired = new List<(string Name, int Frame)>();
        var timer = Timer.CreateTimer("Timer");
        timer.AddAction(() => fired.Add(("late", Time.FrameCount)), 1.0f);
        timer.AddAction(() => fired.Add(("early", Time.FrameCount)), 0.5f);
        timer.StartTimer();
        var start = Time.FrameCount;
        Host.StepSeconds(1.2);

        // Actions fire in the order they were added, not by delay. The 1.0 s action holds back the
        // 0.5 s one, which is overdue by then and follows exactly one frame later.
        Assert.Equal(["late", "early"], fired.Select(f => f.Name));
        Assert.InRange(fired[0].Frame - start, 60, 62);
        Assert.Equal(fired[0].Frame + 1, fired[1].Frame);
        Assert.False(EngineObject.IsAlive(timer));
        Assert.StartsWith("Timer", timer.Name);
    }

    [Fact]
    public void CounterRisesToExactlyItsEndValueThenRunsItsAction()
    {
        var manager = new GameObject("counters").AddComponent<IncreaseValueManager>();
        var label = new GameObject("label").AddComponent<TextLabel>();
        var shown = new List<string>();
        var probe = new GameObject("probe").AddComponent<RoutineHelpersTests.FrameProbe>();
        probe.OnLateUpdate = () => shown.Add(label.Text);
        var ended = false;
        // The end action compares the label itself, so it gives true only if the final text is
        // written before the action runs.
        manager.AddValue(0, 1000, label, 1f, isConvertToN0: true, () => ended = label.Text == "1,000", hideZero: false);
        Host.StepSeconds(1.1);

        var values = shown.Where(t => t.Length > 0).Select(t => int.Parse(t, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.True(values.Count > 30);
        // Equality with the sorted list means the shown numbers never fall, though a value may
        // repeat over several frames.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1000, values[^1]);
        Assert.True(ended);
        Assert.Empty(manager.IncreaseValues);
    }

    [Fact]
    public void CountersEndingInOneFrameAreBothFinalisedAndZeroCanEndEmpty()
    {
        var manager = new GameObject("counters").AddComponent<IncreaseValueManager>();
        var hidden = new GameObject("hidden").AddComponent<TextLabel>();
        var shortened = new GameObject("short").AddComponent<TextLabel>();
        // Both counters last 0.5 s and so end in the same frame. Removing the first from the list
        // must not make the manager skip the second.
        manager.AddValue(500, 0, hidden, 0.5f, hideZero: true);
        manager.AddValue(1_500_000, shortened, 0.5f, hideZero: false);
        Host.StepSeconds(0.25);
        Assert.Equal(2, manager.IncreaseValues.Count);

        Host.StepSeconds(0.3);

        Assert.Empty(manager.IncreaseValues);
        Assert.Equal(string.Empty, hidden.Text);
        Assert.Equal("1.5M", shortened.Text);
    }

    [Theory]
    [InlineData(0L, 500L, false, true, "")]
    [InlineData(0L, 500L, false, false, "500")]
    [InlineData(500L, 0L, false, true, "0")]
    [InlineData(500L, 0L, false, false, "0")]
    [InlineData(0L, 1_500_000L, true, false, "1.5M")]
    [InlineData(0L, 1_500_000L, false, false, "1,500,000")]
    public void CountUpWithoutManagerWritesTheEndTextAtOnce(long value, long endValue, bool isConverK, bool hideZero, string expected)
    {
        var label = new GameObject("label").AddComponent<TextLabel>();

        // With no manager in the scene, hideZero goes by the start value in these rows: 0 to 500
        // leaves the label empty, while 500 to 0 writes "0".
        WinFormatHelper.IncreaseValue(value, endValue, label, 1f, isConverK, hideZero);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void HighWinCountUpStartsAtZeroInGroupedDigits()
    {
        var manager = new GameObject("counters").AddComponent<IncreaseValueManager>();

        WinFormatHelper.IncreaseValue(700, 5_000_000, null, WinFormatHelper.FORMAT_HIGH_WIN, 2f, isConverK: true, hideZero: false);

        var counter = Assert.Single(manager.IncreaseValues);
        // The high-win format overrides two arguments: the start of 700 becomes 0, and grouped
        // digits are used although isConverK asks for the short form.
        Assert.Equal((0L, true), (counter.Value, counter.IsConvertToN0));
    }

    [Fact]
    public void TempTimerWritesTheTimeLeftEverySecondAndKeepsCalling()
    {
        var label = new GameObject("label").AddComponent<TextLabel>();
        var calls = 0;
        var host = new GameObject("host").AddComponent<RoutineHelpersTests.FrameProbe>();
        host.StartRoutine(TempTimer.StartTimer(2, label, () => calls++));
        // The first text is written as soon as the routine starts, before a frame has passed.
        Assert.Equal("0:02", label.Text);

        Host.StepSeconds(1.05);
        Assert.Equal("0:01", label.Text);
        Host.StepSeconds(3);

        Assert.Equal("0:00", label.Text);
        // A two-second timer makes three calls in about four seconds, so the callback is not a
        // one-time end signal and must tolerate repeats.
        Assert.Equal(3, calls);
    }
}
