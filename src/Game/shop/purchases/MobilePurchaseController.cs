using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases;

/// <summary>
/// Connects the purchase system to the store and to the game server. A purchase the store hands over stays pending
/// with the store until the server has accepted its receipt ("shop/callback/android"); only then is it confirmed. So a
/// purchase paid but never validated comes back at the next start-up and is validated again, and the server credits
/// each order once. The purchase log gets the transaction, the product and the outcome, never the receipt, its
/// signature or its token.
/// </summary>
public sealed class MobilePurchaseController : AbstractPurchaseController, IStoreListener
{
    private readonly IStore _store;
    private readonly string _publicKey;

    public MobilePurchaseController(IStore store, string publicKey, ILogger? logger, IReadOnlyList<StoreProduct> products)
        : base(logger)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
        _publicKey = publicKey ?? string.Empty;
        Init([products]);
    }

    /// <summary>The store reported a failed purchase.</summary>
    public event Action<StoreProduct, StoreFailureReason>? PurchaseFailed;

    /// <summary>The store failed to start.</summary>
    public event Action<string>? InitializedFailed;

    /// <summary>The store deferred a purchase until someone approves it.</summary>
    public event Action<StorePurchase>? PurchaseDeferred;

    /// <summary>A validated purchase, for analytics; not raised for developer accounts.</summary>
    public event Action<StorePurchase>? PurchaseSuccessfull;

    /// <summary>The store this controller buys from.</summary>
    public IStore Store => _store;

    /// <summary>Whether the store has started and takes purchases.</summary>
    public bool IsStoreReady => _store.IsInitialized;

    public override void InitializePurchase(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        _store.InitiatePurchase(position.PurchaseId);
    }

    public void OnInitialized() => RaiseControllerInitialized();

    public void OnInitializeFailed(string reason) => InitializedFailed?.Invoke(reason ?? string.Empty);

    public void OnPurchaseFailed(StoreProduct product, StoreFailureReason reason) => PurchaseFailed?.Invoke(product, reason);

    public void OnPurchaseDeferred(StorePurchase purchase) => PurchaseDeferred?.Invoke(purchase);

    public void ProcessPurchase(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        RaisePurchaseProcessing(purchase.TransactionId);

        // Nothing is confirmed here: the store keeps the purchase until the server's acceptance confirms it.
        ValidatePurchase([purchase]);
    }

    public override void ValidatePurchase(IReadOnlyList<object> values)
    {
        if (values is not { Count: > 0 } || values[0] is not StorePurchase purchase)
        {
            return;
        }

        var (json, signature) = StoreReceipt.Read(purchase.Receipt);
        LogRedaction.AddSecret(signature);
        Write("ValidatePurchase: transactionID: " + purchase.TransactionId);
        Write("ValidatePurchase: productId: " + purchase.ProductId);
        var request = new AndroidCallbackRequest(json, signature);
        request.TransportFailed += () =>
        {
            Write("ValidatePurchase: PurchaseValidationError");
            RaisePurchaseValidationError(purchase);
        };
        request.Send(() => OnValidationAnswer(request, purchase));
    }

    public override void Dispose()
    {
        _store.Close();
        PurchaseFailed = null;
        InitializedFailed = null;
        PurchaseDeferred = null;
        PurchaseSuccessfull = null;
        base.Dispose();
    }

    protected override void Init(IReadOnlyList<object> startUpData)
    {
        var products = startUpData is { Count: > 0 } && startUpData[0] is IReadOnlyList<StoreProduct> list ? list : [];
        if (_publicKey.Length > 0)
        {
            Log.Info("[MobilePurchaseController] The store's public key is set");
        }

        _store.Initialize(products, this);
    }

    private void OnValidationAnswer(AndroidCallbackRequest request, StorePurchase purchase)
    {
        Write("ValidatePurchase: request.Success: " + request.Success.ToString(CultureInfo.InvariantCulture));
        if (!request.Success && request.AutoMapper.message == PurchaseAnswers.CreditedBefore)
        {
            // The server credited this order already and its answer never came back: the goods are the player's, so
            // the store settles the purchase; there is nothing new to show.
            Write("ValidatePurchase: credited before, settled with the store");
            Log.Info("[MobilePurchaseController] An order credited before is settled with the store");
            _store.ConfirmPendingPurchase(purchase);
            return;
        }

        if (!request.Success)
        {
            // Refused: the purchase stays pending with the store and unconfirmed; the player is told it failed.
            Write("ValidatePurchase: refused: " + request.AutoMapper.message);
            RaisePurchaseValidationError(purchase);
            return;
        }

        _store.ConfirmPendingPurchase(purchase);
        try
        {
            RaisePurchaseValidated(purchase);
        }
        catch (Exception ex)
        {
            Log.Error("[MobilePurchaseController] ValidatePurchase: PurchaseValidated exception: " + ex.Message);
        }

        try
        {
            var isDev = SettingsManager.IsUserDev();
            Write("ValidatePurchase: user is dev: " + isDev.ToString(CultureInfo.InvariantCulture));
            LogController.Instance?.SendLogs(LoggerType.Purchase, TrackLogType.PurchaseSuccessful);
            if (!isDev)
            {
                PurchaseSuccessfull?.Invoke(purchase);
            }
        }
        catch (Exception ex)
        {
            Log.Error("[MobilePurchaseController] ValidatePurchase: track purchase successfull exception: " + ex.Message);
        }
    }
}
