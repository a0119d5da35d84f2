/*
 * Drives an IntrigueReelGroup through timed spins and checks when its last two reels are stretched
 * and sped up. The tests start a spin, step half a second, then hand a grid over through Load,
 * which fills the stripes and sets the group's combination. After that they read HasIntrigue, the
 * stripes' states and speeds, or the highlight object as the host steps on. Times count from the
 * start of the spin, so they include that first half second.
 */
using SlotClient.Engine.Timing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

public sealed class IntrigueReelGroupTests : PlainSlotTestBase
{
    public static TheoryData<int[][], bool> Grids => new()
    {
        // Two bonus icons on the first three reels.
        { [[11, 1, 2], [3, 4, 5], [6, 11, 7], [1, 2, 3], [4, 5, 6]], true },

        // Two free-spin icons and no bonus icon.
        { [[1, 2, 12], [12, 4, 5], [6, 7, 8], [1, 2, 3], [4, 5, 6]], true },

        // One of each is no trigger in the making.
        { [[11, 1, 2], [3, 12, 5], [6, 7, 8], [1, 2, 3], [4, 5, 6]], false },

        // Bonus icons beyond the third reel do not count.
        { [[11, 1, 2], [3, 4, 5], [6, 7, 8], [11, 2, 3], [11, 5, 6]], false },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void TheLastTwoReelsSpinLongerAndFaster_OnlyWhenTwoTriggerIconsLieOnTheFirstThree(int[][] grid, bool intrigue)
    {
        var group = (IntrigueReelGroup)Group;
        var start = Time.Now;
        group.StartSpin();
        Host.StepSeconds(0.5);
        Load(grid);

        var stoppingAt = new double[5];
        var topSpeed = new float[5];
        // The condition doubles as the sampler: on each call it raises the peak speeds and notes
        // stopping times before it reports whether the group is idle.
        Host.RunUntil(
            () =>
            {
                for (var r = 0; r < 5; r++)
                {
                    var reel = group.ReelStripes[r];
                    topSpeed[r] = MathF.Max(topSpeed[r], reel.CurrentSpeed);
                    // Zero stands for "not seen yet", so the first sample in Stopping is kept and
                    // later ones do not overwrite it.
                    if (stoppingAt[r] == 0 && reel.State == ReelStripeState.Stopping)
                    {
                        stoppingAt[r] = Time.Now - start;
                    }
                }

                return group.State == ReelGroupState.Idle;
            },
            20);

        Assert.Equal(intrigue, group.HasIntrigue);
        if (intrigue)
        {
            // Against the ordinary 3.0 and 3.4 seconds below, the fourth reel runs two seconds
            // longer, and the fifth begins to stop three seconds after the fourth.
            Assert.InRange(stoppingAt[3], 5.0, 5.1);
            Assert.InRange(stoppingAt[4], 8.0, 8.1);
            Assert.True(topSpeed[3] > 1f && topSpeed[4] > 1f, "the stretched reels turn faster");
            Assert.True(topSpeed[2] <= 0.5f, "the third reel keeps its speed");
        }
        else
        {
            Assert.InRange(stoppingAt[3], 3.0, 3.1);
            Assert.InRange(stoppingAt[4], 3.4, 3.5);
            Assert.True(topSpeed[4] <= 0.5f);
        }

        // Every intrigued reel ends its own intrigue when it stops.
        for (var r = 0; r < 5; r++)
        {
            var reel = (IntrigueReelStripe)group.ReelStripes[r];
            Assert.False(reel.IsIntrigued);
            Assert.False(reel.IntrigueObject!.ActiveSelf);
            Assert.Equal(0.5f, reel.Speed);
        }
    }

    [Fact]
    public void TheIntrigueHighlightShowsOnTheFourthReelWhileItRunsOn()
    {
        var group = (IntrigueReelGroup)Group;
        group.StartSpin();
        Host.StepSeconds(0.5);
        Load([[11, 1, 2], [11, 4, 5], [6, 7, 8], [1, 2, 3], [4, 5, 6]]);
        // Together with the first half second this makes 4.0 seconds: past the fourth reel's
        // ordinary stop at 3.0, but before its stretched one at 5.0. The fifth reel is not
        // intrigued yet, because the two take their turns.
        Host.StepSeconds(3.5);
        var fourth = (IntrigueReelStripe)group.ReelStripes[3];
        Assert.True(fourth.IsIntrigued);
        Assert.True(fourth.IntrigueObject!.ActiveSelf);
        Assert.False(((IntrigueReelStripe)group.ReelStripes[4]).IsIntrigued);
    }

    [Fact]
    public void FreeSpinsHaveNoIntrigue()
    {
        var group = (IntrigueReelGroup)Group;
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        group.StartSpin();
        Host.StepSeconds(0.5);
        Load([[11, 11, 11], [3, 4, 5], [6, 7, 8], [1, 2, 3], [4, 5, 6]]);
        // No frame is stepped after Load, so the group must have decided by the time
        // SetCombination returns. The fifth reel keeps its ordinary 3.4 seconds.
        Assert.False(group.HasIntrigue);
        Assert.Equal(3.4f, group.ReelStripes[4].SpinDuration, 3);
    }

    [Fact]
    public void AQuickStopDuringAnIntrigueStopsEveryReelAtOnce()
    {
        var group = (IntrigueReelGroup)Group;
        var start = Time.Now;
        group.StartSpin();
        Host.StepSeconds(0.5);
        Load([[11, 1, 2], [11, 4, 5], [6, 7, 8], [1, 2, 3], [4, 5, 6]]);
        group.Stop();
        Host.RunUntil(() => group.State == ReelGroupState.Idle, 10);
        // The limit includes the half second before Load; without the quick stop the fifth reel
        // would not even begin to stop before 8.0.
        Assert.True(Time.Now - start < 2.0, "stopped after " + (Time.Now - start));
        Assert.False(((IntrigueReelStripe)group.ReelStripes[3]).IsIntrigued);
    }

    private void Load(int[][] grid)
    {
        var combination = new int[5, 3];
        for (var r = 0; r < 5; r++)
        {
            // The grid is indexed by reel, then row, while LoadIcons takes row 2 first: [11, 1, 2]
            // is loaded as 2, 1, 11 but stored in the combination as 11, 1, 2.
            Group.ReelStripes[r].LoadIcons(grid[r][2], grid[r][1], grid[r][0]);
            for (var row = 0; row < 3; row++)
            {
                combination[r, row] = grid[r][row];
            }
        }

        Group.SetCombination(combination);
    }
}
