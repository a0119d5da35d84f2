using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.TallSymbols;

namespace SlotClient.LocalServer.SlotGames.Football;

/// <summary>
/// The Football machine's answers. Its wild stands three cells tall: a reel shows it whole or cut by the window's edge
/// (the client continues it beyond the window), never a lone wild cell. In free spins the last reel is a multiplier
/// reel of ids 31 to 35 (multiplier 1 to 5): a four-symbol line is paid times the multiplier in its row there, and its
/// positions name that cell, so the client can show which multiplier made the line's win.
/// </summary>
internal sealed class FootballThemeGame : SlotThemeGameBase, IFeatureOnDemand
{
    /// <summary>The id of multiplier 1 on the multiplier reel; multiplier m is this plus m − 1.</summary>
    public const int FirstMultiplierId = 31;

    /// <summary>The id of the highest multiplier, 5.</summary>
    public const int LastMultiplierId = 35;

    /// <summary>The multiplier reel of free spins, the last one.</summary>
    public const int MultiplierReel = PayLines.Reels - 1;

    /// <summary>Cells of one line a multiplier extends.</summary>
    public const int MultipliedLineLength = PayLines.Reels - 1;

    /// <summary>Chance that a reel of a paid spin shows the tall wild; with it the machine pays about 95 %.</summary>
    public const double TallWildChance = 0.106;

    /// <summary>Chance that a reel of a free spin shows the tall wild.</summary>
    public const double FreeSpinTallWildChance = 0.106;

    private readonly double _tallWildChance;
    private readonly double _freeSpinTallWildChance;

    public FootballThemeGame()
        : this(TallWildChance, FreeSpinTallWildChance)
    {
    }

    /// <summary>A machine with other chances of the tall wild, to measure their return.</summary>
    public FootballThemeGame(double tallWildChance, double freeSpinTallWildChance)
    {
        _tallWildChance = tallWildChance;
        _freeSpinTallWildChance = freeSpinTallWildChance;
    }

    // The bonus icons across the first three reels, and the tall wild cut by the window's top and bottom edges.
    private static readonly int[][] BonusWithTallWilds = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [ReelIcons.Wild, ReelIcons.Wild, 8], [9, ReelIcons.Wild, ReelIcons.Wild]];

    public override string SlotName => "football";

    /// <summary>The multiplier an id of the multiplier reel stands for, or 0 for any other id.</summary>
    public static int MultiplierOf(int iconId) => iconId is >= FirstMultiplierId and <= LastMultiplierId ? iconId - FirstMultiplierId + 1 : 0;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = DrawWindow(slot, freeSpin, stops, random, freeSpin ? _freeSpinTallWildChance : _tallWildChance);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        return SpinOutcomes.From(freeSpin ? Multiplied(spin) : spin, session, null);
    }

    /// <summary>A paid spin lands the bonus, with the machine's tall wilds cut by the window's edges; a free spin is as always.</summary>
    public SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return Spin(slot, session, betPerLine, random);
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWithTallWilds, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        FootballBonusGame.Play(slot, session, betPerLine, random);

    /// <summary>The spin's window: the strips' cells with no lone wild, the tall wild on a reel at <paramref name="tallWildChance"/>, and in free spins the multipliers on the last reel.</summary>
    public static int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random, double tallWildChance)
    {
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            if (freeSpin && reel == MultiplierReel)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    window[reel][row] = random.Next(FirstMultiplierId, LastMultiplierId + 1);
                }

                continue;
            }

            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    window[reel][row] = random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1);
                }
            }

            // The first reel never holds a wild, as on the strips.
            if (reel > 0 && random.NextDouble() < tallWildChance)
            {
                TallSymbolThemeGame.PlaceTall(window[reel], ReelIcons.Wild, random);
            }
        }

        return window;
    }

    /// <summary>A free spin's lines: each four-symbol line is paid times the multiplier in its row on the multiplier reel.</summary>
    public static ReelSpin Multiplied(ReelSpin spin) => MultipliedLines.Apply(spin, LineFactor);

    /// <summary>A free spin's factor of a line: the multiplier in its row on the last reel for a four-symbol line, else 1.</summary>
    public static int LineFactor(SpinStep step, LineWin line)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(line);
        return line.Count == MultipliedLineLength ? Math.Max(1, MultiplierOf(step.Reels[MultiplierReel][line.Positions[MultiplierReel] - 1])) : 1;
    }
}
