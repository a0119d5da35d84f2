/*
 * Drives the respin mechanic in which a spare reel enters at the left and the right-most reel
 * leaves to become the next spare. Most tests read the spare from the drawer first, then feed a
 * scripted answer or reorder directly, and compare the reel group with what the drawer holds. The
 * scripted steps go through the event queue, so the results are only read after the queue has run
 * out.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

public sealed class ShiftReelRespinTests : ThemeTestBase
{
    private const string Step = "{\"reels\": [[1,2,3],[4,5,6],[7,8,9],[1,3,2],[3,4,5]], \"payout\": 0, \"payLines\": []}";
    /// <summary>
    /// The reels of Step moved one place to the right: [6,7,8] comes in front and [3,4,5] drops off
    /// the end.
    /// </summary>
    private const string SpareStep = "{\"reels\": [[6,7,8],[1,2,3],[4,5,6],[7,8,9],[1,3,2]], \"payout\": 0, \"payLines\": []}";

    public ShiftReelRespinTests()
        : base(GenericTestTheme.Definition())
    {
    }

    private FakeReelGraphicsDrawer Shifter => (FakeReelGraphicsDrawer)Drawer;

    [Fact]
    public void ThreeFurtherSteps_RotateTheReelsThreeTimes_AndLeaveThemNamedNumberedAndHome()
    {
        // A copy, so that the starting order stays known whatever the shifts do to the group's own
        // list.
        var reels = Group.ReelStripes.ToList();
        var spare = Shifter.FakeReelStripe!;
        FeedSpin("[" + Step + "," + SpareStep + "," + SpareStep + "," + SpareStep + "]");
        Models.Slot.SpinSteps.GetCurrentSpin();

        ShiftReelsRespin.QueueFurtherSteps(Slot);
        // The first of the four steps is the spin itself, so only the other three queue a shift
        // and a respin each.
        Assert.Equal(3, QueuedEvents<ShiftReelEvent>());
        Assert.Equal(3, QueuedEvents<RespinMechanicEvent>());
        RunQueue();

        // Each step the spare reel comes in at the left and the right-most reel leaves.
        List<ReelStripe> expected = [reels[3], reels[4], spare, reels[0], reels[1]];
        // Traced with spare S: 0 1 2 3 4 becomes S 0 1 2 3, then 4 S 0 1 2, then 3 4 S 0 1, which
        // leaves reel 2 as the spare.
        Assert.Equal(expected, Group.ReelStripes);
        Assert.Same(reels[2], Shifter.FakeReelStripe);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i, Group.ReelStripes[i].ReelId);
            Assert.Equal("Reel (" + (i + 1) + ")", Group.ReelStripes[i].GameObject.Name);
            Assert.Equal(Shifter.ReelsPositions[i], Group.ReelStripes[i].Transform.LocalPosition);
        }

        Assert.Equal("Reel (0)", Shifter.FakeReelStripe!.GameObject.Name);
        Assert.Equal(Shifter.FakeReelPosition, Shifter.FakeReelStripe.Transform.LocalPosition);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
    }

    [Fact]
    public void TheSpareReel_SpinsInTheStepsFirstReel()
    {
        var spare = Shifter.FakeReelStripe!;
        FeedSpin("[" + Step + "," + SpareStep + "]");
        Models.Slot.SpinSteps.GetCurrentSpin();
        ShiftReelsRespin.QueueFurtherSteps(Slot);
        RunQueue();

        Assert.Same(spare, Group.ReelStripes[0]);
        // The step's first reel is [6,7,8], and the cells hold it in reverse: Icons[3] has the
        // first icon and Icons[1] the last.
        Assert.Equal([8, 7, 6], new[] { spare.Icons[1].IconId, spare.Icons[2].IconId, spare.Icons[3].IconId });
    }

    [Fact]
    public void AfterAShift_TheCellAtTheRowsListPositionIsAnimated()
    {
        var spare = Shifter.FakeReelStripe!;
        RespinMechanicEvent.Reorder(Shifter, spare);
        // Number now disagrees with the cell's place in the list, so asking for 2 reaches this
        // cell only if the list position counts.
        spare.Icons[2].Number = 4;
        spare.Icons[2].SetIcon(1);
        Drawer.AnimateIcon(0, 2, false, 0);
        Assert.True(spare.Icons[2].IsAnimating || spare.Icons[2].AnimationDrawer!.Enabled);
    }

    [Fact]
    public void AQueueReset_DoesNotCutTheRespinEventsShort()
    {
        foreach (var respin in new GameEvent[] { new ShiftReelEvent(), new RespinMechanicEvent(), new IconLockEvent(), new AfterRespinMechanicEvent() })
        {
            respin.InterruptEvent();
            Assert.False(respin.IsInterrupted);
        }
    }
}
