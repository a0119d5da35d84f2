using R3;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Cells;
using SlotClient.Game.Shop.Showcase;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The cached shop: a coins tab and two booster tabs whose cells sell the showcase's positions. Made once, then only
/// switched on and off, so each opening runs its steps again on the same object. While it is open it holds the global
/// queue; a purchase started in it runs through the purchase system, and the shop closes when the purchase ends.
/// </summary>
public sealed class ShopPopup : Popup<ShopPopup>, IDragHandler
{
    /// <summary>One drag event must move further than this horizontally to turn the tab.</summary>
    public const float MinSwipeLength = 75f;

    /// <summary>After a swipe, further drags are ignored this long, so one gesture turns one tab.</summary>
    public const float SwipePauseSeconds = 0.75f;

    /// <summary>The coins tab.</summary>
    public const int CoinsTab = 0;

    /// <summary>The first booster tab.</summary>
    public const int BoostersTab = 1;

    /// <summary>The second booster tab.</summary>
    public const int BoostersAdditionalTab = 2;

    private readonly Action _initFailed;
    private readonly Action _premiumTabClick;
    private readonly Action _allowSwipe;
    private readonly OfferShowVerifier _offerShowVerifier = new();
    private IDisposable? _sceneSubscription;
    private bool _canSwipe = true;
    private PurchaseSystem? _purchases;
    private WaitingForInterruptGameEvent? _waitingEvent;
    private int _activeTab;
    private int _shownTab = -1;
    private bool _hiding;
    private bool _started;

    public ShopPopup()
    {
        _initFailed = OnInitializedFailed;
        _premiumTabClick = PremiumTabClick;
        _allowSwipe = () => _canSwipe = true;
    }

    /// <summary>The shop is being enabled; raised before the cells are filled, so event skins act first.</summary>
    public static event Action<ShopPopup>? Opened;

    /// <summary>The shop was switched off.</summary>
    public static event Action<ShopPopup>? Closed;

    public static event Action<ShopPopup>? CoinsTabOpened;

    public static event Action<ShopPopup>? BoostersTabOpened;

    /// <summary>The shop has completed hiding.</summary>
    public static event Action? ShopHidden;

    /// <summary>True from <see cref="OpenShop"/> until the shop completes hiding; the dim layer stays on meanwhile.</summary>
    public static bool ShopIsActive { get; set; }

    /// <summary>The shop's default header, on when no running event supplies its own.</summary>
    public GameObject? EventCommon { get; set; }

    /// <summary>A running event's header, set by its shop skin; destroyed when the shop is switched off.</summary>
    public GameObject? EventCustom { get; set; }

    /// <summary>The contents of the coins tab and of the two booster tabs.</summary>
    public GameObject?[] TabPages { get; } = new GameObject?[3];

    public Button? CoinsButton { get; set; }

    public Button? BoostersButton { get; set; }

    public Button? BoostersAdditionalButton { get; set; }

    /// <summary>The booster tabs with the multipliers they show.</summary>
    public List<BoosterPageContainer> BoosterPageList { get; } = [];

    public Text? UserLevelLabel { get; set; }

    public ShopPopupShowcase? Showcase { get; set; }

    public AudioClip? OpenSound { get; set; } = PlaceholderSound.Clip("ShopOpenChime");

    public AudioClip? SlideSound { get; set; } = PlaceholderSound.Clip("ShopTabSlide");

    /// <summary>The tab in view, for the event skins (0 coins, 1 and 2 the booster tabs).</summary>
    public int GetActiveTab() => _activeTab;

    public ShopPopupShowcase? GetShopPopupShowcase() => Showcase;

    /// <summary>Shows the cached shop on a tab (0 coins, 2 to 20 the booster tab of that multiplier), building it the first time.</summary>
    public static void OpenShop(int tab)
    {
        Log.Info("[ShopPopup] Shop opened, tab " + tab.ToString(CultureInfo.InvariantCulture));
        EnsureCached();
        ShopIsActive = true;
        PopupsManager.ShowCachedPopup<ShopPopup>(tab, false);
    }

