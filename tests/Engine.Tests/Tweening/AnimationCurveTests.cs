/*
 * Checks AnimationCurve against values worked out by hand: the ready-made curves, a Hermite
 * segment with its own tangents, stepped segments, key replacement and smoothing. Each test builds
 * a curve and evaluates it at chosen times.
 */
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// With flat ends the curve is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625. Times
    /// outside the keys return the value of the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void FlatTangentsGiveAnSCurveClampedAtTheEnds(float time, float expected)
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1f, 4f)]
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 6f)]
    public void LinearCurveIsAStraightLine(float time, float expected)
    {
        Assert.Equal(expected, AnimationCurve.Linear(0f, 2f, 2f, 6f).Evaluate(time), 5);
    }

    [Fact]
    public void HermiteSegmentFollowsItsTangents()
    {
        // One segment over 2 s, value 1 → 3, leaving with slope 4 and arriving with slope -2.
        var curve = new AnimationCurve(new Keyframe(2f, 3f, -2f, 0f), new Keyframe(0f, 1f, 0f, 4f));
        // Time 0.5 in a segment of 2 seconds. Tangents are slopes per second, hence the factor 2
        // on both tangent terms; the sum is 2.625. The keys are passed in reverse, so the curve
        // has to sort them.
        const float s = 0.25f;
        var expected = ((2 * s * s * s) - (3 * s * s) + 1) * 1f
            + (((s * s * s) - (2 * s * s) + s) * 2f * 4f)
            + (((-2 * s * s * s) + (3 * s * s)) * 3f)
            + (((s * s * s) - (s * s)) * 2f * -2f);
        Assert.Equal(expected, curve.Evaluate(0.5f), 5);
        Assert.Equal(0f, curve.StartTime);
        Assert.Equal(2f, curve.EndTime);
    }

    [Fact]
    public void ManyKeysAndSteppedSegments()
    {
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, float.PositiveInfinity),
            new Keyframe(1f, 10f),
            new Keyframe(2f, 20f),
            new Keyframe(3f, 30f));
        // An infinite outgoing tangent holds the first value until the next key is reached, and at
        // time 1 the value jumps to 10.
        Assert.Equal(0f, curve.Evaluate(0.9f));
        Assert.Equal(10f, curve.Evaluate(1f));
        Assert.Equal(15f, curve.Evaluate(1.5f), 4);
        Assert.Equal(25f, curve.Evaluate(2.5f), 4);

        // A key already exists at time 1, so it is replaced and the length stays 4.
        curve.AddKey(1f, 5f);
        Assert.Equal(4, curve.Length);
        Assert.Equal(5f, curve[1].Value);
    }

    [Fact]
    public void SmoothTangentsMakeEvenKeysLinear()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 2f));
        // Smoothing gives these evenly rising keys a slope of 1. With flat tangents, time 1.25
        // would give 1.15625 instead of 1.25.
        curve.SmoothTangents();
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1.25f, curve.Evaluate(1.25f), 5);
    }
}
