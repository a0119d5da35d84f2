namespace SlotClient.Contracts.MiniGames;

/// <summary>The pachinko's balls, pay table and win.</summary>
public sealed class PachinkoMapper
{
    public PachinkoBallItem[]? list;

    public long[]? paytable;

    public long win;

    public int ballsCount;
}
