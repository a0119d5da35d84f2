using System.Text.Json.Nodes;
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Shop.Store;

/// <summary>
/// The store of a desktop build, which has no platform store: it sells the registered products at once, without taking
/// any payment, and hands over a receipt signed with its own private key (see <see cref="LocalStoreKey"/>). Like a
/// platform store it keeps every purchase pending until the buyer confirms it, across restarts, and hands the pending
/// ones over again after its next start-up. A test may tell it to fail or to hold back the next purchase.
/// </summary>
public sealed class LocalStore : IStore
{
    /// <summary>Encrypted preference holding the pending purchases; it survives the preference wipe of a social log-in.</summary>
    public const string PendingKey = "LocalStorePending";

    /// <summary>Encrypted preference with the number of the last order, so order ids never repeat on a device.</summary>
    public const string OrderNumberKey = "LocalStoreOrderNumber";

    public const string StoreName = "LocalStore";

    private readonly LocalStoreKey _key;
    private readonly List<StoreProduct> _products = [];
    private IStoreListener? _listener;
    private StoreFailureReason? _nextFailure;
    private string? _initializationFailure;
    private bool _holdNext;
    private bool _deferNext;
    private bool _initializing;

    public LocalStore(LocalStoreKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _key = key;
    }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>The purchases paid and not yet confirmed, oldest first.</summary>
    public IReadOnlyList<StorePurchase> PendingPurchases => LoadPending();

    /// <summary>The next purchase fails with the reason instead of selling.</summary>
    public void FailNextPurchase(StoreFailureReason reason) => _nextFailure = reason;

    /// <summary>The next start-up fails with the reason.</summary>
    public void FailInitialization(string reason) => _initializationFailure = reason;

    /// <summary>The next purchase is paid and kept pending but not handed over, as when the App stops at that moment.</summary>
    public void HoldNextPurchase() => _holdNext = true;

    /// <summary>The next purchase waits for approval: kept pending and handed over at the next start-up, as once approved.</summary>
    public void DeferNextPurchase() => _deferNext = true;

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(listener);
        _listener = listener;
        _products.Clear();
        for (var i = 0; i < products.Count; i++)
        {
            if (FindProduct(products[i].Id) is null)
            {
                _products.Add(products[i]);
            }
        }

