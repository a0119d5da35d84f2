/*
 * Checks the two ways a wild reaches its cell: base wilds traded with other cells, and sticky
 * wilds stepping on from their held cells. Grids are five columns of three icon ids, indexed reel
 * first and then row, with 0 as the wild. HawaiiSwaps gets the server's grid, fills a list of
 * trades and returns the grid to show first; Moves then turns those trades into icon moves. Apply
 * carries out the moves, and the result must equal the server's grid again.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Themes.Hawaii;

namespace SlotClient.Game.Tests.Slots.Themes.Hawaii;

public sealed class HawaiiSwapsTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void BaseWilds_LandOnDistinctCellsElsewhere_AndTheirMovesBringTheShownGridBackToTheServers(int seed)
    {
        var random = new Random(seed);
        // The count runs from 1 to 4: seed 3 gives 1 + 3 = 4 wilds and seed 4 gives 1 + 0 = 1.
        var grid = Grid(random, wilds: 1 + (seed % 4));
        var trades = new List<HawaiiSwapWild>();
        var shown = HawaiiSwaps.PlaceBaseWilds(grid, trades, random.Next);

        Assert.Equal(HawaiiSwaps.WildCells(grid).Count, trades.Count);
        Assert.Equal(trades.Count, trades.Select(t => (t.SwapReel, t.SwapId)).Distinct().Count());
        Assert.All(trades, t => Assert.False(t.CurrentReel == t.SwapReel && t.CurrentId == t.SwapId));
        // Sorting both grids flat compares their contents without positions, so a trade may move
        // icons but not add, lose or change one.
        Assert.Equal(grid.SelectMany(c => c).Order(), shown.SelectMany(c => c).Order());
        Assert.Equal(grid, Apply(shown, HawaiiSwaps.Moves(shown, trades, grid)));
    }

    [Fact]
    public void AGridOfWildsOnly_EndsItsDrawWithoutAFreeCell_AndTheLastWildKeepsItsOwn()
    {
        // All fifteen cells are wild and the draw below keeps returning 0, so placing them cannot
        // depend on a lucky number to end.
        var grid = Enumerable.Range(0, 5).Select(_ => new List<int> { 0, 0, 0 }).ToList();
        var trades = new List<HawaiiSwapWild>();
        var shown = HawaiiSwaps.PlaceBaseWilds(grid, trades, _ => 0);
        Assert.Equal(14, trades.Count);
        Assert.Equal(grid, shown);
    }

    [Theory]
    [InlineData("one step", "0,0>1,1")]
    [InlineData("two apart", "0,0>0,1 3,2>4,1")]
    [InlineData("a chain", "0,0>0,1 0,1>0,2")]
    [InlineData("a circle", "1,1>2,1 2,1>1,1")]
    public void StickyWilds_ShowOnTheirHeldCells_AndTheirMovesEndOnTheServersGrid(string name, string pairs)
    {
        // "0,0>0,1 3,2>4,1" becomes two steps, with previous cells (0,0) and (3,2) and next cells
        // (0,1) and (4,1).
        var steps = pairs.Split(' ').Select(p => p.Split('>').Select(Cell).ToArray()).ToList();
        var previous = steps.Select(s => s[0]).ToList();
        var next = steps.Select(s => s[1]).ToList();
        // The grid starts without wilds, so the zeros written below are the only ones and mark
        // where the steps end.
        var grid = Grid(new Random(name.Length), wilds: 0);
        foreach (var cell in next)
        {
            grid[cell.ReelId][cell.IconId] = 0;
        }

        var trades = new List<HawaiiSwapWild>();
        var shown = HawaiiSwaps.StepStickyWilds(grid, previous, next, trades);
        Assert.All(previous, cell => Assert.Equal(0, shown[cell.ReelId][cell.IconId]));
        Assert.Equal(grid, Apply(shown, HawaiiSwaps.Moves(shown, trades, grid)));
    }

    private static IconPosition Cell(string text)
    {
        var parts = text.Split(',');
        return new IconPosition(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    private static List<List<int>> Grid(Random random, int wilds)
    {
        var grid = Enumerable.Range(0, 5).Select(_ => Enumerable.Range(0, 3).Select(_ => random.Next(1, 10)).ToList()).ToList();
        // The count rises only when a new cell turns wild, so a repeated cell is drawn again. More
        // than 15 wilds would never finish.
        for (var placed = 0; placed < wilds;)
        {
            var reel = random.Next(5);
            var row = random.Next(3);
            if (grid[reel][row] != 0)
            {
                grid[reel][row] = 0;
                placed++;
            }
        }

        return grid;
    }

    // What the reels show once every move has carried its icon.
    private static List<List<int>> Apply(List<List<int>> shown, List<(IconPosition From, IconPosition To)> moves)
    {
        var after = shown.Select(c => c.ToList()).ToList();
        foreach (var (from, to) in moves)
        {
            // Icons are read from the untouched shown grid, because in a chain or circle one
            // move's target is another's source and may already be overwritten in the copy.
            after[to.ReelId][to.IconId] = shown[from.ReelId][from.IconId];
        }

        return after;
    }
}
