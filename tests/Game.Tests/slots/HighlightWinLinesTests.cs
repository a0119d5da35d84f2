/*
 * Checks the two events that present a win: HighlightAllWinLines shows the winning lines together
 * with the total, and HighlightWinLines shows them one at a time. Each test puts up a grid, queues
 * one or both events, steps the host and reads the cells, and where needed the line drawer and the
 * total banner. Cells are addressed by reel from 0 and row from 1, and a line's positions use the
 * same row numbers.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Tests.Slots;

public sealed class HighlightWinLinesTests : PlainSlotTestBase
{
    /// <summary>
    /// One array per reel. The first two entries of the first three reels match, 1 and 5, and the
    /// fourth reel breaks both runs with 4 and 6.
    /// </summary>
    private static readonly int[][] Grid = [[1, 5, 2], [1, 5, 3], [1, 5, 2], [4, 6, 1], [2, 3, 8]];

    [Fact]
    public void AllLinesShowTogetherThenTheLinesOneByOneInACycle_UntilATapEndsIt()
    {
        ShowGrid(Grid);
        Models.Slot.Bet.Value = 10;
        List<Payline> lines = [Line(2, 3, [1, 1, 1, 1, 1], multiplier: 4), Line(1, 3, [2, 2, 2, 2, 2], multiplier: 6)];
        var all = new HighlightAllWinLines([.. lines], 100);
        var cycle = new HighlightWinLines(lines, 1);
        GameEventsSystem.AddEvent(all);
        GameEventsSystem.AddEvent(cycle);

        // Both events are queued together but run in turn: at 0.7 seconds the all-lines display is
        // up, and 3 seconds later the cycle has taken over.
        Host.StepSeconds(0.7);
        Assert.True(all.IsActive);
        for (var reel = 0; reel < 3; reel++)
        {
            Assert.True(Cell(reel, 1).IsAnimating && Cell(reel, 1).Highlight!.IsShown);
            Assert.True(Cell(reel, 2).IsAnimating && Cell(reel, 2).Highlight!.IsShown);
        }

        // Both lines count three icons from the left, so the fourth reel stays still although the
        // lines' positions run on across it.
        Assert.False(Cell(3, 1).IsAnimating);
        Assert.Equal(2, LinesDrawer.Instance!.CurrentLines.Count);
        Assert.True(TotalWinHighlight.Instance!.IsShown);
        Assert.Equal("100", TotalWinHighlight.Instance.Reward!.Value);

        Host.StepSeconds(3.0);
        Assert.False(all.IsActive);
        Assert.True(cycle.IsActive);

        // The first line alone, its win (4 × 10 per line) on the second cell along it.
        Assert.Equal(0, cycle.CurrentLineIndex);
        Assert.True(Cell(0, 1).Highlight!.IsShown);
        Assert.False(Cell(0, 2).Highlight!.IsShown);
        Assert.Equal("40", Cell(1, 1).Highlight!.Reward!.Text);
        Assert.Equal(2, LinesDrawer.Instance.CurrentLine!.Id);

        var seen = new List<int> { cycle.CurrentLineIndex };
        // Records changes of line, not frames. Reaching 0, 1, 0, 1 takes three changes and shows
        // that the cycle wraps from the last line to the first.
        Host.RunUntil(
            () =>
            {
                if (seen[^1] != cycle.CurrentLineIndex)
                {
                    seen.Add(cycle.CurrentLineIndex);
                }

                return seen.Count == 4;
            },
            20);
        Assert.Equal([0, 1, 0, 1], seen);
        Assert.True(cycle.IsActive, "outside auto-spin the cycle has no end of its own");

        // The call acts as well as answers: it returns true and the cycle is over by the next
        // step.
        Assert.True(Slot.IsInterruptWinlinesAnimation());
        Host.Step();
        Assert.False(cycle.IsActive);
        for (var reel = 0; reel < 5; reel++)
        {
            for (var row = 1; row <= 3; row++)
            {
                Assert.False(Cell(reel, row).IsAnimating);
                Assert.False(Cell(reel, row).Highlight!.IsShown);
            }
        }

        Assert.Null(LinesDrawer.Instance.CurrentLine);
    }

    [Fact]
    public void LinesWhoseIconsDoNotAnimate_AdvanceAtMostOneAFrame()
    {
        // Ids 4 to 9 pulse by a tween; the others have their frames taken away here.
        ShowGrid([[1, 2, 3], [1, 2, 3], [1, 2, 3], [10, 2, 3], [1, 2, 3]]);
        for (var r = 0; r < 5; r++)
        {
            foreach (var icon in Group.ReelStripes[r].Icons)
            {
                // With no frames and no id from 4 to 9 on the grid, the icons give the cycle
                // nothing to wait for. It could then run through its lines within a single frame,
                // which the loop below rules out.
                icon.Animations = null;
            }
        }

        List<Payline> lines = [Line(2, 3, [1, 1, 1, 1, 1]), Line(1, 3, [2, 2, 2, 2, 2]), Line(3, 3, [3, 3, 3, 3, 3])];
        var cycle = new HighlightWinLines(lines, 1);
        GameEventsSystem.AddEvent(cycle);
        Host.RunUntil(() => cycle.LinesShown > 0, 2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = cycle.LinesShown;
            Host.Step();
            Assert.InRange(cycle.LinesShown - before, 0, 1);
        }

        // A stalled cycle would also stay within one line a frame, so the count must reach six,
        // two rounds of the three lines.
        Assert.True(cycle.LinesShown >= 6, "the cycle keeps going: " + cycle.LinesShown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void InAutoSpinAndFreeSpins_TheCycleShowsTheFirstLineOnceAndEnds(bool autospin, bool freeSpins)
    {
        ShowGrid(Grid);
        // Each case sets just one of the two flags, so either is enough to end the cycle.
        GlobalSlotMachineState.IsAutospinActive.Value = autospin;
        GlobalSlotMachineState.IsFreeSpinActive.Value = freeSpins;
        List<Payline> lines = [Line(2, 3, [1, 1, 1, 1, 1]), Line(1, 3, [2, 2, 2, 2, 2])];
        var cycle = new HighlightWinLines(lines, 1);
        var finished = false;
        cycle.Finish += () => finished = true;
        GameEventsSystem.AddEvent(cycle);
        Host.RunUntil(() => finished, 10);
        Assert.Equal(1, cycle.LinesShown);
        Assert.False(Drawer.IsIconsAnimating());
    }

    [Fact]
    public void AReversedShortLine_AnimatesTheReelsFromTheRight_WithItsWinOnTheFourth()
    {
        ShowGrid(Grid);
        Models.Slot.Bet.Value = 2;
        // Reversed, the three icons are counted from the right: reels 4, 3 and 2 on rows 1, 1 and
        // 2. Reels 0 and 1 stay still although the line crosses their row 3.
        var cycle = new HighlightWinLines([Line(7, 3, [3, 3, 2, 1, 1], multiplier: 5, reverse: true)], 3);
        GameEventsSystem.AddEvent(cycle);
        Host.RunUntil(() => cycle.LinesShown > 0, 2);
        Assert.False(Cell(0, 3).IsAnimating);
        Assert.False(Cell(1, 3).IsAnimating);
        Assert.True(Cell(2, 2).IsAnimating);
        Assert.True(Cell(3, 1).IsAnimating);
        Assert.True(Cell(4, 1).IsAnimating);
        // Multiplier 5 × bet 2 × 3, the event's second argument, gives 30; the first test passes 1
        // there and gets 4 × 10 = 40. The amount sits on the second cell from the side the line
        // starts on.
        Assert.Equal("30", Cell(3, 1).Highlight!.Reward!.Text);
        Assert.Equal(string.Empty, Cell(4, 1).Highlight!.Reward!.Text);
    }

    [Fact]
    public void AnInterruptedAllLinesDisplay_HidesTheBannerAndFramesAtOnce()
    {
        ShowGrid(Grid);
        var all = new HighlightAllWinLines([Line(2, 3, [1, 1, 1, 1, 1])], 250);
        GameEventsSystem.AddEvent(all);
        Host.StepSeconds(0.7);
        Assert.True(TotalWinHighlight.Instance!.IsShown);

        // The flag is static, so the finally block resets it even when the check fails; left on,
        // it would reach later tests.
        SlotBase.IsFastGameActivated = true;
        try
        {
            Assert.True(Slot.IsInterruptWinlinesAnimation());
        }
        finally
        {
            SlotBase.IsFastGameActivated = false;
        }

        Host.Step(2);
        Assert.False(all.IsActive);
        Assert.False(TotalWinHighlight.Instance.IsShown);
        Assert.False(Cell(0, 1).Highlight!.IsShown);
        Assert.False(Drawer.IsIconsAnimating());
    }

    [Fact]
    public void WithoutALineCycleToFollow_TheFramesGoWhenTheAllLinesDisplayEnds()
    {
        ShowGrid(Grid);
        var all = new HighlightAllWinLines([Line(2, 3, [1, 1, 1, 1, 1])], 250);
        GameEventsSystem.AddEvent(all);
        Host.StepSeconds(1);
        Assert.True(Cell(0, 1).Highlight!.IsShown);
        Host.RunUntil(() => !all.IsActive, 10);
        // No cycle is queued to take the frames over, so they must go by themselves; the short
        // wait leaves time for that after the event has ended.
        Host.StepSeconds(0.1);
        Assert.False(Cell(0, 1).Highlight!.IsShown);
        Assert.False(Drawer.IsIconsAnimating());
    }
}
