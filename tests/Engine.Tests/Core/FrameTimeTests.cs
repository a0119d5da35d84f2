/*
 * Checks the engine clock through a headless host: the fixed step length refuses unusable values,
 * and the number of fixed steps follows scaled time, not the time the host was stepped by.
 */
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Core;

public sealed class FrameTimeTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void FixedStepMustBeAPositiveLength(float length)
    {
        // Any of these would leave the frame loop taking fixed steps forever (or never).
        Assert.Throws<ArgumentOutOfRangeException>(() => _host.Runtime.Time.FixedDeltaTime = length);
        // The refused value must leave the earlier length in place.
        Assert.Equal(0.02f, _host.Runtime.Time.FixedDeltaTime);
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowScaledTime(float timeScale, int expectedSteps)
    {
        _host.Runtime.Time.TimeScale = timeScale;
        var start = _host.Runtime.Time.FixedTime;

        _host.StepSeconds(1.0);

        // FixedTime grows by 0.02 per step, so 0.5 s of scaled time gives 0.5 / 0.02 = 25;
        // rounding absorbs floating-point error.
        Assert.Equal(expectedSteps, (int)Math.Round((_host.Runtime.Time.FixedTime - start) / 0.02));
    }
}
