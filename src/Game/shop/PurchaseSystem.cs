namespace SlotClient.Game.Shop;

/// <summary>The game's store: one purchase service per run, the local one unless a platform store was installed.</summary>
public static class PurchaseSystem
{
    /// <summary>The store, or null before <see cref="Initialize"/>.</summary>
    public static IPurchaseService? Instance { get; private set; }

    /// <summary>Whether a store exists.</summary>
    public static bool IsInitialized() => Instance is not null;

    /// <summary>Creates the local store unless one exists.</summary>
    public static void Initialize() => Instance ??= new LocalPurchaseService();

    /// <summary>Installs a store (a platform store, or a test double).</summary>
    public static void Install(IPurchaseService? service) => Instance = service;

    /// <summary>Buys through the store; nothing without one.</summary>
    public static void Buy(ShopPosition position) => Instance?.Buy(position);
}
