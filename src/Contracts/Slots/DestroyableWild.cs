namespace SlotClient.Contracts.Slots;

/// <summary>A wild that lasts several spins.</summary>
public sealed class DestroyableWild
{
    public int reelId;

    public int lineId;

    public int usedCount;

    public int playedCount;

    public int multiplier;
}
