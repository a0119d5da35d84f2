namespace SlotClient.Game.Shop.Rewards;

/// <summary>What a live-ops event adds to a cell's rewards: the price it is asked about and the days of a recurring bonus.</summary>
public sealed class RewardCoinBonus(float price)
{
    /// <summary>The position's price in cents.</summary>
    public float Price { get; } = price;

    /// <summary>Days of the recurring bonus granted with the purchase; 0 unless an event sets it.</summary>
    public int DayCount { get; set; }
}
