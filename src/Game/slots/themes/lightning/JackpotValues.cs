namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>Reads the server's value table of the lightning machines: pairs of symbol id and total bets.</summary>
public static class JackpotValues
{
    /// <summary>The value of the first pair whose id is <paramref name="iconId"/>; an id without a pair is worth itself.</summary>
    public static int OfIcon(IReadOnlyList<List<int>>? table, int iconId)
    {
        if (table is null)
        {
            return iconId;
        }

        for (var i = 0; i < table.Count; i++)
        {
            if (table[i] is { Count: >= 2 } pair && pair[0] == iconId)
            {
                return pair[1];
            }
        }

        return iconId;
    }

    /// <summary>The value of the pair at <paramref name="index"/>; -1 when the table is absent or too short.</summary>
    public static int AtIndex(IReadOnlyList<List<int>>? table, int index)
    {
        if (table is null || index < 0 || index >= table.Count || table[index] is not { Count: >= 2 } pair)
        {
            return -1;
        }

        return pair[1];
    }
}
