using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// Links the purchase system to what the player sees: the busy overlay while a purchase runs, then the success popup or
/// the failure popup, each queued right after the current event. A purchase the store hands back at start-up is
/// validated while the log-in runs; its success popup waits until a scene other than the login is up. Lives for the
/// whole run.
/// </summary>
public sealed class PurchaseProcessesObservable : Singleton<PurchaseProcessesObservable>
{
    private readonly Action<PurchaseSystem> _bind;
    private PurchaseSystem? _purchases;
    private bool _successWaiting;
    private bool _failureWaiting;

    public PurchaseProcessesObservable()
    {
        _bind = Bind;
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>Takes the overlay down and queues the failure popup.</summary>
    public static void ShowPurchaseFailedMessage()
    {
        GreenPreloader.HideGreenPreloader();
        PopupsManager.ShowPopup<PurchaseFailedPopup>(null, addToQueue: true, addAfterCurrent: true);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        PurchaseSystem.Initialized -= _bind;
        PurchaseSystem.Initialized += _bind;
        if (PurchaseSystem.Instance is { } system)
        {
            Bind(system);
        }
    }

    protected override void RemoveEvents()
    {
        PurchaseSystem.Initialized -= _bind;
        Unbind();
        base.RemoveEvents();
    }

    private static void OnInitializing() => GreenPreloader.ShowGreenPreloader();

    private static void OnDeferred(PurchaseData purchase) => GreenPreloader.HideGreenPreloader();

    private static bool CanShowPopups() =>
        !LoadLevelSystem.IsLoadingActive && PopupsCanvas.Instance is not null && SceneHooks.CurrentScene?.Invoke() is { Length: > 0 } scene && scene != SceneName.LoginPage;

    private static void ShowSuccess() => PopupsManager.ShowPopup<PurchaseSuccesfullPopup>(null, addToQueue: true, addAfterCurrent: true);

    protected override void Update()
    {
        base.Update();
        if ((_successWaiting || _failureWaiting) && CanShowPopups())
        {
            if (_successWaiting)
            {
                ShowSuccess();
            }

            if (_failureWaiting)
            {
                ShowPurchaseFailedMessage();
            }

            _successWaiting = false;
            _failureWaiting = false;
        }
    }

    // A refused receipt raises the validation error and then the failure; the failure alone shows the popup.
    private void OnFailed(ShopPosition position)
    {
        GreenPreloader.HideGreenPreloader();
        if (CanShowPopups())
        {
            ShowPurchaseFailedMessage();
        }
        else
        {
            _failureWaiting = true;
        }
    }

    private void OnValidated(ShopPosition position)
    {
        GreenPreloader.HideGreenPreloader();
        if (CanShowPopups())
        {
            ShowSuccess();
        }
        else
        {
            _successWaiting = true;
        }
    }

    private void Bind(PurchaseSystem system)
    {
        if (ReferenceEquals(_purchases, system))
        {
            return;
        }

        Unbind();
        _purchases = system;
        system.PurcahseInalizing += OnInitializing;
        system.PurchaseValidated += OnValidated;
        system.PurchaseFailed += OnFailed;
        system.PurchaseDeferred += OnDeferred;
    }

    private void Unbind()
    {
        if (_purchases is { } system)
        {
            system.PurcahseInalizing -= OnInitializing;
            system.PurchaseValidated -= OnValidated;
            system.PurchaseFailed -= OnFailed;
            system.PurchaseDeferred -= OnDeferred;
            _purchases = null;
        }
    }
}
