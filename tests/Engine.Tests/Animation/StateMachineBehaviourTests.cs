/*
 * Checks when and in which order an Animator calls the hooks of the behaviours attached to its
 * states and groups. RecordingBehaviour writes each call into the shared list as "name:Hook", and
 * the tests compare that list after a known number of frames. Some tests filter out or clear
 * entries first, so that only the hooks in question remain. The last two cover separate instances
 * for each animator and a Play call made from inside a hook.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class StateMachineBehaviourTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    /// <summary>
    /// Handed to the behaviours, so calls from different states land in one list in the order they
    /// were made. xUnit creates the class anew for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void InstantSwitchExitsTheOldStateBeforeEnteringTheNew()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Trigger("Go")
            .State("A").Behaviour(() => new RecordingBehaviour("a", _log))
            .State("B").Behaviour(() => new RecordingBehaviour("b", _log))
            .Transition("A", "B").If("Go")
            .Build());

        _host.Step(3);
        animator.SetTrigger("Go");
        _host.Step(2);

        // The frame that enters a state does not update it: three frames give A one Enter and two
        // Updates. The fourth holds only A's Exit and B's Enter, and the fifth brings B's first
        // Update.
        Assert.Equal(["a:Enter", "a:Update", "a:Update", "a:Exit", "b:Enter", "b:Update"], _log);
    }

    [Fact]
    public void CrossFadeEntersAtItsStartAndExitsAtItsEnd()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Trigger("Go")
            .State("A").Behaviour(() => new RecordingBehaviour("a", _log))
            .State("B").Behaviour(() => new RecordingBehaviour("b", _log))
            .Transition("A", "B").If("Go").Duration(0.04f)
            .Build());
        _host.Step();
        // Drops A's own Enter, so that the list begins with the fade.
        _log.Clear();

        animator.SetTrigger("Go");
        _host.Step(3);

        // Frame 1 starts the fade; frame 2 runs both states; frame 3 passes 0.04 s and ends it.
        Assert.Equal(["b:Enter", "a:Update", "a:Update", "b:Update", "a:Exit", "b:Update"], _log);
    }

    [Fact]
    public void GroupHooksRunWhenTheStateEntersAndLeavesTheGroup()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Int("Step")
            .State("Outside")
            .BeginGroup("Pick").GroupBehaviour(() => new RecordingBehaviour("group", _log))
                .State("First").State("Second")
            .EndGroup()
            .Transition("Outside", "First").Equal("Step", 1)
            .Transition("First", "Second").Equal("Step", 2)
            .Transition("Second", "Outside").Equal("Step", 3)
            .Build());
        _host.Step();

        for (var step = 1; step <= 3; step++)
        {
            animator.SetInteger("Step", step);
            // One step is enough for each value, since these transitions have no duration. Moving
            // from First to Second stays inside the group, so no Machine hook may appear there.
            _host.Step();
            _log.RemoveAll(e => e.EndsWith(":Update", StringComparison.Ordinal));
        }

        // The group's behaviour also gets the state hooks of the states inside it.
        Assert.Equal(["group:MachineEnter", "group:Enter", "group:Exit", "group:Enter", "group:Exit", "group:MachineExit"], _log);
        // Transitions name their states by the short name; the full path holds the layer and the
        // group as well.
        Assert.True(animator.HasState("Base Layer.Pick.Second"));
    }

    [Fact]
    public void NestedGroupsAreEnteredOutermostFirstAndLeftInnermostFirst()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Int("Step")
            .State("Outside")
            .BeginGroup("Outer").GroupBehaviour(() => new RecordingBehaviour("outer", _log))
                .BeginGroup("Inner").GroupBehaviour(() => new RecordingBehaviour("inner", _log))
                    .State("Deep")
                .EndGroup()
            .EndGroup()
            .Transition("Outside", "Deep").Equal("Step", 1)
            .Transition("Deep", "Outside").Equal("Step", 2)
            .Build());
        _host.Step();

        for (var step = 1; step <= 2; step++)
        {
            animator.SetInteger("Step", step);
            _host.Step();
        }

        // Only the group hooks are compared here, because both behaviours may also record the
        // hooks of the state inside.
        _log.RemoveAll(e => !e.Contains(":Machine", StringComparison.Ordinal));
        Assert.Equal(["outer:MachineEnter", "inner:MachineEnter", "inner:MachineExit", "outer:MachineExit"], _log);
    }

    /// <summary>
    /// The controller is shared on purpose: counts kept in one common instance would mix the two
    /// animators.
    /// </summary>
    [Fact]
    public void EachAnimatorGetsItsOwnBehaviourInstances()
    {
        var controller = new AnimatorControllerBuilder().State("A").Behaviour<CountingBehaviour>().Build();
        var first = AnimationFixtures.CreateAnimated(controller, "first");
        var second = AnimationFixtures.CreateAnimated(controller, "second");
        _host.Step(4);
        second.Enabled = false;
        _host.Step(4);

        Assert.NotSame(first.GetBehaviour<CountingBehaviour>(), second.GetBehaviour<CountingBehaviour>());
        // Eight frames less the one that enters make 7. The second animator ran for only four of
        // them, so it stops at 3.
        Assert.Equal(7, first.GetBehaviour<CountingBehaviour>()!.Updates);
        Assert.Equal(3, second.GetBehaviour<CountingBehaviour>()!.Updates);
    }

    /// <summary>
    /// Play is called while the animator is still entering Bounce. After two frames Landed has one
    /// Enter and one Update, just like a state entered directly, so the jump costs no extra frame
    /// and is not repeated.
    /// </summary>
    [Fact]
    public void BehaviourCanPlayAnotherStateFromItsEnterHook()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("Bounce").Behaviour(() => new PlayOnEnter("Landed"))
            .State("Landed").Behaviour(() => new RecordingBehaviour("landed", _log))
            .Build());

        _host.Step(2);

        Assert.Equal("Landed", animator.StateName());
        Assert.Equal(["landed:Enter", "landed:Update"], _log);
    }

    /// <summary>
    /// Has no constructor arguments, so the controller can create it from the type alone, without a
    /// factory.
    /// </summary>
    private sealed class CountingBehaviour : StateMachineBehaviour
    {
        public int Updates { get; private set; }

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;
    }

    /// <summary>
    /// Calls back into the animator from its own hook, which makes the state change happen within
    /// another one.
    /// </summary>
    private sealed class PlayOnEnter(string state) : StateMachineBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => animator.Play(state);
    }
}
