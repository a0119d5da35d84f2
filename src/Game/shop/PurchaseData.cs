namespace SlotClient.Game.Shop;

/// <summary>One purchase as the analytics see it: the store's product id, its kind and the transaction.</summary>
public sealed class PurchaseData
{
    /// <summary>The kind of every product of this game.</summary>
    public const string Consumable = "Consumable";

    public PurchaseData(string storeId, string productType, string transactionId = "")
    {
        StoreId = storeId ?? string.Empty;
        ProductType = productType ?? string.Empty;
        TransactionId = transactionId ?? string.Empty;
    }

    public string StoreId { get; }

    public string ProductType { get; }

    /// <summary>Empty when the source has none.</summary>
    public string TransactionId { get; }
}
