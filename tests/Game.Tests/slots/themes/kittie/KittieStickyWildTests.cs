/*
 * Checks sticky wilds on real reels by locking cells, stepping the host's clock and reading the
 * icons afterwards. The constructor shows one grid for each test, with wilds in the top row of the
 * first three reels. Tests of a growth step or a free spin also feed a spin answer into the slot
 * model, then run the event or ask the slot whether it queues one. Badges and fades are animated,
 * so final values are asserted after time has been stepped.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>The Kittie machine's sticky wilds on its built reels: their badges, their transparency, the growth step and their release.</summary>
public sealed class KittieStickyWildTests : ThemeTestBase
{
    /// <summary>
    /// One inner list per reel, top row first. The wilds 0, 20 and 29 stand for multipliers 1, 2
    /// and 11, and the growth test's 21 stands for 3.
    /// </summary>
    private static readonly int[][] Grid = [[0, 5, 6], [20, 7, 8], [29, 1, 2], [3, 4, 5], [6, 7, 8]];

    public KittieStickyWildTests()
        : base(KittieTheme.Definition())
    {
        ShowGrid(Grid);
    }

    [Theory]
    [InlineData(0, 0, "", 1)]
    [InlineData(1, 0, "X2", 2)]
    [InlineData(2, 0, "X11", 11)]
    public void ALockedWild_ShowsItsMultiplierOnItsBadge_AndTurnsHalfTransparent(int reel, int row, string badge, int mult)
    {
        var cell = (KittieIcon)Cell(reel, row);
        Reel<KittieReelStripe>(reel).LockIconAt(row);
        Host.StepSeconds(1.5);

        Assert.True(cell.IsLocked());
        Assert.Equal(mult, cell.LockMult);
        Assert.Equal(badge, cell.Lock!.Text);
        // A multiplier of 1 has an empty badge scaled to nothing, yet its lock element is still
        // active.
        Assert.Equal(mult > 1 ? 1f : 0f, cell.Lock.Transform.LocalScale.X, 3);
        Assert.Equal(KittieIcon.Transparent, cell.PictureAlpha, 3);
        Assert.True(cell.LockElement!.ActiveSelf);
    }

    [Fact]
    public void ALowerMultiplier_LeavesTheBadgeAndTheTransparencyAsTheyAre()
    {
        var cell = (KittieIcon)Cell(2, 0);
        Reel<KittieReelStripe>(2).LockIconAt(0);
        Host.StepSeconds(1.5);
        // Whitening the cell brings it back to full alpha, so a second fade started by the update
        // below would show up in the last assertion.
        cell.SetColor(SlotClient.Engine.Mathematics.Color.White);
        Host.StepSeconds(0.5);

        // Icon 21 would mean X3, which is below the locked 11, so the update has to keep X11.
        cell.SetIcon(21);
        cell.UpdateMult(cell.Id);
        Host.StepSeconds(1.5);

        Assert.Equal(11, cell.LockMult);
        Assert.Equal("X11", cell.Lock!.Text);
        Assert.Equal(1f, cell.PictureAlpha, 3);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void TheGrowthStep_HoldsEveryWildOfTheStep_GrowsItsBadge_AndOnlyAWinningStepMakesItWhole(bool wins, float alpha)
    {
        var reel = Reel<KittieReelStripe>(1);
        // Reel 1 is locked before the step and the other two wilds are not, so the event has to
        // handle both held and new wilds.
        reel.LockIconAt(0);
        Host.StepSeconds(1.5);
        var lines = wins ? "[{\"id\": 2, \"icon\": 0, \"iconsCount\": 3, \"multiplier\": 9, \"positions\": [1, 1, 1, 1, 1]}]" : "[]";
        // Between the two steps reel 0 goes from 0 to 20, reel 1 from 20 to 21, and reel 2 stays
        // at 29. That gives the expected multipliers 2, 3 and 11.
        FeedSpin("[{\"reels\": [[0, 5, 6], [20, 7, 8], [29, 1, 2], [3, 4, 5], [6, 7, 8]], \"payLines\": [], \"payout\": 0},"
            + " {\"reels\": [[20, 5, 6], [21, 7, 8], [29, 1, 2], [3, 4, 5], [6, 7, 8]], \"payLines\": " + lines + ", \"payout\": 90}]");
        var steps = Models.Slot.SpinSteps;
        steps.GetCurrentSpin();
        // The event must be built from the second step, so the model is advanced before its
        // current spin is read again.
        steps.NextSpin();
        var lockEvent = new KittieIconLockEvent(steps.GetCurrentSpin());

        RunEvent(lockEvent);

        // The count is 3 although reel 2's wild kept its value: unchanged wilds are counted too.
        Assert.Equal(3, lockEvent.Relabelled);
        var grown = new[] { (KittieIcon)Cell(0, 0), (KittieIcon)Cell(1, 0), (KittieIcon)Cell(2, 0) };
        Assert.All(grown, cell => Assert.True(cell.IsLocked()));
        Assert.Equal([2, 3, 11], grown.Select(c => c.LockMult));
        Assert.Equal(["X2", "X3", "X11"], grown.Select(c => c.Lock!.Text));
        Assert.All(grown, cell => Assert.Equal(alpha, cell.PictureAlpha, 3));
        Assert.True(Reel<KittieReelStripe>(0).IsIconLocked(0));
    }

    [Fact]
    public void TheRelease_WaitsForEveryFade_ThenEmptiesTheReelsRecords_AndTheBadgesShrinkAway()
    {
        var reel = Reel<KittieReelStripe>(1);
        var top = (KittieIcon)Cell(1, 0);
        reel.LockIconAt(0);
        reel.LockIconAt(2);
        Host.StepSeconds(1.5);

        Drawer.UnlockAllIcons();
        // Unlocking only starts the fades. Until they end, the reel keeps both records and the
        // cell still reports itself locked.
        Assert.Equal(2, reel.WaitingForUnlockingIsComplete);
        Assert.Equal(2, reel.LockedIcons.Count);
        Assert.True(top.IsLocked());
        Host.Step(3);
        Assert.Equal(2, reel.ShadowIcons.Count);

        Host.StepSeconds(1);
        Assert.Equal(0, reel.WaitingForUnlockingIsComplete);
        Assert.Empty(reel.LockedIcons);
        Assert.Empty(reel.ShadowIcons);
        Assert.False(top.IsLocked());
        Assert.Equal(0, top.LockMult);
        Assert.Equal(string.Empty, top.Lock!.Text);
        Assert.Equal(0f, top.Lock.Transform.LocalScale.X, 3);
        Assert.Equal(1f, top.PictureAlpha, 3);
        // The release leaves the same icon object in the reel; the visible top row sits at index 3
        // of the reel's icons.
        Assert.Same(top, reel.Icons[3]);
        Assert.False(Drawer.HasLockedIcons());
    }

    [Fact]
    public void AFreeSpinWithASingleStep_QueuesNoGrowthStep()
    {
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        FeedSpin("[{\"reels\": [[0, 5, 6], [20, 7, 8], [29, 1, 2], [3, 4, 5], [6, 7, 8]], \"payLines\": [], \"payout\": 0}]");
        Models.Slot.SpinSteps.GetCurrentSpin();

        // Growth needs a second step to grow into. With one step the slot must neither queue the
        // event nor mark a respin as active.
        Slot.SpecialMechanic();

        Assert.Equal(0, QueuedEvents<KittieIconLockEvent>());
        Assert.False(GlobalSlotMachineState.IsRespinActive);
    }
}