        // A platform store answers later, on the main thread; so does this one, on the next frame.
        _initializing = true;
        Tween.DelayedCall(0f, CompleteInitialization, ignoreTimeScale: true);
    }

    public void FetchAdditionalProducts(IReadOnlyList<StoreProduct> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        for (var i = 0; i < products.Count; i++)
        {
            if (FindProduct(products[i].Id) is null)
            {
                _products.Add(products[i]);
            }
        }
    }

    public void InitiatePurchase(string productId)
    {
        var product = FindProduct(productId) ?? new StoreProduct(productId ?? string.Empty, 0, string.Empty);
        if (_listener is not { } listener)
        {
            return;
        }

        if (!IsInitialized)
        {
            listener.OnPurchaseFailed(product, StoreFailureReason.PurchasingUnavailable);
            return;
        }

        if (FindProduct(productId) is null)
        {
            listener.OnPurchaseFailed(product, StoreFailureReason.ProductUnavailable);
            return;
        }

        if (_nextFailure is { } failure)
        {
            _nextFailure = null;
            listener.OnPurchaseFailed(product, failure);
            return;
        }

        var purchase = Sell(product);
        var pending = LoadPending();
        pending.Add(purchase);
        SavePending(pending);
        Log.Info("[LocalStore] Sold " + product.Id + ", transaction " + purchase.TransactionId);
        if (_holdNext)
        {
            _holdNext = false;
            return;
        }

        if (_deferNext)
        {
            _deferNext = false;
            listener.OnPurchaseDeferred(purchase);
            return;
        }

        listener.ProcessPurchase(purchase);
    }

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        var pending = LoadPending();
        if (pending.RemoveAll(p => p.TransactionId == purchase.TransactionId) > 0)
        {
            SavePending(pending);
            Log.Info("[LocalStore] Confirmed transaction " + purchase.TransactionId);
        }
    }

    public void Close()
    {
        _listener = null;
        _initializing = false;
    }

    private static List<StorePurchase> LoadPending()
    {
        var list = new List<StorePurchase>();
        var text = PlayerPrefsCrypted.GetString(PendingKey);
        if (text.Length == 0)
        {
            return list;
        }

        try
        {
            if (JsonNode.Parse(text) is JsonArray array)
            {
                foreach (var node in array)
                {
                    if (node is JsonObject entry && entry["productId"]?.GetValue<string>() is { } product && entry["transactionId"]?.GetValue<string>() is { } transaction && entry["receipt"]?.GetValue<string>() is { } receipt)
                    {
                        list.Add(new StorePurchase(product, transaction, receipt));
                    }
                }
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("[LocalStore] The pending purchases are not readable (" + ex.GetType().Name + ")");
        }

        return list;
    }

    private static void SavePending(List<StorePurchase> pending)
    {
        if (pending.Count == 0)
        {
            PlayerPrefsCrypted.DeleteKey(PendingKey);
            PlayerPrefsCrypted.Save();
            return;
        }

        var array = new JsonArray();
        foreach (var purchase in pending)
        {
            array.Add(new JsonObject { ["productId"] = purchase.ProductId, ["transactionId"] = purchase.TransactionId, ["receipt"] = purchase.Receipt });
        }

        PlayerPrefsCrypted.SetString(PendingKey, array.ToJsonString());
        PlayerPrefsCrypted.Save();
    }

    private void CompleteInitialization()
    {
        if (!_initializing || _listener is not { } listener)
        {
            return;
        }

        _initializing = false;
        if (_initializationFailure is { } failure)
        {
            _initializationFailure = null;
            listener.OnInitializeFailed(failure);
            return;
        }

        IsInitialized = true;
        listener.OnInitialized();

        // What was paid and never confirmed (the App stopped, the server refused, the connection dropped) comes back.
        var pending = LoadPending();
        for (var i = 0; i < pending.Count && ReferenceEquals(_listener, listener); i++)
        {
            Log.Info("[LocalStore] Handing over the pending transaction " + pending[i].TransactionId);
            listener.ProcessPurchase(pending[i]);
        }
    }

    private StoreProduct? FindProduct(string? productId)
    {
        for (var i = 0; i < _products.Count; i++)
        {
            if (_products[i].Id == productId)
            {
                return _products[i];
            }
        }

        return null;
    }

    private StorePurchase Sell(StoreProduct product)
    {
        var number = PlayerPrefsCrypted.GetInt(OrderNumberKey) + 1;
        PlayerPrefsCrypted.SetInt(OrderNumberKey, number);
        var now = TimeHelpers.GetTimeNow();
        var orderId = string.Format(CultureInfo.InvariantCulture, "LS.{0}.{1}.{2:D6}", now, number, GameRandom.Range(0, 1_000_000));
        var token = string.Format(CultureInfo.InvariantCulture, "lst{0:D6}{1:D6}{2}", GameRandom.Range(0, 1_000_000), GameRandom.Range(0, 1_000_000), number);
        var data = new JsonObject
        {
            ["orderId"] = orderId,
            ["productId"] = product.Id,
            ["purchaseTime"] = now * 1000L,
            ["purchaseToken"] = token,
        }.ToJsonString();
        var payload = new JsonObject { ["json"] = data, ["signature"] = _key.Sign(data) }.ToJsonString();
        var receipt = new JsonObject { ["Store"] = StoreName, ["TransactionID"] = orderId, ["Payload"] = payload }.ToJsonString();
        return new StorePurchase(product.Id, orderId, receipt);
    }
}
