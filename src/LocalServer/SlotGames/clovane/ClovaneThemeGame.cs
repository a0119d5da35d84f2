using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Clovane;

/// <summary>
/// The Clovane machine's answers: the catalogue's strips and pay table, where a landed wild may carry a mark, x2 (id 20)
/// or x3 (id 21), that multiplies every line it helps to win (the highest mark on the line counts). Its bonus game is
/// the clover field of <see cref="ClovaneBonusGame"/>, worth the catalogue's drawn prize in whole total bets.
/// </summary>
internal sealed class ClovaneThemeGame : SlotThemeGameBase
{
    /// <summary>The wild marked x2.</summary>
    public const int WildX2 = MarkedWilds.WildX2;

    /// <summary>The wild marked x3.</summary>
    public const int WildX3 = MarkedWilds.WildX3;

    /// <summary>Chance that a landed wild carries a mark.</summary>
    public const double MarkChance = 0.25;

    // Chance that a winning first window of a paid spin is drawn again: the marks pay on top of the strips' own return;
    // measured with them and the bonus game for a return of about 95 %.
    private const double RedrawChance = 0.49;

    /// <summary>Chance that a marked wild is x3 rather than x2.</summary>
    public const double X3Chance = 0.35;

    private readonly double _markChance;
    private readonly double _redrawChance;

    /// <param name="markChance">Chance that a landed wild carries a mark; the return is measured at <see cref="MarkChance"/>.</param>
    public ClovaneThemeGame(double markChance = MarkChance, double redrawChance = RedrawChance)
    {
        _markChance = markChance;
        _redrawChance = redrawChance;
    }

    public override string SlotName => "clovane";

    /// <summary>The multiplier a cell's id lends to a line it stands in: 2 or 3 for a marked wild, else 1.</summary>
    public static int MarkOf(int icon) => MarkedWilds.MultiplierOf(icon);

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var (spin, _) = SpinFirstWindow(slot, session.FreeSpins > 0, betPerLine, _redrawChance, random);
        var shown = new int[PayLines.Reels][];
        var marked = false;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            shown[reel] = [.. spin.Steps[0].Reels[reel]];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (shown[reel][row] == ReelIcons.Wild && random.NextDouble() < _markChance)
                {
                    shown[reel][row] = random.NextDouble() < X3Chance ? WildX3 : WildX2;
                    marked = true;
                }
            }
        }

        return SpinOutcomes.From(marked ? Repaid(spin, shown) : spin, session, null);
    }

    /// <summary>The catalogue's prize told as clovers picked; the credit is exactly the record's multiplier in total bets.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, ClovaneBonusGame.Build);

    /// <summary>The highest mark among the cells a line is won with: what its pay is multiplied by.</summary>
    public static int HighestMark(IReadOnlyList<IReadOnlyList<int>> shown, LineWin line) => MarkedWilds.HighestMultiplier(shown, line);

    // The marked window pays as the plain one, each winning line times the highest mark among the cells it is won with.
    private static ReelSpin Repaid(ReelSpin spin, int[][] shown)
    {
        var reels = new IReadOnlyList<int>[PayLines.Reels];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            reels[reel] = shown[reel];
        }

        var marked = spin with { Steps = [spin.Steps[0] with { Reels = reels }] };
        return MultipliedLines.Apply(marked, (step, line) => HighestMark(step.Reels, line));
    }
}
