using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Kittie;

/// <summary>
/// The Kittie machine's answers. Paid spins play the catalogue's strips. In free spins every wild that lands sticks
/// in its cell for the rest of the series (a few at most; the held cells travel as the mechanics record's locked
/// icons, their multipliers as the ids the last window showed), and a free spin with a wild in its window may bring a
/// second step on the same window in which every wild grows by one multiplier (x2 to x11) and the window pays again.
/// A line pays its pay times the highest multiplier among the wilds of its run. The bonus game is the cat-and-mice
/// game of <see cref="KittieBonusGame"/>.
/// </summary>
internal sealed class KittieThemeGame : SlotThemeGameBase
{
    /// <summary>Cells held at most in one series; wilds landing beyond it become other symbols.</summary>
    public const int MaxLocked = 3;

    /// <summary>Chance that a free spin with a wild in its window grows its wilds in a second step.</summary>
    public const double GrowChance = 0.2;

    // Chance that a winning window of a paid spin is drawn again: the sticky, growing wilds of the free spins pay on
    // top of the strips' own return; measured with the bonus game for a return of about 95 %.
    private const double RedrawChance = 0.40;

    private readonly double _growChance;
    private readonly double _redrawChance;
    private readonly int _maxLocked;

    /// <param name="growChance">Chance of the growing step; the machine's return is measured at <see cref="GrowChance"/>.</param>
    /// <param name="maxLocked">Cells held at most in one series; the return is measured at <see cref="MaxLocked"/>.</param>
    public KittieThemeGame(double growChance = GrowChance, double redrawChance = RedrawChance, int maxLocked = MaxLocked)
    {
        _growChance = growChance;
        _redrawChance = redrawChance;
        _maxLocked = maxLocked;
    }

    public override string SlotName => "kittie";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (session.FreeSpins <= 0)
        {
            return SpinOutcomes.From(SpinFirstWindow(slot, freeSpin: false, betPerLine, _redrawChance, random).Spin, session, null);
        }

        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = ShiftedReelSteps.FirstWindow(slot, freeSpin: true, betPerLine, _redrawChance, stops, random);
        var held = HeldCells(Mechanics(slot, session), session.Reels);
        foreach (var (cell, id) in held)
        {
            window[cell.ReelId][cell.IconId] = id;
        }

        var wilds = held.Count + LandedWilds(window, held, random);
        var steps = new List<SpinStep> { KittieWilds.Evaluate(table, window, betPerLine, PayLines.Count) };
        if (wilds > 0 && random.NextDouble() < _growChance)
        {
            var grown = new int[PayLines.Reels][];
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                grown[reel] = new int[PayLines.Rows];
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    grown[reel][row] = KittieWilds.Grown(window[reel][row]);
                }
            }

            steps.Add(KittieWilds.Evaluate(table, grown, betPerLine, PayLines.Count));
        }

        var spin = Settle(slot, table, stops, betPerLine, steps);
        var freeSpinsLeft = session.FreeSpins - 1 + spin.FreeSpinsWon;

        // Every free spin that leaves spins sends the whole list, so the client never keeps a stale one.
        var extra = freeSpinsLeft > 0 ? StoredText(new MechanicsMapper { lockedIcons = WildCells(spin.Steps[^1].Reels) }) : null;
        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The catalogue's drawn prize, told as rounds of the cat-and-mice game; the credit is exactly what the end shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, KittieBonusGame.Build);

    // The free spin's steps settled as the engine settles a spin: free spins and the bonus flag from the first step.
    private static ReelSpin Settle(SlotDefinition slot, PayTable table, int[] stops, long betPerLine, List<SpinStep> steps)
    {
        long payout = 0;
        foreach (var step in steps)
        {
            payout = checked(payout + step.Payout);
        }

        return new ReelSpin(
            slot.Name,
            betPerLine,
            PayLines.Count,
            1,
            true,
            stops,
            steps,
            payout,
            payout,
            table.FreeSpins(steps[0].ScatterCount),
            steps[0].BonusCount >= PayTable.MinBonusCount);
    }

    // The held cells with the wild each showed in the last window; cells outside the window, doubled ones and cells
    // whose last id is no wild are dropped, and at most the machine's most are kept.
    private List<(IconPosition Cell, int Id)> HeldCells(MechanicsMapper? record, List<List<int>>? lastReels)
    {
        var held = new List<(IconPosition, int)>();
        var seen = new HashSet<IconPosition>();
        foreach (var cell in record?.lockedIcons ?? [])
        {
            if (cell.ReelId is < 0 or >= PayLines.Reels || cell.IconId is < 0 or >= PayLines.Rows || !seen.Add(cell) || held.Count >= _maxLocked)
            {
                continue;
            }

            var id = lastReels is { } reels && cell.ReelId < reels.Count && reels[cell.ReelId] is { } reel && cell.IconId < reel.Count ? reel[cell.IconId] : ReelIcons.Wild;
            held.Add((cell, KittieWilds.IsWild(id) ? id : ReelIcons.Wild));
        }

        return held;
    }

    // Wilds that landed in cells not held: they stick while there is room, the others become a plain symbol.
    private int LandedWilds(int[][] window, List<(IconPosition Cell, int Id)> held, Random random)
    {
        var room = _maxLocked - held.Count;
        var landed = 0;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] != ReelIcons.Wild || held.Exists(h => h.Cell.ReelId == reel && h.Cell.IconId == row))
                {
                    continue;
                }

                if (landed < room)
                {
                    landed++;
                }
                else
                {
                    window[reel][row] = random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1);
                }
            }
        }

        return landed;
    }

    private static List<IconPosition> WildCells(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        var cells = new List<IconPosition>();
        for (var reel = 0; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (KittieWilds.IsWild(reels[reel][row]))
                {
                    cells.Add(new IconPosition(reel, row));
                }
            }
        }

        return cells;
    }
}
