namespace SlotClient.Contracts.Shop;

/// <summary>An order the server credited: what it sold and what it granted besides its coins.</summary>
public sealed class PurchaseMapper
{
    public string item = string.Empty;

    public string purchaseId = string.Empty;

    public string orderId = string.Empty;

    public long coins;

    /// <summary>Days of the faster hourly bonus the order brought; 0 when no half-hourly event ran.</summary>
    public int halfHourlyDays;
}
