namespace SlotClient.LocalServer.SlotGames.Magic;

/// <summary>
/// The Magic machine's free-spin rows: a count of free games with the multiplier its wins are paid at. The client
/// stages the row the server drew as a balloon pick over this table; the first row has most balloons, the last one.
/// </summary>
internal static class MagicFreeSpinsTable
{
    /// <summary>The rows in the order the record lists them: count as text, multiplier.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, int>> Rows =
    [
        new("5", 1),
        new("7", 1),
        new("10", 1),
        new("12", 2),
        new("15", 2),
        new("20", 3),
    ];

    // Chance of each row, in hundredths, in the rows' order.
    private static readonly int[] Weights = [30, 25, 20, 12, 8, 5];

    /// <summary>A row drawn by its weight among those granting more than <paramref name="above"/> games.</summary>
    public static (int Games, int Multiplier) Draw(int above, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var total = 0;
        for (var i = 0; i < Rows.Count; i++)
        {
            total += Games(i) > above ? Weights[i] : 0;
        }

        if (total == 0)
        {
            return (Games(Rows.Count - 1), Rows[^1].Value);
        }

        var draw = random.Next(total);
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Games(i) <= above)
            {
                continue;
            }

            draw -= Weights[i];
            if (draw < 0)
            {
                return (Games(i), Rows[i].Value);
            }
        }

        return (Games(Rows.Count - 1), Rows[^1].Value);
    }

    private static int Games(int row) => int.Parse(Rows[row].Key, System.Globalization.CultureInfo.InvariantCulture);
}
