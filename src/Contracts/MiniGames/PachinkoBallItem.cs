namespace SlotClient.Contracts.MiniGames;

/// <summary>Balls that fell into one bucket.</summary>
public sealed class PachinkoBallItem
{
    public int bucket;

    public int count;
}
