namespace SlotClient.Game.Shop;

/// <summary>A store that sells shop positions; every purchase is validated by the game server before it counts.</summary>
public interface IPurchaseService
{
    /// <summary>Raised once the game server has validated a purchase, with the position bought.</summary>
    event Action<ShopPosition>? PurchaseValidated;

    /// <summary>Raised when a purchase was refused or failed, with the position.</summary>
    event Action<ShopPosition>? PurchaseFailed;

    /// <summary>Whether a purchase is between the tap and its outcome.</summary>
    bool IsPurchaseInProgress { get; }

    /// <summary>Starts the purchase of the position; a second one while one is in progress is ignored.</summary>
    void Buy(ShopPosition position);
}
