/*
 * Checks how a sequence lays tweens, pauses and callbacks on one timeline and plays them. Tests
 * build a sequence over the plain float fields, advance the host's clock by exact amounts, then
 * compare the fields and the order of entries in the log. The tweens are linear, so a value
 * follows directly from the elapsed share of its duration. Once nested, a tween is driven by its
 * sequence alone, and the sequence is what the tween system counts as active.
 */
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    private readonly TweenTestHost _t = new();
    private readonly List<string> _log = [];
    private float _a;
    private float _b;
    private float _c;

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Sets the ease explicitly, because the default is not linear and the expected values would no
    /// longer be simple fractions.
    /// </summary>
    private static Tweener<float> Linear(Func<float> get, Action<float> set, float end, float duration) =>
        Tween.To(get, set, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void AppendJoinInsertAndCallbacksPlayInTimelineOrder()
    {
        // The timeline is: _a from 0 to 1, _b from 0 to 0.5, the first callback at 0.75, _c from 1
        // to 2, _b again from 1.5 to 2, and "end" at 2. Join starts with the tween appended before
        // it, and Insert takes an absolute time and does not lengthen the sequence here.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .Join(Linear(() => _b, v => _b = v, 5f, 0.5f))
            .Append(Linear(() => _c, v => _c = v, 1f, 1f))
            .InsertCallback(0.75f, () => _log.Add("at0.75"))
            .Insert(1.5f, Linear(() => _b, v => _b = v, 0f, 0.5f))
            .AppendCallback(() => _log.Add("end"))
            .OnComplete(() => _log.Add("complete"));
        Assert.Equal(2f, sequence.Duration);
        Assert.Equal(1, _t.Tweens.ActiveCount);

        _t.Advance(0.5);
        Assert.Equal((5f, 5f, 0f), (_a, _b, _c));
        // The steps to 0.7 and then 0.8 put the callback time of 0.75 strictly between two frames,
        // so it has to fire on passing and not on an exact hit.
        _t.Advance(0.2);
        Assert.Empty(_log);
        _t.Advance(0.1);
        Assert.Equal(["at0.75"], _log);

        _t.Advance(0.7); // 1.5
        Assert.Equal(10f, _a, 3);
        Assert.Equal(0.5f, _c, 3);
        Assert.Equal(5f, _b, 3); // the inserted tween starts from where the joined one left it
        _t.Advance(0.3);
        Assert.Equal(2f, _b, 3);
        Assert.Equal(["at0.75"], _log);

        _t.Advance(0.2);
        Assert.Equal((10f, 0f, 1f), (_a, _b, _c));
        // A callback placed at the very end still runs before the sequence's own OnComplete.
        Assert.Equal(["at0.75", "end", "complete"], _log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void TweensOnTheSameTargetTakeTheirStartWhenReached()
    {
        Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .AppendInterval(0.5f)
            .Append(Linear(() => _a, v => _a = v, 0f, 1f));
        // Time 1.3 lies in the pause, so _a rests at 10. The second tween reads its start only
        // when reached at 1.5, so it runs from 10 to 0 and is at 5 at time 2; a start read while
        // building would have been 0.
        _t.Advance(1.3);
        Assert.Equal(10f, _a, 3);
        _t.Advance(0.7);
        Assert.Equal(5f, _a, 3);
    }

    [Fact]
    public void NestedDelayCountsOnTheTimeline()
    {
        // The nested delay takes room on the timeline: 0.5 + 1 = 1.5. At 0.7 the tween has run for
        // 0.2 seconds, which gives 2.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f).SetDelay(0.5f))
            .AppendCallback(() => _log.Add("end"));
        Assert.Equal(1.5f, sequence.Duration);
        _t.Advance(0.7);
        Assert.Equal(2f, _a, 3);
        _t.Advance(0.8);
        Assert.Equal(["end"], _log);
    }

    [Fact]
    public void PrependIntervalPushesEverythingLater()
    {
        // Each prepend goes to the front, so the callback added last sits at time 0, ahead of the
        // pause, and _a starts moving at 0.5.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .PrependInterval(0.5f)
            .PrependCallback(() => _log.Add("first"));
        Assert.Equal(1.5f, sequence.Duration);
        _t.Advance(0.1);
        Assert.Equal(["first"], _log);
        _t.Advance(0.4);
        Assert.Equal(0f, _a);
        _t.Advance(0.5);
        Assert.Equal(5f, _a, 3);
    }

    /// <summary>
    /// Restart at 1.5 is halfway through the second pass, giving 5 and a second callback. Yoyo at
    /// 1.2 is on its way back at 8 and has not yet passed the callback again, so the count is 1; by
    /// 2.0 it has, and the value is back at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.5, 5f, 2)]
    [InlineData(LoopType.Restart, 2.0, 10f, 2)]
    [InlineData(LoopType.Yoyo, 1.2, 8f, 1)]
    [InlineData(LoopType.Yoyo, 2.0, 0f, 2)]
    public void LoopsReplayTheTimeline(LoopType loopType, double at, float expected, int callbacks)
    {
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .InsertCallback(0.5f, () => _log.Add("mid"))
            .SetLoops(2, loopType);
        _t.Advance(at);
        Assert.Equal(expected, _a, 3);
        Assert.Equal(callbacks, _log.Count);
        Assert.Equal(at >= 2.0, !sequence.IsActive);
    }

    [Fact]
    public void SequenceTimeScaleAndDelayApplyToTheWhole()
    {
        Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .SetDelay(0.2f)
            .SetTimeScale(2f);
        // The time scale applies to the delay too: 0.1 seconds at double speed uses up exactly the
        // 0.2 of delay, so _a has not moved yet.
        _t.Advance(0.1);
        Assert.Equal(0f, _a);
        _t.Advance(0.2); // 0.3 s of the 0.6 s of delay + body at double speed
        Assert.Equal(4f, _a, 3);
    }

    [Fact]
    public void NestedTweensAreDrivenOnlyByTheSequence()
    {
        // The inner tween's own time scale of 5 has no effect once nested, and neither do Pause
        // and Kill: after 0.5 seconds _a is at 5, as at normal speed.
        var inner = Linear(() => _a, v => _a = v, 10f, 1f).SetTimeScale(5f);
        Tween.Sequence().Append(inner);
        inner.Pause();
        inner.Kill();
        Assert.True(inner.IsNested);
        Assert.True(inner.IsActive);
        _t.Advance(0.5);
        Assert.Equal(5f, _a, 3);
        Assert.Equal(1, _t.Tweens.ActiveCount);
    }

    [Fact]
    public void CompleteAtOnceRunsNestedAndTimelineCallbacks()
    {
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f).OnComplete(() => _log.Add("a")))
            .AppendCallback(() => _log.Add("cb"))
            .Append(Linear(() => _b, v => _b = v, 4f, 1f).OnComplete(() => _log.Add("b")))
            .OnComplete(() => _log.Add("sequence"))
            .OnKill(() => _log.Add("killed"));
        _t.Advance(0.3);
        // Completing early walks through the rest of the timeline in order, so nested OnComplete
        // calls and timeline callbacks run before the sequence's own, and OnKill comes last.
        sequence.Complete();
        Assert.Equal(["a", "cb", "b", "sequence", "killed"], _log);
        Assert.Equal((10f, 4f), (_a, _b));
    }

    [Fact]
    public void KillWithoutCompletingLeavesValuesAndKillsNestedTweens()
    {
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f).OnKill(() => _log.Add("a killed")).OnComplete(() => _log.Add("a")))
            .OnComplete(() => _log.Add("sequence"));
        _t.Advance(0.4);
        // Killing leaves _a at 4, where it had got to. The nested tween's OnKill runs, but neither
        // OnComplete does.
        sequence.Kill();
        _t.Advance(1.0);
        Assert.Equal(4f, _a, 3);
        Assert.Equal(["a killed"], _log);
    }

    [Fact]
    public void SequencesNest()
    {
        // Inside the outer sequence the inner one runs from 0.5 to 1.5, so _a is at 5 at time 1,
        // and _b starts at 1.5 and is halfway at 2.
        var inner = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .AppendCallback(() => _log.Add("inner end"));
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .Append(Linear(() => _b, v => _b = v, 1f, 1f));
        _t.Advance(1.0);
        Assert.Equal(5f, _a, 3);
        _t.Advance(0.5);
        Assert.Equal(["inner end"], _log);
        _t.Advance(0.5);
        Assert.Equal(0.5f, _b, 3);
    }

    [Fact]
    public void RestartAndGotoReplayTheTimeline()
    {
        // Auto-kill is off so that the finished sequence stays usable for Restart and Goto.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 10f, 1f))
            .Append(Linear(() => _a, v => _a = v, 20f, 1f))
            .InsertCallback(0.5f, () => _log.Add("mid"))
            .SetAutoKill(false);
        _t.Advance(2.0);
        Assert.True(sequence.IsComplete);
        Assert.Equal(20f, _a, 3);

        // Restart puts _a back to 0, the value from before the first tween, and lets the callback
        // at 0.5 fire once more.
        sequence.Restart();
        Assert.Equal(0f, _a, 3);
        _t.Advance(0.6);
        Assert.Equal(6f, _a, 3);
        Assert.Equal(["mid", "mid"], _log);

        // Goto works in both directions: 1.5 is halfway from 10 to 20, and going back to 0.2 has
        // to undo the second tween and place the first at 2.
        sequence.Goto(1.5f);
        Assert.Equal(15f, _a, 3);
        sequence.Goto(0.2f);
        Assert.Equal(2f, _a, 3);
    }

    [Fact]
    public void FillingAStartedSequenceIsRefused()
    {
        var sequence = Tween.Sequence().Append(Linear(() => _a, v => _a = v, 1f, 1f));
        _t.Advance(0.1);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        // An endlessly looping tween has no finite length to place on a timeline, so it is refused
        // when appended, with a different exception from the one for a started sequence.
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(Linear(() => _b, v => _b = v, 1f, 1f).SetLoops(-1)));
    }
}
