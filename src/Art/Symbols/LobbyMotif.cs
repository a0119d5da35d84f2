namespace SlotClient.Art.Symbols;

/// <summary>Which of a machine's icons its lobby card shows: its three richest symbols across the middle row, its wild and specials around them.</summary>
public static class LobbyMotif
{
    /// <summary>The middle row: the second, the richest and the third high symbol.</summary>
    public static readonly int[] Middle = [2, 1, 3];

    /// <summary>The rows above and below: the wild, bonus, scatter, the fourth high symbol and two cards.</summary>
    public static readonly int[] Fillers = [0, 4, 11, 12, 5, 10];
}
