using R3;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.OfferStrip;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The top bar of the lobby and every slot: balance, shop, level and experience bar, menu and offers.</summary>
public sealed class TopPanelGui : GUI<TopPanelGui>
{
    /// <summary>Seconds an offer must have left for its button to show.</summary>
    public const int OfferExistMinimumTime = 10;

    private static readonly int SkipId = Animator.StringToHash("Skip");

    private readonly Action<PointerEventData> _shopClick;
    private readonly Action<PointerEventData> _menuClick;
    private readonly Action<PointerEventData> _hintClick;
    private readonly Action<PointerEventData> _premiumClick;
    private readonly Action<PremiumInfo> _updatePremiumCard;
    private readonly Action<long> _setBalance;
    private readonly Action<int> _setLevel;
    private readonly Action<long> _addPoints;
    private readonly CompositeDisposable _subscriptions = [];
    private readonly Action<Offer> _onChangeOffer;
    private readonly Action<int> _onOfferTime;
    private readonly Action _onIterationFinished;
    private readonly Action _disableOfferButton;
    private readonly Action<PointerEventData> _offerClick;
    private readonly Action _closeMenu;
    private IDisposable? _offerTimeSubscription;
    private bool _showingOfferButton;

    public TopPanelGui()
    {
        _shopClick = _ => ShopButtonClick();
        _menuClick = _ => MenuButtonClick();
        _hintClick = _ => HintButtonClick();
        _premiumClick = _ => PremiumCardButtonClick();
        _updatePremiumCard = UpdatePremiumCard;
        _setBalance = SetBalance;
        _setLevel = SetLevel;
        _addPoints = AddPoints;
        _onChangeOffer = OnChangeOffer;
        _onOfferTime = ChangeOfferTimerCountdown;
        _onIterationFinished = OnOfferPanelIterationFinished;
        _disableOfferButton = DisableOfferButton;
        _offerClick = _ => ShowOffer();
        _closeMenu = CloseMenu;
    }

    /// <summary>Seconds the offer button stays in place of the offer strip after a full rotation.</summary>
    public const float OfferButtonSeconds = 15f;

    /// <summary>Raised when the active offer ran out and a new offer list is due.</summary>
    public static event Action? NewOfferRequested;

    /// <summary>Raised when the player taps the offer button.</summary>
    public static event Action? OfferRequested;

    /// <summary>Raised after each menu toggle.</summary>
    public static event Action? OnMenuButtonClick;

    /// <summary>The menu button was clicked; true when the click opened the menu.</summary>
    public static event Action<bool>? MenuClicked;

    /// <summary>Raised with the panel at the end of its set-up.</summary>
    public static event Action<TopPanelGui>? PanelInited;

    public GameObject? MenuPanel { get; set; }

    public GameObject? HintPanel { get; set; }

    public ButtonController? XPBarButton { get; set; }

    public ButtonController? BalanceButton { get; set; }

    public ButtonController? MenuButton { get; set; }

    public ButtonController? ShopButton { get; set; }

    public Text? CoinsLabel { get; set; }

    public Text? PlayerLevelLabel { get; set; }

    /// <summary>Target of coin flights.</summary>
    public GameObject? CoinObject { get; set; }

    public XPBarAnimationController? XPBar { get; set; }

    public GameObject? OfferButtonObject { get; set; }

    public ButtonController? OfferButton { get; set; }

    public Text? OfferCountdown { get; set; }

    /// <summary>The featured-slot look of the experience bar.</summary>
    public GuiPanelFeatureSlotController? FeatureSlotController { get; set; }

    /// <summary>The rotating offer strip.</summary>
    public OfferPanel? OfferPanelComponent { get; set; }

    /// <summary>Anchor by the experience bar's right end, where live-ops events put their glow.</summary>
    public GameObject? FillSpot { get; set; }

    /// <summary>The coin safe of the bar.</summary>
    public SafeButton? SafeButton { get; set; }

    /// <summary>Opens the premium-status popup.</summary>
    public ButtonController? PremiumCardButton { get; set; }

    /// <summary>The premium card, tinted by the status held.</summary>
    public Image? PremiumCardImage { get; set; }

    /// <summary>The name of the status held, on the card.</summary>
    public Text? PremiumCardLabel { get; set; }

    public GameObject? LevelSpot { get; set; }

    /// <summary>Anchor where live-ops events place their objects on the bar.</summary>
    public GameObject? EventSpot { get; set; }

    /// <summary>Anchor where live-ops events hang their hints below the bar.</summary>
    public GameObject? EventHintSpot { get; set; }

    /// <summary>Builds a top panel under a parent (the lobby's "TopPanelRoot"), stretched over it, without its entry animation.</summary>
    public static TopPanelGui Mount(RectTransform parent) => Mount(parent, mainLobby: false);

