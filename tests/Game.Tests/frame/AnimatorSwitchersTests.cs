/*
 * Tests the switchers that carry changed parameters to animators or turn groups of objects on and
 * off. A parameter counts as changed while its ValueChangingMarker differs from the value last
 * applied, so tests flip the marker and then let a check run, by stepping the host or by calling
 * LookForChanges. The weighted picks are first checked as pure functions with given draws, then
 * through whole switchers. NewAnimator builds animators that share the parameters On, Count, Speed
 * and Go, and AddGroups builds logged objects for the activeness tests.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Presentation.Switchers;

namespace SlotClient.Game.Tests.Frame;

public sealed class AnimatorSwitchersTests : FrameTestBase
{
    /// <summary>
    /// Shared by all ActivityLog components of a test, so it keeps the order of switches across
    /// objects.
    /// </summary>
    private readonly List<string> _log = [];

    public AnimatorSwitchersTests()
        : base(new EngineOptions { DataDirectory = GameHost.CreateTempDataDirectory(), Seed = 7 })
    {
    }

    /// <summary>
    /// The draw runs up to and including the total weight of 5, which makes six draws. The first
    /// value takes 0 to 2, one more than its weight, and the second takes 3 to 5, so 2 against 3
    /// comes out even.
    /// </summary>
    [Theory]
    // weights 2 and 3: draws 0 to 5
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 20)]
    [InlineData(5, 20)]
    public void AWeightedValueFavoursTheFirstByOneDraw(int b, int expected)
    {
        List<ValueWithWeight<int>> values = [new() { Value = 10, Weight = 2 }, new() { Value = 20, Weight = 3 }];

        Assert.Equal(expected, AnimationParameterRandom<int>.Pick(values, b));
    }

    [Fact]
    public void AWeightedValueOfAnEmptyListIsTheDefault_AndALaterZeroWeightNeverWins()
    {
        var source = new GameObject("Random").AddComponent<AnimationParameterIntRandom>();
        Assert.Equal(0, source.GetRandomValue());

        source.ValuesList.Add(new ValueWithWeight<int> { Value = 4, Weight = 1 });
        // With weights 1 and 0 the draws are 0 and 1, and the first value takes both, so nothing
        // is left for the later zero weight.
        source.ValuesList.Add(new ValueWithWeight<int> { Value = 9, Weight = 0 });
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(4, source.GetRandomValue());
        }
    }

    /// <summary>
    /// Unlike the weighted value above, a group takes exactly as many draws as its weight: 0 goes
    /// to the first, 1 to 3 to the second. A draw of 4 equals the total and finds no group, hence
    /// -1.
    /// </summary>
    [Theory]
    // weights 1 and 3: draws 0 to 3
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, -1)]
    public void ARandomSwitcherWalksItsGroupsByWeight(int r, int expected)
    {
        var weights = new Dictionary<int, int> { [0] = 1, [1] = 3 };

        Assert.Equal(expected, RandomAnimatorSwitcher.PickGroup([0, 1], weights, r));
    }

    [Fact]
    public void AStraightSwitcherAppliesEachToggledChangeInListOrderToEveryAnimatorOfItsGroup()
    {
        var (a, b, other) = (NewAnimator("A"), NewAnimator("B"), NewAnimator("Other"));
        var switcher = new GameObject("Switcher").AddComponent<StraightAnimationSwitcher>();
        // A and B share id 1 and must both get its changes, although the item of id 2 stands
        // between them.
        switcher.AnimatorItemList.AddRange([Item(1, a), Item(2, other), Item(1, b)]);
        var count = new UniversalAnimatorParameter { Id = 1, Name = "Count", CurrentType = AnimType.Int, IntegerParameter = 3 };
        var again = new UniversalAnimatorParameter { Id = 1, Name = "Count", CurrentType = AnimType.Int, IntegerParameter = 5 };
        var on = new UniversalAnimatorParameter { Id = 1, Name = "On", CurrentType = AnimType.Bool, BooleanParameter = true };
        var speed = new UniversalAnimatorParameter { Id = 2, Name = "Speed", CurrentType = AnimType.Float, FloatParameter = 2 };
        // Two entries set Count for the same id in one check. They are applied in list order, so
        // the 5 of the later one must win over the 3.
        switcher.AnimationParameterList.AddRange([count, again, on, speed]);
        Host.Step();

        count.ValueChangingMarker = again.ValueChangingMarker = on.ValueChangingMarker = true;
        Host.Step();

        foreach (var animator in new[] { a, b })
        {
            Assert.Equal((5, true), (animator.GetInteger("Count"), animator.GetBool("On")));
        }

        // Speed belongs to id 2, but its marker has not moved yet, so the animator of id 2 keeps
        // its defaults.
        Assert.Equal((0, false, 0f), (other.GetInteger("Count"), other.GetBool("On"), other.GetFloat("Speed")));
        Assert.False(count.IsChanged());

        speed.ValueChangingMarker = true;
        Host.Step();
        Assert.Equal(2f, other.GetFloat("Speed"));
    }

    [Fact]
    public void AMarkerToggledTwiceBetweenChecksIsNotSeen_AndTheSlowRateChecksEverySecond()
    {
        var animator = NewAnimator("A");
        var switcher = new GameObject("Switcher").AddComponent<StraightAnimationSwitcher>();
        switcher.UpdateSpeed = Speed.Slow;
        switcher.AnimatorItemList.Add(Item(0, animator));
        var on = new UniversalAnimatorParameter { Id = 0, Name = "On", CurrentType = AnimType.Bool, BooleanParameter = true };
        switcher.AnimationParameterList.Add(on);
        Host.Step();

        // The slow checks come about 1 and 2 seconds after the start. The marker goes on at once
        // and back at 0.3, so the check at 1 second finds it as it was and applies nothing.
        on.ValueChangingMarker = true;
        Host.StepSeconds(0.3);
        on.ValueChangingMarker = false;
        Host.StepSeconds(1);
        Assert.False(animator.GetBool("On"));

        // The marker now moves at about 1.3 seconds: at 1.8 no check has come yet, and at 2.4 the
        // one at 2 seconds has applied it.
        on.ValueChangingMarker = true;
        Host.StepSeconds(0.5);
        Assert.False(animator.GetBool("On"));
        Host.StepSeconds(0.6);
        Assert.True(animator.GetBool("On"));
    }

    [Fact]
    public void AChangeForAGroupWithoutAnimatorsStaysPending_AndTurnOffStopsAfterTheNextCheck()
    {
        var animator = NewAnimator("A");
        var switcher = new GameObject("Switcher").AddComponent<StraightAnimationSwitcher>();
        switcher.AnimatorItemList.Add(Item(0, animator));
        // No animator has id 9, so this change cannot be delivered and must stay marked as
        // changed.
        var lost = new UniversalAnimatorParameter { Id = 9, Name = "On", CurrentType = AnimType.Bool, BooleanParameter = true };
        var trigger = new UniversalAnimatorParameter { Id = 0, Name = "Go", CurrentType = AnimType.Trigger, TriggerParameter = true };
        switcher.AnimationParameterList.AddRange([lost, trigger]);
        Host.Step();

        lost.ValueChangingMarker = true;
        trigger.ValueChangingMarker = true;
        // TurnOff is set before the check that has work to do: that check still applies the
        // trigger, and only then does the checking stop.
        switcher.TurnOff = true;
        Host.Step(2);

        Assert.True(lost.IsChanged());
        Assert.True(animator.GetBool("Go"));
        Assert.False(switcher.IsChecking);

        trigger.TriggerParameter = false;
        // The marker moves again after the checking has stopped, so the change stays pending
        // however many frames pass.
        trigger.ValueChangingMarker = false;
        Host.Step(2);
        Assert.True(trigger.IsChanged());
    }

    [Fact]
    public void ARandomSwitcherPicksByWeightOncePerIdUntilItsResetMarkerMoves()
    {
        var (light, heavy) = (NewAnimator("Light"), NewAnimator("Heavy"));
        var switcher = new GameObject("Switcher").AddComponent<RandomAnimatorSwitcher>();
        // With TurnOff set, the frame checks end after the first one, and Toggle alone decides
        // when the switcher looks for changes.
        switcher.TurnOff = true;
        switcher.AnimatorItemList.AddRange([new RandomAnimatorItem { Target = light, Weigth = 1 }, new RandomAnimatorItem { Target = heavy, Weigth = 3 }]);
        var count = new UniversalAnimatorParameter { Id = 5, Name = "Count", CurrentType = AnimType.Int };
        switcher.AnimationParameterList.Add(count);
        Host.Step();

        // Without a reset the same animator takes every change of the id.
        var firstPick = Toggle(switcher, count, 1, light, heavy);
        // Each round sends a new value, so Toggle can tell which animator took this change and not
        // an earlier one.
        for (var i = 2; i < 6; i++)
        {
            Assert.Equal(firstPick, Toggle(switcher, count, i, light, heavy));
        }

        const int Resets = 2000;
        var lightPicks = 0;
        for (var i = 0; i < Resets; i++)
        {
            // Moving the reset marker makes the switcher forget its pick for the id, so each round
            // draws anew. The values from 100 up have not been used before.
            switcher.ResetMarker++;
            if (Toggle(switcher, count, 100 + i, light, heavy) == "Light")
            {
                lightPicks++;
            }
        }

        // Weights 1 and 3 give the light animator a quarter of the picks. Over 2,000 draws the
        // standard deviation is about 0.01, so the range of 0.25 plus or minus 0.04 is about four
        // deviations wide on each side.
        Assert.InRange(lightPicks / (double)Resets, 0.21, 0.29);
    }

    [Fact]
    public void AShuffledSwitcherMapsIdsByAPermutationMadeAtEachReset()
    {
        var animators = new[] { NewAnimator("A0"), NewAnimator("A1"), NewAnimator("A2") };
        var switcher = new GameObject("Switcher").AddComponent<ShuffledAnimatorSwitcher>();
        switcher.TurnOff = true;
        for (var i = 0; i < 3; i++)
        {
            switcher.AnimatorItemList.Add(new ShuffledAnimatorItem { Id = i, Target = animators[i] });
        }

        var count = new UniversalAnimatorParameter { Id = 0, Name = "Count", CurrentType = AnimType.Int, IntegerParameter = 7 };
        switcher.AnimationParameterList.Add(count);
        Host.Step();

        var seen = new HashSet<int>();
        for (var reset = 1; reset <= 30; reset++)
        {
            switcher.ResetMarker = reset;
            // The value is the reset's number, so finding it on the mapped animator shows that
            // this round's change went there.
            count.IntegerParameter = reset;
            count.ValueChangingMarker = !count.ValueChangingMarker;
            switcher.LookForChanges();

            // UsedIds must stay a permutation: sorted, its targets are 0, 1 and 2, with none
            // missing or used twice.
            Assert.Equal([0, 1, 2], switcher.UsedIds.Values.Order());
            var target = switcher.UsedIds[0];
            seen.Add(target);
            Assert.Equal(reset, animators[target].GetInteger("Count"));
        }

        // Id 0 must have reached all three animators. With fair shuffles, 30 rounds would miss one
        // of them only about once in 60,000 runs.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void TheActivenessSwitcherTurnsTheOthersOffBeforeItsGroupOn_AndForwardsItsIndexToANestedSwitcher()
    {
        var nested = new GameObject("Nested").AddComponent<ActivenessSwitcher>();
        var nestedObjects = AddGroups(nested, "Nested", 3);
        var switcher = new GameObject("Switcher").AddComponent<ActivenessSwitcher>();
        var objects = AddGroups(switcher, "Group", 3);
        // The nested switcher hangs on group id -1, which is never the index chosen here, yet it
        // must receive the index 1 all the same.
        switcher.SwitcherGroupList.Add(new SwitcherGroup { GroupId = -1, ActivenessSwitcher = nested });
        Host.Step(2);
        // Group2 is turned on by hand next to the default Group0, so there are two objects to turn
        // off. Clearing the log then drops the switches of the setup.
        objects[2].SetActive(true);
        _log.Clear();

        switcher.CurrentlyActive = 1;
        Host.Step(2);

        // Both others go off before the chosen one comes on, so two groups are never active
        // together during the switch. The filter leaves out the nested objects, which write to the
        // same log.
        Assert.Equal(["off Group0", "off Group2", "on Group1"], _log.Where(line => line.Contains("Group", StringComparison.Ordinal)));
        Assert.Equal(1, switcher.AppliedIndex);
        Assert.Equal(1, nested.AppliedIndex);
        Assert.Equal([false, true, false], nestedObjects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void ASwitchAskedOfAnInactiveSwitcherTakesEffectWhenItIsActiveAgain()
    {
        var switcher = new GameObject("Switcher").AddComponent<ActivenessSwitcher>();
        switcher.DefaultValue = 0;
        var objects = AddGroups(switcher, "Group", 3);
        Host.Step(2);
        Assert.Equal([true, false, false], objects.Select(o => o.ActiveSelf));

        switcher.GameObject.SetActive(false);
        // The request is only remembered while the switcher is inactive: AppliedIndex stays 0
        // until the object is active again and has had its frames.
        switcher.SafeSwitch(2);
        Host.Step(2);
        Assert.Equal(0, switcher.AppliedIndex);

        switcher.GameObject.SetActive(true);
        Host.Step(2);
        Assert.Equal(2, switcher.AppliedIndex);
        Assert.Equal([false, false, true], objects.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void TheActivenessSwitcherReadsTheAnimatorsIntegerOnARisingEdgeOfItsMarker()
    {
        var animator = NewAnimator("A");
        var switcher = new GameObject("Switcher").AddComponent<ActivenessSwitcher>();
        switcher.TargetAnimator = animator;
        switcher.ParameterName = "Count";
        AddGroups(switcher, "Group", 3);
        Host.Step(2);

        // Changing the animator's integer alone does nothing; the switcher reads it only when
        // ChangeMarker goes from false to true.
        animator.SetInteger("Count", 2);
        Host.Step();
        Assert.Equal(0, switcher.AppliedIndex);

        switcher.ChangeMarker = true;
        Host.Step();
        Assert.Equal(2, switcher.AppliedIndex);
    }

    /// <summary>
    /// A fraction below 1 does not switch anything on: 0.7 leaves the boolean off, 1.7 turns it on,
    /// and 0.5 does not fire the trigger.
    /// </summary>
    [Theory]
    [InlineData(ParamType.Trigger, 1f, true)]
    [InlineData(ParamType.Trigger, 0.5f, false)]
    [InlineData(ParamType.Trigger, 0f, false)]
    [InlineData(ParamType.Boolean, 1.7f, true)]
    [InlineData(ParamType.Boolean, 0.7f, false)]
    public void TheStateSwitcherMirrorsItsNumber(ParamType type, float value, bool expected)
    {
        var animator = NewAnimator("A");
        var switcher = animator.GameObject.AddComponent<AnimationStateSwitcher>();
        switcher.Target = animator;
        switcher.ParamType = type;
        switcher.ParamName = type == ParamType.Trigger ? "Go" : "On";
        Host.Step();

        switcher.ParamValue = value;
        Host.Step();

        Assert.Equal(expected, animator.GetBool(switcher.ParamName));
    }

    /// <summary>
    /// The number is cut towards zero and not rounded down, so -2.9 becomes -2 and not -3.
    /// </summary>
    [Theory]
    [InlineData(ParamType.Integer, 2.9f, 2)]
    [InlineData(ParamType.Integer, -2.9f, -2)]
    public void TheStateSwitcherTruncatesIntegers(ParamType type, float value, int expected)
    {
        var animator = NewAnimator("A");
        var switcher = animator.GameObject.AddComponent<AnimationStateSwitcher>();
        switcher.Target = animator;
        switcher.ParamType = type;
        switcher.ParamName = "Count";
        Host.Step();

        switcher.ParamValue = value;
        Host.Step();

        Assert.Equal(expected, animator.GetInteger("Count"));
    }

    [Fact]
    public void TheParameterComponentsApplyTheirValuesWhenAsked()
    {
        var animator = NewAnimator("A");
        var bools = animator.GameObject.AddComponent<AnimationParameterBool>();
        bools.ParameterName = "On";
        bools.Value = true;
        var ints = animator.GameObject.AddComponent<AnimationParameterInt>();
        ints.ParameterName = "Count";
        ints.Value = 4;
        var floats = animator.GameObject.AddComponent<AnimationParameterFloat>();
        floats.ParameterName = "Speed";
        floats.Value = 1.5f;
        var trigger = animator.GameObject.AddComponent<AnimationParameterTrigger>();
        trigger.ParameterName = "Go";
        trigger.Value = true;
        bools.ValueChangingMarker = true;
        // The flipped marker only reports a change. Nothing reaches the animator until
        // SetAnimationParameter is called, which also settles the marker, as the check after the
        // calls shows.
        Assert.True(bools.IsChanged);

        bools.SetAnimationParameter(animator);
        ints.SetAnimationParameter(animator);
        floats.SetAnimationParameter(animator);
        trigger.SetAnimationParameter(animator);

        Assert.False(bools.IsChanged);
        Assert.Equal((true, 4, 1.5f, true), (animator.GetBool("On"), animator.GetInteger("Count"), animator.GetFloat("Speed"), animator.GetBool("Go")));
    }

    private static GroupAnimatorItem Item(int id, Animator animator) => new() { Id = id, Target = animator };

    /// <summary>
    /// The controller declares one parameter of each kind, so any switcher in these tests can drive
    /// any of these animators. A trigger that has been set is read back through GetBool.
    /// </summary>
    private static Animator NewAnimator(string name)
    {
        var animator = new GameObject(name).AddComponent<Animator>();
        animator.Controller = new AnimatorControllerBuilder("Switched").Bool("On").Int("Count").Float("Speed").Trigger("Go").State("Idle").Build();
        return animator;
    }

    /// <summary>
    /// Sends one change and tells which animator took it by looking for the value. The value must
    /// be one that neither animator holds yet; a leftover in the light one would be reported as
    /// "Light", because it is looked at first.
    /// </summary>
    private static string Toggle(RandomAnimatorSwitcher switcher, UniversalAnimatorParameter count, int value, Animator light, Animator heavy)
    {
        count.IntegerParameter = value;
        count.ValueChangingMarker = !count.ValueChangingMarker;
        switcher.LookForChanges();
        return light.GetInteger("Count") == value ? "Light" : heavy.GetInteger("Count") == value ? "Heavy" : "none";
    }

    /// <summary>
    /// Makes objects named by prefix and index and registers each under its index as group id, so a
    /// position in the returned list is also the id to switch to.
    /// </summary>
    private List<GameObject> AddGroups(ActivenessSwitcher switcher, string prefix, int count)
    {
        var objects = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var obj = new GameObject(prefix + i);
            obj.AddComponent<ActivityLog>().Log = _log;
            switcher.ActivenessGroupList.Add(new ActivenessGroup { GroupId = i, SwitchedObject = obj });
            objects.Add(obj);
        }

        return objects;
    }

    /// <summary>
    /// Log is empty until AddGroups assigns it, and switches before that are dropped without an
    /// error.
    /// </summary>
    private sealed class ActivityLog : Component
    {
        public List<string>? Log { get; set; }

        protected override void OnEnable() => Log?.Add("on " + GameObject.Name);

        protected override void OnDisable() => Log?.Add("off " + GameObject.Name);
    }
}
