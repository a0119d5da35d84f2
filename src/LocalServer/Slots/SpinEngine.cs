using System.Diagnostics.CodeAnalysis;
using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Slots;

/// <summary>Plays one spin of a machine: draws the stops, reads the window, pays lines, scatters, free spins and the bonus flag.</summary>
/// <remarks>
/// Lines pay left to right only, from the leftmost reel. The wild stands for every icon but bonus and scatter,
/// which break a line; wilds at the start of a line also pay on their own, and the line pays the better of the
/// two. Scatters and bonus icons count anywhere in the window. The payout is the win before any booster
/// multiplier; the credited win (what the balance gains) is the payout times the booster. Free spins are played
/// on the free-spin strips with the bet of the spin that won them and cost nothing.
/// </remarks>
internal static class SpinEngine
{
    /// <summary>Upper bound on the steps of one spin, so a faulty theme feature cannot loop.</summary>
    public const int MaxSteps = 20;

    /// <summary>Plays one spin; <paramref name="random"/> draws the stops (one draw per reel, from the left).</summary>
    /// <param name="bet">Bet per line, at least 1.</param>
    /// <param name="lines">Pay lines played, 1 to 30; lines 1 to <paramref name="lines"/> are evaluated.</param>
    /// <param name="boosterMultiplier">The booster's multiplier; 0 or 1 for none.</param>
    /// <param name="freeSpin">The spin is a free spin: it uses the free-spin strips.</param>
    public static ReelSpin Spin(
        SlotDefinition slot,
        long bet,
        int lines,
        int boosterMultiplier,
        bool freeSpin,
        Random random,
        IRespinFeature? respins = null)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(random);
        CheckStake(bet, lines, boosterMultiplier);
        var strips = ReelStrips.For(slot);
        var stops = new int[PayLines.Reels];
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var strip = strips.Strip(freeSpin, reel);
            var stop = random.Next(strip.Count);
            stops[reel] = stop;
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                window[reel][row] = strip[(stop + row) % strip.Count];
            }
        }

        return Resolve(slot, PayTable.For(slot.Family), window, stops, bet, lines, boosterMultiplier, freeSpin, random, respins);
    }

    /// <summary>Settles a spin whose first window is known: its steps, payout, credited win, free spins and bonus flag.</summary>
    public static ReelSpin Resolve(
        SlotDefinition slot,
        PayTable table,
        int[][] window,
        int[] stops,
        long bet,
        int lines,
        int boosterMultiplier,
        bool freeSpin,
        Random random,
        IRespinFeature? respins = null)
    {
        ArgumentNullException.ThrowIfNull(slot);
        CheckStake(bet, lines, boosterMultiplier);
        var steps = new List<SpinStep> { Evaluate(table, window, bet, lines) };
        while (respins is not null && steps.Count < MaxSteps)
        {
            var next = respins.NextWindow(slot, freeSpin, steps[^1], steps.Count, random);
            if (next is null)
            {
                break;
            }

            steps.Add(Evaluate(table, next, bet, lines));
        }

        long payout = 0;
        foreach (var step in steps)
        {
            payout = checked(payout + step.Payout);
        }

        var first = steps[0];
        return new ReelSpin(
            slot.Name,
            bet,
            lines,
            boosterMultiplier,
            freeSpin,
            (int[])stops.Clone(),
            steps,
            payout,
            checked(payout * BoosterFactor(boosterMultiplier)),
            table.FreeSpins(first.ScatterCount),
            first.BonusCount >= PayTable.MinBonusCount);
    }

    /// <summary>Pays one window: lines 1 to <paramref name="lines"/>, then the scatters anywhere.</summary>
    /// <param name="window">Five reels from the left, each with three icon ids from the top row.</param>
    public static SpinStep Evaluate(PayTable table, int[][] window, long bet, int lines)
    {
        ArgumentNullException.ThrowIfNull(table);
        CheckStake(bet, lines, boosterMultiplier: 0);
        CheckWindow(window);

        var wins = new List<LineWin>();
        long payout = 0;
        for (var lineId = 1; lineId <= lines; lineId++)
        {
            if (TryEvaluateLine(table, window, lineId, bet, out var win))
            {
                wins.Add(win);
                payout = checked(payout + win.Win);
            }
        }

        int scatters = 0, bonuses = 0;
        var reels = new IReadOnlyList<int>[PayLines.Reels];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            reels[reel] = (int[])window[reel].Clone();
            foreach (var icon in window[reel])
            {
                scatters += icon == ReelIcons.Scatter ? 1 : 0;
                bonuses += icon == ReelIcons.Bonus ? 1 : 0;
            }
        }

        var scatterWin = checked(table.ScatterMultiple(scatters) * bet * lines);
        return new SpinStep(reels, wins, scatters, scatterWin, bonuses, checked(payout + scatterWin));
    }

    /// <summary>Pays line <paramref name="lineId"/> of the window, if it wins.</summary>
    public static bool TryEvaluateLine(PayTable table, int[][] window, int lineId, long bet, [NotNullWhen(true)] out LineWin? win)
    {
        var rows = PayLines.RowsOf(lineId);
        Span<int> cells = stackalloc int[PayLines.Reels];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            cells[reel] = window[reel][rows[reel] - 1];
        }

        var wilds = 0;
        while (wilds < cells.Length && cells[wilds] == ReelIcons.Wild)
        {
            wilds++;
        }

        var wildPay = table.LinePay(ReelIcons.Wild, wilds);
        int icon = ReelIcons.Wild, count = wilds, multiplier = wildPay;
        if (wilds < cells.Length && !ReelIcons.IsSpecial(cells[wilds]))
        {
            var symbol = cells[wilds];
            var run = wilds;
            while (run < cells.Length && (cells[run] == symbol || cells[run] == ReelIcons.Wild))
            {
                run++;
            }

            // On a tie the symbol wins: its run is the longer one to show.
            var symbolPay = table.LinePay(symbol, run);
            if (symbolPay > 0 && symbolPay >= wildPay)
            {
                (icon, count, multiplier) = (symbol, run, symbolPay);
            }
        }

        if (multiplier <= 0)
        {
            win = null;
            return false;
        }

        win = new LineWin(lineId, icon, count, multiplier, checked(multiplier * bet), rows);
        return true;
    }

    /// <summary>The factor the booster applies to the payout: its multiplier, or 1 without a booster.</summary>
    public static int BoosterFactor(int boosterMultiplier) => boosterMultiplier >= 2 ? boosterMultiplier : 1;

    /// <summary>The bonus game's win in coins: a prize of the family's table times the total bet.</summary>
    public static long DrawBonusWin(SlotDefinition slot, long bet, int lines, Random random) =>
        checked(PayTable.For(slot.Family).DrawBonusMultiplier(random) * bet * lines);

    private static void CheckStake(long bet, int lines, int boosterMultiplier)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bet, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(lines, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lines, PayLines.Count);
        ArgumentOutOfRangeException.ThrowIfLessThan(boosterMultiplier, 0);
    }

    private static void CheckWindow(int[][] window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (window.Length != PayLines.Reels || Array.Exists(window, reel => reel is null || reel.Length != PayLines.Rows))
        {
            throw new ArgumentException("A window has five reels of three rows.", nameof(window));
        }
    }
}
