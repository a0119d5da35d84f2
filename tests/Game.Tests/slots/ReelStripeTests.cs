/*
 * Runs five-reel groups without a server and checks when reels start and stop, which hooks and
 * sounds go with it, and which icons they land on. BuildGroup makes the reels, LoadAnswer plays
 * the server's part by loading the result, and AssertLanded compares the resting cells with it. A
 * spin goes from StartSpin through the loaded answer to the group's Idle state, and without an
 * answer the reels keep spinning. Icon ids matter in the sound tests: 11 counts as a bonus icon
 * and 12 as a free-spin icon.
 */
using System.Numerics;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.Frame;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Tests.Slots;

public sealed class ReelStripeTests : PresentationTestBase
{
    /// <summary>
    /// Reel first, each reel from the top row down. LoadIcons wants the opposite order, which
    /// LoadAnswer takes care of.
    /// </summary>
    private static readonly int[][] Answer = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [11, 0, 12], [2, 2, 1]];
    /// <summary>
    /// Seconds from the start of the spin until each reel begins to stop, if its answer is there by
    /// then.
    /// </summary>
    private static readonly double[] Durations = [1.5, 2.0, 2.5, 3.0, 3.4];

    private readonly RecordingPlatformServices _platform = new();
    private readonly SlotSoundController _sounds;
    private readonly ModelContainer _models;

    public ReelStripeTests()
    {
        Host.Runtime.GetSystem<PlatformSystem>().Services = _platform;
        UserSettings.Vibration = true;
        GlobalSlotMachineState.Reset();
        // The strips are registered under the name BuildGroup gives its groups; the two have to
        // match.
        EngineRuntime.Current.Resources.RegisterText("Reels/pharaoh", ReelStripSet.For("pharaoh").ToJsonString());
        _models = new GameObject("Models").AddComponent<ModelContainer>();
        _sounds = new GameObject(nameof(SlotSoundController)).AddComponent<SlotSoundController>();
        _sounds.AppearBonuses = [PlaceholderSound.Clip("Bonus1"), PlaceholderSound.Clip("Bonus2")];
        _sounds.AppearScatters = [PlaceholderSound.Clip("Scatter1"), PlaceholderSound.Clip("Scatter2")];
        // One step lets the new components start, and whatever they played is then cleared so that
        // the tests count only their own clips.
        Host.Step();
        Audio.ClearPlays();
    }

    /// <summary>
    /// The machine state is static and would carry a free-spin flag over into the next test.
    /// </summary>
    protected override void Cleanup() => GlobalSlotMachineState.Reset();

    [Theory]
    [InlineData(0.5)]
    [InlineData(6.0)]
    public void FiveReels_BeginToStopAfterTheirOwnDurations_OrTogetherOnALateAnswer_OnExactlyTheLoadedIcons(double answerAfter)
    {
        var group = BuildGroup<ReelGroup, ReelStripe>();
        var began = new double[5];
        var start = Time.Now;
        foreach (var reel in group.ReelStripes)
        {
            // Keeps the time of the change to Stopping and writes the old value back on other
            // changes, so the later change to Idle does not overwrite it.
            reel.OnStateChanged += s => began[((ReelStripe)s).ReelId] = s.State == ReelStripeState.Stopping ? Time.Now - start : began[((ReelStripe)s).ReelId];
        }

        group.StartSpin();
        Host.StepSeconds(answerAfter);
        // At 6.0 seconds all five durations have passed, yet the group must still be spinning
        // because nothing has been loaded.
        Assert.Equal(ReelGroupState.Spinning, group.State);
        LoadAnswer(group);
        Host.RunUntil(() => group.State == ReelGroupState.Idle);

        for (var r = 0; r < 5; r++)
        {
            // The first step past the reel's own time, or the first step after a late answer, for every reel alike.
            var expected = Math.Max(Durations[r], answerAfter);
            Assert.InRange(began[r], expected, expected + 0.05);
        }

        AssertLanded(group);
    }

    [Fact]
    public void AReelRunsItsHooksInOrder_AndReportsFullSpeedEveryStepAtIt()
    {
        var group = BuildGroup<ReelGroup, HookedReel>();
        var reel = (HookedReel)group.ReelStripes[0];
        group.StartSpin();
        LoadAnswer(group);
        Host.RunUntil(() => group.State == ReelGroupState.Idle);

        // State names and hook names share one list, which fixes their order against each other:
        // BeforeStopping runs ahead of the change to Stopping, and AfterStop ahead of Idle.
        Assert.Equal(["Spinning", "BeforeStopping", "Stopping", "BeforeAnimateStop", "InsideAnimationStop", "AfterStop", "Idle"], reel.Calls);
        Assert.True(reel.FullSpeedSteps > 1, "full speed is reported on every step at it");
        AssertLanded(group);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void EachReelStopVibrates_InFreeSpinsOnly(bool freeSpins, int vibrations)
    {
        var group = BuildGroup<ReelGroup, ReelStripe>();
        // Set before the reels stop, since it decides whether a stop vibrates. Five reels then
        // give five vibrations, and none outside free spins.
        GlobalSlotMachineState.IsFreeSpinActive.Value = freeSpins;
        group.StartSpin();
        LoadAnswer(group);
        Host.RunUntil(() => group.State == ReelGroupState.Idle);

        Assert.Equal(vibrations, _platform.Vibration.Count);
    }

    [Fact]
    public void AQuickStopOneSecondIn_StopsTheReelsATenthApart_WithoutReelStopClips_AndOneLandingPerSpecialIcon()
    {
        var group = BuildGroup<ReelGroup, ReelStripe>();
        // Bonus icons sit on the second and fourth reels, a free-spin icon only on the fourth. The
        // second bonus would be Bonus2 in a regular stop but has to stay silent here.
        int[][] answer = [[1, 2, 3], [11, 5, 6], [7, 8, 9], [11, 0, 12], [2, 2, 1]];
        var began = new double[5];
        foreach (var reel in group.ReelStripes)
        {
            reel.OnStateChanged += s => began[((ReelStripe)s).ReelId] = s.State == ReelStripeState.Stopping ? Time.Now : began[((ReelStripe)s).ReelId];
        }

        group.StartSpin();
        Host.StepSeconds(1.0);
        // The answer goes in before Stop, because a reel without one has nothing to land on and
        // would spin on.
        LoadAnswer(group, answer);
        var stopAt = Time.Now;
        group.Stop();
        Host.RunUntil(() => group.State == ReelGroupState.Idle);

        for (var r = 0; r < 5; r++)
        {
            // The reels begin within 0.05 seconds of the call, one second into the spin, so their
            // own durations of 1.5 to 3.4 no longer hold them back.
            Assert.InRange(began[r] - stopAt, 0.0, 0.05);
        }

        var clips = Audio.Plays.Select(p => p.ClipName).ToList();
        Assert.DoesNotContain(clips, c => c == _sounds.ReelStop!.Name);

        // Only the first reel with a bonus icon (the second) and the first with a free-spin icon (the fourth) sound, numbered by the count so far.
        Assert.Equal(["Bonus1", "Scatter1"], clips.Where(c => c.StartsWith("Bonus", StringComparison.Ordinal) || c.StartsWith("Scatter", StringComparison.Ordinal)));
        AssertLanded(group, answer);
    }

    [Fact]
    public void ARegularStop_PlaysAClipPerReel_AndTheLandingsCountUp()
    {
        var group = BuildGroup<ReelGroup, ReelStripe>();
        // Bonus icons are on the first two reels, free-spin icons on the second and fourth, so
        // each kind lands twice and its clip number rises from 1 to 2.
        int[][] answer = [[11, 2, 3], [11, 5, 12], [7, 8, 9], [1, 0, 12], [2, 2, 1]];
        group.StartSpin();
        LoadAnswer(group, answer);
        Host.RunUntil(() => group.State == ReelGroupState.Idle);

        var clips = Audio.Plays.Select(p => p.ClipName).ToList();
        Assert.Equal(5, clips.Count(c => c == _sounds.ReelStop!.Name));
        // Sorted by name because the second reel holds both kinds; the order between the two kinds
        // is left open.
        Assert.Equal(["Bonus1", "Bonus2", "Scatter1", "Scatter2"], clips.Where(c => c.StartsWith("Bonus", StringComparison.Ordinal) || c.StartsWith("Scatter", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.Equal((2, 2), (_models.Slot.AmountAppearsBonusIcons, _models.Slot.AmountAppearsScatterIcons));
    }

    [Fact]
    public void AChainedStartGroup_StartsEachReelWhenTheOneBeforeIsAtFullSpeed_AndAQuickStopStartsTheRestAtOnce()
    {
        var group = BuildGroup<DelayedStartReelGroup, DelayedStartReelStripe>();
        group.StartSpin();
        // After one step only the first reel moves. The third must still be idle when the second
        // starts, which shows the chain advancing one reel at a time.
        Host.Step();
        Assert.Equal(ReelStripeState.Spinning, group.ReelStripes[0].State);
        Assert.Equal(ReelStripeState.Idle, group.ReelStripes[1].State);
        Host.RunUntil(() => group.ReelStripes[1].State == ReelStripeState.Spinning);
        Assert.Equal(ReelStripeState.Idle, group.ReelStripes[2].State);

        LoadAnswer(group);
        group.Stop();
        // Checked without a step in between, so Stop itself has to start the reels still waiting
        // for their turn.
        Assert.All(group.ReelStripes, r => Assert.NotEqual(ReelStripeState.Idle, r.State));
        Host.RunUntil(() => group.State == ReelGroupState.Idle);
        AssertLanded(group);
    }

    [Theory]
    [InlineData(new[] { 4, 4, 4 }, 4, true, true)]
    [InlineData(new[] { 4, 5, 4 }, 4, true, false)]
    [InlineData(new[] { 1, 2, 3 }, 4, false, false)]
    public void TheResultAnswersWhetherItHoldsAnIcon_AndWhetherAllThreeAreIt(int[] result, int id, bool has, bool same)
    {
        // The reel needs no group here, as both questions are answered from the loaded icons
        // alone. With 4, 5, 4 the icon is present but the three are not the same.
        var reel = new GameObject("Reel").AddComponent<ReelStripe>();
        reel.LoadIcons(result[0], result[1], result[2]);

        Assert.Equal((has, same), (reel.IsHasIcon(id), reel.IsHasSameIcon(id)));
    }

    [Fact]
    public void StopStripe_HandsTheReelTheAnswersRowsBottomFirst_AndSetStripesFindsTheReelsUnderTheGroup()
    {
        var group = BuildGroup<ReelGroup, ReelStripe>();
        // The list filled by BuildGroup is emptied so that SetStripes has to find all five reels
        // by itself.
        group.ReelStripes.Clear();
        group.SetStripes();
        Assert.Equal(5, group.ReelStripes.Count);

        // The row order turns around on the way: 7, 3, 11 from the top is stored as 11, 3, 7 from
        // the bottom.
        group.StopStripe(2, [7, 3, 11]);
        Assert.Equal([11, 3, 7], group.ReelStripes[2].IconsToDisplay);
    }

    private void LoadAnswer(ReelGroup group, int[][]? answer = null)
    {
        answer ??= Answer;
        for (var r = 0; r < 5; r++)
        {
            // Passes the rows as bottom, middle, top, the order in which a reel stores its result.
            group.ReelStripes[r].LoadIcons(answer[r][2], answer[r][1], answer[r][0]);
        }
    }

    private static void AssertLanded(ReelGroup group, int[][]? answer = null)
    {
        answer ??= Answer;
        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // Cells are numbered upwards from IconsOffset, the bottom visible row, so top row
                // 0 is offset + 2 and bottom row 2 is the offset itself.
                var cell = reel.Icons[reel.IconsOffset + 2 - row];
                Assert.Equal(answer[r][row], cell.IconId);
                // The right icon is not enough: the cell must also have come to rest at its
                // starting height, to three decimals.
                Assert.Equal(reel.GetInitIconPosition(reel.IconsOffset + 2 - row), cell.Transform.LocalPosition.Y, 3);
            }
        }
    }

    private TGroup BuildGroup<TGroup, TReel>()
        where TGroup : ReelGroup, new()
        where TReel : ReelStripe, new()
    {
        var root = new GameObject("Reels");
        var group = root.AddComponent<TGroup>();
        group.SlotName = "pharaoh";
        for (var r = 0; r < 5; r++)
        {
            var reelObject = new GameObject("Reel " + r, root.Transform);
            var reel = reelObject.AddComponent<TReel>();
            reel.ReelId = r;
            // Five cells for three visible rows. The middle one sits at height 0 and the outer
            // ones two icon sizes below and above.
            for (var c = 0; c < 5; c++)
            {
                var cell = new GameObject("Icon (" + c + ")", reelObject.Transform).AddComponent<Icon>();
                cell.Transform.LocalPosition = new Vector3(0f, (c - 2) * reel.IconSize, 0f);
                cell.Number = c;
                reel.Icons.Add(cell);
            }

            group.ReelStripes.Add(reel);
        }

        // The step comes after the name, ids and cells are set, so the group starts up complete.
        // Clips from the start are dropped.
        Host.Step();
        Audio.ClearPlays();
        return group;
    }

    /// <summary>
    /// Records the reel's states and hooks in one list, in the order they happen.
    /// </summary>
    private sealed class HookedReel : ReelStripe
    {
        public HookedReel() => OnStateChanged += s => Calls.Add(s.State.ToString());

        public List<string> Calls { get; } = [];

        public int FullSpeedSteps { get; private set; }

        /// <summary>
        /// Only counted and kept out of Calls, because it comes on every step at full speed and
        /// would flood the list.
        /// </summary>
        protected override void EndIncreaseSpeed() => FullSpeedSteps++;

        protected override void BeforeStopping() => Calls.Add(nameof(BeforeStopping));

        protected override void BeforeAnimateStop() => Calls.Add(nameof(BeforeAnimateStop));

        protected override void InsideAnimationStop()
        {
            Calls.Add(nameof(InsideAnimationStop));
            // The base method has to run as well, so that the reel's own work at this point of the
            // stop is still done.
            base.InsideAnimationStop();
        }

        protected override void AfterStop() => Calls.Add(nameof(AfterStop));
    }
}
