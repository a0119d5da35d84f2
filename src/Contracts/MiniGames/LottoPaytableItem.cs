namespace SlotClient.Contracts.MiniGames;

/// <summary>A lotto pay: coins for a number of matches.</summary>
public sealed class LottoPaytableItem
{
    public int count;

    public long coins;
}
