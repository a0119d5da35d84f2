using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Slots;

/// <summary>What a family's machines pay: line pays per icon and count, scatter pays, free spins and bonus prizes.</summary>
/// <remarks>
/// Line pays are in units of the bet per line, for 2, 3, 4 and 5 of a kind counted from the leftmost reel; the
/// wild (icon 0) pays on its own too. Scatter pays and bonus prizes are multiples of the total bet. The four
/// tables are tuned so that each family returns about 95 % of what is bet, free spins and bonus games included.
/// </remarks>
internal sealed class PayTable
{
    /// <summary>Scatters anywhere in the window that start free spins.</summary>
    public const int MinScatterCount = 3;

    /// <summary>Bonus icons anywhere in the window that open the bonus game.</summary>
    public const int MinBonusCount = 3;

    private const int MinLineCount = 2;
    private const int MaxCount = PayLines.Reels;

    private static readonly PayTable Cascades = new(
        SlotFamily.Cascades,
        linePays:
        [
            [5, 75, 300, 1500],
            [5, 50, 200, 800],
            [0, 40, 125, 500],
            [0, 30, 100, 300],
            [0, 25, 60, 200],
            [0, 20, 40, 125],
            [0, 16, 30, 100],
            [0, 14, 25, 80],
            [0, 12, 20, 60],
            [0, 10, 15, 50],
        ],
        scatterMultiples: [0, 0, 0, 2, 8, 40],
        freeSpins: [0, 0, 0, 10, 15, 20],
        bonusMultipliers: [10, 12, 15, 18, 20, 22, 25, 28, 30, 38]);

    private static readonly PayTable Picks = new(
        SlotFamily.Picks,
        linePays:
        [
            [0, 120, 600, 2500],
            [0, 60, 250, 1200],
            [0, 50, 180, 600],
            [0, 35, 120, 350],
            [0, 25, 70, 225],
            [0, 16, 50, 150],
            [0, 14, 35, 120],
            [0, 12, 30, 100],
            [0, 10, 25, 75],
            [0, 7, 20, 60],
        ],
        scatterMultiples: [0, 0, 0, 2, 10, 50],
        freeSpins: [0, 0, 0, 10, 15, 20],
        bonusMultipliers: [10, 15, 20, 20, 25, 25, 30, 30, 35, 40]);

    private static readonly PayTable Respins = new(
        SlotFamily.Respins,
        linePays:
        [
            [0, 80, 400, 1600],
            [0, 50, 200, 800],
            [0, 40, 150, 500],
            [0, 30, 100, 300],
            [0, 20, 60, 200],
            [0, 16, 40, 125],
            [0, 12, 30, 100],
            [0, 12, 25, 80],
            [0, 8, 20, 60],
            [0, 8, 15, 50],
        ],
        scatterMultiples: [0, 0, 0, 2, 10, 50],
        freeSpins: [0, 0, 0, 8, 12, 16],
        bonusMultipliers: [10, 15, 20, 20, 25, 25, 30, 30, 35, 40]);

    private static readonly PayTable Arcade = new(
        SlotFamily.Arcade,
        linePays:
        [
            [0, 150, 800, 4000],
            [0, 80, 400, 1600],
            [0, 60, 250, 800],
            [0, 40, 150, 500],
            [0, 25, 80, 250],
            [0, 16, 40, 125],
            [0, 14, 30, 100],
            [0, 12, 25, 80],
            [0, 10, 20, 60],
            [0, 6, 15, 50],
        ],
        scatterMultiples: [0, 0, 0, 3, 15, 75],
        freeSpins: [0, 0, 0, 12, 18, 25],
        bonusMultipliers: [15, 20, 25, 30, 35, 35, 40, 45, 50, 55]);

    private readonly int[][] _linePays;
    private readonly int[] _scatterMultiples;
    private readonly int[] _freeSpins;
    private readonly int[] _bonusMultipliers;

