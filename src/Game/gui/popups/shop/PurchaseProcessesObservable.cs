using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// Links the purchase system to what the player sees: the busy overlay while a purchase runs, then the success popup or
/// the failure popup, each queued right after the current event. Lives for the whole run.
/// </summary>
public sealed class PurchaseProcessesObservable : Singleton<PurchaseProcessesObservable>
{
    private readonly Action<PurchaseSystem> _bind;
    private PurchaseSystem? _purchases;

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

    // A refused receipt raises the validation error and then the failure; the failure alone shows the popup.
    private static void OnFailed(ShopPosition position) => ShowPurchaseFailedMessage();

    private static void OnValidated(ShopPosition position)
    {
        GreenPreloader.HideGreenPreloader();
        PopupsManager.ShowPopup<PurchaseSuccesfullPopup>(null, addToQueue: true, addAfterCurrent: true);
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
    }

    private void Unbind()
    {
        if (_purchases is { } system)
        {
            system.PurcahseInalizing -= OnInitializing;
            system.PurchaseValidated -= OnValidated;
            system.PurchaseFailed -= OnFailed;
            _purchases = null;
        }
    }
}
