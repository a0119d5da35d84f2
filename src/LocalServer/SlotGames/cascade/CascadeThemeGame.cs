using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Cascade;

/// <summary>
/// A cascading machine of five reels of three cells: winning cells explode and the reels refill until the chain ends
/// (<see cref="CascadeRefill"/>). In free spins a bonus icon may land; it turns into a wild that stays locked in its
/// cell for the rest of the series, and the cells held so far travel in the session as the mechanics record's locked
/// icons. The catalogue's bonus game is played.
/// </summary>
internal abstract class CascadeThemeGame : SlotThemeGameBase
{
    // The session keeps the record whole, fields included, as the base keeps it.

    private readonly CascadeRefill _refill;

    protected CascadeThemeGame(double goOnChance) => _refill = new CascadeRefill(goOnChance);

    /// <summary>Chance that a winning first window of a paid spin is drawn again; with the cascades it sets the return.</summary>
    protected abstract double RedrawChance { get; }

    /// <summary>Chance that a free spin lands a bonus icon that becomes a held wild.</summary>
    protected abstract double FreeSpinBonusChance { get; }

    protected override IRespinFeature? Respins => _refill;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var held = freeSpin ? HeldCells(Mechanics(slot, session)) : [];
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin, stops, random);

        // A share of the winning paid windows is drawn again: the cascades pay on top of the strips' own return.
        if (!freeSpin && SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < RedrawChance)
        {
            window = StripWindow.Draw(slot, freeSpin, stops, random);
        }

        foreach (var cell in held)
        {
            window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
        }

        if (freeSpin)
        {
            DressFreeSpin(slot, window, held, random);
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, freeSpin ? FreeSpinRespins : PaidRespins);
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        if (freeSpin && spin.Steps.Count > 1)
        {
            var first = spin.Steps[0].Reels;
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (first[reel][row] == ReelIcons.Bonus)
                    {
                        held.Add(new IconPosition(reel, row));
                    }
                }
            }
        }

        var extra = freeSpinsLeft > 0 && held.Count > 0
            ? StoredText(new MechanicsMapper { lockedIcons = held })
            : null;
        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The further steps of a paid spin; the cascades by default.</summary>
    protected virtual IRespinFeature? PaidRespins => _refill;

    /// <summary>The further steps of a free spin; the bonus-to-wild step by default.</summary>
    protected virtual IRespinFeature? FreeSpinRespins => _refill;

    /// <summary>
    /// Changes a free spin's window before it is paid; <paramref name="held"/> already stands in it as wilds and may
    /// grow. By default a bonus icon may land, which the further step turns into a held wild.
    /// </summary>
    protected virtual void DressFreeSpin(SlotDefinition slot, int[][] window, List<IconPosition> held, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(random);
        if (random.NextDouble() < FreeSpinBonusChance)
        {
            // One bonus icon at most, so a free spin never opens the bonus game.
            var reel = 1 + random.Next(3);
            var row = random.Next(PayLines.Rows);
            if (!ReelIcons.IsSpecial(window[reel][row]) && window[reel][row] != ReelIcons.Wild)
            {
                window[reel][row] = ReelIcons.Bonus;
            }
        }
    }

    private static List<IconPosition> HeldCells(MechanicsMapper? record)
    {
        var held = new List<IconPosition>();
        if (record?.lockedIcons is { } cells)
        {
            foreach (var cell in cells)
            {
                if (cell.ReelId is >= 0 and < PayLines.Reels && cell.IconId is >= 0 and < PayLines.Rows)
                {
                    held.Add(cell);
                }
            }
        }

        return held;
    }
}
