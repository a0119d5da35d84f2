/*
 * Checks that R3 timers, intervals, timeouts and frame streams run on the engine's clock and not
 * on the machine's. A headless host is stepped by hand at 60 frames a second, so the tests wait
 * for no real time. Operators given no time provider follow unscaled engine time, and passing the
 * Scaled provider ties them to game time. Subscriptions are gathered in one container, which
 * Dispose empties before the host they depend on goes away.
 */
using R3;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Reactive;

public sealed class ReactiveClockTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly CompositeDisposable _subscriptions = [];

    public ReactiveClockTests() => _host.Step();

    public void Dispose()
    {
        _subscriptions.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void IntervalTicksOncePerEngineSecond()
    {
        var ticks = new List<double>();
        // Rounding to two decimals hides the small error that builds up when 60 frame lengths are
        // added.
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks.Add(Math.Round(_host.Runtime.Time.UnscaledTime, 2))).AddTo(_subscriptions);
        var start = Math.Round(_host.Runtime.Time.UnscaledTime, 2);

        // After 59 frames the clock is just short of one second; the sixtieth frame brings the
        // tick.
        _host.Step(59);
        Assert.Empty(ticks);
        _host.Step(1);
        Assert.Equal([start + 1], ticks);
        _host.StepSeconds(2);
        Assert.Equal([start + 1, start + 2, start + 3], ticks);
    }

    [Fact]
    public void IntervalFollowsRealTimeWhileGameTimeIsPaused()
    {
        var ticks = 0;
        // Scale 0 stops game time, yet the interval still ticks three times in three seconds.
        _host.Runtime.Time.TimeScale = 0f;
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++).AddTo(_subscriptions);

        _host.StepSeconds(3);

        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ScaledTimerWaitsForGameTime()
    {
        var fired = false;
        _host.Runtime.Time.TimeScale = 0.5f;
        Observable.Timer(TimeSpan.FromSeconds(1), _host.Runtime.Reactive.Scaled).Subscribe(_ => fired = true).AddTo(_subscriptions);

        // At half speed one game second takes two real ones: 1.9 s gives 0.95 and must not fire,
        // while 2.1 s gives 1.05 and must.
        _host.StepSeconds(1.9);
        Assert.False(fired);
        _host.StepSeconds(0.2);
        Assert.True(fired);
    }

    [Fact]
    public void TimerFiresOnceAfterItsDueTimeAndCompletes()
    {
        var values = 0;
        var completed = false;
        Observable.Timer(TimeSpan.FromSeconds(2)).Subscribe(_ => values++, _ => completed = true).AddTo(_subscriptions);

        _host.StepSeconds(1.95);
        Assert.Equal(0, values);
        _host.StepSeconds(0.1);
        Assert.Equal(1, values);
        Assert.True(completed);
        // The further five seconds show that the timer does not repeat.
        _host.StepSeconds(5);
        Assert.Equal(1, values);
    }

    [Fact]
    public void TimeoutFailsOnceEngineTimePassesWithoutAValue()
    {
        var source = new Subject<int>();
        Result? result = null;
        var values = new List<int>();
        source.Timeout(TimeSpan.FromSeconds(1)).Subscribe(values.Add, r => result = r).AddTo(_subscriptions);

        _host.StepSeconds(0.5);
        source.OnNext(1);
        // The value at 0.5 s restarts the timeout. Now 1.4 s have passed since subscribing but
        // only 0.9 s since that value, so nothing fails until the next 0.2 s bring it to 1.1 s.
        _host.StepSeconds(0.9);
        Assert.Null(result);

        _host.StepSeconds(0.2);
        Assert.NotNull(result);
        Assert.IsType<TimeoutException>(result!.Value.Exception);
        Assert.Equal([1], values);
    }

    [Fact]
    public void EveryUpdateRunsOncePerFrame()
    {
        var frames = new List<long>();
        Observable.EveryUpdate().Subscribe(_ => frames.Add(_host.Runtime.Time.FrameCount)).AddTo(_subscriptions);

        _host.Step(5);

        Assert.Equal(5, frames.Count);
        // Five calls with five different frame numbers mean that no frame was served twice.
        Assert.Equal(frames.Distinct().Count(), frames.Count);
    }

    [Fact]
    public void ReactivePropertyGivesItsCurrentValueAtOnceThenEachChange()
    {
        using var coins = new ReactiveProperty<long>(1_000);
        var seen = new List<long>();

        coins.Subscribe(seen.Add).AddTo(_subscriptions);
        Assert.Equal([1_000L], seen);

        coins.Value = 1_250;
        // Setting an equal value publishes nothing, so 1,250 appears once in the list.
        coins.Value = 1_250;
        coins.Value = 900;
        Assert.Equal([1_000L, 1_250L, 900L], seen);
    }

    [Fact]
    public void ShortTimersAreDisarmedOnceTheyFire()
    {
        var provider = _host.Runtime.Reactive.Unscaled;
        for (var i = 0; i < 100; i++)
        {
            // These subscriptions are deliberately not kept or disposed, so firing alone has to
            // release each timer.
            Observable.Timer(TimeSpan.FromSeconds(0.1)).Subscribe(_ => { });
        }

        _host.StepSeconds(0.5);

        Assert.Equal(0, provider.ActiveTimerCount);
    }

    [Fact]
    public void FrameCountAndClockComeFromTheEngine()
    {
        var provider = _host.Runtime.Reactive.Unscaled;
        var before = provider.GetTimestamp();

        _host.StepSeconds(2);

        Assert.Equal(2.0, provider.GetElapsedTime(before).TotalSeconds, 2);
        Assert.Equal(_host.Runtime.Time.FrameCount, _host.Runtime.Reactive.Frames.GetFrameCount());
        Assert.Equal(_host.Headless!.Clock.UtcNow, provider.GetUtcNow());
    }
}
