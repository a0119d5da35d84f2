/*
 * Checks the core of the tween engine on plain values: timing, easing, loops, delays, callbacks,
 * manual control, killing and recycling. A test usually tweens the shared float field through a
 * small helper, steps the headless host in 0.1 s frames and compares the field with a value worked
 * out by hand. Frames are the only thing that moves time, while calls such as Complete, Goto and
 * Restart act at once. Callback order is recorded in string lists.
 */
using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

/// <summary>
/// xUnit creates a new instance for each test case, so the field starts at 0 and the tween system
/// starts empty each time.
/// </summary>
public sealed class TweenTests : IDisposable
{
    private readonly TweenTestHost _t = new();
    private float _value;

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Reads and writes the field through closures and sets no ease, so a caller that wants
    /// straight-line numbers has to ask for linear.
    /// </summary>
    private Tweener<float> ValueTo(float end, float duration) => Tween.To(() => _value, v => _value = v, end, duration);

    [Fact]
    public void DefaultEaseIsOutQuadAndStartIsReadWhenTheTweenStarts()
    {
        _value = 100f;
        ValueTo(200f, 1f);
        _value = 0f; // changed before the first frame: the tween starts from here
        _t.Advance(0.5);
        Assert.Equal(150f, _value, 3); // out-quad at 0.5 = 0.75
        // This goes 0.1 s past the end on purpose: the value must stop exactly on its target and
        // not overshoot.
        _t.Advance(0.6);
        Assert.Equal(200f, _value);
    }

    /// <summary>
    /// Each case gives a time and the value expected from 0 to 10 in one-second loops. Yoyo at 1.2
    /// is 0.2 into the way back, so 8, and at 2.2 it is going out again, so 2. Incremental at 2.5
    /// adds 10 for each of two finished loops to the current 5, so 25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5, 5f)]
    [InlineData(LoopType.Restart, 1.5, 5f)]
    [InlineData(LoopType.Restart, 2.5, 5f)]
    [InlineData(LoopType.Yoyo, 0.5, 5f)]
    [InlineData(LoopType.Yoyo, 1.2, 8f)]
    [InlineData(LoopType.Yoyo, 2.2, 2f)]
    [InlineData(LoopType.Yoyo, 3.0, 10f)]
    [InlineData(LoopType.Incremental, 0.5, 5f)]
    [InlineData(LoopType.Incremental, 1.5, 15f)]
    [InlineData(LoopType.Incremental, 2.5, 25f)]
    [InlineData(LoopType.Incremental, 3.0, 30f)]
    public void LoopsRestartYoyoAndIncrement(LoopType loopType, double at, float expected)
    {
        var steps = 0;
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(3, loopType).OnStepComplete(() => steps++);
        _t.Advance(at);
        Assert.Equal(expected, _value, 3);
        // One step callback is due per finished loop, so 2.2 s gives 2. The tiny addition keeps a
        // time just under a whole number from being rounded down a loop too far.
        Assert.Equal((int)Math.Floor(at + 1e-6), steps);
        Assert.Equal(at >= 3.0, !tween.IsActive);
    }

    [Fact]
    public void InfiniteLoopsNeverComplete()
    {
        var completed = false;
        ValueTo(1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        // Loops last 0.5 s, so 20.0 s is 40 of them. An even count means the yoyo is heading
        // outwards, and 0.3 of 0.5 gives 0.6.
        _t.Advance(20.3);
        Assert.False(completed);
        Assert.Equal(0.6f, _value, 3); // 40 loops done, 0.3 s into an outward loop
    }

    [Fact]
    public void DelayHoldsTheStartUntilItPasses()
    {
        var started = 0;
        // OnStart belongs to the end of the delay and not to the creation of the tween, so the
        // counter must stay 0 while waiting.
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);
        _t.Advance(0.4);
        Assert.Equal(0, started);
        Assert.Equal(0f, _value);
        _t.Advance(0.2); // 0.1 s past the delay
        Assert.Equal(1, started);
        Assert.Equal(1f, _value, 3);
        _t.Advance(1.0);
        Assert.Equal(10f, _value);
        Assert.Equal(1, started);
    }

