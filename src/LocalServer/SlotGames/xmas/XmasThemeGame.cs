using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Xmas;

/// <summary>
/// The Xmas machine's answers. A paid spin whose winning lines run through a wild holds those lines' winning cells
/// and spins the other cells again; a held line stays held into the next respin only while it grows (wins with more
/// cells than before), and the respins end when no line is new or grew, or after <see cref="MaxRespins"/>. Every step
/// pays its lines. Free spins play the catalogue's free-spin strips; the bonus game is the snowball game of
/// <see cref="XmasBonusGame"/>.
/// </summary>
internal sealed class XmasThemeGame : SlotThemeGameBase
{
    /// <summary>Respins at most after one paid spin.</summary>
    public const int MaxRespins = 3;

    // Chance that a paid window with a wild line is drawn again: the respins pay the held lines again on top of the
    // strips' own return; measured with the free spins and the bonus game for a return of about 95 %.
    private const double RedrawChance = 0.78;

    /// <summary>
    /// A held wild makes nearly every respin win again: a respin's free cells are drawn this many times and the draw
    /// that pays least is kept, which brings the machine back to its return and still lets a line grow now and then.
    /// </summary>
    public const int RespinDraws = 10;

    private readonly double _redrawChance;
    private readonly int _respinDraws;

    /// <param name="redrawChance">Chance a paid window with a wild line is drawn again; the return is measured at the default.</param>
    /// <param name="respinDraws">Draws of a respin's free cells, the least paying kept; the return is measured at <see cref="RespinDraws"/>.</param>
    public XmasThemeGame(double redrawChance = RedrawChance, int respinDraws = RespinDraws)
    {
        _redrawChance = redrawChance;
        _respinDraws = respinDraws;
    }

    public override string SlotName => "xmas";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        if (freeSpin)
        {
            return SpinOutcomes.From(SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, true, random), session, null);
        }

        var stops = new int[PayLines.Reels];
        var table = PayTable.For(slot.Family);
        var window = StripWindow.Draw(slot, freeSpin: false, stops, random);
        if (WildLines(SpinEngine.Evaluate(table, window, 1, PayLines.Count)).Count > 0 && random.NextDouble() < _redrawChance)
        {
            window = StripWindow.Draw(slot, freeSpin: false, stops, random);
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random, new GrowingLineRespins(_respinDraws));
        return SpinOutcomes.From(spin, session, null);
    }

    /// <summary>The catalogue's drawn prize, told as the three volleys of the snowball game; the credit is exactly the record's multiplier times the total bet.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => XmasBonusGame.Build(bets, random));

    /// <summary>
    /// The winning lines of a step that run through a wild among their winning cells (the first <see cref="LineWin.Count"/>
    /// reels), each as its id and its winning cells (reel, row from 0 at the top).
    /// </summary>
    public static List<HeldLine> WildLines(SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var lines = new List<HeldLine>();
        foreach (var line in step.PayLines)
        {
            var cells = new List<(int Reel, int Row)>(line.Count);
            var wild = false;
            for (var reel = 0; reel < line.Count && reel < line.Positions.Count && reel < step.Reels.Count; reel++)
            {
                var row = line.Positions[reel] - 1;
                cells.Add((reel, row));
                wild |= row >= 0 && row < step.Reels[reel].Count && step.Reels[reel][row] == ReelIcons.Wild;
            }

            if (wild)
            {
                lines.Add(new HeldLine(line.LineId, cells));
            }
        }

        return lines;
    }

    /// <summary>
    /// The lines held for the next respin: the step's wild lines less those that match a line held before by id and did
    /// not grow past its cells.
    /// </summary>
    public static List<HeldLine> NextHeld(IReadOnlyList<HeldLine> held, List<HeldLine> wildLines)
    {
        ArgumentNullException.ThrowIfNull(held);
        ArgumentNullException.ThrowIfNull(wildLines);
        var next = new List<HeldLine>(wildLines);
        foreach (var before in held)
        {
            var same = next.FindIndex(line => line.LineId == before.LineId);
            if (same >= 0 && before.Cells.Count >= next[same].Cells.Count)
            {
                next.RemoveAt(same);
            }
        }

        return next;
    }

    /// <summary>A held line: its pay line's id and its winning cells (reel, row from 0 at the top).</summary>
    public sealed record HeldLine(int LineId, IReadOnlyList<(int Reel, int Row)> Cells);

    // The respins of one paid spin: the lines held run from step to step, so the feature lives for one spin.
    private sealed class GrowingLineRespins(int draws) : IRespinFeature
    {
        private List<HeldLine> _held = [];

        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (freeSpin || stepIndex > MaxRespins)
            {
                return null;
            }

            _held = NextHeld(_held, WildLines(previous));
            if (_held.Count == 0)
            {
                return null;
            }

            return LeastPayingWindow.Draw(PayTable.For(slot.Family), 1, draws, new int[PayLines.Reels], stops => Draw(slot, previous, stops, random));
        }

        // The strips' window with the held cells as the step before showed them.
        private int[][] Draw(SlotDefinition slot, SpinStep previous, int[] stops, Random random)
        {
            var window = StripWindow.Draw(slot, freeSpin: false, stops, random);
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (ReelIcons.IsSpecial(window[reel][row]))
                    {
                        // A respin wins no scatter and no bonus: those come only with a spin's first window.
                        window[reel][row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
                    }
                }
            }

            foreach (var line in _held)
            {
                foreach (var (reel, row) in line.Cells)
                {
                    window[reel][row] = previous.Reels[reel][row];
                }
            }

            return window;
        }
    }
}
