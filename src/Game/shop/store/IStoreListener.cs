namespace SlotClient.Game.Shop.Store;

/// <summary>What a store tells its buyer, always on the main thread.</summary>
public interface IStoreListener
{
    /// <summary>The store is up; purchases may be made.</summary>
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The store hands over a paid purchase, new or left pending from an earlier run; it stays pending until confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, StoreFailureReason reason);

    /// <summary>The purchase waits for someone's approval; once approved the store hands it over like any other.</summary>
    void OnPurchaseDeferred(StorePurchase purchase);
}
