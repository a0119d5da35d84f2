using System.Numerics;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.Game.Slots.Themes.RichWheels.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>The cars' roads over the 7 × 5 grid, the cutting of the stage's coins and the swipe detector.</summary>
public sealed class RWWayTests
{
    // Five reels of three ids, top row first, all plain and all different from what a later step changes them to.
    private static List<List<int>> Plain() => [.. Enumerable.Range(0, 5).Select(r => new List<int> { 5 + r % 4, 6, 7 })];

    private static List<List<int>> With(List<List<int>> step, params (int Reel, int Row, int Id)[] cells)
    {
        var copy = step.Select(r => r.ToList()).ToList();
        foreach (var (reel, row, id) in cells)
        {
            copy[reel][row] = id;
        }

        return copy;
    }

    private static List<(int, int)> Cells(Queue<RWWayPoint> path) => [.. path.Select(p => (p.Reel, p.Icon))];

    public static TheoryData<string, (int, int, int)[], (int, int, int)[], (int, int)[][]> Roads => new()
    {
        // A bottom-row wild whose upper neighbour stays drives straight down out of the reels.
        { "down out", [(0, 2, 0)], [], [[(1, 1), (1, 0)]] },

        // The server's drive: the wild's reel turns wild; a middle wild drives up.
        { "whole reel", [(2, 1, 0)], [(2, 0, 0), (2, 2, 0)], [[(3, 2), (3, 3), (3, 4)]] },

        // A top-row wild with the cell below changed drives down through the reel.
        { "top down", [(4, 0, 0)], [(4, 1, 0), (4, 2, 0)], [[(5, 3), (5, 2), (5, 1), (5, 0)]] },

        // A middle wild with neither neighbour changed is a dead end; the other wild still drives.
        { "dead end", [(1, 1, 0), (3, 2, 0)], [], [[(4, 1), (4, 0)]] },

        // A turn cell on reel 3 with the cell right of it changed sends the car right, out over the edge.
        { "turn right", [(2, 2, 0), (2, 0, RWWay.TurnIcon)], [(2, 1, 1), (2, 0, 1), (3, 0, 1), (4, 0, 1)], [[(3, 1), (3, 2), (3, 3), (4, 3), (5, 3), (6, 3)]] },

        // The same turn with nothing changed to its right sends the car left.
        { "turn left", [(2, 2, 0), (2, 0, RWWay.TurnIconAlt)], [(2, 1, 1), (2, 0, 1), (1, 0, 1), (0, 0, 1)], [[(3, 1), (3, 2), (3, 3), (2, 3), (1, 3), (0, 3)]] },

        // A turn cell on reel 1 always sends the car out to the left.
        { "reel one turn", [(0, 2, 0), (0, 1, RWWay.TurnIcon)], [(0, 1, 1), (1, 1, 1)], [[(1, 1), (1, 2), (0, 2)]] },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void ThePathFinder_DrivesEveryWildAlongTheChangedCells_AndDropsDeadEnds(string road, (int, int, int)[] first, (int, int, int)[] changed, (int, int)[][] expected)
    {
        var step0 = With(Plain(), first);
        var step1 = With(step0, changed);
        var way = new RWWay();
        Assert.True(way.CheckPath(step0, step1), road);
        Assert.Equal(expected.Select(p => p.ToList()).ToList(), way.GetAllPathes().Select(Cells).ToList());
    }

    [Fact]
    public void TwoTurnCellsFacingDeadCells_SendTheCarBackAndForth_UntilThePathStopsAfter99Moves()
    {
        var step0 = With(Plain(), (2, 2, 0), (2, 1, RWWay.TurnIcon), (3, 1, RWWay.TurnIconAlt));
        var step1 = With(step0, (2, 1, 1), (3, 1, 1));
        var way = new RWWay();
        Assert.True(way.CheckPath(step0, step1));
        var path = Cells(Assert.Single(way.GetAllPathes()));
        Assert.Equal(1 + RWWay.MaxSteps, path.Count);
        Assert.Equal([(3, 1), (3, 2), (4, 2), (3, 2), (4, 2)], path.Take(5));
    }

    [Fact]
    public void NoWild_MovesNoCar_AndShortOrMissingReelsReadAsUnchanged()
    {
        var way = new RWWay();
        Assert.False(way.CheckPath(Plain(), With(Plain(), (1, 1, 0))));
        Assert.Empty(way.GetAllPathes());
        Assert.False(way.CheckPath([[5]], null));
        Assert.True(way.CheckPath([[5, 5, 0]], [[5, 5, 0]]));
        Assert.Equal([(1, 1), (1, 0)], Cells(Assert.Single(way.GetAllPathes())));
        Assert.Equal("_E__E__E__E__E__E__E_\n", way.ToString()[..22]);
        Assert.Contains("_E__w__0_", way.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(20, 6, new[] { 7, 7 }, new[] { 7, 7, 6 })]
    [InlineData(20.5, 6, new[] { 7, 7 }, new[] { 7, 7, 6 })]
    [InlineData(14, 5, new[] { 7, 3 }, new[] { 9, 5 })]
    [InlineData(9, 7, new[] { 7 }, new[] { 9 })]
    [InlineData(6, 7, new int[0], new[] { 6 })]
    [InlineData(0.5, 5, new int[0], new int[0])]
    public void TheStagesCoins_AreCutFromTheWholeMultiplier_NoStepBelowThree_AndTheyAddUpToIt(double multiplier, int last, int[] draws, int[] expected)
    {
        var drawn = new Queue<int>([last, .. draws]);
        var plan = RWWinPlan.Cut(multiplier, (min, max) => drawn.Count > 0 ? drawn.Dequeue() : min);
        Assert.Equal(expected, plan);
        Assert.Equal((int)Math.Floor(multiplier), plan.Sum());
        Assert.All(plan.Take(plan.Count - 1), coins => Assert.True(coins >= 3));
    }

    [Theory]
    [InlineData(0f, -100f, null)]
    [InlineData(0f, -101f, SwipeDirection.Up)]
    [InlineData(0f, 150f, null)]
    [InlineData(-120f, 120f, SwipeDirection.Left)]
    [InlineData(120f, -120f, SwipeDirection.Right)]
    [InlineData(-150f, 10f, SwipeDirection.Left)]
    public void ASwipe_CountsBeyond100Units_UpOrSideways_AndADownwardDragReportsNothing(float dx, float dy, SwipeDirection? expected)
    {
        var press = new Vector2(400f, 400f);
        Assert.Equal(expected, RWBonusGameSwipeHandler.Classify(press, press + new Vector2(dx, dy)));
    }
}
