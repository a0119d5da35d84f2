using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.UnderWater;

/// <summary>
/// The UnderWater machine's answers. The wild, the bonus and the free-spins symbol stand three cells tall: on a reel
/// they come as one run of a single id that either fills the reel or reaches past its top or bottom edge, never as a
/// lone middle cell. A free spin whose window holds a tall bonus or free-spins symbol pays one further step in which
/// those symbols are wilds.
/// </summary>
internal sealed class UnderWaterThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a losing first window is drawn once more; measured for a return of about 95 %.</summary>
    public const double LosingRedrawChance = 0.21;

    /// <summary>The largest prize of the chests game in total bets: the sea floor holds one chest per whole total bet.</summary>
    public const int MaxBonusMultiplier = 20;

    private static readonly TallSymbolsTurnWild FreeSpinStep = new();

    public override string SlotName => "underwater";

    protected override IRespinFeature? Respins => FreeSpinStep;

    /// <summary>Whether the id stands three cells tall.</summary>
    public static bool IsTall(int icon) => icon is ReelIcons.Wild or ReelIcons.Bonus or ReelIcons.Scatter;

    /// <summary>
    /// The catalogue's prize as a whole number of total bets: the client splits it into chests of whole total bets, so
    /// the credit is exactly the multiplier times the total bet it shows at the end.
    /// </summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var multiplier = Math.Clamp(drawn.Win / totalBet, 1, MaxBonusMultiplier);
        var game = new BonusGameMapper
        {
            multiplier = multiplier,
            gamePlay = [new BonusGameplay { value = multiplier, multiplier = multiplier, list = [] }],
        };
        return drawn with { Game = game, Win = checked(multiplier * totalBet) };
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var table = PayTable.For(slot.Family);
        var window = DrawTall(slot, freeSpin, stops, random);

        // Without cascades the strips alone pay short of the machine's return: a share of the losing windows is drawn again.
        if (SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout == 0 && random.NextDouble() < LosingRedrawChance)
        {
            window = DrawTall(slot, freeSpin, stops, random);
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, FreeSpinStep);
        return SpinOutcomes.From(spin, session, null);
    }

    private static int[][] DrawTall(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < window.Length; reel++)
        {
            MakeTall(window[reel], random);
        }

        return window;
    }

    /// <summary>Makes one reel's rows (top first) a valid layout of tall symbols.</summary>
    public static void MakeTall(int[] rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);

        // A lone tall middle cell would need cells on both sides that the window does not have.
        if (rows.Length == 3 && IsTall(rows[1]) && !IsTall(rows[0]) && !IsTall(rows[2]))
        {
            rows[1] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
        }

        // Neighbouring tall cells are one symbol: the run takes its first cell's id.
        for (var row = 1; row < rows.Length; row++)
        {
            if (IsTall(rows[row]) && IsTall(rows[row - 1]))
            {
                rows[row] = rows[row - 1];
            }
        }
    }

    private sealed class TallSymbolsTurnWild : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            ArgumentNullException.ThrowIfNull(previous);
            if (!freeSpin || stepIndex != 1 || previous.BonusCount + previous.ScatterCount == 0)
            {
                return null;
            }

            var window = new int[PayLines.Reels][];
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                window[reel] = new int[PayLines.Rows];
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    var icon = previous.Reels[reel][row];
                    window[reel][row] = IsTall(icon) ? ReelIcons.Wild : icon;
                }
            }

            return window;
        }
    }
}
