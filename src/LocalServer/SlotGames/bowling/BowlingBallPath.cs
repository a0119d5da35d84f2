using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Bowling;

/// <summary>
/// Where a rolling ball turns cells wild, and the check that the client reads the same cells back from the two
/// windows: it stages the last reel with a new wild, alone (its three rows) or with the reel before it (the two lower
/// rows of both, or all six cells when the last reel's top row changed).
/// </summary>
internal static class BowlingBallPath
{
    // Shapes drawn: one whole reel, two reels' lower rows, two whole reels.
    private const double OneReelChance = 0.5;
    private const double LowerRowsChance = 0.3;
    private const int Tries = 8;

    /// <summary>Wilds in a window.</summary>
    public static int Wilds(int[][] window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var count = 0;
        foreach (var reel in window)
        {
            foreach (var id in reel)
            {
                count += id == ReelIcons.Wild ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The window after a ball rolled through it, or null when no path changes a cell the client stages.</summary>
    public static int[][]? Roll(int[][] window, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(random);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var shape = random.NextDouble();
            var twoReels = shape >= OneReelChance;
            var reel = twoReels ? 1 + random.Next(PayLines.Reels - 1) : random.Next(PayLines.Reels);
            var rolled = new int[window.Length][];
            for (var r = 0; r < window.Length; r++)
            {
                rolled[r] = (int[])window[r].Clone();
            }

            Touch(rolled, reel, all: true);
            if (twoReels)
            {
                var whole = shape >= OneReelChance + LowerRowsChance;
                if (!whole)
                {
                    rolled[reel][0] = window[reel][0];
                }

                Touch(rolled, reel - 1, whole);
            }

            if (ReadsBack(window, rolled))
            {
                return rolled;
            }
        }

        return null;
    }

    /// <summary>Whether the cells that changed are exactly the cells the client's ball touches for these two windows.</summary>
    public static bool ReadsBack(int[][] before, int[][] after)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        int count = 0, last = -1;
        var topRow = false;
        for (var r = 0; r < before.Length; r++)
        {
            var changed = false;
            for (var row = 0; row < before[r].Length && row < after[r].Length; row++)
            {
                changed |= after[r][row] == ReelIcons.Wild && before[r][row] != ReelIcons.Wild;
            }

            if (changed)
            {
                count++;
                last = r;
                topRow = after[r][0] == ReelIcons.Wild && before[r][0] != ReelIcons.Wild;
            }
        }

        if (count == 0 || (count > 1 && last == 0))
        {
            return false;
        }

        var touched = new bool[before.Length, PayLines.Rows];
        for (var row = 0; row < PayLines.Rows; row++)
        {
            touched[last, row] = count == 1 || row > 0 || topRow;
            if (count > 1)
            {
                touched[last - 1, row] = row > 0 || topRow;
            }
        }

        // Every cell that differs is touched and wild, and every touched cell ends wild.
        for (var r = 0; r < before.Length; r++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var differs = before[r][row] != after[r][row];
                if ((differs && !touched[r, row]) || (touched[r, row] && after[r][row] != ReelIcons.Wild))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static void Touch(int[][] window, int reel, bool all)
    {
        for (var row = all ? 0 : 1; row < PayLines.Rows; row++)
        {
            window[reel][row] = ReelIcons.Wild;
        }
    }
}
