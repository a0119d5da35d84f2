using SlotClient.Game.Analytics;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.State;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Safe;

/// <summary>
/// The coin safe: its coins, how full it is, and the purchase that opens it. Made once on the cached popup layer,
/// then only shown and hidden. It reacts only to validated purchases of its own product.
/// </summary>
public sealed class SafePopup : Popup<SafePopup>
{
    public const string ProductName = "safe";
    public const string CloseState = "SAVE EVEN MORE AND OPEN IT\nTO GET IT ALL! *";
    public const string CompletedState = "YOUR SAFE IS FULL!\n OPEN IT NOW TO CONTINUE SAVING COINS! *";
    public const string OpenState = "CONGRATS!";
    public const string TitleLabel = "TitleLabel";
    public const string TitleFullLabel = "TitleFull1Label";
    public const string BoughtLabel = "BoughtLabel";
    public const string Category = "SafePopup";
    public const string FullSafeTriger = "FullSafe";
    public const string OpenSafeTriger = "OpenSafe";
    public const string CloseSafeTriger = "CloseSafe";

    /// <summary>Seconds the buy button stays locked after a collect.</summary>
    public const float BuyUnlockDelay = 2f;

    /// <summary>Seconds the collected-coins hint stays up.</summary>
    public const float WinHintSeconds = 4f;

    /// <summary>Seconds of the hide animation before the popup switches off.</summary>
    public const float HideSeconds = 0.5f;

    /// <summary>Seconds between two beeps of the dial.</summary>
    public const float BeepInterval = 0.7f;

    private const float SoundVolume = 1f;
    private const float SoundMaxVolume = 0.6f;

    private readonly Action _buyHandler;
    private readonly Action _collectHandler;
    private readonly Action<ShopPosition> _purchaseHandler;
    private readonly Action _completeHideHandler;
    private readonly Action _unlockBuyHandler;
    private readonly Action _hideWinHintHandler;
    private readonly WaitForSeconds _beepWait = new(BeepInterval);
    private IPurchaseService? _purchases;
    private Routine? _safeBeerStream;
    private ShopPosition? _safeProduct;
    private LocalizedTextHint? _closedStateHint;
    private LocalizedTextHint? _completedStateHint;
    private LocalizedTextHint? _openedStateHint;
    private long _lastSafeValue;
    private float _lastSafePercent;
    private long _rememberedBalance;
    private bool _setUp;
    private bool _hiding;

    public SafePopup()
    {
        _buyHandler = OnBuyClicked;
        _collectHandler = OnCollectClicked;
        _purchaseHandler = OnCompleted;
        _completeHideHandler = CompleteCachedHide;
        _unlockBuyHandler = () => SetIteract(BuyButton, true);
        _hideWinHintHandler = () => WinHint?.GameObject.SetActive(false);
    }

    /// <summary>Raised each time the popup is shown.</summary>
    public static event Action<SafePopup>? SafeEnabled;

    /// <summary>Raised after the popup has hidden.</summary>
    public static event Action? SafeHidded;

    /// <summary>Raised after a validated purchase of the safe.</summary>
    public static event Action? SafePurchased;

    /// <summary>Raised by the collect button, before the safe takes its new record (analytics listens).</summary>
    public static event Action? SafeCollected;

    /// <summary>How much the shown amount grows while a double-safe event runs (1 otherwise).</summary>
    public static int ValueMultiplier { get; set; } = 1;

    /// <summary>Between the title's lines; a live event may change it.</summary>
    public static string TitleSeparator { get; set; } = "\n";

    /// <summary>Whether the popup exists and is switched on.</summary>
    public static bool IsActiveSafe => Instance is { } safe && safe.GameObject.ActiveSelf;

    public Engine.Animation.Animator? SafeAnimator { get; set; }

    public Button? BuyButton { get; set; }

    public Button? CollectButton { get; set; }

    public Text? SafeTitle { get; set; }

    public Text? AmountWins { get; set; }

    public Text? PriceForBuy { get; set; }

    public Text[] ProgressLabel { get; set; } = [];

    public ProgressLine? Progress { get; set; }

    /// <summary>Counts the collected coins up over the safe (set in the scene).</summary>
    public Text? WinHint { get; set; }

    /// <summary>Shown while the doors are open (set in the scene).</summary>
    public GameObject? OpenDoors { get; set; }