    /// <param name="linePays">Per pay rank (the wild, then the symbols from the richest down, <see cref="ReelSymbols"/>), the pays for 2, 3, 4 and 5 of a kind in bets per line.</param>
    /// <param name="scatterMultiples">Per scatter count 0 to 5, the win in total bets.</param>
    /// <param name="freeSpins">Per scatter count 0 to 5, the free spins awarded.</param>
    /// <param name="bonusMultipliers">The bonus game's prizes in total bets, drawn with equal chance.</param>
    public PayTable(SlotFamily family, int[][] linePays, int[] scatterMultiples, int[] freeSpins, int[] bonusMultipliers)
    {
        if (linePays.Length != ReelSymbols.Ranks || Array.Exists(linePays, pays => pays.Length != MaxCount - 1))
        {
            throw new ArgumentException("Line pays need four entries for each of the icons 0 to 9.", nameof(linePays));
        }

        if (scatterMultiples.Length != MaxCount + 1 || freeSpins.Length != MaxCount + 1)
        {
            throw new ArgumentException("Scatter pays and free spins need one entry per count 0 to 5.");
        }

        if (bonusMultipliers.Length == 0)
        {
            throw new ArgumentException("The bonus game needs at least one prize.", nameof(bonusMultipliers));
        }

        // Copies, so a table stays as built whatever the caller does with its arrays later.
        Family = family;
        _linePays = Array.ConvertAll(linePays, pays => (int[])pays.Clone());
        _scatterMultiples = (int[])scatterMultiples.Clone();
        _freeSpins = (int[])freeSpins.Clone();
        _bonusMultipliers = (int[])bonusMultipliers.Clone();
        BonusMultipliers = Array.AsReadOnly(_bonusMultipliers);
    }

    public SlotFamily Family { get; }

    /// <summary>The bonus game's prizes in total bets; each is drawn with equal chance.</summary>
    public IReadOnlyList<int> BonusMultipliers { get; }

    public static PayTable For(SlotFamily family) => family switch
    {
        SlotFamily.Cascades => Cascades,
        SlotFamily.Picks => Picks,
        SlotFamily.Respins => Respins,
        SlotFamily.Arcade => Arcade,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    /// <summary>Line win in bets per line for <paramref name="count"/> of <paramref name="icon"/> from the left; 0 when it pays nothing.</summary>
    public int LinePay(int icon, int count)
    {
        if (icon < ReelIcons.Wild || icon > ReelIcons.LastSymbol || count < MinLineCount)
        {
            return 0;
        }

        return _linePays[ReelSymbols.PayRank(icon)][Math.Min(count, MaxCount) - MinLineCount];
    }

    /// <summary>Scatter win in total bets for this many scatters anywhere in the window.</summary>
    public int ScatterMultiple(int scatterCount) => _scatterMultiples[Math.Clamp(scatterCount, 0, MaxCount)];

    /// <summary>Free spins awarded for this many scatters anywhere in the window.</summary>
    public int FreeSpins(int scatterCount) => _freeSpins[Math.Clamp(scatterCount, 0, MaxCount)];

    /// <summary>One bonus prize in total bets, with equal chance for each entry of <see cref="BonusMultipliers"/>.</summary>
    public int DrawBonusMultiplier(Random random) => _bonusMultipliers[random.Next(_bonusMultipliers.Length)];

    /// <summary>The client's pay table: a row per icon 0 to 9 with its line pays, then the scatter row with free spins.</summary>
    /// <remarks>
    /// Each row is {"icon", "multipliers": [2, 3, 4, 5 of a kind]}. The client shows row k + 1 on label k and reads
    /// the row of icon 12 as numbers of free spins, so the scatter's coin pays have no place in it.
    /// </remarks>
    public JsonArray ToJson()
    {
        var rows = new JsonArray();
        for (var icon = ReelIcons.Wild; icon <= ReelIcons.LastSymbol; icon++)
        {
            rows.Add(Row(icon, _linePays[ReelSymbols.PayRank(icon)]));
        }

        rows.Add(Row(ReelIcons.Scatter, _freeSpins[MinLineCount..]));
        return rows;
    }

    private static JsonObject Row(int icon, int[] multipliers)
    {
        var values = new JsonArray();
        foreach (var multiplier in multipliers)
        {
            values.Add(multiplier);
        }

        return new JsonObject { ["icon"] = icon, ["multipliers"] = values };
    }
}
