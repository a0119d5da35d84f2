using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels.Boost;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>
/// The top bar's rotating offer strip: what the active offer holds (or, without one, the shop's coin packs), one
/// entry every 5 s with its price; a tap buys the shown position.
/// </summary>
public sealed class OfferPanel : Component
{
    public const string DigitsFormat = "{0:0.00}";
    public const float IterationDuration = 5f;

    /// <summary>An offer with at most this many seconds left (under four hours) shows its time as an entry.</summary>
    public const int MaxTimeLeftForTimeEntry = 14_399;

    private static readonly int PositionChangeHash = Animator.StringToHash("PositionChange");
    private static readonly int PriceChangeHash = Animator.StringToHash("PriceChange");

    private readonly List<OfferPanelEntry> _valueList = [];
    private readonly Action<Offer> _onChangeOffer;
    private readonly Action<int> _onTimeLeft;
    private readonly Action<PointerEventData> _click;
    private readonly Action<ShopPosition> _purchaseSuccessful;
    private readonly Action<ShopPosition> _purchaseFailed;
    private readonly SwitchObject?[] _switchObjectList = new SwitchObject?[2];
    private readonly WaitForSeconds _wait = new(IterationDuration);

    // Prices of one pass repeat at every pass; each is written out once, when the strip is filled.
    private readonly Dictionary<decimal, string> _priceTexts = [];
    private IDisposable? _offerSubscription;
    private IDisposable? _timeLeftSubscription;
    private Routine? _rotation;
    private Animator? _animator;
    private int _nextSwitchObjectIndex;
    private decimal _currentPrice;
    private bool _firstPass;
    private PurchaseSystem? _purchases;

    public OfferPanel()
    {
        _onChangeOffer = OnChangeOffer;
        _onTimeLeft = ChangeOfferTimerCountdown;
        _click = PanelClick;
        _purchaseSuccessful = _ => PurchaseSuccessful();
        _purchaseFailed = _ => PurchaseUnsubscribe();
    }

    /// <summary>Raised after a full pass over the entries while a coins offer exists.</summary>
    public event Action? IterationFinished;

    /// <summary>Raised when the shown offer ran out; the offer list should be fetched again.</summary>
    public event Action? OfferExpired;

    /// <summary>Raised with the position the player tapped.</summary>
    public event Action<Contracts.Shop.ShowcaseItem>? PositionClicked;

    /// <summary>Raised when any offer panel is tapped, with the position on its front card.</summary>
    public static event Action<Contracts.Shop.ShowcaseItem>? Clicked;

    public Text? PriceTextField { get; set; }

    public ButtonController? Button { get; set; }

    public ButtonController? PlusButton { get; set; }

    /// <summary>The object holding the cards; hidden while there is nothing to show.</summary>
    public GameObject? Cards { get; set; }

    /// <summary>The entries of one pass, in order.</summary>
    public IReadOnlyList<OfferPanelEntry> Entries => _valueList;

    /// <summary>The card in front.</summary>
    public SwitchObject? FrontCard => _switchObjectList[(_nextSwitchObjectIndex + 1) % 2];

    public void SetCards(SwitchObject first, SwitchObject second)
    {
        _switchObjectList[0] = first;
        _switchObjectList[1] = second;
    }

    /// <summary>Rebuilds the entries from the active offer, else from the shop, and starts the rotation over.</summary>
    public void FillPanel()
    {
        _valueList.Clear();
        _priceTexts.Clear();
        _switchObjectList[0]?.ClearTexts();
        _switchObjectList[1]?.ClearTexts();
        FillFromOffer();
        if (_valueList.Count == 0)
        {
            FillFromShop();
        }

        StopRoutine(_rotation);
        _rotation = null;
        Cards?.SetActive(_valueList.Count > 0);
        if (_valueList.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _valueList.Count; i++)
        {
            var entry = _valueList[i];
            _switchObjectList[0]?.Prepare(entry);
            _switchObjectList[1]?.Prepare(entry);
            _currentPrice = entry.Item.price;
            _ = PriceText();
        }

        var front = _switchObjectList[(_nextSwitchObjectIndex + 1) % 2];
        front?.Init(_valueList[0]);
        _switchObjectList[_nextSwitchObjectIndex]?.GameObject.SetActive(false);
        front?.GameObject.SetActive(true);
        _currentPrice = _valueList[0].Item.price;
        SetPriceText();
        _firstPass = true;
        if (GameObject.ActiveInHierarchy)
        {
            _rotation = StartRoutine(Rotate());
        }
    }

    /// <summary>Adds the active offer's entries; the listener on its time left is the only one, replaced at each refill.</summary>
    public void FillFromOffer()
    {
        // One listener per panel: each refill drops the previous one first, so listeners never pile up.
        _timeLeftSubscription?.Dispose();
        _timeLeftSubscription = null;
        var offer = OfferSystem.Instance?.ActiveOffer.Value;
        if (offer is null || offer.ItemList.Count == 0)
        {
            return;
        }

        for (var i = 0; i < offer.ItemList.Count; i++)
        {
            var item = offer.ItemList[i];
            var position = new ShopPosition(item);
            if (item.totalCount > 0)
            {
                AddValueToList(item, position, ValueState.Coins);
            }

            if (item.boosterList is { Count: > 0 })
            {
                AddValueToList(item, position, ValueState.Boosters);
            }

            if (item.extraPercent > 0)
            {
                AddValueToList(item, position, ValueState.Persent);
            }

            if (offer.TimeLeft.Value is >= 1 and <= MaxTimeLeftForTimeEntry)
            {
                AddValueToList(item, position, ValueState.Time);
            }
        }

        _timeLeftSubscription = offer.TimeLeft.Subscribe(_onTimeLeft);
    }

