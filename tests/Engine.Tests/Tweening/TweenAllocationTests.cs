/*
 * Checks that running tweens allocate no managed memory per frame. One test starts a broad mix of
 * tweens and sequences, runs some warm-up frames, then measures the thread's allocated bytes over
 * blocks of 100 frames. The fields are the tweened values and the callback counter, and everything
 * that allocates during setup must stay ahead of the measured frames.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

public sealed class TweenAllocationTests : IDisposable
{
    /// <summary>
    /// Owned by the test instance and disposed with it, which ends the tweens that would otherwise
    /// loop forever.
    /// </summary>
    private readonly TweenTestHost _t = new();
    private float _value;
    private long _coins;
    private Color _color;
    private int _ticks;

    public void Dispose() => _t.Dispose();

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        // Replaces the host's 0.1 s frames. A hundred frames now last about 1.67 s, so even the
        // longest loop, 0.7 s, ends at least twice in a window.
        _t.Host.FrameSeconds = 1.0 / 60.0;
        var root = new GameObject("root");
        var transforms = new Transform[8];
        for (var i = 0; i < transforms.Length; i++)
        {
            transforms[i] = new GameObject("t" + i, root.Transform).Transform;
        }

        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        // One delegate serves all the callbacks, so the counter covers updates, loop steps,
        // sequence callbacks and the delayed call.
        Action tick = () => _ticks++;

        // Twenty tweens of every kind, all looping so loop ends and restarts happen inside the measured frames.
        Tween.To(() => _value, v => _value = v, 10f, 0.3f).SetLoops(-1, LoopType.Yoyo).OnUpdate(tick);
        Tween.To(() => _coins, v => _coins = v, 1_000_000L, 0.25f).SetLoops(-1, LoopType.Incremental);
        Tween.To(() => _color, v => _color = v, Color.Red, 0.4f).SetLoops(-1);
        transforms[0].TweenMove(new Vector3(5f, 0f, 0f), 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(tick);
        transforms[1].TweenLocalMoveY(3f, 0.35f).SetLoops(-1);
        transforms[2].TweenLocalRotateBy(new Vector3(0f, 0f, -720f), 0.6f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
        transforms[3].TweenScale(2f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutElastic);
        transforms[4].TweenPunchScale(new Vector3(0.3f), 0.5f).SetLoops(-1);
        transforms[5].TweenShakePosition(0.5f, 0.2f).SetLoops(-1).SetIgnoreTimeScale();
        transforms[6].TweenPath([new(1f, 1f, 0f), new(2f, 0f, 0f), new(3f, 2f, 0f)], 0.7f).SetLoops(-1, LoopType.Yoyo);
        transforms[7].TweenPunchRotation(new Vector3(0f, 0f, 15f), 0.3f).SetLoops(-1);
        sprite.TweenFade(0f, 0.3f).SetLoops(-1, LoopType.Yoyo);
        sprite.TweenColor(Color.Blue, 0.5f).SetLoops(-1).SetEase(AnimationCurve.EaseInOut(0f, 0f, 1f, 1f));
        // The joined tween starts together with the move before it, the callback comes at 0.2 s
        // and the scale follows, making a 0.4 s loop that is played backwards every other time.
        Tween.Sequence()
            .Append(transforms[0].TweenLocalMoveZ(1f, 0.2f))
            .Join(Tween.To(() => _value, v => _value = v, 3f, 0.1f))
            .AppendCallback(tick)
            .Append(transforms[1].TweenScale(1.5f, 0.2f))
            .SetLoops(-1, LoopType.Yoyo);
        Tween.Sequence()
            .Append(transforms[2].TweenMoveX(2f, 0.15f))
            .InsertCallback(0.1f, tick)
            .SetLoops(-1);
        // This call and the tween after it do not loop. Their 1000 s outlast the run, which is at
        // most 330 frames or 5.5 s, so the active count stays steady.
        Tween.DelayedCall(1000f, tick);
        Tween.To(() => _value, v => _value = v, 1f, 1000f).SetDelay(0.5f).SetTimeScale(1.5f);
        Tween.To(() => _value, v => _value = v, 1f, 0.2f).SetLoops(-1).SetEase(Ease.InOutBounce);
        Tween.To(() => _value, v => _value = v, 1f, 0.2f).SetLoops(-1).SetEase(Ease.InOutBack, 2f);
        transforms[3].TweenRotate(new Vector3(0f, 0f, 90f), 0.25f).SetLoops(-1, LoopType.Yoyo);
        // A sequence counts as one and its children are not counted, so adding a tween above means
        // raising this number and the one at the end.
        Assert.Equal(20, _t.Tweens.ActiveCount);

        // Half a second of warm-up lets tweens start and first-use costs be paid before measuring.
        _t.Host.Step(30);

        // A loaded machine may put a one-off (a late type initialiser, a slow-frame note) into one window; an
        // allocation made by the running tweens shows up in every window, so the quietest of three must be nothing.
        var allocated = long.MaxValue;
        for (var window = 0; window < 3 && allocated > 0; window++)
        {
            // The counter covers the current thread only, so the check relies on Step doing its
            // work on the calling thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _t.Host.Step(100);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0L, allocated);
        Assert.Equal(20, _t.Tweens.ActiveCount);
        // Shows that callbacks really ran. Even with a single window there are 130 frames, enough
        // for the per-frame update callback alone to pass 100.
        Assert.True(_ticks > 100);
    }
}
