/*
 * Checks what makes an Animator leave a state and how the change runs: parameter conditions,
 * triggers, exit times, cross-fades and transitions from any state, and also which controllers are
 * refused or locked. The usual path is to build two states with a transition, step the host to
 * settle in the first, set a parameter, and step again to read the state's name. Clips that loop
 * keep a state going, so that it is left only for the reason under test. Times are counted in
 * frames of 1/60 s.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The columns are type, mode, threshold, initial value, new value and whether the state
    /// changes. Each initial value fails its own condition, as 5 does for Less than 2, so A holds
    /// until the new value is set. Rows with the value equal to the threshold show that Greater and
    /// Less are strict: 2 is not greater than 2.
    /// </summary>
    [Theory]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, 1f, true)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, 0f, false)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, 0f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 2f, 0f, 3f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 2f, 0f, 2f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 2f, 5f, 1f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 2f, 5f, 2f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 4f, 0f, 4f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 4f, 0f, 5f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 0f, 0f, -1f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0f, 0.6f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0f, 0.5f, false)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 1f, 0.4f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.NotEqual, 1f, 1f, 1f, false)]
    [InlineData(AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, 0f, 1f, true)]
    public void ParameterConditionSwitchesInTheFrameAfterItIsSet(
        AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, float initial, float value, bool switches)
    {
        var builder = new AnimatorControllerBuilder();
        // A trigger has no initial value and starts unset, so that row's 0 is not used.
        builder = type switch
        {
            AnimatorControllerParameterType.Bool => builder.Bool("p", initial != 0f),
            AnimatorControllerParameterType.Int => builder.Int("p", (int)initial),
            AnimatorControllerParameterType.Float => builder.Float("p", initial),
            _ => builder.Trigger("p"),
        };
        var animator = AnimationFixtures.CreateAnimated(
            builder.State("A", AnimationFixtures.Hold("a", 1f, 0f, loop: true)).State("B").Transition("A", "B").When("p", mode, threshold).Build());

        // Guards the rest of the test: a condition already met by the initial value would show up
        // here as a switch.
        _host.Step(3);
        Assert.Equal("A", animator.StateName());

        // By id, as game code does with its precomputed hashes.
        var id = Animator.StringToHash("p");
        switch (type)
        {
            case AnimatorControllerParameterType.Bool:
                animator.SetBool(id, value != 0f);
                break;
            case AnimatorControllerParameterType.Int:
                animator.SetInteger(id, (int)value);
                break;
            case AnimatorControllerParameterType.Float:
                animator.SetFloat(id, value);
                break;
            default:
                animator.SetTrigger(id);
                break;
        }

        _host.Step();
        Assert.Equal(switches ? "B" : "A", animator.StateName());
    }

    [Fact]
    public void TriggerIsUsedUpByTheTransitionThatTakesIt()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Trigger("Go")
            .State("A", AnimationFixtures.Hold("a", 1f, 0f, loop: true))
            .State("B", AnimationFixtures.Hold("b", 0.1f, 1f))
            .Transition("A", "B").If("Go")
            .Transition("B", "A").ExitTime(1f)
            .Build());
        _host.Step();

        animator.SetTrigger("Go");
        _host.Step();
        Assert.Equal("B", animator.StateName());
        // GetBool also reads triggers, and false means that the transition consumed it.
        Assert.False(animator.GetBool("Go"));

        // Back in A after B's 0.1 s, and it stays there: the trigger fired once.
        var visitsToB = 0;
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            visitsToB += animator.StateName() == "B" ? 1 : 0;
        }

        Assert.Equal("A", animator.StateName());
        Assert.InRange(visitsToB, 3, 6);

        // Set and reset with no frame between them, so no transition ever gets to see the trigger.
        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        _host.Step(5);
        Assert.Equal("A", animator.StateName());
    }

    /// <summary>
    /// The switch comes at clip length × exit time: 0.41 × 0.5 = 0.205 s falls between frame 12
    /// (0.2 s) and frame 13 (0.217 s). An exit time above 1 counts whole loops too, so 1.5 waits
    /// for 0.615 s, in the second round.
    /// </summary>
    [Theory]
    [InlineData(0.51f, false, 1f, 30, 0.51)]
    [InlineData(0.41f, true, 0.5f, 12, 0.205)]
    [InlineData(0.41f, true, 1.5f, 36, 0.615)]
    public void ExitTimeSwitchesInTheFrameThatReachesIt(float clipLength, bool loop, float exitTime, int framesBefore, double switchSeconds)
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("A", AnimationFixtures.Hold("a", clipLength, 0f, loop))
            .State("B", AnimationFixtures.Hold("b", 1f, 1f))
            .Transition("A", "B").ExitTime(exitTime)
            .Build());

        _host.Step(framesBefore);
        Assert.Equal("A", animator.StateName());
        _host.Step();
        Assert.Equal("B", animator.StateName());

        // The rest of that frame already plays in B.
        var overshoot = ((framesBefore + 1) / 60.0) - switchSeconds;
        // B's clip lasts 1 s, so its normalised time equals seconds. In the first row 31 frames
        // are 0.5167 s, which leaves 0.0067 s for B.
        Assert.Equal(overshoot, animator.GetCurrentStateInfo(0).NormalizedTime, 3);
        Assert.Equal(1f, animator.GetComponent<ValueHolder>()!.Amount);
    }

    /// <summary>
    /// A holds 0 and B holds 10, so Amount shows directly how far the blend has come. The fade of
    /// 0.1 s spans six frames, and the five steps of the loop stay inside it.
    /// </summary>
    [Fact]
    public void CrossFadeReportsTransitionAndBlendsUntilItsDurationEnds()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Bool("On")
            .State("A", AnimationFixtures.Hold("a", 1f, 0f, loop: true))
            .State("B", AnimationFixtures.Hold("b", 1f, 10f, loop: true))
            .Transition("A", "B").If("On").Duration(0.1f)
            .Build());
        var holder = animator.GetComponent<ValueHolder>()!;
        _host.Step();
        Assert.False(animator.IsInTransition(0));

        animator.SetBool("On", true);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            _host.Step();
            Assert.True(animator.IsInTransition(0));
            // While the fade runs, the state being left stays the current one and the destination
            // is reported as the next.
            Assert.Equal("A", animator.StateName());
            Assert.True(animator.GetNextStateInfo(0).IsName("B"));
            seen.Add(holder.Amount);
        }

        // The lower bound applies to the first frame too, so the blend has to have moved off 0 in
        // the frame that starts the fade.
        Assert.All(seen, v => Assert.InRange(v, 0.1f, 9.9f));
        // Equal to its own sorted copy means that the values never fall.
        Assert.Equal(seen.Order(), seen);

        // Two steps instead of one, so the check does not hang on rounding at the exact end of the
        // 0.1 s.
        _host.Step(2);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("B", animator.StateName());
        Assert.False(animator.GetNextStateInfo(0).IsValid);
        Assert.Equal(10f, holder.Amount);
    }

    [Fact]
    public void BothStatesPlayOnDuringACrossFade()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Bool("On")
            .State("A", AnimationFixtures.Hold("a", 1f, 0f, loop: true))
            .State("B", AnimationFixtures.Hold("b", 1f, 10f, loop: true))
            .Transition("A", "B").If("On").Duration(0.5f)
            .Build());
        // The 0.5 s fade lasts 30 frames, so the six measured below lie well within it.
        _host.Step();
        animator.SetBool("On", true);
        _host.Step();
        var leaving = animator.GetCurrentStateInfo(0).NormalizedTime;
        var entering = animator.GetNextStateInfo(0).NormalizedTime;

        _host.Step(6);

        Assert.True(animator.IsInTransition(0));
        // Six frames are 0.1 s and both clips last 1 s, so each normalised time grows by 0.1. A
        // frozen source state would fail here.
        Assert.Equal(leaving + 0.1, animator.GetCurrentStateInfo(0).NormalizedTime, 3);
        Assert.Equal(entering + 0.1, animator.GetNextStateInfo(0).NormalizedTime, 3);
    }

    /// <summary>
    /// Alarm stays true, so the condition holds in each frame while Alert is already playing.
    /// </summary>
    [Fact]
    public void AnyStateTransitionDoesNotRestartItsOwnDestination()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Bool("Alarm")
            .State("Calm")
            .State("Alert", AnimationFixtures.Hold("alert", 1f, 1f, loop: true))
            .FromAnyState("Alert").If("Alarm")
            .Build());
        _host.Step();
        animator.SetBool("Alarm", true);
        _host.Step(20);

        Assert.Equal("Alert", animator.StateName());
        // 20 frames are 0.333 s of a 1 s clip. A state restarted in each frame would stand near 0.
        Assert.InRange(animator.GetCurrentStateInfo(0).NormalizedTime, 0.3f, 0.35f);
    }

    [Fact]
    public void TransitionWithoutConditionOrExitTimeIsRejected()
    {
        var builder = new AnimatorControllerBuilder().State("A").State("B").Transition("A", "B");
        // The check belongs to Build and not to Transition, because conditions and exit time are
        // chained on after the transition is declared.
        Assert.Throws<InvalidOperationException>(() => builder.Build());
    }

    [Fact]
    public void UsedControllerIsFrozen()
    {
        var controller = new AnimatorControllerBuilder().State("A").Build();
        // Building alone does not lock the controller; this call must still succeed. Giving the
        // controller to an animator does lock it, even before a frame has run.
        controller.BaseLayer.AddState("Late");
        AnimationFixtures.CreateAnimated(controller);
        Assert.True(controller.IsFrozen);
        Assert.Throws<InvalidOperationException>(() => controller.BaseLayer.AddState("Later"));
    }
}
