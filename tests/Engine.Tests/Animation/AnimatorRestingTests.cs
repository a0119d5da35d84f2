/*
 * Checks when an Animator comes to rest, so that it drops out of the work of each frame, and what
 * wakes it. LowHigh supplies a default state that ends after 0.1 s, so a few frames are enough to
 * reach rest. Several tests then overwrite Amount by hand: a value that survives a step means the
 * pose was not written, and a replaced one means the animator is awake again. The state's time has
 * to keep counting meanwhile, and AnimatorSystem.AwakeCount tells how many animators still take
 * part.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class AnimatorRestingTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    // "Low" holds 1 for a tenth of a second and rests; "Active" raises it through "High", which ramps from 1 to 9.
    private static AnimatorController LowHigh() => new AnimatorControllerBuilder()
        .Bool("Active")
        .State("Low", AnimationFixtures.Hold("low", 0.1f, 1f))
        .State("High", new AnimationClip("high", 0.5f).SetCurve<ValueHolder>(string.Empty, nameof(ValueHolder.Amount), ClipCurve.Linear(0f, 1f, 0.5f, 9f)))
        .Transition("Low", "High").If("Active")
        .Transition("High", "Low").IfNot("Active")
        .Build();

    [Fact]
    public void AnimatorAtTheEndOfAClipWithNothingToTakeRestsAndItsTimeStillRuns()
    {
        var animator = AnimationFixtures.CreateAnimated(LowHigh());
        _host.Step(30);

        Assert.True(animator.IsResting);
        var holder = animator.GetComponent<ValueHolder>()!;
        Assert.Equal(1f, holder.Amount);

        // A resting animator does not write its pose again...
        holder.Amount = 5f;
        _host.Step(30);
        Assert.Equal(5f, holder.Amount);

        // ...and its normalised time keeps counting: one second in a state a tenth of a second long.
        Assert.Equal(10f, animator.GetCurrentStateInfo(0).NormalizedTime, 1);
    }

    [Fact]
    public void ParameterWakesARestingAnimatorAndItRestsAgainAtTheNextEnd()
    {
        var animator = AnimationFixtures.CreateAnimated(LowHigh());
        var holder = animator.GetComponent<ValueHolder>()!;
        _host.Step(30);

        animator.SetBool("Active", true);
        // Checked before any step: setting the parameter ends the rest itself, not the frame that
        // follows.
        Assert.False(animator.IsResting);
        _host.Step(15);
        Assert.Equal("High", animator.StateName());
        Assert.False(animator.IsResting);
        // 15 frames are 0.25 s, half of High's clip, so the ramp stands near 1 + 8 × 0.5 = 5. One
        // frame is worth about 0.27, well inside the range.
        Assert.InRange(holder.Amount, 4f, 6f);

        // High's 0.5 s are now over. Active is still true, so the way back to Low is closed and
        // nothing is left to take.
        _host.Step(30);
        Assert.Equal(9f, holder.Amount);
        Assert.True(animator.IsResting);
    }

    /// <summary>
    /// Each part puts in a value that Low's clip does not hold. Getting the constant 1 back shows
    /// that the animator wrote its pose again.
    /// </summary>
    [Fact]
    public void PlayRebindAndReEnableWakeARestingAnimator()
    {
        var animator = AnimationFixtures.CreateAnimated(LowHigh());
        var holder = animator.GetComponent<ValueHolder>()!;
        _host.Step(30);

        holder.Amount = 5f;
        animator.Play("Low", 0, 0f);
        _host.Step();
        Assert.Equal(1f, holder.Amount);

        _host.Step(10);
        Assert.True(animator.IsResting);
        holder.Amount = 4f;
        animator.Rebind();
        _host.Step(10);
        Assert.Equal("Low", animator.StateName());
        Assert.Equal(1f, holder.Amount);

        holder.Amount = 3f;
        // No frame runs between the two assignments, so switching off and on must be enough to
        // wake it.
        animator.Enabled = false;
        animator.Enabled = true;
        _host.Step();
        Assert.Equal(1f, holder.Amount);
    }

    /// <summary>
    /// Four animators are past the end of a 0.1 s clip but still have work: a loop, a behaviour
    /// that expects Update calls, an event at 2 s and a transition that only waits for its time.
    /// </summary>
    [Fact]
    public void LoopsBehavioursEventsAheadAndOpenTransitionsKeepTheAnimatorAwake()
    {
        var looping = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().State("Loop", AnimationFixtures.Hold("loop", 0.1f, 1f, loop: true)).Build());
        var log = new List<string>();
        var watched = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("Watched", AnimationFixtures.Hold("watched", 0.1f, 1f)).Behaviour(() => new RecordingBehaviour("b", log))
            .Build());
        var late = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("Late", new AnimationClip("late", 0.1f).AddEvent(2f, "Ping"))
            .Build());
        // Exit time counts in clip lengths: 30 × 0.1 s is 3 s. The condition already holds, so no
        // parameter change would come to wake this animator if it rested.
        var open = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Bool("Go", defaultValue: true)
            .State("First", AnimationFixtures.Hold("first", 0.1f, 1f))
            .State("Second", AnimationFixtures.Hold("second", 0.1f, 2f))
            .Transition("First", "Second").If("Go").ExitTime(30f)
            .Build());

        _host.Step(30);

        Assert.False(looping.IsResting);
        Assert.False(watched.IsResting);
        Assert.Contains("b:Update", log);
        Assert.False(late.IsResting);
        Assert.False(open.IsResting);

        _host.StepSeconds(2);
        // The event lies far behind the clip's end yet fires at 2 s, which is frame 120. With
        // nothing ahead after that, the animator may rest.
        Assert.Equal(["Ping@120"], late.GetComponent<EventRecorder>()!.Calls);
        Assert.True(late.IsResting);
    }

    [Fact]
    public void RestingAnimatorsAreLeftOutOfTheFrameAndTheirTimeCountsAtTheSpeedItRanAt()
    {
        var animators = Enumerable.Range(0, 3).Select(i => AnimationFixtures.CreateAnimated(LowHigh(), $"card{i}")).ToArray();
        var system = _host.Runtime.GetSystem<AnimatorSystem>();
        _host.Step(60);

        Assert.Equal(0, system.AwakeCount);
        Assert.Equal(10f, animators[0].GetCurrentStateInfo(0).NormalizedTime, 1);

        // Half a second more at twice the speed: the first second counted at 1, the rest at 2.
        animators[1].Speed = 2f;
        _host.Step(30);
        // 0.5 s at speed 1 adds five lengths of the 0.1 s clip to 10; at speed 2 it adds ten.
        Assert.Equal(15f, animators[0].GetCurrentStateInfo(0).NormalizedTime, 1);
        Assert.Equal(20f, animators[1].GetCurrentStateInfo(0).NormalizedTime, 1);
        Assert.Equal(0, system.AwakeCount);

        animators[2].SetBool("Active", true);
        _host.Step();
        Assert.Equal(1, system.AwakeCount);
        Assert.Equal("High", animators[2].StateName());
    }

    [Fact]
    public void AnAnimatorWokenByAnEarlierOnesEventMovesInTheSameFrame()
    {
        // The order of creation matters: this animator must run before the one it wakes, so that
        // the frame under way can still pick that one up.
        var waking = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("Wait", new AnimationClip("wait", 2f).AddEvent(1f, nameof(AnimatorWaker.Wake)))
            .Build(), "waking");
        var woken = AnimationFixtures.CreateAnimated(LowHigh(), "woken");
        // The event carries only the method name, so the component that has Wake goes on the
        // animator's own object.
        var waker = waking.GameObject.AddComponent<AnimatorWaker>();
        waker.Other = woken;
        _host.Step(30);
        Assert.True(woken.IsResting);

        // WokeAtFrame is -1 until Wake runs. Stepping singly stops right after the event's frame,
        // near frame 60; one step more would hide a wake-up that came a frame late.
        while (waker.WokeAtFrame < 0)
        {
            _host.Step();
        }

        // The frame that fired the event also took the woken animator's transition.
        Assert.Equal("High", woken.StateName());
    }
}
