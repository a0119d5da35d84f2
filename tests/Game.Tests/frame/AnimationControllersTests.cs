/*
 * Checks the small animation helpers one by one: the particle generator, the scale animation, the
 * parallax layer, the random state and the event relays. Pure rules are called directly with
 * chosen numbers, while the time-based ones run in the test host, where Host.Step gives components
 * the frame they need to start before a test measures them. The private Collector stands at the
 * receiving end of the generator, so a test can count and release what was spawned.
 */
using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Effects;

namespace SlotClient.Game.Tests.Frame;

public sealed class AnimationControllersTests : FrameTestBase
{
    /// <summary>
    /// The whole part of the share is certain and the draw decides on the fraction: 1.5 with a draw
    /// of 0.4 gives 1 + 1 = 2, with 0.6 only 1. A draw equal to the fraction still counts, as 0.3
    /// with 0.3 shows, but a share of zero spawns nothing even on a draw of 0.
    /// </summary>
    [Theory]
    // frame share, draw, spawned
    [InlineData(1.5f, 0.4f, 2)]
    [InlineData(1.5f, 0.6f, 1)]
    [InlineData(0.3f, 0.3f, 1)]
    [InlineData(0.3f, 0.31f, 0)]
    [InlineData(3f, 0.99f, 3)]
    [InlineData(0f, 0f, 0)]
    public void AFrameSpawnsOnePerWholeShareAndOneMoreByChance(float d, float draw, int expected)
    {
        Assert.Equal(expected, ParticleGenerator.SpawnCount(d, () => draw));
    }

    [Fact]
    public void AGenerationShorterThanAFrameSpawnsInItsFirstFrameAndStops()
    {
        var collector = new GameObject("Way").AddComponent<Collector>();
        var generator = new GameObject("Generator").AddComponent<ParticleGenerator>();
        generator.ParticleCollector = collector.GameObject;
        generator.Particle.Template = new Template("test/particle", parent =>
        {
            var particle = new GameObject("Particle", parent);
            particle.AddComponent<Particle>();
            return particle;
        });
        generator.Rate = 1000;
        // A thousandth of a second is over within the first frame, so the particles must come in
        // that frame or not at all.
        generator.Duration = 0.001f;
        Host.Step();

        generator.Generate();
        Host.Step();
        var spawned = collector.Collected.Count;
        // Three more frames must add nothing, which shows that the generator stopped and is not
        // just pausing.
        Host.Step(3);

        Assert.InRange(spawned, 1, int.MaxValue);
        Assert.Equal(spawned, collector.Collected.Count);
        Assert.False(generator.IsGenerating);

        // A collected particle stays alive until its holder releases it; its object is gone a
        // frame later.
        collector.Collected[0].Release();
        Host.Step();
        Assert.False(EngineObject.IsAlive(collector.Collected[0].GetParticleObject()));
    }

    [Fact]
    public void AGeneratorWithoutACollectorSaysSo()
    {
        var generator = new GameObject("Generator").AddComponent<ParticleGenerator>();
        Host.Step();

        generator.SpawnParticle();

        Assert.Contains(Logs.Lines, line => line.Contains("Particle collector missed! Use object with IParticleCollector!", StringComparison.Ordinal));
    }

    [Fact]
    public void AVeryShortScaleCompletesInTheSameCall_BeforeTheComponentStarts()
    {
        var obj = new GameObject("Icon");
        var done = 0;

        // No frame is stepped here, so the final scale and the callback must come from inside
        // ScaleTo, and no Scale component may be left behind.
        Animations.ScaleTo(obj, new Vector3(2f, 2f, 2f), 0.005f, () => done++);

        Assert.Equal(1, done);
        Assert.Equal(new Vector3(2f, 2f, 2f), obj.Transform.LocalScale);
        Assert.Null(obj.GetComponent<Scale>());
    }

    [Fact]
    public void AScaleRunsLinearlyFromTheScaleAtItsStartAndRemovesItself()
    {
        var obj = new GameObject("Icon");
        var done = 0;
        Animations.ScaleTo(obj, new Vector3(3f, 3f, 1f), 1f, () => done++);
        Host.Step();

        // Halfway from 1 to 3 is 2; the margin of 0.1 allows for whole frames not adding up to
        // exactly half a second.
        Host.StepSeconds(0.5);
        Assert.InRange(obj.Transform.LocalScale.X, 1.9f, 2.1f);
        Assert.Equal(0, done);

        // This brings the total to 1.1 seconds, past the duration of 1, so the scale must sit
        // exactly on its target and the callback must have run once.
        Host.StepSeconds(0.6);
        Assert.Equal(new Vector3(3f, 3f, 1f), obj.Transform.LocalScale);
        Assert.Equal(1, done);
        Assert.Null(obj.GetComponent<Scale>());
    }

    [Theory]
    [InlineData(0.5f, 10f, -5f)]
    [InlineData(0f, 10f, 0f)]
    [InlineData(1f, 4f, -4f)]
    public void TheParallaxShiftsAgainstTheScroll(float position, float delta, float x)
    {
        var layer = new GameObject("Layer").AddComponent<ParallaxEffect>();
        layer.Transform.Position = new Vector3(7f, 2f, 1f);
        layer.ScrollDelta = delta;

        // The new x is minus position times delta, so 0.5 and 10 give -5. It replaces the starting
        // 7 instead of adding to it, while y, z and the vertical scroll of 0.3 have no effect.
        layer.MoveContentHorizontally(new Vector2(position, 0.3f));

        Assert.Equal(new Vector3(x, 2f, 1f), layer.Transform.Position);
    }

    [Fact]
    public void ARandomStateWithOneIndexAlwaysPicksZero_AndTenIndicesStayBelowTen()
    {
        var animator = new GameObject("A").AddComponent<Animator>();
        // RandomIndex starts at 5, so reading 0 below proves that the state wrote it.
        animator.Controller = new AnimatorControllerBuilder("Random").Int("RandomIndex", 5).State("Idle").Build();
        Host.Step();
        var one = new PlayRandomState { MaxIndex = 1 };
        var ten = new PlayRandomState();

        for (var i = 0; i < 40; i++)
        {
            one.OnStateEnter(animator, default, 0);
            Assert.Equal(0, animator.GetInteger("RandomIndex"));
            ten.OnStateUpdate(animator, default, 0);
            Assert.InRange(animator.GetInteger("RandomIndex"), 0, 9);
        }
    }

    [Fact]
    public void TheEventRelaysRaiseTheirEvents_AndDoNothingWithoutSubscribers()
    {
        var listener = new GameObject("Listener").AddComponent<AnimationEventListener>();
        var life = listener.GameObject.AddComponent<AnimationLifeTimeEventHandler>();
        // Raised before anyone subscribes, these two calls pass simply by not throwing.
        listener.TriggerEvent();
        life.AnimationStart();

        var seen = new List<string>();
        listener.OnEventTriggered += () => seen.Add("event");
        listener.OnTypedEventTriggered += type => seen.Add("typed " + type);
        life.OnStart += () => seen.Add("start");
        life.OnFinished += () => seen.Add("finished");
        listener.TriggerEvent();
        listener.TriggerEventWithType(3);
        life.AnimationStart();
        life.AnimationFinished();

        Assert.Equal(["event", "typed 3", "start", "finished"], seen);
    }

    /// <summary>
    /// It has to be a component, because the generator is given a GameObject and looks for the
    /// collector on it.
    /// </summary>
    private sealed class Collector : Component, IParticleCollector
    {
        public List<IParticable> Collected { get; } = [];

        public void CollectParticle(IParticable particle) => Collected.Add(particle);
    }
}
