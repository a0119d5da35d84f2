namespace SlotClient.Contracts.MiniGames;

/// <summary>One field of a lottery ticket; compares field by field.</summary>
public sealed record TItem
{
    public int number;

    public long coins;

    public bool isWinning;
}
