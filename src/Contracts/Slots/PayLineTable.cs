namespace SlotClient.Contracts.Slots;

/// <summary>The thirty pay lines over five reels of three rows that server and client share; a line names one row per reel, 1 for the top row.</summary>
/// <remarks>
/// Line ids run from 1. Lines 1 to 3 are the middle, top and bottom rows, 4 and 5 the V and the inverted V, 6 to 13
/// the shallow bowls, steps and waves, 14 to 30 the zigzags and the lines that dip on single reels. Every line is
/// distinct. The server pays along these rows and the client's line drawer paints the same rows, so they live here once.
/// </remarks>
public static class PayLineTable
{
    public const int Count = 30;
    public const int Reels = 5;
    public const int Rows = 3;

    private static readonly int[][] Lines =
    [
        [2, 2, 2, 2, 2],
        [1, 1, 1, 1, 1],
        [3, 3, 3, 3, 3],
        [1, 2, 3, 2, 1],
        [3, 2, 1, 2, 3],
        [2, 1, 1, 1, 2],
        [2, 3, 3, 3, 2],
        [1, 1, 2, 3, 3],
        [3, 3, 2, 1, 1],
        [2, 3, 2, 1, 2],
        [2, 1, 2, 3, 2],
        [1, 2, 2, 2, 1],
        [3, 2, 2, 2, 3],
        [1, 2, 1, 2, 1],
        [3, 2, 3, 2, 3],
        [2, 2, 1, 2, 2],
        [2, 2, 3, 2, 2],
        [1, 1, 3, 1, 1],
        [3, 3, 1, 3, 3],
        [1, 3, 3, 3, 1],
        [3, 1, 1, 1, 3],
        [2, 3, 1, 3, 2],
        [2, 1, 3, 1, 2],
        [1, 3, 1, 3, 1],
        [3, 1, 3, 1, 3],
        [1, 3, 2, 3, 1],
        [3, 1, 2, 1, 3],
        [1, 1, 2, 1, 1],
        [3, 3, 2, 3, 3],
        [2, 1, 2, 1, 2],
    ];

    // Handed out with every winning line, so callers must not be able to change the table through them.
    private static readonly IReadOnlyList<int>[] ReadOnlyLines = Array.ConvertAll(Lines, line => (IReadOnlyList<int>)Array.AsReadOnly(line));

    /// <summary>The rows of line <paramref name="lineId"/> (1 to 30), one per reel from the left, 1 for the top row.</summary>
    public static IReadOnlyList<int> RowsOf(int lineId)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lineId, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lineId, Count);
        return ReadOnlyLines[lineId - 1];
    }

    /// <summary>Row number (1 top to 3 bottom) of line <paramref name="lineId"/> on reel <paramref name="reel"/> (0 leftmost).</summary>
    public static int Row(int lineId, int reel) => Lines[lineId - 1][reel];
}
