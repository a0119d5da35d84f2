namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A window drawn several times, the one that pays least kept: for free spins whose held wilds would make nearly every
/// spin win. The draws stop early at one that pays nothing.
/// </summary>
internal static class LeastPayingWindow
{
    /// <summary>
    /// Up to <paramref name="draws"/> windows from <paramref name="draw"/> (which fills the stops it is given), the one
    /// that pays least at the bet kept; <paramref name="stops"/> gets that window's stops.
    /// </summary>
    public static int[][] Draw(PayTable table, long betPerLine, int draws, int[] stops, Func<int[], int[][]> draw)
    {
        ArgumentNullException.ThrowIfNull(stops);
        ArgumentNullException.ThrowIfNull(draw);
        int[][]? kept = null;
        var least = long.MaxValue;
        var drawnStops = new int[stops.Length];
        for (var i = 0; i < Math.Max(1, draws) && least > 0; i++)
        {
            var window = draw(drawnStops);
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