    [Fact]
    public void ZeroTimeScaleStopsScaledTweensButNotUnscaledOnes()
    {
        var unscaled = 0f;
        ValueTo(10f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 10f, 1f).SetEase(Ease.Linear).SetIgnoreTimeScale();
        _t.Host.Runtime.Time.TimeScale = 0f;
        _t.Advance(0.5);
        Assert.Equal(0f, _value);
        Assert.Equal(5f, unscaled, 3);

        _t.Host.Runtime.Time.TimeScale = 2f;
        _t.Advance(0.2);
        // At double speed 0.2 s counts as 0.4 for the scaled tween, which had not moved, giving 4.
        // The unscaled one goes from 0.5 to 0.7 of its way and ignores the factor.
        Assert.Equal(4f, _value, 3);
        Assert.Equal(7f, unscaled, 3);
    }

    [Fact]
    public void PerTweenTimeScaleMultiplies()
    {
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetTimeScale(2f);
        _t.Advance(0.3);
        // 0.3 s at twice the speed is 0.6 of the duration.
        Assert.Equal(6f, _value, 3);
    }

    [Theory]
    [InlineData(false, 3f, "kill")]
    [InlineData(true, 10f, "start,update,step,complete,kill")]
    public void KillWithAndWithoutCompleting(bool complete, float expected, string calls)
    {
        var log = new List<string>();
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear);
        _t.Advance(0.3);
        // The callbacks are attached after the tween has already started, so the start callback
        // has missed its moment and must not run later.
        tween.OnStart(() => log.Add("start")).OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        tween.Kill(complete);
        // The start entry is taken out of the expected text for that reason. What remains is the
        // order on completion: update, step, complete, then kill. The plain kill case has no such
        // entry and is unchanged.
        Assert.Equal(calls.Replace("start,", string.Empty, StringComparison.Ordinal), string.Join(",", log));
        Assert.Equal(expected, _value, 3);
        Assert.False(tween.IsActive);

