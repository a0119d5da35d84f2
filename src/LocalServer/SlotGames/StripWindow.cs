namespace SlotClient.LocalServer.SlotGames;

/// <summary>A machine's window drawn from its strips, one stop per reel from the left, as the catalogue's spins draw it.</summary>
internal static class StripWindow
{
    /// <summary>Five reels of three ids (top row first); <paramref name="stops"/> gets each reel's stop.</summary>
    public static int[][] Draw(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(stops);
        ArgumentNullException.ThrowIfNull(random);
        var strips = ReelStrips.For(slot);
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var strip = strips.Strip(freeSpin, reel);
            stops[reel] = random.Next(strip.Count);
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                window[reel][row] = strip[(stops[reel] + row) % strip.Count];
            }
        }

        return window;
    }

    /// <summary>
    /// Of up to <paramref name="draws"/> windows from the strips, each dressed by <paramref name="dress"/> (cells held
    /// as wilds, say) before it is paid, the first that pays least; a draw paying nothing ends the search.
    /// <paramref name="stops"/> gets the kept window's stops.
    /// </summary>
    public static int[][] DrawLeastPaying(SlotDefinition slot, PayTable table, bool freeSpin, int draws, int[] stops, long betPerLine, Random random, Action<int[][]> dress)
    {
        ArgumentNullException.ThrowIfNull(dress);
        int[][]? kept = null;
        var least = long.MaxValue;
        var drawnStops = new int[PayLines.Reels];
        for (var draw = 0; draw < Math.Max(1, draws) && least > 0; draw++)
        {
            var window = Draw(slot, freeSpin, drawnStops, random);
            dress(window);
            var paid = SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout;
            if (paid < least)
            {
                least = paid;
                kept = window;
                Array.Copy(drawnStops, stops, stops.Length);
            }
        }

        return kept!;
    }
}
