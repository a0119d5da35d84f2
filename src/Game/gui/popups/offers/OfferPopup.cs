using R3;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>
/// Base of the offer popups: shows the offer the offer system opened last, one tab per sale item, its countdown
/// while fewer than twelve hours are left, and closes itself when the offer runs out.
/// </summary>
public abstract class OfferPopup<T> : PurchasePopup<T>
    where T : OfferPopup<T>
{
    private readonly Action<int> _onTimeLeft;
    private IDisposable? _timeLeftSubscription;
    private Offer? _offer;

    protected OfferPopup()
    {
        _onTimeLeft = OnTimeLeft;
    }

    public GameObject? OfferTimerRoot { get; set; }

    public Text? OfferTimer { get; set; }

    /// <summary>One entry per sale item, in item order.</summary>
    public List<OfferTab> OfferTabs { get; } = [];

    /// <summary>The offer shown, null before the start.</summary>
    public Offer? ShownOffer => _offer;

    public virtual void SetActiveTimer(bool isActive) => OfferTimerRoot?.SetActive(isActive);

    public override void CloseButtonClick()
    {
        base.CloseButtonClick();
        GameActions.RaiseOfferClosed();
    }

    protected override void Start()
    {
        base.Start();
        try
        {
            _offer = OfferSystem.Instance?.CurrentOpenedOffer;
            var items = _offer?.ItemList;
            for (var i = 0; items is not null && OfferTabs.Count > 0 && i < items.Count; i++)
            {
                // More items than tabs fails here on purpose: whatever was filled stays, the rest of the start goes on.
                OfferTabs[i].FillOfferTab(items[i]);
            }
        }
        catch (Exception e) when (e is ArgumentException or NullReferenceException)
        {
            Log.Error("[" + typeof(T).Name + "] Error filling offer information: " + e.Message);
        }

        SubscribePurchaseSystem();
        if (OfferSystem.Instance?.CurrentOpenedOffer is { } offer)
        {
            _offer = offer;
            SetActiveTimer(offer.ShowTimer && offer.TimeLeft.Value / 3600.0 < Offer.MaxHoursToShowTimer);
            _timeLeftSubscription?.Dispose();
            _timeLeftSubscription = offer.TimeLeft.Subscribe(_onTimeLeft);
        }
    }

    protected override void OnDestroy()
    {
        _timeLeftSubscription?.Dispose();
        _timeLeftSubscription = null;
        UnsubscribePurchaseSystem();
        base.OnDestroy();
    }

    private void OnTimeLeft(int timeLeft)
    {
        if (timeLeft < 1 && !IsClosing)
        {
            HideObject();
        }

        if (OfferTimer is not null && _offer is not null)
        {
            OfferTimer.Value = _offer.GetTimeLeft();
        }
    }
}
