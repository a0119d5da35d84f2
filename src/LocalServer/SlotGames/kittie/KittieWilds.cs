using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Kittie;

/// <summary>
/// The Kittie machine's wilds: the plain wild (0) and the multiplier wilds 20 to 29, standing for x2 to x11. Every
/// wild stands in for the same symbols as the plain one; a winning line pays its pay times the highest multiplier
/// among the wilds of its winning run.
/// </summary>
internal static class KittieWilds
{
    /// <summary>The wild with the multiplier x2; the ids up to <see cref="LastMultiplied"/> count on by one.</summary>
    public const int FirstMultiplied = 20;

    /// <summary>The wild with the highest multiplier, x11.</summary>
    public const int LastMultiplied = 29;

    /// <summary>The highest multiplier a wild carries.</summary>
    public const int MaxMultiplier = LastMultiplied - FirstMultiplied + 2;

    /// <summary>The id stands for a wild, plain or multiplied.</summary>
    public static bool IsWild(int id) => id == ReelIcons.Wild || id is >= FirstMultiplied and <= LastMultiplied;

    /// <summary>The multiplier a wild's id carries; 1 for the plain wild and for every other id.</summary>
    public static int MultiplierOf(int id) => id is >= FirstMultiplied and <= LastMultiplied ? id - FirstMultiplied + 2 : 1;

    /// <summary>The wild's id for a multiplier: the plain wild for 1 or less, the x11 wild for 11 or more.</summary>
    public static int IdOf(int multiplier) => multiplier <= 1 ? ReelIcons.Wild : FirstMultiplied + Math.Min(multiplier, MaxMultiplier) - 2;

    /// <summary>The id a wild turns into when it grows by one (x11 stays x11); other ids stay as they are.</summary>
    public static int Grown(int id) => IsWild(id) ? IdOf(MultiplierOf(id) + 1) : id;

    /// <summary>Pays one window whose wilds may carry multipliers: the lines as the plain wild pays them, each times its run's highest multiplier.</summary>
    public static SpinStep Evaluate(PayTable table, int[][] window, long bet, int lines)
    {
        ArgumentNullException.ThrowIfNull(window);
        var plain = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            plain[reel] = new int[window[reel].Length];
            for (var row = 0; row < window[reel].Length; row++)
            {
                plain[reel][row] = IsWild(window[reel][row]) ? ReelIcons.Wild : window[reel][row];
            }
        }

        var step = SpinEngine.Evaluate(table, plain, bet, lines);
        var paid = new List<LineWin>(step.PayLines.Count);
        var payout = step.ScatterWin;
        foreach (var line in step.PayLines)
        {
            var multiplier = 1;
            for (var reel = 0; reel < line.Count && reel < window.Length; reel++)
            {
                multiplier = Math.Max(multiplier, MultiplierOf(window[reel][line.Positions[reel] - 1]));
            }

            var lineMultiplier = checked(line.Multiplier * multiplier);
            var win = line with { Multiplier = lineMultiplier, Win = checked(lineMultiplier * bet) };
            paid.Add(win);
            payout = checked(payout + win.Win);
        }

        var reels = new IReadOnlyList<int>[window.Length];
        for (var reel = 0; reel < window.Length; reel++)
        {
            reels[reel] = (int[])window[reel].Clone();
        }

        return step with { Reels = reels, PayLines = paid, Payout = payout };
    }
}
