namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// Wilds that carry a multiplier for the lines they help to win: id 20 pays x2, id 21 x3, and a line pays times the
/// highest multiplier among the cells it is won with.
/// </summary>
internal static class MarkedWilds
{
    /// <summary>The wild that pays x2.</summary>
    public const int WildX2 = 20;

    /// <summary>The wild that pays x3.</summary>
    public const int WildX3 = 21;

    /// <summary>The multiplier a cell's id lends to a line it stands in: 2 or 3 for a marked wild, else 1.</summary>
    public static int MultiplierOf(int icon) => icon switch
    {
        WildX2 => 2,
        WildX3 => 3,
        _ => 1,
    };

    /// <summary>The highest multiplier among the cells a line is won with: what its pay is multiplied by.</summary>
    public static int HighestMultiplier(IReadOnlyList<IReadOnlyList<int>> shown, LineWin line)
    {
        ArgumentNullException.ThrowIfNull(shown);
        ArgumentNullException.ThrowIfNull(line);
        var multiplier = 1;
        for (var reel = 0; reel < line.Count && reel < shown.Count; reel++)
        {
            multiplier = Math.Max(multiplier, MultiplierOf(shown[reel][line.Positions[reel] - 1]));
        }

        return multiplier;
    }
}
