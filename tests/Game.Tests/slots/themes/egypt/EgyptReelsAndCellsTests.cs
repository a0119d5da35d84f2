/*
 * Drives Egypt's respin cells and a single avalanche reel by direct calls, without a server spin.
 * ShowGrid lays down a known window first, so each expected icon can be traced from it. The tests
 * then call the steps in play order: explode before loading, prepare before locking.
 */
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>The Egypt scene's avalanche reels and respin cells, driven as their events drive them.</summary>
public sealed class EgyptReelsAndCellsTests : ThemeTestBase
{
    public EgyptReelsAndCellsTests()
        : base(EgyptTheme.Definition())
    {
    }

    [Theory]
    [InlineData(1, "Cell_00", "x3")]
    [InlineData(5, "Cell_04", "x3")]
    [InlineData(6, "Cell_05", "x4")]
    [InlineData(7, "Cell_05", "x5")]
    public void EachCascadeStepLightsTheNextCell_AndStepsPastTheFifthRaiseTheMultiplier(int steps, string trigger, string label)
    {
        // There are five cells, so CurrentStep stops at 5 while the multiplier goes on: five steps
        // show x3, six x4 and seven x5, both of the latter with the trigger Cell_05.
        var cells = ((EgyptSlot)Slot).RespinCells!;
        for (var i = 0; i < steps; i++)
        {
            cells.ShowNext();
        }

        Assert.Equal(trigger, cells.LastTrigger);
        Assert.Equal(label, cells.LastMultiplierText!.Text);
        Assert.Equal(Math.Min(steps, 5), cells.CurrentStep);
        Assert.True(cells.HighLights[Math.Min(steps, 5) - 1].Enabled);

        cells.Dispose();
        Assert.Equal("x3", cells.LastMultiplierText.Text);
        Assert.All(cells.HighLights, h => Assert.False(h.Enabled));
    }

    [Fact]
    public void ExplodingTheTopAndBottomCells_TheMiddleIconFallsToTheBottom_AndTheNewIconsFillAbove()
    {
        ShowGrid([[1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3]]);
        var reel = Reel<EgyptReelStripe>(0);
        var middle = reel.Icons[1];

        // Explosion cells are numbered from 1 and Icons from 0: removing 3 and 1 leaves the icon
        // at Icons[1], which ends at Icons[0] with 7 and 8 after it.
        reel.ExplodeIcons([3, 1]);
        reel.LoadIcons(2, 7, 8);
        Host.StepSeconds(3);

        Assert.Equal(ReelStripeState.Idle, reel.State);
        Assert.Same(middle, reel.Icons[0]);
        Assert.Equal([2, 7, 8], [reel.Icons[0].IconId, reel.Icons[1].IconId, reel.Icons[2].IconId]);
        Assert.Equal(reel.GetInitIconPosition(0), middle.Transform.LocalPosition.Y, 3);

        // One explosion effect for each removed cell.
        Assert.Equal(2, reel.Transform.Parent!.Find("ExplodeController")!.ChildCount);
    }

    [Fact]
    public void ABonusIconIsHeldOnlyOnceTheBonusToWildStepPreparedIt()
    {
        ShowGrid([[1, 11, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3], [1, 2, 3]]);
        var reel = Reel<EgyptReelStripe>(0);
        var bonus = (CascadeIcon)Cell(0, 1);

        // Without CanBeLocked the request is ignored rather than failing.
        bonus.LockIcon();
        Assert.False(bonus.IsLocked());

        bonus.CanBeLocked = true;
        reel.LockIconAt(1);
        Assert.True(bonus.IsLocked());
        Assert.True(reel.IsIconLocked(1));

        // Unlocking clears the permission too, so an icon must be prepared again before it can be
        // held again.
        reel.UnlockAllIcons();
        Assert.False(bonus.IsLocked());
        Assert.False(bonus.CanBeLocked);
    }
}