    /// <summary>Adds the shop's coin packs: percent, then coins, per pack.</summary>
    public void FillFromShop()
    {
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        if (items is null)
        {
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.item != "coins")
            {
                continue;
            }

            var position = new ShopPosition(item);
            if (item.extraPercent > 0)
            {
                AddValueToList(item, position, ValueState.Persent);
            }

            if (item.totalCount > 0)
            {
                AddValueToList(item, position, ValueState.Coins);
            }
        }
    }

    /// <summary>Adds one entry of a showcase item; its position is made once per item and shared by the item's entries.</summary>
    public void AddValueToList(Contracts.Shop.ShowcaseItem item, ShopPosition position, ValueState state) =>
        _valueList.Add(new OfferPanelEntry(item, state, position));

    /// <summary>The store's price changed: the shown price is written again.</summary>
    public void PriceUpdate() => SetPriceText();

    /// <summary>The price label's text changed: the shown price is written again.</summary>
    public void OnPriceTextChanged(string text) => SetPriceText();

    /// <summary>Writes the price in cents as units with two decimals.</summary>
    public void SetPriceText() => PriceTextField?.SetText(PriceText());

    public void OnChangeOffer(Offer offer) => FillPanel();

    /// <summary>The offer's time ran out: a new offer list is due.</summary>
    public void ChangeOfferTimerCountdown(int timeLeft)
    {
        if (timeLeft == 0)
        {
            OfferExpired?.Invoke();
        }
    }

    /// <summary>A tap buys the position on the front card and follows that purchase to its end.</summary>
    public void PanelClick(PointerEventData? data)
    {
        if (FrontCard?.Entry is not { } entry)
        {
            return;
        }

        PositionClicked?.Invoke(entry.Item);

        // Listening starts before the purchase does: a store that cannot sell fails it at once, and a listener
        // added after that would wait for some later, unrelated purchase.
        PurchaseUnsubscribe();
        if (PurchaseSystem.Instance is { } purchases)
        {
            _purchases = purchases;
            purchases.PurchaseValidated += _purchaseSuccessful;
            purchases.PurchaseFailed += _purchaseFailed;
        }

        PurchaseSystem.Buy(entry.Position);
        Clicked?.Invoke(entry.Item);
    }

    /// <summary>The bought position was credited: the balance rolls to the server's, the booster counts and a status rise show.</summary>
    public void PurchaseSuccessful()
    {
        if (ModelContainer.Instance?.User is { } user && user.Balance.Value != user.CachedBalance.Value)
        {
            BalanceService.GetOrCreate().AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, 1f, 2f, Ease.Linear);
        }

        BoostPanelGui.Instance?.SetBoosterCounters();
        PremiumStatusUpHelper.ShowPopup();
        PurchaseUnsubscribe();
    }

    /// <summary>Stops following the purchase; a failed one ends here, the purchase system shows its own failure.</summary>
    public void PurchaseUnsubscribe()
    {
        if (_purchases is { } purchases)
        {
            purchases.PurchaseValidated -= _purchaseSuccessful;
            purchases.PurchaseFailed -= _purchaseFailed;
            _purchases = null;
        }
    }

    protected override void Start()
    {
        if (Button is not null)
        {
            Button.PointerClick += _click;
        }

        if (PlusButton is not null)
        {
            PlusButton.PointerClick += _click;
        }

        // The current offer arrives at once and fills the strip.
        _offerSubscription = OfferSystem.Instance?.ActiveOffer.Subscribe(_onChangeOffer);
        if (_offerSubscription is null)
        {
            FillPanel();
        }
    }

    protected override void OnEnable()
    {
        _nextSwitchObjectIndex = (_nextSwitchObjectIndex + 1) % 2;
        if (_offerSubscription is not null)
        {
            FillPanel();
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(_rotation);
        _rotation = null;
    }

    protected override void OnDestroy()
    {
        if (Button is not null)
        {
            Button.PointerClick -= _click;
        }

        if (PlusButton is not null)
        {
            PlusButton.PointerClick -= _click;
        }

        _offerSubscription?.Dispose();
        _timeLeftSubscription?.Dispose();
        PurchaseUnsubscribe();
    }

    private string PriceText()
    {
        if (!_priceTexts.TryGetValue(_currentPrice, out var text))
        {
            text = string.Format(CultureInfo.CurrentCulture, DigitsFormat, _currentPrice / 100m);
            _priceTexts[_currentPrice] = text;
        }

        return text;
    }

    private IEnumerator Rotate()
    {
        var i = 0;
        var count = _valueList.Count;
        while (true)
        {
            if (i >= count)
            {
                if (OfferSystem.Instance?.ActiveOffer.Value is { } offer && offer is not EmptyOffer && OfferSystem.IsCoinsOffer(offer.Type))
                {
                    _rotation = null;
                    IterationFinished?.Invoke();
                    yield break;
                }

                i = 0;
                count = _valueList.Count;
                if (count == 0)
                {
                    yield break;
                }
            }

            if (_firstPass)
            {
                _firstPass = false;
            }
            else
            {
                var entry = _valueList[i];
                var animator = _animator ??= GetComponent<Animator>();
                if (entry.Item.price != _currentPrice)
                {
                    _currentPrice = entry.Item.price;
                    SetPriceText();
                    animator?.SetTrigger(PriceChangeHash);
                }

                var card = _switchObjectList[_nextSwitchObjectIndex];
                card?.Init(entry);
                card?.GameObject.SetActive(true);
                _nextSwitchObjectIndex = (_nextSwitchObjectIndex + 1) % 2;
                _switchObjectList[_nextSwitchObjectIndex]?.GameObject.SetActive(false);
                animator?.SetTrigger(PositionChangeHash);
            }

            yield return _wait;
            i++;
        }
    }
}
