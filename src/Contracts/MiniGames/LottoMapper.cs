namespace SlotClient.Contracts.MiniGames;

/// <summary>The lotto's draw and pay table.</summary>
public sealed class LottoMapper
{
    /// <summary>Drawn numbers.</summary>
    public int[]? list;

    public LottoPaytableItem[]? paytable;
}