        // A killed tween is inert.
        _t.Advance(1.0);
        // Neither call may move the value or run the kill callback a second time, so holding on to
        // a dead tween has no effect on the field.
        tween.Complete();
        tween.Restart();
        Assert.Equal(expected, _value, 3);
        Assert.Equal(1, log.Count(c => c == "kill"));
    }

    [Fact]
    public void CompleteBeforeStartRunsEveryCallbackAtOnce()
    {
        var log = new List<string>();
        var tween = ValueTo(10f, 1f).SetDelay(2f)
            .OnStart(() => log.Add("start")).OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // Completing skips the two-second delay that has not begun to pass, and all five callbacks
        // run inside this call, in this order, without a frame being stepped.
        tween.Complete();
        Assert.Equal(["start", "update", "step", "complete", "kill"], log);
        Assert.Equal(10f, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void CompletingAnInfiniteLoopEndsTheCurrentLoop()
    {
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        _t.Advance(2.5);
        // An endless tween has no final loop, so completing means finishing the one in progress.
        // At 2.5 s that is the third, which ends at 3 times 10.
        tween.Complete();
        Assert.Equal(30f, _value, 3);
        Assert.Equal(3, tween.CompletedLoops);
    }

    [Fact]
    public void PausePlayRestartAndGoto()
    {
        // Auto-kill is turned off because a finished tween would otherwise be dead and the restart
        // at the end would do nothing.
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).SetAutoKill(false);
        _t.Advance(0.3);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        _t.Advance(0.5);
        Assert.Equal(3f, _value, 3);
        tween.Play();
        _t.Advance(0.2);
        Assert.Equal(5f, _value, 3);

        // Goto writes the value at once and leaves the tween paused unless told to play, which is
        // why the next frames change nothing.
        tween.Goto(0.8f);
        Assert.Equal(8f, _value, 3);
        Assert.False(tween.IsPlaying);
        _t.Advance(0.3);
        Assert.Equal(8f, _value, 3);

        // Only 0.1 s is left from here, so the tween completes in the first of these five frames
        // and then rests on 10.
        tween.Goto(0.9f, andPlay: true);
        _t.Advance(0.5);
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive); // auto-kill is off

        // Restart puts the start value back immediately and also sets a finished tween playing
        // again.
        tween.Restart();
        Assert.Equal(0f, _value);
        _t.Advance(0.4);
        Assert.Equal(4f, _value, 3);
    }

    [Fact]
    public void FromStartsAtTheGivenValueAtOnce()
    {
        _value = 5f;
        // Without an argument, From swaps the direction: the tween runs from the given 10 back to
        // the current 5. The jump to 10 happens in the call itself, before any frame.
        ValueTo(10f, 1f).SetEase(Ease.Linear).From();
        Assert.Equal(10f, _value);
        _t.Advance(0.5);
        Assert.Equal(7.5f, _value, 3);
        _t.Advance(0.5);
        Assert.Equal(5f, _value, 3);

        var other = 0f;
        // With an argument only the start is replaced, so the value runs from 4 to 10 and is 7
        // halfway.
        Tween.To(() => other, v => other = v, 10f, 1f).SetEase(Ease.Linear).From(4f);
        Assert.Equal(4f, other);
        _t.Advance(0.5);
        Assert.Equal(7f, other, 3);
    }

    [Fact]
    public void RelativeEndIsAnOffsetFromTheStart()
    {
        _value = 3f;
        // The end value is read as a distance to travel, so 3 plus 10 gives 13.
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetRelative();
        _t.Advance(1.0);
        Assert.Equal(13f, _value, 3);
    }

    [Fact]
    public void IntLongColorAndVectorsInterpolate()
    {
        var count = 0;
        var coins = 1_000_000_000_000L;
        var color = Color.Black;
        var v2 = Vector2.Zero;
        var v3 = Vector3.One;
        Tween.To(() => count, v => count = v, 10, 1f).SetEase(Ease.Linear);
        Tween.To(() => coins, v => coins = v, 3_000_000_000_000L, 1f).SetEase(Ease.Linear);
        Tween.To(() => color, v => color = v, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        Tween.To(() => v2, v => v2 = v, new Vector2(2f, -2f), 1f).SetEase(Ease.Linear);
        Tween.To(() => v3, v => v3 = v, new Vector3(3f), 1f).SetEase(Ease.Linear);
        _t.Advance(0.3);
        Assert.Equal(3, count);
        _t.Advance(0.2);
        Assert.Equal(5, count);
        // The midpoint is allowed to be off by a million in two trillion, since progress is
        // fractional. The final amount is checked exactly further down, as a float could not hold
        // it without loss.
        Assert.InRange(coins, 1_999_999_000_000L, 2_000_001_000_000L);
        Assert.Equal(0.5f, color.R, 3);
        Assert.Equal(0.25f, color.G, 3);
        // Black starts opaque, so alpha runs from 1 to 0 and is tested in the opposite direction
        // to red.
        Assert.Equal(0.5f, color.A, 3);
        Assert.Equal(1f, v2.X, 3);
        Assert.Equal(2f, v3.Z, 3);
        _t.Advance(0.6);
        Assert.Equal(3_000_000_000_000L, coins);
        Assert.Equal(10, count);
    }

    [Fact]
    public void ValueTweenHandsEachStepToACallback()
    {
        var seen = new List<long>();
        Tween.Value(100L, 200L, 1f, seen.Add).SetEase(Ease.Linear);
        _t.Advance(1.0);
        // There is one call per frame and none for the start value, so ten frames give ten
        // entries, beginning at 110.
        Assert.Equal(10, seen.Count);
        Assert.Equal(110L, seen[0]);
        Assert.Equal(200L, seen[^1]);
    }

    [Fact]
    public void CurveEaseMapsProgress()
    {
        // A curve over 0..2 that jumps to its end value halfway.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(1f, 1f), new Keyframe(2f, 1f));
        // Progress is stretched over the curve's own time range, so 0.4 reads the curve at 0.8 and
        // 0.6 reads it at 1.2. The infinite tangent holds the first key's value until time 1, and
        // the samples stay clear of the jump itself.
        ValueTo(10f, 1f).SetEase(curve);
        _t.Advance(0.4);
        Assert.Equal(0f, _value);
        _t.Advance(0.2);
        Assert.Equal(10f, _value, 3);
    }

    [Fact]
    public void KillByIdAndByTargetAndIsTweening()
    {
        var target = new object();
        var a = ValueTo(10f, 1f).SetId("reel");
        var b = ValueTo(10f, 1f).SetId("reel");
        var c = ValueTo(10f, 1f).SetTarget(target);
        Assert.True(_t.Tweens.IsTweening(target));
        Assert.True(_t.Tweens.HasId("reel"));
        Assert.Equal(2, _t.Tweens.Kill("reel"));
        Assert.False(a.IsActive || b.IsActive);
        // A paused tween still counts as tweening its target unless only playing ones are asked
        // for.
        c.Pause();
        Assert.True(_t.Tweens.IsTweening(target));
        Assert.False(_t.Tweens.IsTweening(target, playingOnly: true));
        Assert.Equal(1, _t.Tweens.KillTweensOf(target, complete: true));
        Assert.Equal(10f, _value);
        Assert.False(_t.Tweens.IsTweening(target));
        // The count is read after a frame has run, so this test does not promise that it drops
        // inside the kill call.
        _t.Host.Step();
        Assert.Equal(0, _t.Tweens.ActiveCount);
    }

    [Fact]
    public void DelayedCallRunsOnceAfterItsTime()
    {
        var calls = 0;
        Tween.DelayedCall(0.5f, () => calls++);
        _t.Advance(0.4);
        Assert.Equal(0, calls);
        _t.Advance(0.1);
        Assert.Equal(1, calls);
        _t.Advance(1.0);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void DelayedCallOnUnscaledTimeRunsWhileTimeIsStopped()
    {
        var scaled = 0;
        var unscaled = 0;
        Tween.DelayedCall(0.3f, () => scaled++);
        Tween.DelayedCall(0.3f, () => unscaled++, ignoreTimeScale: true);
        // With game time stopped, only the call that ignores the time scale can come due.
        _t.Host.Runtime.Time.TimeScale = 0f;
        _t.Advance(1.0);
        Assert.Equal(0, scaled);
        Assert.Equal(1, unscaled);
    }

    [Fact]
    public void FailingCallbackIsReportedAndTheTweenCarriesOn()
    {
        // The count is read first so the test checks for exactly one new failure, whatever the
        // host had recorded before.
        var failures = _t.Host.Runtime.FailureCount;
        ValueTo(10f, 1f).SetEase(Ease.Linear).OnStart(() => throw new InvalidOperationException("boom"));
        _t.Advance(0.5);
        Assert.Equal(failures + 1, _t.Host.Runtime.FailureCount);
        // The exception must not cost the tween any progress: five frames still give half of 10.
        Assert.Equal(5f, _value, 3);
    }

    [Fact]
    public void TweensCreatedInACallbackStartNextFrame()
    {
        var second = 0f;
        ValueTo(1f, 0.2f).OnComplete(() => Tween.To(() => second, v => second = v, 10f, 1f).SetEase(Ease.Linear));
        _t.Advance(0.2);
        // The new tween was created during the frame that ended the first one, and must not be
        // advanced in that same frame. One frame later it has covered 0.1 of the way to 10.
        Assert.Equal(0f, second);
        _t.Advance(0.1);
        Assert.Equal(1f, second, 3);
    }

    [Fact]
    public void RecycledTweensAreReusedCleanly()
    {
        _t.Tweens.RecycleByDefault = true;
        var log = new List<string>();
        ValueTo(10f, 0.2f).SetId("first").SetLoops(3).OnComplete(() => log.Add("first"));
        // Three loops of 0.2 s end at 0.6 s, so the tween has finished and its object is in the
        // pool by now.
        _t.Advance(0.7);
        Assert.Equal(1, _t.Tweens.PooledCount);

        var other = 0f;
        Tween.To(() => other, v => other = v, 4f, 0.4f).SetEase(Ease.Linear);
        // An empty pool shows that the new tween took over the old object, which makes the checks
        // below meaningful.
        Assert.Equal(0, _t.Tweens.PooledCount);
        _t.Advance(0.2);
        Assert.Equal(2f, other, 3); // no loops, delay or id carried over
        Assert.False(_t.Tweens.HasId("first"));
        Assert.Equal(["first"], log);
    }
}
