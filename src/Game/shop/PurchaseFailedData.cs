namespace SlotClient.Game.Shop;

/// <summary>A failed purchase as the analytics see it: the product and the store's reason.</summary>
public sealed class PurchaseFailedData(string productId, string reason)
{
    public string ProductId { get; } = productId ?? string.Empty;

    public string Reason { get; } = reason ?? string.Empty;
}
