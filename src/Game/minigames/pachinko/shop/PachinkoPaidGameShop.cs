using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Pachinko.Shop;

/// <summary>
/// Base of a mini-game's paid shop panel: the showcase positions of its product kind, and the completion of a
/// validated purchase. A shop completes only the purchase it started itself and only when the validated position is the
/// one it bought, once; a purchase validated elsewhere (another shop, a restored store order) is left to its owner.
/// </summary>
public abstract class PachinkoPaidGameShop : SafeStartComponent
{
    private readonly Action<ShopPosition> _onCompleted;
    private readonly Action<ShopPosition> _onFailed;
    private PurchaseSystem? _subscribed;
    private ShopPosition? _started;

    protected PachinkoPaidGameShop()
    {
        _onCompleted = OnCompleted;
        _onFailed = OnFailed;
    }

    /// <summary>Whether a purchase this shop started waits for its outcome.</summary>
    public bool IsPurchasePending => _started is not null;

    public abstract void TrackPurchase(ShopPosition purchase);

    public abstract void CompletePurchase();

    public abstract string GetProductName();

    public abstract void InitItems(List<ShopPosition> shopItems);

    public void Initialize()
    {
        SubscribeToPurchaseSystem();
        var positions = new List<ShopPosition>();
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        var name = GetProductName();
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i].item is { } kind && kind.Contains(name, StringComparison.Ordinal))
            {
                positions.Add(new ShopPosition(items[i]));
            }
        }

        InitItems(positions);
    }

    public void Purchase(ShopPosition currentProduct)
    {
        ArgumentNullException.ThrowIfNull(currentProduct);
        if (PurchaseSystem.Instance is not { } system || system.IsPurchaseInProgress)
        {
            return;
        }

        _started = currentProduct;
        system.BuyPosition(currentProduct);
    }

    public void SubscribeToPurchaseSystem()
    {
        UnsubscribeToPurchaseSystem();
        if (PurchaseSystem.Instance is { } system)
        {
            _subscribed = system;
            system.PurchaseValidated += _onCompleted;
            system.PurchaseFailed += _onFailed;
        }
    }

    public void UnsubscribeToPurchaseSystem()
    {
        if (_subscribed is { } system)
        {
            system.PurchaseValidated -= _onCompleted;
            system.PurchaseFailed -= _onFailed;
            _subscribed = null;
        }
    }

    protected virtual void OnPurchaseFailed()
    {
    }

    protected override void OnDestroy()
    {
        UnsubscribeToPurchaseSystem();
        base.OnDestroy();
    }

    private void OnCompleted(ShopPosition validated)
    {
        if (_started is not { } started || validated is null || validated.PurchaseId != started.PurchaseId)
        {
            return;
        }

        _started = null;
        TrackPurchase(started);
        CompletePurchase();
    }

    private void OnFailed(ShopPosition position)
    {
        if (_started is { } started && position?.PurchaseId == started.PurchaseId)
        {
            _started = null;
            OnPurchaseFailed();
        }
    }
}