    /// <summary>Shown while the doors are shut (set in the scene).</summary>
    public GameObject? ClosedDoors { get; set; }

    /// <summary>Played as the amount counts up under a double-safe event.</summary>
    public Engine.Audio.AudioClip? ValueIncreaseSound { get; set; } = Engine.Placeholders.PlaceholderSound.Clip("SafeValueIncrease");

    /// <summary>The state the popup shows.</summary>
    public SafeState State { get; private set; }

    /// <summary>The product the buy button purchases, or null without a showcase item "safe".</summary>
    public ShopPosition? SafeProduct => _safeProduct;

    /// <summary>Shows the safe (building it the first time), over everything else.</summary>
    public static void OpenSafe(string place)
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        if (!UnlockFeatureHelper.IsSafeUnlocked())
        {
            Log.Info("[SafePopup] Locked below level " + models.User.RestrictModel.SafeUnlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", asked from " + place);
            return;
        }

        Log.Info("[SafePopup] Opened from " + place);
        EnsureCached();
        PopupsManager.ShowCachedPopup<SafePopup>(null, false);
        DarkBackground.Disable();
    }

    /// <summary>Builds the safe on the cached popup layer unless it is there.</summary>
    public static void EnsureCached()
    {
        var canvas = CachedPopupCanvas.Instance;
        if (canvas is null || Instance is not null)
        {
            return;
        }

        var path = PopupsManager.Path + nameof(SafePopup);
        var template = Resources.LoadTemplate(path);
        if (template is null)
        {
            SafePopupTemplate.Register(EngineRuntimeResources());
            template = Resources.LoadTemplate(path)!;
        }

        var popup = template.Instantiate(canvas.Transform);
        popup.SetActive(false);
        canvas.CachedPopups ??= [];
        canvas.CachedPopups.Add(popup);
    }

    public void SetPrice(float price) =>
        SetText(PriceForBuy, string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), price / 100f));

    public void SetAmounWins(long value) => SetText(AmountWins, ConvertUtil.ConvertN0(value));

    public void SetProgress(float progress)
    {
        var text = string.Format(CultureInfo.CurrentCulture, "{0}%", progress);
        for (var i = 0; i < ProgressLabel.Length; i++)
        {
            ProgressLabel[i].Value = text;
        }

        Progress?.SetProgress(Math.Min(1f, progress / 100f));
    }

    /// <summary>Shows the server's safe: the amount (counted up under a double-safe event) and the fill.</summary>
    public void UpdateSafeData()
    {
        var data = CurrentSafe();
        if (data is null)
        {
            return;
        }

        SetAmounWins(data.value);
        if (ValueMultiplier > 1)
        {
            Tween.DelayedCall(1f, CountUpMultiplied, GameObject, ignoreTimeScale: true);
        }

        SetProgress(data.percent);
    }

    /// <summary>Close or full from the server's record; buying is possible, collecting not.</summary>
    public void UpdateStateOfSafe()
    {
        UpdateSafeData();
        var data = CurrentSafe();
        if (data is null)
        {
            return;
        }

        var full = data.percent >= 100f;
        SetState(full ? SafeState.Full : SafeState.Close, full);
        SetIteract(BuyButton, true);
        SetIteract(CollectButton, false);
    }

    public void SetState(SafeState state, bool changeTrigger)
    {
        State = state;
        switch (state)
        {
            case SafeState.Close:
                StartSafeBeepEffect(state);
                SetTitle(_closedStateHint?.Text ?? CloseState);
                Trigger(changeTrigger, CloseSafeTriger);
                ShowDoors(open: false);
                break;
            case SafeState.Full:
                StartSafeBeepEffect(state);
                SetTitle(_completedStateHint?.Text ?? CompletedState);
                Trigger(changeTrigger, FullSafeTriger);
                ShowDoors(open: false);
                break;
            case SafeState.Open:
                StopSafeBeepEffect();
                SafeOpenSoundEffects();
                SetTitle(_openedStateHint?.Text ?? OpenState);
                Trigger(changeTrigger, OpenSafeTriger);
                ShowDoors(open: true);
                break;
            case SafeState.InBuy:
                SetIteract(BuyButton, false);
                SetIteract(CollectButton, false);
                break;
        }
    }

    /// <summary>Starts the purchase of the safe; nothing without a store or a product.</summary>
    public void OnBuyClicked()
    {
        var data = CurrentSafe();
        _lastSafeValue = data?.value ?? 0L;
        _lastSafePercent = data?.percent ?? 0f;
        if (PurchaseSystem.IsInitialized() && _safeProduct is not null)
        {
            PurchaseSystem.Buy(_safeProduct);
        }
    }

    /// <summary>A validated purchase: only the safe's own product opens it.</summary>
    public void OnCompleted(ShopPosition product)
    {
        if (product is null || product.Item != ProductName)
        {
            return;
        }
        ModelContainer.Instance?.User.SynchronizeBalance();
        SetState(SafeState.InBuy, true);
        GameEventsSystem.AddEvent(new SafePurchaseCompleted(this), afterCurrent: false);
        SafePurchased?.Invoke();
    }

    /// <summary>The doors open and the coins can be collected.</summary>
    public void OnSafeOpend()
    {
        SetIteract(CollectButton, true);
        SetState(SafeState.Open, true);
    }

    /// <summary>Collects: the hint counts the coins in, the safe closes on the server's new record, buying returns 2 s later.</summary>
    public void OnCollectClicked()
    {
        SafeCollected?.Invoke();
        var data = CurrentSafe();
        SafeCloseSoundEffect();
        SetIteract(CollectButton, false);
        ShowWinHint();
        UpdateSafeData();
        SetState(SafeState.Close, true);
        Tween.DelayedCall(BuyUnlockDelay, _unlockBuyHandler, GameObject, ignoreTimeScale: true);
    }

    public override void HideObject()
    {
        if (_hiding)
        {
            return;
        }

        _hiding = true;
        var analytics = AnalyticsSystem.Instance;
        if (analytics is not null)
        {
            analytics.PopupsTracker.PopupClosed(nameof(SafePopup), Lifetime);
        }
        else
        {
            Log.Warning("[SafePopup] Couldn't track popup close");
        }

        PlayHideSound();
        var animator = SafeAnimator ?? AppearanceAnimator;
        if (IsAlive(animator))
        {
            animator!.SetTrigger("Hide");
            Tween.DelayedCall(HideSeconds, _completeHideHandler, GameObject, ignoreTimeScale: true);
        }
        else
        {
            CompleteCachedHide();
        }
    }

    public void SetIteract(Button? button, bool state)
    {
        if (button is not null)
        {
            button.Interactable = state;
        }
    }

    /// <summary>Beeps the dial again and again: slowly while filling, quickly when full; nothing without the sound controller.</summary>
    public void StartSafeBeepEffect(SafeState state)
    {
        StopSafeBeepEffect();
        var sound = SafeSoundController.Instance;
        if (sound is null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        _safeBeerStream = StartRoutine(Beep(sound, state == SafeState.Full ? sound.SafeBeep : sound.CloseSafeBeep));
    }

    public void StopSafeBeepEffect()
    {
        if (_safeBeerStream is not null)
        {
            StopRoutine(_safeBeerStream);
            _safeBeerStream = null;
        }
    }

    /// <summary>The doors open to applause.</summary>
    public void SafeOpenSoundEffects()
    {
        var sound = SafeSoundController.Instance;
        if (sound is null)
        {
            return;
        }

        sound.PlayClip(sound.SafeOpenDore, SoundVolume, SoundMaxVolume);
        sound.PlayClipDelayed(sound.SafeOpenDoreEffect, SoundVolume, 0.4f);
        sound.SetActiveApplause(true);
    }

    /// <summary>The applause stops, the coins are taken and the doors shut; the dial turns after.</summary>
    public void SafeCloseSoundEffect()
    {
        var sound = SafeSoundController.Instance;
        if (sound is null)
        {
            return;
        }

        sound.SetActiveApplause(false);
        sound.PlayClip(sound.Collect, SoundVolume, SoundMaxVolume);
        sound.PlayClip(sound.SafeCloseDore, SoundVolume, SoundMaxVolume);
        sound.PlayClipDelayed(sound.JogDialClose, SoundVolume, 1.5f);
    }

    public void SetTitle(string value) => SetText(SafeTitle, value.Replace("\n", TitleSeparator, StringComparison.Ordinal));

    protected override void Awake()
    {
        base.Awake();
        _closedStateHint = new LocalizedTextHint(CloseState, Category, TitleLabel);
        _completedStateHint = new LocalizedTextHint(CompletedState, Category, TitleFullLabel);
        _openedStateHint = new LocalizedTextHint(OpenState, Category, BoughtLabel);
    }

    protected override void Start()
    {
        base.Start();
        Progress?.SetProgress(0f);
        BuyButton?.OnClick.AddListener(_buyHandler);
        CollectButton?.OnClick.AddListener(_collectHandler);
        SubscribeToPurchaseSystem();
        _setUp = true;
        Shown();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _hiding = false;
        if (_setUp)
        {
            ShowObject();
            Shown();
        }
    }

    protected override void OnDestroy()
    {
        UnsubscribeToPurchaseSystem();
        BuyButton?.OnClick.RemoveAllListeners();
        CollectButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }

    /// <summary>Follows validated purchases and finds the product "safe" in the showcase.</summary>
    public void SubscribeToPurchaseSystem()
    {
        UnsubscribeToPurchaseSystem();
        _purchases = PurchaseSystem.Instance;
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated += _purchaseHandler;
        }

        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        if (items is null)
        {
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].item == ProductName)
            {
                _safeProduct = new ShopPosition(items[i]);
                SetPrice(items[i].price);
                return;
            }
        }
    }

    public void UnsubscribeToPurchaseSystem()
    {
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _purchaseHandler;
            _purchases = null;
        }
    }

    private static ResourceRegistry EngineRuntimeResources() => Engine.Runtime.EngineRuntime.Current.Resources;

    private static SafeMapper? CurrentSafe() => ModelContainer.Instance?.User.Safe.Value;

    private static void SetText(Text? label, string value)
    {
        if (label is not null)
        {
            label.Value = value;
        }
    }

    private void Shown()
    {
        // The showcase may have arrived, or another store been installed, since the set-up.
        if (_safeProduct is null || !ReferenceEquals(_purchases, PurchaseSystem.Instance))
        {
            SubscribeToPurchaseSystem();
        }

        SafeEnabled?.Invoke(this);
        UpdateSafeData();
        UpdateStateOfSafe();
        _rememberedBalance = ModelContainer.Instance?.User.Balance.Value ?? 0L;
        WinHint?.GameObject.SetActive(false);
    }

    private IEnumerator Beep(SafeSoundController sound, Engine.Audio.AudioClip? clip)
    {
        while (true)
        {
            sound.PlayClip(clip, SoundVolume, SoundMaxVolume);
            yield return _beepWait;
        }
    }

    private void Trigger(bool changeTrigger, string trigger)
    {
        if (changeTrigger && IsAlive(SafeAnimator))
        {
            SafeAnimator!.SetTrigger(trigger);
        }
    }

    private void ShowDoors(bool open)
    {
        OpenDoors?.SetActive(open);
        ClosedDoors?.SetActive(!open);
    }

    private void ShowWinHint()
    {
        var hint = WinHint;
        if (hint is null)
        {
            return;
        }

        var to = ModelContainer.Instance?.User.Balance.Value ?? _rememberedBalance;
        var gained = Math.Max(0L, to - _rememberedBalance);
        hint.GameObject.SetActive(true);
        hint.Value = "+0";
        Tween.Value(0L, gained, 1f, value => hint.Value = "+" + ConvertUtil.ConvertN0(value)).SetIgnoreTimeScale();
        _rememberedBalance = to;
        Tween.DelayedCall(WinHintSeconds, _hideWinHintHandler, GameObject, ignoreTimeScale: true);
    }

    private void CountUpMultiplied()
    {
        var data = CurrentSafe();
        if (data is null || AmountWins is null)
        {
            return;
        }

        var sound = CommonSoundController.Instance;
        sound?.PlayClip(ValueIncreaseSound, SoundVolume, SoundMaxVolume);
        var label = AmountWins;
        var end = data.value * ValueMultiplier;
        Tween.Value(data.value, end, 0.8f, value => label.Value = ConvertUtil.ConvertN0(value)).SetIgnoreTimeScale();
    }

    private void CompleteCachedHide()
    {
        StopSafeBeepEffect();
        SafeSoundController.Instance?.SetActiveApplause(false);
        PopupsManager.HideCachedPopup<SafePopup>();
        PopupsCanvas.RaiseHidePopup();
        SafeHidded?.Invoke();
    }
}
