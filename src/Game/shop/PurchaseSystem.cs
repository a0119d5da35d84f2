using System.Text;
using R3;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop.Purchases;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop;

/// <summary>
/// The single entry of every real-money purchase: it keeps the position being bought (stored, so it survives a restart),
/// writes the purchase log, tells the overlay and the buyers by its events and hands the position to its store
/// controller, which asks the game server to validate what the store sold. Lives for the whole run once initialised.
/// </summary>
public sealed class PurchaseSystem : Controller<PurchaseSystem>, IPurchaseService
{
    /// <summary>Encrypted preference that stores the current purchase.</summary>
    public const string CachedPurchaseAlias = "CachedPurchase";

    /// <summary>The reason of a purchase asked for while the store cannot sell.</summary>
    public const string StoreNotReadyReason = "StoreNotReady";

    private ShopPosition? _currentPurchase;
    private ShopPosition? _openPurchase;
    private AbstractPurchaseController? _controller;
    private MobilePurchaseController? _purchaseController;
    private IDisposable? _sceneSubscription;

    /// <summary>
    /// Raised for the analytics once the server has validated a purchase of a player who is not a developer account,
    /// with the showcase's position of the product (its price and coins) and the store's product, kind and transaction;
    /// the product of an offer the showcase does not list is not reported.
    /// </summary>
    public static event Action<ShopPosition, PurchaseData>? PurchaseCompleted;

    /// <summary>Raised for the analytics when the store failed a purchase or could not take it, with the product and the reason.</summary>
    public static event Action<PurchaseFailedData>? PurchaseFailureReported;

    /// <summary>Raised when a purchase system has made its store controller, so long-lived listeners can subscribe.</summary>
    public static event Action<PurchaseSystem>? Initialized;

    /// <summary>Raised once the game server has validated a purchase, with the position the store's receipt names.</summary>
    public event Action<ShopPosition>? PurchaseValidated;

    /// <summary>
    /// Raised when a purchase ended without the server's acceptance, with the position: the store failed it (cancelled
    /// ones included) or could not take it, or the server refused its receipt or did not answer (after
    /// <see cref="PurchaseValidationError"/>). Every buyer thus hears each end of its purchase once.
    /// </summary>
    public event Action<ShopPosition>? PurchaseFailed;

    /// <summary>Raised when a position is about to go to the store: the busy overlay goes up.</summary>
    public event Action? PurcahseInalizing;

    /// <summary>Raised when the server refused the receipt or did not answer; the purchase stays pending with the store.</summary>
    public event Action<ShopPosition>? PurchaseValidationError;

    /// <summary>Raised when the store deferred a purchase until someone approves it; the busy overlay comes down.</summary>
    public event Action<PurchaseData>? PurchaseDeferred;

    /// <summary>Raised when the store failed to start.</summary>
    public event Action? InitializedFailed;

    /// <summary>The success popup's button was pressed.</summary>
    public event Action? SuccessPopupClose;

    /// <summary>The failure popup hid.</summary>
    public event Action? FailPopupClose;

    /// <summary>The app's public key of a platform store's billing; a setting of the build.</summary>
    public string AndroidPublicKey { get; set; } = StoreSettings.PublicKey;

    /// <summary>Whether a purchase is between the tap and its outcome; a new <see cref="Buy"/> is refused meanwhile.</summary>
    public bool IsPurchaseInProgress => _openPurchase is not null;

    /// <summary>The canvas payments of the Facebook page that hosts a page build; the store is used without it.</summary>
    public static ICanvasPayments? CanvasPayments { get; set; }

    /// <summary>The controller that takes the payments, or null before <see cref="Initialize"/>.</summary>
    public AbstractPurchaseController? Controller => _controller;

    /// <summary>The store the controller buys from, or null before <see cref="Initialize"/> and in a page build.</summary>
    public IStore? Store => _purchaseController?.Store;

    /// <summary>The position of the last purchase the server validated (the one its receipt names).</summary>
    public ShopPosition? ValidatedPurchase { get; private set; }

    /// <summary>The position being bought, or the last one bought; read back from the stored form after a restart.</summary>
    public ShopPosition? CurrPurchase
    {
        get => _currentPurchase ??= ShopPositionJson.Read(PlayerPrefsCrypted.GetString(CachedPurchaseAlias));
        set
        {
            _currentPurchase = value;
            if (value is not null)
            {
                PlayerPrefsCrypted.SetString(CachedPurchaseAlias, ShopPositionJson.Write(value));
                PlayerPrefsCrypted.Save();
            }
        }
    }

