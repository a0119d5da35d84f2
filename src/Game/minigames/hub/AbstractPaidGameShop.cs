using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// Base of a mini-game's paid shop: its positions are the showcase items whose name holds the game's product name, in
/// showcase order. A validated purchase is handled only when this shop started it and it is the position it bought,
/// so a purchase made elsewhere (the coin shop, a second notice for the same order) never completes here. A purchase
/// refused because another is open is not taken as started, and a failed one is forgotten, so neither can later
/// complete here when someone else buys the same position.
/// </summary>
public abstract class AbstractPaidGameShop : SafeStartComponent
{
    private Action<ShopPosition>? _completed;
    private Action<ShopPosition>? _failed;
    private PurchaseSystem? _subscribed;
    private ShopPosition? _startedPurchase;

    /// <summary>The position whose purchase this shop started and has not seen validated yet.</summary>
    public ShopPosition? PendingPurchase => _startedPurchase;

    public bool IsPurchasePending => _startedPurchase is not null;

    /// <summary>Raised when a purchase this shop started is validated, with the shop and the position (analytics listens).</summary>
    public static event Action<AbstractPaidGameShop, ShopPosition>? PurchaseCompleted;

    protected abstract void CompletePurchase();

    protected abstract string GetProductName();

    protected abstract void InitItems(List<ShopPosition> positions);

    /// <summary>Whether a showcase item belongs to this game: by default its name holds the product name.</summary>
    protected virtual bool IsGameProduct(string item) => item.Contains(GetProductName(), StringComparison.Ordinal);

    public void Initialize() => Initialize(subscribe: true);

    /// <summary>Takes the game's positions; only a shop that sells listens to the purchase system.</summary>
    public void Initialize(bool subscribe)
    {
        if (subscribe)
        {
            SubscribeToPurchaseSystem();
        }

        var positions = new List<ShopPosition>();
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        if (items is not null)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (IsGameProduct(items[i].item))
                {
                    positions.Add(new ShopPosition(items[i]));
                }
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

        _startedPurchase = currentProduct;
        system.BuyPosition(currentProduct);
    }

    public void SubscribeToPurchaseSystem()
    {
        UnsubscribeToPurchaseSystem();
        _subscribed = PurchaseSystem.Instance;
        if (_subscribed is not null)
        {
            _completed ??= OnCompleted;
            _failed ??= OnFailed;
            _subscribed.PurchaseValidated += _completed;
            _subscribed.PurchaseFailed += _failed;
        }
    }

    public void UnsubscribeToPurchaseSystem()
    {
        if (_subscribed is not null && _completed is not null)
        {
            _subscribed.PurchaseValidated -= _completed;
            _subscribed.PurchaseFailed -= _failed;
        }

        _subscribed = null;
    }

    private void OnCompleted(ShopPosition position)
    {
        if (_startedPurchase is null || position is null || position.PurchaseId != _startedPurchase.PurchaseId)
        {
            return;
        }

        var purchase = _startedPurchase;
        _startedPurchase = null;
        PurchaseCompleted?.Invoke(this, purchase);
        CompletePurchase();
    }

    protected virtual void OnPurchaseFailed()
    {
    }

    private void OnFailed(ShopPosition position)
    {
        if (_startedPurchase is not null && position?.PurchaseId == _startedPurchase.PurchaseId)
        {
            _startedPurchase = null;
            OnPurchaseFailed();
        }
    }

    protected override void OnDestroy()
    {
        UnsubscribeToPurchaseSystem();
        base.OnDestroy();
    }
}
