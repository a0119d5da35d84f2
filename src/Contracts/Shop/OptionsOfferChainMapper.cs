namespace SlotClient.Contracts.Shop;

/// <summary>One step of an offer chain.</summary>
public sealed class OptionsOfferChainMapper
{
    public int percent;

    public float sale;
}