    /// <summary>As <see cref="Mount(RectTransform)"/>; the main lobby's panel carries the lobby menu.</summary>
    public static TopPanelGui Mount(RectTransform parent, bool mainLobby)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = TopPanelTemplate.Build(parent.Transform, animated: false, mainLobby);
        root.StretchToParent();
        return root.GameObject.GetComponent<TopPanelGui>()!;
    }

    /// <summary>Shows the balance, digit-grouped.</summary>
    public void SetBalance(long balance)
    {
        if (CoinsLabel is null)
        {
            Log.Error("[TopPanelGui] Coins label missing on TopPanel");
            return;
        }

        // The displayed balance starts at -1 until the first answer; nothing sensible to show before that.
        CoinsLabel.Value = ConvertUtil.ConvertN0(Math.Max(balance, 0));
    }

    /// <summary>Shows the level number.</summary>
    public void SetLevel(int level)
    {
        if (PlayerLevelLabel is not null)
        {
            PlayerLevelLabel.Value = level.ToString(CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The player's points changed: the bar moves to them.</summary>
    public void AddPoints(long points)
    {
        Log.Debug("[TopPanelGui] Add Points and update " + points.ToString(CultureInfo.InvariantCulture));
        XPBar?.UpdateBar(false);
    }

    /// <summary>Opens the shop; a player past the shop's tutorial collects a full piggy bank as it opens.</summary>
    public void ShopButtonClick()
    {
        Popups.Shop.AccumulatedBonusController.ShouldBeCollected = Tutorial.Tutorials.ShopTutorial.IsCompleted();
        ShopOpener.OpenShop(0);
    }

    /// <summary>The player asked for the active coins offer; without an offer popup to show it, its coin packs in the shop.</summary>
    public void ShowOffer()
    {
        Log.Info("[TopPanelGui] Offer asked for");
        if (OfferRequested is { } show)
        {
            show();
            return;
        }

        ShopOpener.OpenShop(0);
    }

    /// <summary>Follows the time left of a new active offer; the listener on the previous one is dropped.</summary>
    public void OnChangeOffer(Offer offer)
    {
        _offerTimeSubscription?.Dispose();
        _offerTimeSubscription = offer is EmptyOffer ? null : offer.TimeLeft.Subscribe(_onOfferTime);
        if (_offerTimeSubscription is null)
        {
            ChangeOfferTimerCountdown(0);
        }
    }

    /// <summary>A coins offer is active with more than <see cref="OfferExistMinimumTime"/> seconds left.</summary>
    public bool IsExistCoinsOffer() =>
        OfferSystem.Instance?.ActiveOffer.Value is { } offer && offer is not EmptyOffer && OfferSystem.IsCoinsOffer(offer.Type)
        && offer.TimeLeft.Value > OfferExistMinimumTime;

    /// <summary>Shows the offer button while a coins offer lasts, with its countdown under 12 hours when the offer asks for one.</summary>
    public void ChangeOfferTimerCountdown(int timeLeft)
    {
        if (OfferButtonObject is null)
        {
            return;
        }

        var exists = IsExistCoinsOffer();
        ApplyOfferArea(exists);
        if (!exists)
        {
            return;
        }

        var offer = OfferSystem.Instance!.ActiveOffer.Value;
        OfferCountdown?.GameObject.SetActive(offer.ShowTimer && timeLeft < Offer.MaxHoursToShowTimer * 3600);
        if (timeLeft < 0)
        {
            OfferCountdown?.SetText("00:00:00");
            NewOfferRequested?.Invoke();
            return;
        }

        OfferCountdown?.SetText(string.Format(CultureInfo.CurrentCulture, "{0:D2}:{1:D2}:{2:D2}", timeLeft / 3600, timeLeft / 60 % 60, timeLeft % 60));
    }

    /// <summary>The offer strip showed all its entries: the offer button takes its place for a while.</summary>
    public void OnOfferPanelIterationFinished()
    {
        _showingOfferButton = true;
        ApplyOfferArea(IsExistCoinsOffer());

        // Tied to the panel, so a panel gone with its scene is never called back.
        Engine.Tweening.Tween.DelayedCall(OfferButtonSeconds, _disableOfferButton, GameObject);
    }

    public void DisableOfferButton()
    {
        _showingOfferButton = false;
        ApplyOfferArea(IsExistCoinsOffer());
    }

    /// <summary>Shows the status on the premium card: its name, and a tint that rises with the status.</summary>
    public void UpdatePremiumCard(PremiumInfo? status)
    {
        var name = status?.name ?? string.Empty;
        if (PremiumCardLabel is not null)
        {
            PremiumCardLabel.Value = name.ToUpperInvariant();
        }

        if (PremiumCardImage is not null)
        {
            PremiumCardImage.Color = PremiumCardColors.ForStatus(UserStatusUtil.GetStatusIndexByName(name));
        }
    }

    /// <summary>Queues the premium-status popup.</summary>
    public void PremiumCardButtonClick() => PopupsManager.ShowPopup<PremiumStatusPopup>(null, addToQueue: true, addAfterCurrent: false);

    /// <summary>Opens or closes the menu.</summary>
    public void MenuButtonClick()
    {
        if (MenuPanel is not null)
        {
            MenuPanel.SetActive(!MenuPanel.ActiveSelf);
        }

        OnMenuButtonClick?.Invoke();
        MenuClicked?.Invoke(MenuPanel?.ActiveSelf ?? false);
    }

    /// <summary>Folds the menu away when it is open (a window it opened, a spin, a tap on the machine).</summary>
    public void CloseMenu()
    {
        if (MenuPanel is { ActiveSelf: true } menu)
        {
            menu.SetActive(false);
        }
    }

    /// <summary>Opens or closes the next-level hint; the bar shows points while it is open.</summary>
    public void HintButtonClick()
    {
        if (HintPanel is null)
        {
            return;
        }

        HintPanel.SetActive(!HintPanel.ActiveSelf);
        XPBar?.SetProgressState(!HintPanel.ActiveSelf);
    }

    protected override void AddHandlers()
    {
        PanelClicks.Subscribe(OfferButton, _offerClick);
        if (OfferPanelComponent is not null)
        {
            OfferPanelComponent.IterationFinished += _onIterationFinished;
        }

        if (OfferSystem.Instance is { } offers)
        {
            _subscriptions.Add(offers.ActiveOffer.Subscribe(_onChangeOffer));
        }

        PanelClicks.Subscribe(BalanceButton, _shopClick);
        PanelClicks.Subscribe(ShopButton, _shopClick);
        PanelClicks.Subscribe(MenuButton, _menuClick);
        PanelClicks.Subscribe(XPBarButton, _hintClick);
        PanelClicks.Subscribe(PremiumCardButton, _premiumClick);
        SlotClient.Game.Slots.Engine.Machine.SlotActions.StartSpin += _closeMenu;
        SlotClient.Game.Slots.Engine.Machine.SlotActions.ReelsTapped += _closeMenu;
        if (ModelContainer.Instance is { } models)
        {
            models.User.OnPremiumStatusUpdated += _updatePremiumCard;
            _subscriptions.Add(models.User.CachedBalance.Subscribe(_setBalance));
            _subscriptions.Add(models.User.Level.Subscribe(_setLevel));
            _subscriptions.Add(models.User.Points.Skip(1).Subscribe(_addPoints));
        }
    }

    protected override void InitGUI()
    {
        if (ModelContainer.Instance is { } models)
        {
            SetBalance(models.User.CachedBalance.Value >= 0 ? models.User.CachedBalance.Value : models.User.Balance.Value);
            SetLevel(models.User.Level.Value);
            UpdatePremiumCard(models.User.PremiumStatus);
        }

        XPBar?.CachingInfoHintObject(HintPanel);
        XPBar?.UpdateBar(true);
        PanelInited?.Invoke(this);
        var scene = EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name;
        if (scene is not null && scene.Contains("Lobby", StringComparison.Ordinal) && GetComponent<Animator>() is { } animator && animator.HasParameter("Skip"))
        {
            animator.SetTrigger(SkipId);
        }
    }

    protected override void RemoveHandlers()
    {
        PanelClicks.Unsubscribe(OfferButton, _offerClick);
        if (OfferPanelComponent is not null)
        {
            OfferPanelComponent.IterationFinished -= _onIterationFinished;
        }

        _offerTimeSubscription?.Dispose();
        PanelClicks.Unsubscribe(BalanceButton, _shopClick);
        PanelClicks.Unsubscribe(ShopButton, _shopClick);
        PanelClicks.Unsubscribe(MenuButton, _menuClick);
        PanelClicks.Unsubscribe(XPBarButton, _hintClick);
        PanelClicks.Unsubscribe(PremiumCardButton, _premiumClick);
        SlotClient.Game.Slots.Engine.Machine.SlotActions.StartSpin -= _closeMenu;
        SlotClient.Game.Slots.Engine.Machine.SlotActions.ReelsTapped -= _closeMenu;
        if (ModelContainer.Instance is { } models)
        {
            models.User.OnPremiumStatusUpdated -= _updatePremiumCard;
        }

        _subscriptions.Dispose();
    }

    // The offer button and the strip share their place: the button only after a full rotation, and only while a
    // coins offer lasts; otherwise the strip.
    private void ApplyOfferArea(bool coinsOfferExists)
    {
        var button = coinsOfferExists && _showingOfferButton;
        OfferButtonObject?.SetActive(button);
        if (OfferPanelComponent is not null && OfferPanelComponent.GameObject.ActiveSelf == button)
        {
            OfferPanelComponent.GameObject.SetActive(!button);
        }
    }
}