    /// <summary>Builds the shop on the cached popup layer unless it is there.</summary>
    public static void EnsureCached()
    {
        var canvas = CachedPopupCanvas.Instance;
        if (canvas is null || Instance is not null)
        {
            return;
        }

        var template = Resources.LoadTemplate(PopupsManager.Path + nameof(ShopPopup));
        if (template is null)
        {
            ShopPopupTemplate.Register(EngineRuntime.Current.Resources);
            template = Resources.LoadTemplate(PopupsManager.Path + nameof(ShopPopup))!;
        }

        var popup = template.Instantiate(canvas.Transform);
        popup.SetActive(false);
        canvas.CachedPopups ??= [];
        canvas.CachedPopups.Add(popup);
    }

    /// <summary>Brings a tab into view, as its button does.</summary>
    public void ShowTab(int tab)
    {
        if (tab is < CoinsTab or > BoostersAdditionalTab)
        {
            return;
        }

        for (var i = 0; i < TabPages.Length; i++)
        {
            TabPages[i]?.SetActive(i == tab);
        }

        var first = _shownTab < 0;
        _shownTab = tab;
        _activeTab = tab;
        if (tab == CoinsTab)
        {
            CoinsTabOpened?.Invoke(this);
            if (Showcase is { } showcase)
            {
                if (!first && showcase.IsCoinLabelsActivated)
                {
                    showcase.ActivatePostTriggerAnimation();
                }
                else
                {
                    showcase.ActivateLabelsAnimations();
                }
            }
        }
        else
        {
            BoostersTabOpened?.Invoke(this);
        }
    }

    /// <summary>The tab an opening asks for: 0 the coins, a booster multiplier its booster tab, anything else none.</summary>
    public int TabFor(int input)
    {
        if (input == CoinsTab)
        {
            return CoinsTab;
        }

        if (input is < 2 or > 20)
        {
            return -1;
        }

        for (var i = 0; i < BoosterPageList.Count; i++)
        {
            if (BoosterPageList[i].ContainsBoosterIndex(input))
            {
                return BoosterPageList[i].GetPageIndex() != 1 ? BoostersAdditionalTab : BoostersTab;
            }
        }

        return BoostersTab;
    }

    /// <summary>A quick horizontal drag turns to the neighbouring tab: a drag to the right the one on the left.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var moved = eventData.Delta.X;
        if (Math.Abs(moved) <= MinSwipeLength || !_canSwipe)
        {
            return;
        }

        _canSwipe = false;
        var tab = moved > 0f ? _activeTab - 1 : _activeTab + 1;
        if (tab is >= CoinsTab and <= BoostersAdditionalTab)
        {
            ShowTab(tab);
        }

