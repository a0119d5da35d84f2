namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>One coin of the Buffalo coin queue: the buffalo kind it shows (1 to 3) and the price it carries.</summary>
public sealed class CoinClass(int bullNum, long price = 0)
{
    /// <summary>The buffalo kind, 1 to 3.</summary>
    public int BullNum { get; } = bullNum;

    /// <summary>The coins it shows, set by the coin plan.</summary>
    public long Price { get; set; } = price;
}
