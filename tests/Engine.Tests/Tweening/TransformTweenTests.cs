/*
 * Checks the tweens that act on scene objects: movement, scale, rotation, punches, shakes, paths,
 * colours, fades and UI rectangles, plus what happens when their owner is destroyed. A test builds
 * objects, starts tweens on them, then steps a headless host and compares the values with ones
 * worked out by hand. The shared host steps 0.1 s frames, so Advance(0.5) is five frames and lands
 * halfway through a one-second tween. Linear ease is set wherever a midpoint is asserted, because
 * the default curve would not give half the distance at half the time.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so no tween or object
/// left over from one case is stepped in another.
/// </summary>
public sealed class TransformTweenTests : IDisposable
{
    private readonly TweenTestHost _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// The distance between the two points is compared, so the tolerance covers all three axes
    /// together and not each one alone.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Gives the signed shortest turn between two angles, so a step across zero stays small: from
    /// 350 to 10 is -340, which wraps to 20. From 10 to 350 wraps to 340 and becomes -20. It can
    /// only be trusted when the real turn is under 180 degrees.
    /// </summary>
    private static float WrappedDelta(float from, float to)
    {
        var d = MathUtil.WrapDegrees(to - from);
        return d > 180f ? d - 360f : d;
    }

    [Fact]
    public void MovesInWorldLocalOneAxisAndByAnOffset()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var a = new GameObject("a", parent.Transform).Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        c.LocalPosition = new Vector3(1f, 2f, 3f);
        var d = new GameObject("d").Transform;
        d.Position = new Vector3(5f, 5f, 0f);

        // The parent sits at x = 10, so the child starts at world 10 and local 0. Halfway to world
        // 20 it must read 15 in world space and 5 in local space, which tells the two kinds of
        // move apart.
        a.TweenMove(new Vector3(20f, 0f, 0f), 1f).SetEase(Ease.Linear);
        b.TweenLocalMove(new Vector3(0f, 4f, 0f), 1f).SetEase(Ease.Linear);
        c.TweenLocalMoveY(-2f, 1f).SetEase(Ease.Linear);
        d.TweenMoveBy(new Vector3(2f, -2f, 0f), 1f).SetEase(Ease.Linear);
        _t.Advance(0.5);
        AssertNear(new Vector3(15f, 0f, 0f), a.Position);
        AssertNear(new Vector3(5f, 0f, 0f), a.LocalPosition);
        AssertNear(new Vector3(0f, 2f, 0f), b.LocalPosition);
        // Y runs from 2 to -2 and so passes 0 here, while X and Z must keep their 1 and 3.
        AssertNear(new Vector3(1f, 0f, 3f), c.LocalPosition);
        AssertNear(new Vector3(6f, 4f, 0f), d.Position);
        _t.Advance(0.5);
        AssertNear(new Vector3(20f, 0f, 0f), a.Position);
        AssertNear(new Vector3(7f, 3f, 0f), d.Position);
    }

    [Fact]
    public void ScalesUniformly()
    {
        var t = new GameObject("s").Transform;
        t.TweenScale(3f, 1f).SetEase(Ease.Linear);
        _t.Advance(0.5);
        AssertNear(new Vector3(2f), t.LocalScale);
    }

    /// <summary>
    /// Both cases are whole turns, so the final angle alone could not tell them from no turn at
    /// all. The test therefore adds up what happens in each frame.
    /// </summary>
    [Theory]
    [InlineData(-720f)]
    [InlineData(1080f)]
    public void RelativeZRotationTurnsSeveralTimes(float degrees)
    {
        var t = new GameObject("wheel").Transform;
        t.TweenLocalRotateBy(new Vector3(0f, 0f, degrees), 2f).SetEase(Ease.Linear);
        var turned = 0f;
        var last = t.LocalEulerAngles.Z;
        // Twenty frames cover the two seconds. A frame turns 36 degrees for -720 and 54 for 1080,
        // well below the 180 that WrappedDelta can resolve; a shorter duration or longer frames
        // could break the sum.
        for (var i = 0; i < 20; i++)
        {
            _t.Host.Step();
            var z = t.LocalEulerAngles.Z;
            turned += WrappedDelta(last, z);
            last = z;
        }

        Assert.Equal(degrees, turned, 1);
        // The small shift before wrapping keeps an angle just under 360 from looking far from
        // zero: 359.9999 becomes 0.0009 after wrapping, then -0.0001. X and Y are checked in the
        // same comparison.
        AssertNear(Vector3.Zero, t.LocalEulerAngles with { Z = MathUtil.WrapDegrees(t.LocalEulerAngles.Z + 0.001f) - 0.001f });
    }

    [Fact]
    public void FastRotationTakesTheShortWayAndBeyond360TurnsFully()
    {
        var shortWay = new GameObject("short").Transform;
        shortWay.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        shortWay.TweenLocalRotate(new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);

        var full = new GameObject("full").Transform;
        full.TweenLocalRotate(new Vector3(0f, 0f, 720f), 2f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        _t.Advance(0.5);
        // From 350 to 10 the short way is 20 degrees through zero, so halfway is 0; the long way
        // would read 180. The delta is used because the angle may be reported just below 360.
        Assert.Equal(0f, WrappedDelta(0f, shortWay.LocalEulerAngles.Z), 2);
        Assert.Equal(180f, full.LocalEulerAngles.Z, 1);
        _t.Advance(0.5);
        Assert.Equal(10f, shortWay.LocalEulerAngles.Z, 2);
        // One second is half of the two-second, 720-degree turn, so the wheel has made one full
        // turn and reads zero again while still running.
        Assert.Equal(0f, WrappedDelta(0f, full.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void PunchesSwingAndReturnToTheStart()
    {
        var t = new GameObject("p").Transform;
        t.LocalScale = new Vector3(2f);
        t.LocalPosition = new Vector3(1f, 1f, 0f);
        t.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        t.TweenPunchScale(new Vector3(0.5f), 1f);
        t.TweenPunchPosition(new Vector3(0f, 1f, 0f), 1f, vibrato: 6, elasticity: 0f);
        t.TweenPunchRotation(new Vector3(0f, 0f, 20f), 1f);
        var minY = float.MaxValue;
        var maxScale = 0f;
        // Ten frames span the whole one-second punch, so the extremes are gathered on the way and
        // the last frame is the end of the tween.
        for (var i = 0; i < 10; i++)
        {
            _t.Host.Step();
            minY = MathF.Min(minY, t.LocalPosition.Y);
            maxScale = MathF.Max(maxScale, t.LocalScale.X);
        }

        Assert.True(maxScale > 2.2f);
        Assert.True(minY >= 1f - 1e-4f, "no elasticity: never swings past the start");
        // Scale and position are compared exactly, so a punch has to finish on the stored start
        // value and not merely close to it.
        Assert.Equal(new Vector3(2f), t.LocalScale);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.LocalPosition);
        Assert.Equal(30f, t.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthAndSettlesBack()
    {
        var t = new GameObject("s").Transform;
        t.LocalPosition = new Vector3(3f, 3f, 0f);
        t.TweenShakePosition(1f, strength: 0.5f, vibrato: 20);
        var moved = 0f;
        for (var i = 0; i < 10; i++)
        {
            _t.Host.Step();
            var offset = Vector2.Distance(new Vector2(3f, 3f), new Vector2(t.LocalPosition.X, t.LocalPosition.Y));
            // The strength limits each axis separately, so the furthest allowed offset is the
            // diagonal: 0.5 times the root of 2, about 0.707. The small extra absorbs float error.
            Assert.True(offset <= 0.5f * MathF.Sqrt(2f) + 1e-4f);
            moved = MathF.Max(moved, offset);
        }

        // Guards against a shake that passes the limit above by hardly moving at all.
        Assert.True(moved > 0.05f);
        Assert.Equal(new Vector3(3f, 3f, 0f), t.LocalPosition);
    }

    [Fact]
    public void CatmullRomPathPassesThroughItsPoints()
    {
        var t = new GameObject("path").Transform;
        Vector3[] points = [new(1f, 2f, 0f), new(3f, 0f, 0f), new(4f, 3f, 0f), new(0f, 5f, 0f)];
        // The path begins at the object's own position, so four points make four segments of 0.5 s
        // each. Constant speed is off because it would share the time by length, and the points
        // would no longer fall on these moments.
        t.TweenPath(points, 2f, PathType.CatmullRom, constantSpeed: false).SetEase(Ease.Linear);
        for (var k = 0; k < points.Length; k++)
        {
            _t.Advance(0.5); // one segment of four
            AssertNear(points[k], t.Position);
        }
    }

    [Fact]
    public void ConstantSpeedPathCoversEqualDistancesInEqualTimes()
    {
        var t = new GameObject("path").Transform;
        Vector3[] points = [new(1f, 0f, 0f), new(10f, 0f, 0f)];
        t.TweenPath(points, 1f, PathType.Linear).SetEase(Ease.Linear);
        _t.Advance(0.5);
        // The path is 10 units long with a first segment of just 1. Sharing time by length gives x
        // = 5 at half time, where sharing it by segment would give x = 1.
        AssertNear(new Vector3(5f, 0f, 0f), t.Position);

        // Short first segment, long second: by time the speed jumps, by length it stays nearly even.
        var curve = new PathCurve();
        curve.SetPoints([Vector3.Zero, new(1f, 1f, 0f), new(8f, 0f, 0f)]);
        Assert.True(SpeedSpread(curve, constantSpeed: true) < 1.5f);
        Assert.True(SpeedSpread(curve, constantSpeed: false) > 3f);
        // Segment indices count from zero, so the start of segment 1 is the second point.
        Assert.Equal(new Vector3(1f, 1f, 0f), curve.EvaluateSegment(1, 0f));
    }

    /// <summary>
    /// Samples the curve at 200 equal steps of progress and divides the longest step by the
    /// shortest. A perfectly even speed gives 1, and larger results mean the speed varies more.
    /// </summary>
    private static float SpeedSpread(PathCurve curve, bool constantSpeed)
    {
        var min = float.MaxValue;
        var max = 0f;
        var previous = curve.Evaluate(0f, constantSpeed);
        for (var i = 1; i <= 200; i++)
        {
            var point = curve.Evaluate(i / 200f, constantSpeed);
            var step = Vector3.Distance(previous, point);
            min = MathF.Min(min, step);
            max = MathF.Max(max, step);
            previous = point;
        }

        return max / min;
    }

    [Fact]
    public void DestroyingTheObjectKillsItsTweensWithoutCompleting()
    {
        var go = new GameObject("doomed");
        var log = new List<string>();
        var move = go.Transform.TweenMove(new Vector3(10f, 0f, 0f), 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        var writes = 0;
        var owned = 0f;
        // A tween on plain getters and setters has no object of its own, so SetLink is what ties
        // its life to the object. The move gets no such call, yet must die as well.
        Tween.To(() => owned, v => { owned = v; writes++; }, 1f, 1f).SetLink(go);
        var call = Tween.DelayedCall(0.5f, () => log.Add("called"), go);
        _t.Advance(0.3);
        Assert.True(go.Transform.IsTweening());

        EngineObject.Destroy(go);
        _t.Host.Step(); // destroyed at the end of this frame
        // Destroy is deferred, so the tween may still write during the frame just run. The count
        // is taken after that frame to make any later write show up.
        var writesAtDeath = writes;
        _t.Advance(1.0);
        Assert.False(move.IsActive);
        Assert.False(call.IsActive);
        Assert.Equal(writesAtDeath, writes);
        // The log proves that the move ended without completing and that the delayed call, due at
        // 0.5 s, never ran.
        Assert.Equal(["kill"], log);
        Assert.Equal(0, _t.Tweens.ActiveCount);
    }

    [Fact]
    public void DestroyedObjectGoesQuietInsideASequence()
    {
        var doomed = new GameObject("doomed");
        var other = new GameObject("other").Transform;
        var writes = 0;
        var sequence = Tween.Sequence()
            .Append(Tween.To(() => 0f, _ => writes++, 1f, 1f).SetLink(doomed))
            .Join(other.TweenMoveX(10f, 1f).SetEase(Ease.Linear));
        _t.Advance(0.3);
        // DestroyImmediate takes effect at once, so the write count can be read without running
        // another frame.
        EngineObject.DestroyImmediate(doomed);
        var writesAtDeath = writes;
        _t.Advance(0.7);
        Assert.Equal(writesAtDeath, writes);
        // The joined move still reaches its end at 1.0 s, and the sequence then finishes although
        // one of its children lost its object.
        Assert.Equal(10f, other.Position.X, 3);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void KillTweensOfATransform()
    {
        var t = new GameObject("k").Transform;
        t.TweenMoveX(10f, 1f);
        t.TweenScale(2f, 1f);
        _t.Advance(0.2);
        // The result is the number of tweens killed. With complete set, each first jumps to its
        // end value, so both ends are reached after only 0.2 s.
        Assert.Equal(2, t.KillTweens(complete: true));
        Assert.Equal(10f, t.Position.X);
        Assert.Equal(new Vector3(2f), t.LocalScale);
        Assert.False(t.IsTweening());
    }

    [Fact]
    public void ColorsAndFadesOnRenderersAndTargets()
    {
        var go = new GameObject("g");
        var sprite = go.AddComponent<SpriteRenderer>();
        var label = new GameObject("l").AddComponent<TextLabel>();
        var tinted = new GameObject("t").AddComponent<TintedThing>();
        var group = new GameObject("c").AddComponent<FadingGroup>();
        sprite.Color = new Color(1f, 0f, 0f);
        sprite.TweenFade(0f, 1f).SetEase(Ease.Linear);
        label.TweenColor(Color.Black, 1f).SetEase(Ease.Linear);
        tinted.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        ((IColorTarget)tinted).TweenColor(new Color(0f, 0f, 1f, 0.5f), 2f).SetDelay(1f).SetEase(Ease.Linear);
        // At 0.5 s the tinted object's fade is halfway from 1 to 0.5, giving 0.75. Its colour
        // tween is still waiting out its delay, so red stays exactly 1.
        _t.Advance(0.5);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), sprite.Color);
        Assert.Equal(0.5f, label.Color.R, 3);
        Assert.Equal(1f, label.Color.A, 3);
        Assert.Equal(0.75f, tinted.Color.A, 3);
        Assert.Equal(1f, tinted.Color.R);
        Assert.Equal(0.5f, group.Alpha, 3);
        _t.Advance(1.5);
        // At 2.0 s the colour tween is halfway through its two seconds, so red is 0.5. Alpha stays
        // 0.5 because the start is read after the delay, when the fade has already ended; a start
        // read at creation would give 0.75.
        Assert.Equal(0.5f, tinted.Color.R, 3);
        Assert.Equal(0.5f, tinted.Color.A, 3);
        Assert.True(_t.Tweens.IsTweening(tinted));
    }

    [Fact]
    public void RectTransformAnchoredPositionAndSize()
    {
        var rect = GameObject.CreateUi("panel").RectTransform!;
        rect.TweenAnchoredPosition(new Vector2(100f, -50f), 1f).SetEase(Ease.Linear);
        rect.TweenSizeDelta(new Vector2(300f, 100f), 1f).SetEase(Ease.Linear);
        _t.Advance(0.5);
        Assert.Equal(new Vector2(50f, -25f), rect.AnchoredPosition);
        // Halfway to a width of 300 is 200, so this also relies on a new UI object being 100 by
        // 100.
        Assert.Equal(new Vector2(200f, 100f), rect.SizeDelta);
    }
}
