using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Slots;

/// <summary>The thirty pay lines over five reels of three rows; a line names one row per reel, 1 for the top row.</summary>
/// <remarks>
/// The rows are the shared table the client's line drawer paints from. A reel's stop is uniform over its strip, so
/// every row of a reel sees the same icon frequencies and no line pays better than another.
/// </remarks>
internal static class PayLines
{
    public const int Count = PayLineTable.Count;
    public const int Reels = PayLineTable.Reels;
    public const int Rows = PayLineTable.Rows;

    /// <summary>The rows of line <paramref name="lineId"/> (1 to 30), one per reel from the left, 1 for the top row.</summary>
    public static IReadOnlyList<int> RowsOf(int lineId) => PayLineTable.RowsOf(lineId);

    /// <summary>Row number (1 top to 3 bottom) of line <paramref name="lineId"/> on reel <paramref name="reel"/> (0 leftmost).</summary>
    public static int Row(int lineId, int reel) => PayLineTable.Row(lineId, reel);
}
