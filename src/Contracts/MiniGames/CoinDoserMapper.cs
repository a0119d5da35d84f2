namespace SlotClient.Contracts.MiniGames;

/// <summary>The coin pusher's offer and win; the model fills its own copy from the raw tree.</summary>
public sealed class CoinDoserMapper
{
    public List<long>? upTo;

    public List<int>? available;

    public int type;

    public long coins;

    public int x2;

    public int x3;

    public int x4;

    public int x5;

    public int x10;
}
