/*
 * Checks how LinesDrawer turns pay line ids into strokes and spark trails. A test shows a line,
 * usually steps a second so that the strokes are fully grown, and compares their end points with
 * cell positions or with the drawer's column and row positions. A line consists of six strokes,
 * three from each side, that meet on the middle reel. Other tests cover what happens to strokes
 * and trails when the line is hidden or replaced.
 */
using System.Numerics;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Mathematics;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Tests.Slots;

public sealed class LinesDrawerTests : PlainSlotTestBase
{
    // Line 4 of the machine is the V: rows 1, 2, 3, 2, 1.
    private const int VLine = 4;

    private LinesDrawer Lines => LinesDrawer.Instance!;

    public static TheoryData<int> EveryLine()
    {
        var ids = new TheoryData<int>();
        // Ids run from 1 to Count inclusive, so the loop must not start at zero as an index would.
        for (var id = 1; id <= PayLineTable.Count; id++)
        {
            ids.Add(id);
        }

        return ids;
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

    // Every line the server pays along is listed by the machine itself, and each of its six strokes, once grown,
    // ends on the centre of the cell the line passes on that reel; the outer strokes start beyond the window.
    [Theory]
    [MemberData(nameof(EveryLine))]
    public void EachLineOfTheMachine_RunsThroughTheCentresOfItsCells(int id)
    {
        Lines.ShowLine(id);
        Host.StepSeconds(1);
        var line = Lines.CurrentLine!;
        Assert.Equal(PayLineTable.RowsOf(id), line.Rows);
        Assert.Equal(6, line.Parts.Count);
        // Strokes 0 to 2 end on columns 0, 1, 2 from the left, and strokes 3 to 5 on 4, 3, 2 from
        // the right. Column 2 is reached twice, which is how five cells need six strokes.
        int[] finishColumns = [0, 1, 2, 4, 3, 2];
        for (var p = 0; p < 6; p++)
        {
            var column = finishColumns[p];
            var cell = Cell(column, PayLineTable.Row(id, column)).Transform.Position;
            // Stroke points are local to the drawer, whereas the cell's position is in world
            // space, so the point is transformed before the two are compared.
            var finish = Lines.Transform.TransformPoint(line.Parts[p].GetFinishPoint());
            Assert.Equal(cell.X, finish.X, 3);
            Assert.Equal(cell.Y, finish.Y, 3);
        }

        Assert.Equal(Lines.ColumnPositions[0] - Lines.OutOfBorderOffset, line.Parts[0].StartPoint.X, 3);
        Assert.Equal(Lines.ColumnPositions[4] + Lines.OutOfBorderOffset, line.Parts[3].StartPoint.X, 3);
        // Equal heights at both ends mean the outer strokes enter the window horizontally,
        // whatever the line does afterwards.
        Assert.Equal(line.Parts[0].GetFinishPoint().Y, line.Parts[0].StartPoint.Y, 3);
        Assert.Equal(line.Parts[3].GetFinishPoint().Y, line.Parts[3].StartPoint.Y, 3);
    }

    // Each stroke has its trail of sparks: they leave the stroke's start along it and live just long enough to reach its end.
    [Fact]
    public void EachStrokeCarriesASparkTrailThatRunsItsLength_AndClearingTheLineStopsThem()
    {
        Lines.ShowLine(VLine);
        Host.StepSeconds(1);
        var line = Lines.CurrentLine!;
        Assert.Equal(6, line.Particles.Count);
        for (var p = 0; p < 6; p++)
        {
            var part = line.Parts[p];
            var trail = line.Particles[p];
            var delta = part.GetFinishPoint() - part.StartPoint;
            Assert.Equal(part.StartPoint.X, trail.Transform.LocalPosition.X, 3);
            Assert.Equal(part.StartPoint.Y, trail.Transform.LocalPosition.Y, 3);
            // Time is distance over speed: a stroke twice as long needs sparks that live twice as
            // long to reach its end.
            Assert.Equal(delta.Length() / LineParticles.SparkSpeed, trail.Lifetime, 3);
            // Turning the unit X axis by the trail's rotation gives the way it points, which must
            // match the stroke's own direction.
            var along = Vector3.Transform(Vector3.UnitX, trail.Transform.LocalRotation);
            var direction = Vector3.Normalize(delta);
            Assert.Equal(direction.X, along.X, 3);
            Assert.Equal(direction.Y, along.Y, 3);
            Assert.True(trail.Particles!.IsPlaying && trail.Particles.ParticleCount > 0);
            Assert.Equal(Color.Lerp(line.Color, Color.White, 0.5f), trail.Particles.StartColor);
        }

        // Hiding empties line.Particles, so the trails are copied first; otherwise there would be
        // nothing left to examine.
        var trails = line.Particles.ToList();
        Lines.HideLine();
        Assert.Empty(line.Particles);
        Assert.All(trails, static t => Assert.False(t.Particles!.IsPlaying || t.GameObject.ActiveSelf));
    }

    [Fact]
    public void AStraightLineCrossesTheWindow_ExtendedBeyondTheOuterReels()
    {
        Lines.ShowLine(1);
        Host.StepSeconds(1);
        var parts = Lines.CurrentLine!.Parts;
        // Both ends of a stroke are considered because the strokes of the right half run leftwards
        // and have their larger X at the start.
        var left = parts.Min(p => MathF.Min(p.StartPoint.X, p.GetFinishPoint().X));
        var right = parts.Max(p => MathF.Max(p.StartPoint.X, p.GetFinishPoint().X));
        Assert.Equal(Lines.ColumnPositions[0] - Lines.OutOfBorderOffset, left, 3);
        Assert.Equal(Lines.ColumnPositions[4] + Lines.OutOfBorderOffset, right, 3);
        // RowPositions is read with row numbers counted from one, so index 2 is the middle row;
        // ColumnPositions is indexed from zero.
        Assert.All(parts, p => Assert.Equal(Lines.RowPositions[2], p.GetFinishPoint().Y, 3));
        Assert.All(parts, p => Assert.Equal(Lines.RowPositions[2], p.StartPoint.Y, 3));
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

    // Parts grow from both outer edges towards the middle reel, in this order.
    [Theory]
    [InlineData(0, -1, 1, 0, 1)]
    [InlineData(1, 0, 1, 1, 2)]
    [InlineData(2, 1, 2, 2, 3)]
    [InlineData(3, 5, 1, 4, 1)]
    [InlineData(4, 4, 1, 3, 2)]
    [InlineData(5, 3, 2, 2, 3)]
    public void EachPartRunsFromItsStartCellToItsFinishCell(int part, int startColumn, int startRow, int finishColumn, int finishRow)
    {
        Lines.ShowLine(VLine);
        Host.StepSeconds(1);
        var drawn = Lines.CurrentLine!.Parts[part];
        // Columns -1 and 5 mark starts outside the window: part 3, for example, starts at
        // ColumnPositions[4] plus the offset. The remaining starts are columns where the previous
        // stroke of that side ended.
        var startX = startColumn < 0 ? Lines.ColumnPositions[0] - Lines.OutOfBorderOffset
            : startColumn > 4 ? Lines.ColumnPositions[4] + Lines.OutOfBorderOffset
            : Lines.ColumnPositions[startColumn];
        Assert.Equal(startX, drawn.StartPoint.X, 3);
        Assert.Equal(Lines.RowPositions[startRow], drawn.StartPoint.Y, 3);
        Assert.Equal(Lines.ColumnPositions[finishColumn], drawn.GetFinishPoint().X, 3);
        Assert.Equal(Lines.RowPositions[finishRow], drawn.GetFinishPoint().Y, 3);
    }
}
