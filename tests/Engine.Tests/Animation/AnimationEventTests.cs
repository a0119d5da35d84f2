/*
 * Checks when, how often and in what order animation events reach the methods they name. Each test
 * builds a clip with events, lets AnimationFixtures attach an animator and an EventRecorder to an
 * object, steps a headless host, then reads the recorder's calls. The host must exist before the
 * objects and is disposed after the test. Several tests use frames longer than the gaps between
 * events, where one step has to fire more than one.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class AnimationEventTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventCallsTheNamedMethodOfEveryComponentOnceInTheFrameThatPassesIt()
    {
        // Hidden is private on the recorder, so its call also shows that events reach non-public
        // methods.
        var clip = new AnimationClip("c", 1f).AddEvent(0.26f, "Ping").AddEvent(0.5f, "Hidden");
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().State("A", clip).Build());
        var second = animator.GameObject.AddComponent<SecondRecorder>();
        var recorder = animator.GetComponent<EventRecorder>()!;

        // 90 frames are 1.5 s, past the clip's 1 s end, so an event repeated after the end would
        // show up.
        _host.Step(90);

        // 0.26 s falls in frame 16 (0.25..0.267 s), 0.5 s ends frame 30.
        Assert.Equal(["Ping@16", "Hidden@30"], recorder.Calls);
        Assert.Equal(1, second.Pings);
    }

    [Theory]
    [InlineData(1.0 / 60.0)]
    [InlineData(0.3)]
    public void LongFramesStillFireEveryEventOnceInOrder(double frameSeconds)
    {
        _host.FrameSeconds = frameSeconds;
        // Events are added out of time order. A 0.3 s frame passes 0, 0.1 and 0.2 at once, and the
        // calls must still come in time order, including the event at time 0.
        var clip = new AnimationClip("c", 0.5f)
            .AddEvent(0.2f, "WithInt")
            .AddEvent(0f, "WithString")
            .AddEvent(0.1f, "WithFloat");
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().State("A", clip).Build());
        var recorder = animator.GetComponent<EventRecorder>()!;

        _host.StepSeconds(1.5);

        Assert.Equal(["WithString:", "WithFloat:0", "WithInt:0"], recorder.Calls);
    }

    [Fact]
    public void EventHandsItsParameterToTheMethodThatTakesIt()
    {
        var payload = new object();
        // All five share the time 0.1, so the expected list also pins that ties fire in the order
        // they were added.
        var clip = new AnimationClip("c", 1f)
            .AddEvent(new AnimationEvent(0.1f, "WithString") { StringParameter = "hello" })
            .AddEvent(new AnimationEvent(0.1f, "WithInt") { IntParameter = 7 })
            .AddEvent(new AnimationEvent(0.1f, "WithFloat") { FloatParameter = 2.5f })
            .AddEvent(new AnimationEvent(0.1f, "WithObject") { ObjectReferenceParameter = "boxed" })
            .AddEvent(new AnimationEvent(0.1f, "WithEvent"));
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().State("A", clip).Build());

        _host.Step(10);

        Assert.Equal(["WithString:hello", "WithInt:7", "WithFloat:2.5", "WithObject:boxed", "WithEvent:WithEvent@0.1"], animator.GetComponent<EventRecorder>()!.Calls);
    }

    [Theory]
    [InlineData(1.0 / 60.0, 1.0, 5)]
    [InlineData(0.3, 1.2, 6)]
    public void LoopingClipFiresItsEventInEveryLoop(double frameSeconds, double seconds, int expected)
    {
        _host.FrameSeconds = frameSeconds;
        // Events fall at 0.1, 0.3, 0.5 s and so on: five within 1 s, six within 1.2 s. The second
        // case has only four frames, each longer than a loop, so some must fire twice.
        var clip = new AnimationClip("loop", 0.2f, loop: true).AddEvent(0.1f, "Ping");
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().State("A", clip).Build());

        _host.StepSeconds(seconds);

        Assert.Equal(expected, animator.GetComponent<EventRecorder>()!.Calls.Count);
    }

    [Fact]
    public void EventOnAStateLeftByExitTimeFiresBeforeTheSwitch()
    {
        var clip = new AnimationClip("c", 0.1f).AddEvent(0.1f, "Ping");
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("A", clip).State("B").Transition("A", "B").ExitTime(1f).Build());
        // One 0.3 s frame passes both the event at the clip's very end and the exit time.
        _host.FrameSeconds = 0.3;

        _host.Step();

        Assert.Single(animator.GetComponent<EventRecorder>()!.Calls);
        Assert.Equal("B", animator.StateName());
    }
}
