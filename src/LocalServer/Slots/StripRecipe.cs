namespace SlotClient.LocalServer.Slots;

/// <summary>How many of each icon a family's strips hold, per reel, for regular and for free spins.</summary>
/// <remarks>
/// Machines of a family shuffle the same counts. A stop is uniform over its strip, so a cell's icon frequencies,
/// and with them the family's return, do not depend on the order; the order only gives each machine its own look.
/// Free-spin strips carry more wilds and no bonus icons, so a bonus game never starts inside free spins.
/// </remarks>
internal sealed class StripRecipe
{
    private static readonly int[] CascadeSymbols = [2, 2, 3, 3, 4, 4, 5, 5, 5];
    private static readonly int[] PickSymbols = [3, 3, 4, 4, 5, 5, 6, 6, 6];
    private static readonly int[] RespinSymbols = [3, 3, 4, 4, 4, 5, 5, 6, 6];
    private static readonly int[] ArcadeSymbols = [3, 4, 4, 5, 5, 6, 6, 7, 7];

    private static readonly StripRecipe Cascades = Build(
        CascadeSymbols, wilds: [1, 2, 2, 2, 2], scatters: [1, 1, 1, 1, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 4);

    private static readonly StripRecipe Picks = Build(
        PickSymbols, wilds: [2, 2, 2, 2, 2], scatters: [1, 2, 1, 2, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 5);

    private static readonly StripRecipe Respins = Build(
        RespinSymbols, wilds: [1, 3, 3, 3, 3], scatters: [1, 1, 2, 1, 1], bonuses: [1, 1, 1, 1, 1], freeSpinWilds: 6);

    private static readonly StripRecipe Arcade = Build(
        ArcadeSymbols, wilds: [2, 2, 2, 2, 2], scatters: [1, 2, 1, 2, 1], bonuses: [1, 1, 2, 1, 1], freeSpinWilds: 5);

    private readonly int[][] _base;
    private readonly int[][] _freeSpin;

    private StripRecipe(int[][] baseCounts, int[][] freeSpinCounts)
    {
        _base = baseCounts;
        _freeSpin = freeSpinCounts;
    }

    public static StripRecipe For(SlotFamily family) => family switch
    {
        SlotFamily.Cascades => Cascades,
        SlotFamily.Picks => Picks,
        SlotFamily.Respins => Respins,
        SlotFamily.Arcade => Arcade,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    /// <summary>Counts indexed by icon id 0 to 12 for reel <paramref name="reel"/> (0 leftmost).</summary>
    public IReadOnlyList<int> Counts(bool freeSpin, int reel) => Array.AsReadOnly((freeSpin ? _freeSpin : _base)[reel]);

    private static StripRecipe Build(int[] symbols, int[] wilds, int[] scatters, int[] bonuses, int freeSpinWilds)
    {
        var baseCounts = new int[PayLines.Reels][];
        var freeSpinCounts = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            baseCounts[reel] = Reel(symbols, wilds[reel], scatters: scatters[reel], bonuses: bonuses[reel]);
            freeSpinCounts[reel] = Reel(symbols, freeSpinWilds, scatters: 1, bonuses: 0);
        }

        return new StripRecipe(baseCounts, freeSpinCounts);
    }

    private static int[] Reel(int[] symbols, int wilds, int scatters, int bonuses)
    {
        var counts = new int[SlotIcons.MaxIcon + 1];
        counts[SlotIcons.Wild] = wilds;
        symbols.CopyTo(counts, SlotIcons.FirstSymbol);
        counts[SlotIcons.Bonus] = bonuses;
        counts[SlotIcons.Scatter] = scatters;
        return counts;
    }
}
