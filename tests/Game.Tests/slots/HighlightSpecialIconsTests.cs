/*
 * Checks the two events that play the bonus or scatter icons of a landed grid. Each test shows a
 * grid, queues the event, steps the host and reads the cells; one lets the event finish, the other
 * interrupts it halfway.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Tests.Slots;

public sealed class HighlightSpecialIconsTests : PlainSlotTestBase
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheTriggerIconsPlay_WithoutFrames_AndTheEventEndsWithTheirAnimation(bool bonus)
    {
        // Ids 11 and 12 are mixed, and the first and last reels hold both, so playing the wrong
        // kind would fail the cell-by-cell check.
        ShowGrid([[11, 1, 12], [2, 12, 3], [11, 4, 5], [1, 2, 3], [12, 11, 6]]);
        GameEvent highlight = bonus ? new HighlightBonusIcons(Models.Slot) : new HighlightScatterIcons(Models.Slot, isPlaySound: true);
        var finished = false;
        highlight.Finish += () => finished = true;
        GameEventsSystem.AddEvent(highlight);
        Host.Step(2);

        var id = bonus ? IconIds.BONUS_ICONS : IconIds.FREESPINS_ICONS;
        for (var reel = 0; reel < 5; reel++)
        {
            for (var row = 1; row <= 3; row++)
            {
                var cell = Cell(reel, row);
                Assert.Equal(cell.IconId == id, cell.IsAnimating);
                Assert.False(cell.Highlight!.IsShown);
            }
        }

        Host.RunUntil(() => finished, 10);
        Assert.False(Drawer.IsIconsAnimating());
    }

    [Fact]
    public void AnInterruptedScatterHighlight_StopsTheIconsItStarted()
    {
        ShowGrid([[12, 1, 2], [2, 12, 3], [1, 4, 5], [1, 2, 3], [4, 5, 6]]);
        var highlight = new HighlightScatterIcons(Models.Slot, isPlaySound: false);
        GameEventsSystem.AddEvent(highlight);
        Host.Step(2);
        // Shows that icons were running before the interrupt; otherwise the last check would also
        // pass for a highlight that never started.
        Assert.True(Drawer.IsIconsAnimating());
        highlight.InterruptEvent();
        Host.Step(2);
        Assert.False(highlight.IsActive);
        Assert.False(Drawer.IsIconsAnimating());
    }
}
