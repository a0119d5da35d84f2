using System.Text.Json;
using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Hawaii;

/// <summary>
/// The Hawaii machine's answers. Paid spins are the catalogue's (their wilds' trade on the reels is the client's show
/// and changes nothing). In free spins every wild that lands is sticky for the rest of the series: at each free spin it
/// steps to a neighbouring cell, one reel and one row at most, which the answer before named in its mechanics record's
/// locked icons, in the order the wilds stand in the window. The bonus game is the totems of <see cref="HawaiiTotems"/>.
/// </summary>
internal sealed class HawaiiThemeGame : SlotThemeGameBase
{
    /// <summary>Sticky wilds a free-spin window holds at most; wilds landing beyond it become other symbols.</summary>
    public const int MaxSticky = 3;

    // Chance that a wild landing in a free-spin window stays: the sticky wilds pay again at every later free spin;
    // measured with the paid spins and the totems for a return of about 95 %.
    private const double LandedWildChance = 0.19;

    private readonly double _landedWildChance;

    /// <param name="landedWildChance">Chance that a wild landing in a free spin stays; the return is measured at the default.</param>
    public HawaiiThemeGame(double landedWildChance = LandedWildChance) => _landedWildChance = landedWildChance;

    public override string SlotName => "hawaii";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (session.FreeSpins <= 0)
        {
            return base.PlaySpin(slot, session with { Extra = null }, betPerLine, random);
        }

        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, true, stops, random);
        var sticky = new HashSet<IconPosition>();
        foreach (var cell in State(session).next)
        {
            if (IsCell(cell) && sticky.Count < MaxSticky && sticky.Add(cell))
            {
                window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            }
        }

        LimitLandedWilds(window, sticky, random);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, true, random);
        var left = session.FreeSpins - 1 + spin.FreeSpinsWon;
        string? extra = null;
        if (left > 0)
        {
            var next = new HawaiiStickyWilds { next = Steps(spin.Steps[^1].Reels, random) };
            extra = next.next.Count > 0 ? StoredText(next) : null;
        }

        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The catalogue's prize in whole total bets, told as totems; the credit is the record's multiplier times the total bet.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => HawaiiTotems.Build(bets, random));

    /// <summary>In free spins the cells the sticky wilds step to next, as the record's locked icons; nothing outside them.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = State(session);
        return session.FreeSpins > 0 && state.next.Count > 0 ? new MechanicsMapper { lockedIcons = [.. state.next] } : null;
    }

    /// <summary>The machine's record kept in the session; a record that does not read is none.</summary>
    public static HawaiiStickyWilds State(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.Extra is not { Length: > 0 } text)
        {
            return new HawaiiStickyWilds();
        }

        try
        {
            var state = StoredRecord<HawaiiStickyWilds>(text) ?? new HawaiiStickyWilds();
            state.next ??= [];
            return state;
        }
        catch (JsonException)
        {
            return new HawaiiStickyWilds();
        }
    }

    /// <summary>
    /// Where each wild of the window steps next, in window order (reel by reel, rows from the top): a neighbouring cell
    /// no earlier wild steps to; a wild with none left stays in its cell.
    /// </summary>
    public static List<IconPosition> Steps(IReadOnlyList<IReadOnlyList<int>> reels, Random random)
    {
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(random);
        var taken = new HashSet<IconPosition>();
        var steps = new List<IconPosition>();
        for (var reel = 0; reel < reels.Count && reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < reels[reel].Count && row < PayLines.Rows; row++)
            {
                if (reels[reel][row] != ReelIcons.Wild || steps.Count >= MaxSticky)
                {
                    continue;
                }

                var free = new List<IconPosition>(8);
                for (var dr = -1; dr <= 1; dr++)
                {
                    for (var dc = -1; dc <= 1; dc++)
                    {
                        var cell = new IconPosition(reel + dr, row + dc);
                        if ((dr != 0 || dc != 0) && IsCell(cell) && !taken.Contains(cell))
                        {
                            free.Add(cell);
                        }
                    }
                }

                var to = free.Count > 0 ? free[random.Next(free.Count)] : new IconPosition(reel, row);
                taken.Add(to);
                steps.Add(to);
            }
        }

        return steps;
    }

    private static bool IsCell(IconPosition cell) => cell.ReelId is >= 0 and < PayLines.Reels && cell.IconId is >= 0 and < PayLines.Rows;

    // Wilds landing beside the sticky ones stay (at the chance given) while there is room; the others become a plain symbol.
    private void LimitLandedWilds(int[][] window, HashSet<IconPosition> sticky, Random random)
    {
        var room = MaxSticky - sticky.Count;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] != ReelIcons.Wild || sticky.Contains(new IconPosition(reel, row)))
                {
                    continue;
                }

                if (room > 0 && random.NextDouble() < _landedWildChance)
                {
                    room--;
                }
                else
                {
                    window[reel][row] = random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1);
                }
            }
        }
    }
}
