using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Tests.Slots;

public sealed class LinesDrawerTests : PlainSlotTestBase
{
    private LinesDrawer Lines => LinesDrawer.Instance!;

    public LinesDrawerTests()
    {
        for (var id = 1; id <= 3; id++)
        {
            var line = new Line { Id = id, Color = LinesDrawer.ColorOf(id) };
            line.Rows.AddRange(id == 2 ? [1, 2, 3, 2, 1] : [id, id, id, id, id]);
            Lines.Lines.Add(line);
        }
    }

    [Fact]
    public void ShowLinesCountsFromZero_ShowLineTakesTheId()
    {
        Lines.ShowLines([0, 2]);
        Assert.Equal([1, 3], [.. Lines.CurrentLines.Select(l => l.Id)]);
        Assert.All(Lines.CurrentLines, l => Assert.Equal(6, l.Parts.Count));

        Lines.ShowLine(2);
        Assert.Equal(2, Lines.CurrentLine!.Id);
    }

    [Fact]
    public void AStraightLineCrossesTheWindow_ExtendedBeyondTheOuterReels()
    {
        Lines.ShowLine(1);
        Host.StepSeconds(1);
        var parts = Lines.CurrentLine!.Parts;
        var left = parts.Min(p => MathF.Min(p.StartPoint.X, p.GetFinishPoint().X));
        var right = parts.Max(p => MathF.Max(p.StartPoint.X, p.GetFinishPoint().X));
        Assert.Equal(Lines.ColumnPositions[0] - Lines.OutOfBorderOffset, left, 3);
        Assert.Equal(Lines.ColumnPositions[4] + Lines.OutOfBorderOffset, right, 3);
        Assert.All(parts, p => Assert.Equal(Lines.RowPositions[1], p.GetFinishPoint().Y, 3));
    }

    [Fact]
    public void ShowingAnotherLine_PutsTheOldOnesStrokesAwayFirst_AndReusesThem()
    {
        Lines.ShowLine(1);
        var first = Lines.CurrentLine!.Parts.ToList();
        Lines.ShowLine(3);
        Assert.Empty(Lines.Lines[0].Parts);
        Assert.Equal(6, Lines.CurrentLine!.Parts.Count);
        Assert.All(Lines.CurrentLine.Parts, p => Assert.Contains(p, first));
        Assert.All(Lines.CurrentLine.Parts, p => Assert.True(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void AnUnknownIdDrawsNothing_ButClearsAllTheSame()
    {
        Lines.ShowLine(1);
        Lines.ShowLine(99);
        Assert.Null(Lines.CurrentLine);
        Assert.Empty(Lines.Lines[0].Parts);
    }

    // Line 2 passes rows 1, 2, 3, 2, 1; parts grow from both outer edges towards the middle reel.
    [Theory]
    [InlineData(0, -1, 1, 0, 1)]
    [InlineData(1, 0, 1, 1, 2)]
    [InlineData(2, 1, 2, 2, 3)]
    [InlineData(3, 5, 1, 4, 1)]
    [InlineData(4, 4, 1, 3, 2)]
    [InlineData(5, 3, 2, 2, 3)]
    public void EachPartRunsFromItsStartCellToItsFinishCell(int part, int startColumn, int startRow, int finishColumn, int finishRow)
    {
        Lines.ShowLine(2);
        Host.StepSeconds(1);
        var drawn = Lines.CurrentLine!.Parts[part];
        var startX = startColumn < 0 ? Lines.ColumnPositions[0] - Lines.OutOfBorderOffset
            : startColumn > 4 ? Lines.ColumnPositions[4] + Lines.OutOfBorderOffset
            : Lines.ColumnPositions[startColumn];
        Assert.Equal(startX, drawn.StartPoint.X, 3);
        Assert.Equal(Lines.RowPositions[startRow], drawn.StartPoint.Y, 3);
        Assert.Equal(Lines.ColumnPositions[finishColumn], drawn.GetFinishPoint().X, 3);
        Assert.Equal(Lines.RowPositions[finishRow], drawn.GetFinishPoint().Y, 3);
    }
}
