namespace SlotClient.Contracts.Slots;

/// <summary>How many of each icon a family's strips hold, per reel, for regular and for free spins.</summary>
/// <remarks>
/// Machines of a family shuffle the same counts. A stop is uniform over its strip, so a cell's icon frequencies,
/// and with them the family's return, do not depend on the order; the order only gives each machine its own look.
/// Free-spin strips carry more wilds and no bonus icons, so a bonus game never starts inside free spins.
/// </remarks>
public sealed class ReelStripRecipe
{
    // Counts of the ordinary symbols by pay rank, the richest first: the richer, the rarer.
    private static readonly int[] CascadeSymbols = [2, 2, 3, 3, 4, 4, 5, 5, 5];
    private static readonly int[] PickSymbols = [3, 3, 4, 4, 5, 5, 6, 6, 6];
    private static readonly int[] RespinSymbols = [3, 3, 4, 4, 4, 5, 5, 6, 6];
    private static readonly int[] ArcadeSymbols = [3, 4, 4, 5, 5, 6, 6, 7, 7];

    private static readonly ReelStripRecipe Cascades = Build(
        CascadeSymbols, wilds: [1, 2, 2, 2, 2], scatters: [1, 1, 1, 1, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 4);

    private static readonly ReelStripRecipe Picks = Build(
        PickSymbols, wilds: [2, 2, 2, 2, 2], scatters: [1, 2, 1, 2, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 5);

    private static readonly ReelStripRecipe Respins = Build(
        RespinSymbols, wilds: [1, 3, 3, 3, 3], scatters: [1, 1, 2, 1, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 6);

    private static readonly ReelStripRecipe Arcade = Build(
        ArcadeSymbols, wilds: [2, 2, 2, 2, 2], scatters: [1, 2, 1, 2, 1], bonuses: [1, 1, 2, 1, 1], freeSpinWilds: 5);

    private readonly int[][] _base;
    private readonly int[][] _freeSpin;

    private ReelStripRecipe(int[][] baseCounts, int[][] freeSpinCounts)
    {
        _base = baseCounts;
        _freeSpin = freeSpinCounts;
    }

    /// <summary>The counts a family's machines shuffle.</summary>
    public static ReelStripRecipe For(ReelStripFamily family) => family switch
    {
        ReelStripFamily.Cascades => Cascades,
        ReelStripFamily.Picks => Picks,
        ReelStripFamily.Respins => Respins,
        ReelStripFamily.Arcade => Arcade,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    /// <summary>Counts indexed by icon id 0 to 12 for reel <paramref name="reel"/> (0 leftmost).</summary>
    public IReadOnlyList<int> Counts(bool freeSpin, int reel) => Array.AsReadOnly((freeSpin ? _freeSpin : _base)[reel]);

    private static ReelStripRecipe Build(int[] symbols, int[] wilds, int[] scatters, int[] bonuses, int freeSpinWilds)
    {
        var baseCounts = new int[ReelIcons.Reels][];
        var freeSpinCounts = new int[ReelIcons.Reels][];
        for (var reel = 0; reel < ReelIcons.Reels; reel++)
        {
            baseCounts[reel] = Reel(symbols, wilds[reel], scatters: scatters[reel], bonuses: bonuses[reel]);
            freeSpinCounts[reel] = Reel(symbols, freeSpinWilds, scatters: 1, bonuses: 0);
        }

        return new ReelStripRecipe(baseCounts, freeSpinCounts);
    }

    private static int[] Reel(int[] symbols, int wilds, int scatters, int bonuses)
    {
        var counts = new int[ReelIcons.MaxIcon + 1];
        counts[ReelIcons.Wild] = wilds;
        for (var icon = ReelIcons.FirstSymbol; icon <= ReelIcons.LastSymbol; icon++)
        {
            counts[icon] = symbols[ReelSymbols.PayRank(icon) - 1];
        }

        counts[ReelIcons.Bonus] = bonuses;
        counts[ReelIcons.Scatter] = scatters;
        return counts;
    }
}
