namespace SlotClient.Contracts.Slots;

/// <summary>
/// The one table of the ordinary icons: which id shows which symbol and how they rank in the pays. The client paints
/// its pictures and orders its pay-table window by it; the server lays out its line pays and strip counts by it, so a
/// picture always pays what its rank says.
/// </summary>
public static class ReelSymbols
{
    /// <summary>The wild, then the symbols from the richest down: the four high symbols (ids 1 to 4), then the cards A K Q J 10 (ids 5 to 9).</summary>
    private static readonly (int Icon, ReelSymbol Symbol)[] ByPayRank =
    [
        (ReelIcons.Wild, ReelSymbol.Wild),
        (1, ReelSymbol.Richest),
        (2, ReelSymbol.SecondHigh),
        (3, ReelSymbol.ThirdHigh),
        (4, ReelSymbol.FourthHigh),
        (5, ReelSymbol.Ace),
        (6, ReelSymbol.King),
        (7, ReelSymbol.Queen),
        (8, ReelSymbol.Jack),
        (9, ReelSymbol.Ten),
    ];

    private static readonly int[] RankById = BuildRanks();

    /// <summary>Ranks in the pays: 0 the wild, 1 the richest symbol, <see cref="ReelIcons.LastSymbol"/> the poorest.</summary>
    public const int Ranks = ReelIcons.LastSymbol + 1;

    /// <summary>The symbol an icon id shows; <see cref="ReelSymbol.None"/> for an id outside 0 to 9.</summary>
    public static ReelSymbol Of(int icon) => icon is >= ReelIcons.Wild and <= ReelIcons.LastSymbol ? ByPayRank[RankById[icon]].Symbol : ReelSymbol.None;

    /// <summary>Where an icon id stands in the pays (0 the wild, 1 the richest symbol); -1 for an id outside 0 to 9.</summary>
    public static int PayRank(int icon) => icon is >= ReelIcons.Wild and <= ReelIcons.LastSymbol ? RankById[icon] : -1;

    /// <summary>Which of a machine's four high symbols an id is (0 the richest); -1 for any other id.</summary>
    public static int HighIndex(int icon) => Of(icon) is >= ReelSymbol.Richest and <= ReelSymbol.FourthHigh and var symbol ? symbol - ReelSymbol.Richest : -1;

    /// <summary>Which card an id is, in the order A K Q J 10 (0 the ace); -1 for any other id.</summary>
    public static int CardIndex(int icon) => Of(icon) is >= ReelSymbol.Ace and <= ReelSymbol.Ten and var symbol ? symbol - ReelSymbol.Ace : -1;

    /// <summary>The icon id that shows a symbol; -1 for <see cref="ReelSymbol.None"/>.</summary>
    public static int IconOf(ReelSymbol symbol) => Array.FindIndex(ByPayRank, entry => entry.Symbol == symbol) is var rank and >= 0 ? ByPayRank[rank].Icon : -1;

    /// <summary>The icon id at a pay rank (0 the wild, 1 the richest symbol).</summary>
    public static int IconAt(int rank) => ByPayRank[rank].Icon;

    private static int[] BuildRanks()
    {
        var ranks = new int[Ranks];
        for (var rank = 0; rank < ByPayRank.Length; rank++)
        {
            ranks[ByPayRank[rank].Icon] = rank;
        }

        return ranks;
    }
}
