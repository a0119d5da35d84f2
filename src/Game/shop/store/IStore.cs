namespace SlotClient.Game.Shop.Store;

/// <summary>The platform's store: registered products, purchases by product id, and confirmation of pending purchases.</summary>
public interface IStore
{
    /// <summary>Whether the store has finished its start-up successfully.</summary>
    bool IsInitialized { get; }

    /// <summary>The registered products, in registration order.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Registers the products and starts the store; the listener hears the outcome later.</summary>
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    /// <summary>Registers products that came after the start (the timed offers); those known already are kept once.</summary>
    void FetchAdditionalProducts(IReadOnlyList<StoreProduct> products);

    /// <summary>Starts buying a registered product.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the purchase was credited; it is never handed over again.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    /// <summary>Forgets the listener; nothing more is told.</summary>
    void Close();
}
