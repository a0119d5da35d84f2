namespace SlotClient.Contracts.Shop;

/// <summary>Boosters included in a shop position.</summary>
public sealed class Booster
{
    public int multiplier;

    public int count;
}