    /// <summary>The purchase keys belong to the device, not to a log-in: they survive the preference wipe of a social log-in.</summary>
    public static void KeepPreferencesThroughWipe()
    {
        PlayerPrefsCrypted.KeepThroughDeleteAll(CachedPurchaseAlias);
        PlayerPrefsCrypted.KeepThroughDeleteAll(LoggerType.Purchase.ToString());
        PlayerPrefsCrypted.KeepThroughDeleteAll(LocalStore.PendingKey);
        PlayerPrefsCrypted.KeepThroughDeleteAll(LocalStore.OrderNumberKey);
    }

    /// <summary>Whether a store controller exists.</summary>
    public static bool IsInitialized() => Instance?._controller is not null;

    /// <summary>Makes the purchase system unless there is one, and its store controller once per run.</summary>
    public static void Initialize()
    {
        var system = Instance ?? CreateSystem();
        if (system._controller is null)
        {
            system.CreateController(StoreSettings.PaymentPage);
        }
    }

    /// <summary>Removes the running purchase system (null), or keeps the one given; a new run starts with none.</summary>
    public static void Install(PurchaseSystem? system)
    {
        if (Instance is { } current && !ReferenceEquals(current, system))
        {
            current.ClearInstance();
            current.DisposeController();
            EngineObject.DestroyImmediate(current.GameObject);
        }
    }

    /// <summary>Buys through the purchase system; nothing without one.</summary>
    public static void Buy(ShopPosition position) => Instance?.BuyPosition(position);

    public static void InvokeSuccessPopupClose() => Instance?.SuccessPopupClose?.Invoke();

    public static void InvokeFailPopupClose() => Instance?.FailPopupClose?.Invoke();

    /// <summary>The "//Buy" line of the purchase log.</summary>
    public static string BuyLogLine(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        var line = new StringBuilder(string.Format(
            CultureInfo.InvariantCulture,
            "//Buy: purchaseId: {0},Price: {1}, Coins: {2}, StatusPoints: {3}//",
            position.PurchaseId,
            position.Price,
            position.TotalCount,
            position.StatusPointsTotal));
        if (position.Boosters is { Count: > 0 } boosters)
        {
            foreach (var (multiplier, count) in boosters)
            {
                line.Append(CultureInfo.InvariantCulture, $"Boost:{multiplier} Count:{count} ");
            }

            line.Append("//");
        }

        return line.ToString();
    }

    void IPurchaseService.Buy(ShopPosition position) => BuyPosition(position);

    /// <summary>Starts a purchase; refused while another one is open, failed at once while the store cannot sell.</summary>
    public void BuyPosition(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        if (_openPurchase is not null)
        {
            Log.Info("[PurchaseSystem] A purchase is already in progress; " + position.PurchaseId + " is not started");
            return;
        }

        CurrPurchase = position;
        WritePurchaseLog(BuyLogLine(position));
        if (_controller is PagePurchaseController page)
        {
            _openPurchase = position;
            PurcahseInalizing?.Invoke();
            page.InitializePurchase(position);
            return;
        }

        if (_purchaseController is not { IsStoreReady: true } controller)
        {
            Log.Warning("[PurchaseSystem] The store cannot sell yet; the purchase of " + position.PurchaseId + " fails");
            HandleStoreFailure(position, StoreNotReadyReason);
            return;
        }

        // Offers arrive after the store started: their products are registered when one of them is first bought.
        if (Store is { } store && !HasProduct(store, position.PurchaseId))
        {
            store.FetchAdditionalProducts(Products());
        }

        _openPurchase = position;
        PurcahseInalizing?.Invoke();
        controller.InitializePurchase(position);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        if (ModelContainer.Instance is { } models)
        {
            _sceneSubscription = models.Scene.CurrentScene.Subscribe(this, static (scene, system) =>
            {
                if (scene == SceneModel.LobbyScene)
                {
                    system.PurchaseRestore();
                }
            });
        }
    }

    protected override void RemoveEvents()
    {
        _sceneSubscription?.Dispose();
        _sceneSubscription = null;
        base.RemoveEvents();
    }

    protected override void OnDestroy()
    {
        DisposeController();
        base.OnDestroy();
    }

    private static PurchaseSystem CreateSystem()
    {
        var system = new GameObject(nameof(PurchaseSystem)).AddComponent<PurchaseSystem>();
        system.SingletonType = SingletonType.Indestructible;
        return system;
    }

    private static List<StoreProduct> Products()
    {
        var products = new List<StoreProduct>();
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            products.Add(new StoreProduct(items[i].GetPurchaseId(), items[i].price, items[i].item));
        }

        var offers = ModelContainer.Instance?.Offer.OfferList;
        for (var i = 0; offers is not null && i < offers.Count; i++)
        {
            var list = offers[i].ItemList;
            for (var j = 0; list is not null && j < list.Count; j++)
            {
                products.Add(new StoreProduct(list[j].GetPurchaseId(), list[j].price, list[j].item));
            }
        }

