using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>
/// A popup that sells: it closes on every outcome of a purchase it started and, on a validated one, lets the shown
/// balance catch up with the server's. The player-facing failure popups belong to the purchase system.
/// </summary>
public abstract class PurchasePopup<T> : Popup<T>
    where T : PurchasePopup<T>
{
    private readonly Action<ShopPosition> _completed;
    private readonly Action<ShopPosition> _failed;
    private readonly Action _initFailed;
    private readonly Action<ShopPosition> _error;

    protected PurchasePopup()
    {
        _completed = _ => OnCompleted();
        _failed = _ => Failed();
        _initFailed = InitFailed;
        _error = _ => OnError();
    }

    /// <summary>A validated purchase: the popup closes and the balance rolls to the server's figure.</summary>
    public virtual void OnCompleted()
    {
        HideObject();
        Log.Info("[" + typeof(T).Name + "] Adding PurchaseSuccesfullPopup");
        if (ModelContainer.Instance?.User is { } user && user.Balance.Value != user.CachedBalance.Value)
        {
            BalanceService.GetOrCreate().AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, 1f, 2f, Ease.Linear);
        }

        BoostPanelGui.Instance?.SetBoosterCounters();
        PremiumStatusUpHelper.ShowPopup();
    }

    public void Failed() => HideObject();

    public void InitFailed()
    {
        Log.Error("[" + typeof(T).Name + "] initFailed, auth failure");
        HideObject();
    }

    public void OnError()
    {
        Log.Error("[" + typeof(T).Name + "] PurchaseFailed");
        HideObject();
    }

    /// <summary>Attaches the handlers once, however often it is called.</summary>
    protected void SubscribePurchaseSystem()
    {
        if (PurchaseSystem.Instance is not { } system)
        {
            return;
        }

        UnsubscribePurchaseSystem();
        system.PurchaseValidated += _completed;
        system.PurchaseFailed += _failed;
        system.InitializedFailed += _initFailed;
        system.PurchaseValidationError += _error;
    }

    protected void UnsubscribePurchaseSystem()
    {
        if (PurchaseSystem.Instance is not { } system)
        {
            return;
        }

        system.PurchaseValidated -= _completed;
        system.PurchaseFailed -= _failed;
        system.InitializedFailed -= _initFailed;
        system.PurchaseValidationError -= _error;
    }
}
