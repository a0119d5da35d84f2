namespace SlotClient.LocalServer.SlotGames;

/// <summary>A machine's collect symbol dropped onto a drawn window (one at most a reel) and counted there.</summary>
internal static class ScatteredIcons
{
    /// <summary>
    /// Each reel drawn with <paramref name="chance"/> takes <paramref name="icon"/> on a random row, unless that row
    /// holds a scatter or bonus icon; returns how many were placed.
    /// </summary>
    public static int Place(int[][] window, int icon, double chance, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(random);
        var placed = 0;
        foreach (var reel in window)
        {
            if (random.NextDouble() >= chance)
            {
                continue;
            }

            var row = random.Next(reel.Length);
            if (!ReelIcons.IsSpecial(reel[row]))
            {
                reel[row] = icon;
                placed++;
            }
        }

        return placed;
    }

    /// <summary>How often <paramref name="icon"/> stands in a window.</summary>
    public static int Count(IEnumerable<IEnumerable<int>> window, int icon)
    {
        ArgumentNullException.ThrowIfNull(window);
        var count = 0;
        foreach (var reel in window)
        {
            foreach (var cell in reel)
            {
                count += cell == icon ? 1 : 0;
            }
        }

        return count;
    }
}
