/*
 * Plays a two-step spin in which an old wild spreads to neighbouring cells, and checks the icons,
 * bottom icons and tentacles that result. FeedSpin supplies both steps, ShowGrid puts the first on
 * the reels, and SpecialMechanic followed by RunQueue carries the spreading out. The test theme's
 * Creator records what was made and in which order. Further tests ask the tentacle pool directly
 * for its placement, turning and cycling.
 */
using System.Numerics;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

public sealed class ParasiteEventTests : ThemeTestBase
{
    // The old wild in the middle of reel 2 catches the cells below and above it; the one right of it is nobody's.
    private const string TwoSteps = "[{\"reels\": [[5,5,5],[5,5,5],[5,0,5],[5,5,5],[5,5,5]], \"payout\": 0, \"payLines\": []},"
        + " {\"reels\": [[5,5,5],[5,5,5],[0,0,0],[5,0,5],[5,5,5]], \"payout\": 0, \"payLines\": []}]";

    public ParasiteEventTests()
        : base(ParasiteTestTheme.Definition())
    {
    }

    private ParasiteTestTheme.Slot Machine => (ParasiteTestTheme.Slot)Slot;

    private ParasiteTentacleController Pool => ((ParasiteGraphicsDrawer)Drawer).ParasiteTentacleController!;

    [Fact]
    public void AFurtherStep_TurnsTheCaughtCellsWild_WithTentaclesAndFormerSymbols_AndIsHeard()
    {
        FeedSpin(TwoSteps);
        ShowGrid([[5, 5, 5], [5, 5, 5], [5, 0, 5], [5, 5, 5], [5, 5, 5]]);
        // Taken before the mechanic runs, because the cell's own sprite is replaced once it turns
        // wild.
        var former = Cell(2, 2).Renderer!.Sprite;

        Machine.SpecialMechanic();
        RunQueue();

        Assert.Equal(0, Cell(2, 2).IconId);
        Assert.Equal(0, Cell(2, 0).IconId);
        // The second step has a wild here too, but the old wild caught the cells below and above
        // instead, so this one still shows its 5.
        Assert.Equal(5, Cell(3, 1).IconId);
        // The caught cells are handled one after another, each getting its icon, then its bottom
        // icon, then its tentacle.
        Assert.Equal(["icon", "bottom", "tentacle", "icon", "bottom", "tentacle"], Machine.Creator.Calls);

        // Down first, then up; each tentacle sits on its caught cell, turned the way the wild reached.
        Assert.Equal([Pool.SideTentacles![0], Pool.SideTentacles[1]], Machine.Creator.Tentacles);
        AssertOn(Machine.Creator.Tentacles[0].Transform.Position, Cell(2, 2).Transform.Position);
        AssertOn(Machine.Creator.Tentacles[1].Transform.Position, Cell(2, 0).Transform.Position);
        Assert.Equal(-90f, TurnOf(Machine.Creator.Tentacles[0]), 2);
        Assert.Equal(90f, TurnOf(Machine.Creator.Tentacles[1]), 2);

        // The former symbol stays beneath the new wild, where the cell stands.
        Assert.Same(former, Machine.Creator.Bottoms[0].Renderer!.Sprite);
        AssertOn(Machine.Creator.Bottoms[0].Transform.Position, Cell(2, 2).Transform.Position);
        // The wild's sound is recognised by its name in the log.
        Assert.Contains(Logs.Lines, l => l.Contains("icon_wild", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryReelHasABottomIconPerCell_AndThePoolsAreMadeWhenTheDrawerStarts()
    {
        Assert.All(Group.ReelStripes, r => Assert.Equal(r.Icons.Count, ((ParasiteReelStripe)r).BottomIconList!.Count));
        // These sizes set the cycle: side tentacles alternate between two, while the single
        // diagonal one is handed out each time.
        Assert.Equal(2, Pool.SideTentacles!.Count);
        Assert.Single(Pool.DiagonalTentacles!);
    }

    // The pool hands its tentacles out in turn; a way outside the eight gets none.
    [Theory]
    [InlineData((int)Direction.Left, 180f, 0f, 0f)]
    [InlineData((int)Direction.Right, 0f, 0f, 0f)]
    [InlineData((int)Direction.Up, 90f, 0f, 0f)]
    [InlineData((int)Direction.Down, -90f, 0f, 0f)]
    [InlineData((int)Direction.LeftUp, 90f, 1f, -1f)]
    [InlineData((int)Direction.RightUp, 0f, -1f, -1f)]
    [InlineData((int)Direction.LeftDown, 180f, 1f, 1f)]
    [InlineData((int)Direction.RightDown, -90f, -1f, 1f)]
    public void ATentacleIsTurnedAndShiftedForItsWay_AndThePoolCycles(int direction, float degrees, float ox, float oy)
    {
        // With the extra angles at zero, the measured turn is that of the direction alone.
        Pool.AdditionalSideAngle = 0f;
        Pool.AdditionalDiagonalAngle = 0f;
        var cell = Cell(1, 1);
        var first = Pool.GetTentacle(direction, cell)!;
        var offset = Pool.OffsetForDiagonalTentacles;
        // The factors choose the sign of the shift on each axis: LeftUp with (1, -1) adds the X
        // offset and subtracts the Y offset. Straight directions have zeros and stay on the cell.
        var expected = cell.Transform.Position + new Vector3(offset.X * ox, offset.Y * oy, 0f);
        AssertOn(first.Transform.Position, expected);
        Assert.Equal(Normalised(degrees), Normalised(TurnOf(first)), 2);

        // The diagonal directions start at LeftUp, with the four straight ones numbered below it.
        var diagonal = direction >= (int)Direction.LeftUp;
        var second = Pool.GetTentacle(direction, cell);
        var third = Pool.GetTentacle(direction, cell);
        Assert.Same(diagonal ? first : Pool.SideTentacles![1], second);
        Assert.Same(first, third);
        Assert.Null(Pool.GetTentacle(8, cell));
    }

    [Fact]
    public void APoolWithoutTentacles_SkipsThemAndStillSpreads()
    {
        // Emptying the pool first leaves GetTentacle nothing to hand out, yet the caught cell must
        // still turn wild.
        Pool.Release();
        FeedSpin(TwoSteps);
        ShowGrid([[5, 5, 5], [5, 5, 5], [5, 0, 5], [5, 5, 5], [5, 5, 5]]);

        Machine.SpecialMechanic();
        RunQueue();

        Assert.Equal(0, Cell(2, 2).IconId);
        Assert.DoesNotContain("tentacle", Machine.Creator.Calls);
    }

    private static void AssertOn(Vector3 actual, Vector3 expected)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    private static float TurnOf(ParasiteTentacleItem tentacle)
    {
        // Measures the angle of the turned X axis, counter-clockwise in degrees, so up is 90 and
        // down is -90.
        var right = Vector3.Transform(Vector3.UnitX, tentacle.Transform.Rotation);
        return MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
    }

    /// <summary>
    /// The remainder keeps the sign of its operand in C#, hence the added turn: -90 becomes 270,
    /// while 180 goes through 540 back to 180.
    /// </summary>
    private static float Normalised(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
