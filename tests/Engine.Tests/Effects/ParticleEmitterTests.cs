/*
 * Checks how an emitter creates, moves, limits and retires particles. Create configures an emitter
 * before it wakes, the host then steps time forward, and tests read either the particle count or
 * the draw commands of the last frame. The object name "sparks" ties the two helpers that read
 * draw commands to the emitter, and the camera made in the constructor gives them something to
 * read.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Effects;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Effects;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public ParticleEmitterTests() => new GameObject("camera").AddComponent<Camera>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void CountNeverExceedsThePool()
    {
        // Within one second 1000 particles would be due, and with a 5 s lifetime none expires, so
        // only the pool size can hold the count at 50.
        var emitter = Create(e =>
        {
            e.EmissionRate = 1000f;
            e.StartLifetime = 5f;
            e.MaxParticles = 50;
        });
        _host.StepSeconds(1);

        Assert.Equal(50, emitter.ParticleCount);
        Assert.Equal(50, CountQuads());
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void PreWarmStartsWithAFullCycleOfParticles(bool preWarm, int expected)
    {
        // No frame is stepped before the check, so the particles can only come from waking. One
        // cycle is 20 per second × 1 s = 20, and the 3 s lifetime means none has died by its end;
        // the range allows one either way.
        var emitter = Create(e =>
        {
            e.EmissionRate = 20f;
            e.StartLifetime = 3f;
            e.Duration = 1f;
            e.PreWarm = preWarm;
        });

        Assert.InRange(emitter.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void BurstsEmitOnceAndTheEmitterDiesWithItsParticles()
    {
        var emitter = Create(e =>
        {
            e.EmissionRate = 0f;
            e.Looping = false;
            e.Duration = 0.5f;
            e.StartLifetime = new FloatRange(0.5f, 0.8f);
            // The bursts add up to 12 + 3 = 15 by 0.3 s, before the shortest lifetime of 0.5 s has
            // passed. The last particle dies by 0.25 + 0.8 = 1.05 s, well within the 1.5 s stepped
            // in total, and with looping off nothing replaces it.
            e.AddBurst(0f, 12);
            e.AddBurst(0.25f, 3);
        });
        _host.Step();
        Assert.Equal(12, emitter.ParticleCount);

        _host.StepSeconds(0.3);
        Assert.Equal(15, emitter.ParticleCount);
        Assert.True(emitter.IsAlive());

        _host.StepSeconds(1.2);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void ParticlesFallUnderGravityInScaledTime()
    {
        var emitter = Create(e =>
        {
            e.EmissionRate = 0f;
            e.StartSpeed = 0f;
            e.StartLifetime = 10f;
            e.Gravity = new Vector2(0f, -2f);
        });
        emitter.Emit(1);
        _host.StepSeconds(1);
        var fallen = QuadCentre().Y;

        // With scaled time stopped the particle is still drawn but must neither move nor age.
        _host.Runtime.Time.TimeScale = 0f;
        _host.StepSeconds(1);
        Assert.Equal(fallen, QuadCentre().Y, 0.01f);

        // Screen y grows downwards: the particle fell by about g/2 t^2 = 1 unit = 72 px.
        Assert.InRange(fallen - 360f, 65f, 80f);
    }

    [Fact]
    public void StopKeepsLiveParticlesAndClearRemovesThem()
    {
        var emitter = Create(e => e.EmissionRate = 30f);
        _host.StepSeconds(0.5);
        var count = emitter.ParticleCount;
        emitter.Stop();
        _host.Step();
        Assert.False(emitter.IsPlaying);
        // Nothing new may appear after Stop, but one particle may reach the end of its life in the
        // extra frame.
        Assert.InRange(emitter.ParticleCount, count - 1, count);

        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);
    }

    private static ParticleEmitter Create(Action<ParticleEmitter> configure)
    {
        var go = new GameObject("sparks");
        // Kept inactive while it is configured, because a component added to an active object
        // wakes at once and settings such as PreWarm would then come too late.
        go.SetActive(false);
        var emitter = go.AddComponent<ParticleEmitter>();
        configure(emitter);
        go.SetActive(true);
        return emitter;
    }

    private int CountQuads()
    {
        var count = 0;
        foreach (var command in _host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Source == "sparks")
            {
                count++;
            }
        }

        return count;
    }

    private Vector2 QuadCentre()
    {
        foreach (var command in _host.Runtime.Rendering.LastFrame.AsSpan())
        {
            if (command.Source == "sparks")
            {
                // P0 and P2 are opposite corners, so their mean is the centre. Only the first
                // matching command is used, which is enough for a single particle.
                return (command.P0 + command.P2) * 0.5f;
            }
        }

        throw new InvalidOperationException("No particle drawn.");
    }
}
