namespace SlotClient.Contracts.Shop;

/// <summary>The signed purchase data of a store receipt ("json" of its payload): which order bought which product.</summary>
public sealed class StorePurchaseData
{
    /// <summary>The store's transaction id; the server credits each one once.</summary>
    public string orderId = string.Empty;

    public string productId = string.Empty;

    /// <summary>Unix milliseconds of the payment.</summary>
    public long purchaseTime;

    public string purchaseToken = string.Empty;
}