        return products;
    }

    private static bool HasProduct(IStore store, string productId)
    {
        var products = store.Products;
        for (var i = 0; i < products.Count; i++)
        {
            if (products[i].Id == productId)
            {
                return true;
            }
        }

        return false;
    }

    private static void WritePurchaseLog(string line) => LogController.Instance?.Log(LoggerType.Purchase, line);

    private static void DeletePurchaseLog() => LogController.Instance?.GetLogger(LoggerType.Purchase)?.DeleteLogs();

    // A page build takes its payments through its page; every other build through the store.
    private void CreateController(PaymentPage page)
    {
        var logger = LogController.Instance?.GetLogger(LoggerType.Purchase);
        switch (page)
        {
            case PaymentPage.Facebook when CanvasPayments is { } canvas:
                InitFBPurchaseControllerEvents(Wire(new FBPurchaseController(canvas, logger)));
                return;
            case PaymentPage.VK:
                AddListener<VKListener>();
                InitVKPurchaseControllerEvents(Wire(new VKPurchaseController(logger)));
                return;
            case PaymentPage.Ok:
                AddListener<OkListener>();
                InitOkPurchaseControllerEvents(Wire(new OkPurchaseController(logger)));
                return;
            case PaymentPage.Facebook:
                Log.Warning("[PurchaseSystem] The page offers no canvas payments; the store takes the payments");
                break;
        }

        var controller = new MobilePurchaseController(new LocalStore(LocalStoreKey.OpenOrCreate(StoreSettings.LocalStoreFolder)), AndroidPublicKey, logger, Products());
        _controller = controller;
        _purchaseController = controller;
        controller.PurchaseFailed += OnStorePurchaseFailed;
        controller.InitializedFailed += OnInitializeFailed;
        controller.PurchaseDeferred += OnDeferred;
        controller.PurchaseSuccessfull += OnPurchaseSuccessfull;
        Log.Info("[PurchaseSystem] OK purchase system mobile");
        controller.PurchaseProcessing += static transactionId => WritePurchaseLog("ProcessPurchase: transactionID: " + transactionId);
        controller.PurchaseValidated += OnPurchaseValidated;
        controller.PurchaseValidationError += OnPurchaseValidationError;
        Initialized?.Invoke(this);
    }

    // The page finds its bridge by the object's name; it lives as long as the purchase system.
    private void AddListener<T>()
        where T : PageListener, new()
    {
        var bridge = new GameObject(typeof(T).Name);
        bridge.Transform.SetParent(GameObject.Transform, false);
        bridge.AddComponent<T>();
    }

    private T Wire<T>(T controller)
        where T : PagePurchaseController
    {
        _controller = controller;
        controller.PurchaseProcessing += static transactionId => WritePurchaseLog("ProcessPurchase: transactionID: " + transactionId);
        controller.PurchaseValidated += OnPurchaseValidated;
        controller.PurchaseValidationError += OnPurchaseValidationError;
        Initialized?.Invoke(this);
        return controller;
    }

    private void InitFBPurchaseControllerEvents(FBPurchaseController controller)
    {
        controller.PurchaseFailed += OnSocialPurchaseFailed;
        controller.PurchaseSuccessfull += model => TrackPurchase(new PurchaseData(model.product_id, PurchaseData.Consumable, model.purchase_token));
    }

    private void InitVKPurchaseControllerEvents(VKPurchaseController controller)
    {
        controller.PurchaseFailed += (position, reason) =>
        {
            Log.Info("[PurchaseSystem] InitVKPurchaseControllerEvents PurchaseFailed product:" + position.PurchaseId + "\n reason: " + reason);
            OnSocialPurchaseFailed(position, reason);
        };
        controller.PurchaseSuccessfull += () =>
        {
            var current = CurrPurchase;
            Log.Info("[PurchaseSystem] InitVKPurchaseControllerEvents PurchaseSuccessfull PurchaseId:" + current?.PurchaseId + "\n Item: " + current?.Item);
            TrackCurrentPurchase();
        };
    }

    private void InitOkPurchaseControllerEvents(OkPurchaseController controller)
    {
        controller.PurchaseFailed += OnSocialPurchaseFailed;
        controller.PurchaseSuccessfull += TrackCurrentPurchase;
    }

    private void TrackCurrentPurchase()
    {
        if (CurrPurchase is { } current)
        {
            TrackPurchase(new PurchaseData(current.PurchaseId, current.Item));
        }
    }

    private void OnSocialPurchaseFailed(ShopPosition position, string reason)
    {
        WritePurchaseLog("OnPurchaseFailed: reason: " + reason);
        HandleStoreFailure(position, reason);
    }

    private void DisposeController()
    {
        _controller?.Dispose();
        _controller = null;
        _purchaseController = null;
        _openPurchase = null;
    }

    private void PurchaseRestore() => LogController.Instance?.SendLogs(LoggerType.Purchase, TrackLogType.PurchaseRestore);

    private void OnInitializeFailed(string reason)
    {
        WritePurchaseLog("OnInitializeFailed: error: " + reason);
        Log.Warning("[PurchaseSystem] The store failed to start: " + reason);
        InitializedFailed?.Invoke();
    }

    // Approval may take days: the purchase stops being open, and the store hands it over once approved.
    private void OnDeferred(StorePurchase purchase)
    {
        if (_openPurchase?.PurchaseId == purchase.ProductId)
        {
            _openPurchase = null;
        }

        WritePurchaseLog("OnDeferred: item.transactionID: " + purchase.TransactionId);
        Log.Info("[PurchaseSystem] Purchase deferred: " + purchase.ProductId + ", transaction " + purchase.TransactionId);
        PurchaseDeferred?.Invoke(new PurchaseData(purchase.ProductId, PurchaseData.Consumable, purchase.TransactionId));
    }

    private void OnStorePurchaseFailed(StoreProduct product, StoreFailureReason reason) =>
        HandleStoreFailure(PositionOf(product.Id), reason.ToString());

    private void HandleStoreFailure(ShopPosition position, string reason)
    {
        _openPurchase = null;
        var cancelled = reason.ToLowerInvariant().Contains(PurchaseStatus.ReasonUserCancelled, StringComparison.Ordinal);
        if (cancelled)
        {
            DeletePurchaseLog();
        }
        else
        {
            WritePurchaseLog("OnPurchaseFailed: productId: " + position.PurchaseId);
            WritePurchaseLog("OnPurchaseFailed: reason: " + reason);
        }

        LogController.Instance?.SendLogs(LoggerType.Purchase, TrackLogType.PurchaseFailed);
        var data = new PurchaseFailedData(position.PurchaseId, reason);
        if (!cancelled)
        {
            WritePurchaseLog("HandlePurchaseFailed: purchaseFailedData.ProductId: " + data.ProductId);
            WritePurchaseLog("HandlePurchaseFailed: purchaseFailedData.Reason: " + data.Reason);
        }

        Log.Info("[PurchaseSystem] Purchase failed: " + data.ProductId + ", " + data.Reason);
        PurchaseFailureReported?.Invoke(data);
        PurchaseFailed?.Invoke(position);
    }

    private void OnPurchaseValidated(StorePurchase purchase)
    {
        var position = PositionOf(purchase.ProductId);
        ValidatedPurchase = position;
        if (_openPurchase?.PurchaseId == purchase.ProductId)
        {
            _openPurchase = null;
        }

        Log.Info("[PurchaseSystem] Purchase validated: " + purchase.ProductId + ", transaction " + purchase.TransactionId);
        PurchaseValidated?.Invoke(position);
    }

    private void OnPurchaseValidationError(StorePurchase purchase)
    {
        var position = PositionOf(purchase.ProductId);
        if (_openPurchase?.PurchaseId == purchase.ProductId)
        {
            _openPurchase = null;
        }

        Log.Warning("[PurchaseSystem] Purchase not validated: " + purchase.ProductId + ", transaction " + purchase.TransactionId);
        PurchaseValidationError?.Invoke(position);
        PurchaseFailed?.Invoke(position);
    }

    private void OnPurchaseSuccessfull(StorePurchase purchase) => TrackPurchase(new PurchaseData(purchase.ProductId, PurchaseData.Consumable, purchase.TransactionId));

    // Analytics get the showcase's price of the product; a product the showcase does not list is not tracked.
    private static void TrackPurchase(PurchaseData purchase)
    {
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = (items?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (items![i].GetPurchaseId() == purchase.StoreId)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "[PurchaseSystem] Purchase complete: {0}, {1:0.00} USD", purchase.StoreId, items[i].price / 100f));
                PurchaseCompleted?.Invoke(new ShopPosition(items[i]), purchase);
                return;
            }
        }
    }

    // The position the store names: the one being bought, else the stored one, else the showcase's own.
    private ShopPosition PositionOf(string productId)
    {
        if (_openPurchase?.PurchaseId == productId)
        {
            return _openPurchase;
        }

        if (CurrPurchase is { } current && current.PurchaseId == productId)
        {
            return current;
        }

        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = (items?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (items![i].GetPurchaseId() == productId)
            {
                return new ShopPosition(items[i]);
            }
        }

        return new ShopPosition { PurchaseId = productId ?? string.Empty };
    }
}