        PlaySlideSound();
        Tween.DelayedCall(SwipePauseSeconds, _allowSwipe, this);
    }

    /// <summary>Closes the shop; a coins offer may follow once per scene, after its spins since it last did.</summary>
    public override void CloseButtonClick()
    {
        base.CloseButtonClick();

        // The verifier opens the shop when no coins offer runs; after a close that would bring back what was just closed.
        if (_offerShowVerifier.IsAvailable() && OfferSystem.Instance?.IsExistCoinsOffer() == true)
        {
            _offerShowVerifier.Show();
        }
    }

    public override void HideObject()
    {
        if (_hiding)
        {
            return;
        }

        _hiding = true;
        OnHide();
        PlayHideSound();

        // No hide animation is waited for: the cached shop goes at once.
        CompleteHide();
    }

    /// <summary>The premium-status cell: the shop closes and the status table follows.</summary>
    public void PremiumTabClick()
    {
        HideObject();
        PopupsManager.ShowPopup<PremiumStatusPopup>(null, addToQueue: true, addAfterCurrent: true);
    }

    protected override void PlayShowSound() => CommonSoundController.Instance?.PlayClip(OpenSound, 1f, PopupSoundMaxVolume);

    protected override void CompleteHide()
    {
        ShopIsActive = false;
        PopupsManager.HideCachedPopup<ShopPopup>();
        PopupsCanvas.RaiseHidePopup();
        ShopHidden?.Invoke();
    }

    protected override void Start()
    {
        base.Start();
        _started = true;
        CoinsButton?.OnClick.AddListener(() => SlideTo(CoinsTab));
        BoostersButton?.OnClick.AddListener(() => SlideTo(BoostersTab));
        BoostersAdditionalButton?.OnClick.AddListener(() => SlideTo(BoostersAdditionalTab));
        if (ModelContainer.Instance is { } models)
        {
            _sceneSubscription = models.Scene.CurrentScene.Subscribe(_offerShowVerifier, static (_, verifier) => verifier.Reset());
        }

        ShopStatusPosition.OnStatusClicked -= _premiumTabClick;
        ShopStatusPosition.OnStatusClicked += _premiumTabClick;
        Opening();
    }

    // Made switched on and at once off again: only a showing after the first start counts here.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_started)
        {
            ShowObject();
            Opening();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
        if (EventCustom is not null)
        {
            Destroy(EventCustom);
            EventCustom = null;
        }

        Closed?.Invoke(this);
        _waitingEvent?.FinishEvent();
        _waitingEvent = null;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        ShopStatusPosition.OnStatusClicked -= _premiumTabClick;
        CoinsButton?.OnClick.RemoveAllListeners();
        BoostersButton?.OnClick.RemoveAllListeners();
        BoostersAdditionalButton?.OnClick.RemoveAllListeners();
        _sceneSubscription?.Dispose();
        _sceneSubscription = null;
        _offerShowVerifier.Drop();
        ShopIsActive = false;
        _waitingEvent?.FinishEvent();
        base.OnDestroy();
    }

    private void Opening()
    {
        _hiding = false;
        _shownTab = -1;
        ShopIsActive = true;
        Opened?.Invoke(this);

        // Later popups and notifications of the global queue wait while the shop is open.
        _waitingEvent?.FinishEvent();
        _waitingEvent = new WaitingForInterruptGameEvent();
        GameEventsSystem.AddEvent(_waitingEvent, afterCurrent: true);

        Subscribe();
        if (BottomPanelGui.Instance?.BoosterPanel is { } boosters && boosters.GetActive())
        {
            boosters.Close();
        }

        EventCommon?.SetActive(EventCustom is null);
        Showcase?.FillShopPositions();
        if (UserLevelLabel is not null)
        {
            UserLevelLabel.Value = PopupTexts.Format(nameof(ShopPopup), "Level", "Level {0}", ModelContainer.Instance?.User.Level.Value ?? 0);
        }

        if (InputData is int input)
        {
            var tab = TabFor(input);
            if (tab >= 0)
            {
                ShowTab(tab);
            }
            else
            {
                _activeTab = BoostersTab;
            }
        }

        if (_shownTab < 0)
        {
            ShowTab(CoinsTab);
        }
    }

    private void SlideTo(int tab)
    {
        ShowTab(tab);
        PlaySlideSound();
    }

    private void PlaySlideSound() => CommonSoundController.Instance?.PlayClip(SlideSound, 1f, PopupSoundMaxVolume);

    private void Subscribe()
    {
        Unsubscribe();
        _purchases = PurchaseSystem.Instance;
        if (_purchases is null)
        {
            Log.Error("[ShopPopup] Shop popup didn't find purchase system instance");
            return;
        }

        _purchases.PurchaseFailed += OnPurchaseFailed;
        _purchases.InitializedFailed += _initFailed;
        _purchases.PurchaseValidated += OnPurchaseValidated;
        _purchases.PurchaseValidationError += OnPurchaseValidationError;
    }

    private void Unsubscribe()
    {
        if (_purchases is not null)
        {
            _purchases.PurchaseFailed -= OnPurchaseFailed;
            _purchases.InitializedFailed -= _initFailed;
            _purchases.PurchaseValidated -= OnPurchaseValidated;
            _purchases.PurchaseValidationError -= OnPurchaseValidationError;
            _purchases = null;
        }
    }

    private void OnPurchaseFailed(ShopPosition position) => HideObject();

    private void OnInitializedFailed()
    {
        Log.Error("[ShopPopup] initFailed, auth failure");
        HideObject();
    }

    private void OnPurchaseValidationError(ShopPosition position)
    {
        Log.Error("[ShopPopup] PurchaseFailed");
        HideObject();
    }

    private void OnPurchaseValidated(ShopPosition position)
    {
        HideObject();
        if (ModelContainer.Instance?.User is { } user && user.Balance.Value != user.CachedBalance.Value)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, 1f, 2f, Ease.Linear);
        }

        BoostPanelGui.Instance?.SetBoosterCounters();
        PremiumStatusUpHelper.ShowPopup();
    }
}
