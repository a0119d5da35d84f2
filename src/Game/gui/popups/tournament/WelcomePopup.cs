using R3;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// Greets a new player with the welcome bonus and the consent line of the terms and the privacy policy; collecting
/// accepts the policy, so the greeting does not come back at the next log-in. While it shows, the top panel's balance
/// starts from nothing and counts up to the server's.
/// </summary>
public sealed class WelcomePopup : Popup<WelcomePopup>
{
    /// <summary>Seconds the shown balance waits before it rolls up to the server's.</summary>
    public const float BalanceDelay = 1.4f;

    public const float BalanceTweenTime = 2f;

    /// <summary>Seconds the welcome amount counts up from 0.</summary>
    public const float CountSeconds = 2.5f;

    private readonly Action<long> _serverBalanceChanged;
    private readonly Action _hideAction;
    private IDisposable? _balanceSubscription;
    private bool _collected;
    private float _countTime = -1f;
    private long _shown = -1;

    public WelcomePopup()
    {
        _serverBalanceChanged = OnServerBalance;
        _hideAction = HideObject;
    }

    /// <summary>Raised when the popup has hidden after a collect.</summary>
    public static event Action? Collected;

    /// <summary>Raised when the count of the welcome amount starts, with that amount.</summary>
    public static event Action<long>? CountStarted;

    /// <summary>The amount the last collect granted, for those that report it.</summary>
    public static long CollectedAmount { get; private set; }

    /// <summary>The welcome amount (set in the template).</summary>
    public Text? CoinsSum { get; set; }

    public Button? CollectButton { get; set; }

    public AudioClip? OpeningSound { get; set; } = PlaceholderSound.Clip("WelcomeOpening");

    public AudioClip? CollectSound { get; set; } = PlaceholderSound.Clip("WelcomeCollect");

    /// <summary>The amount shown: the server's welcome bonus, or the whole balance when it reports none.</summary>
    public long Amount { get; private set; }

    public void OnCollectClick()
    {
        if (_collected)
        {
            return;
        }

        _collected = true;
        GreenPreloader.ShowGreenPreloader();
        if (CollectButton is not null)
        {
            CollectButton.Interactable = false;
        }

        ShowCount(Amount);
        CollectedAmount = Amount;
        Log.Info("[WelcomePopup] Welcome bonus collected: " + Amount.ToString(CultureInfo.InvariantCulture));
        HideObject();
        if (CommonSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(CollectSound, 1f, PopupSoundMaxVolume);
        }

        PolicyHelper.PolicyAccepted();

        // Its answer asks for the hide once more, which the hide under way ignores.
        new SocialTrackRequest(TrackType.Welcome).Send(_hideAction);
    }

    public void OnTermsClick() => PolicyHelper.OpenTerms();

    public void OnPrivacyClick() => PolicyHelper.OpenPrivacy();

    public override void HideObject()
    {
        if (IsClosing)
        {
            return;
        }

        GreenPreloader.HideGreenPreloader();
        base.HideObject();
    }

    /// <summary>Starts counting the welcome amount up from 0 (the template's show calls it as the popup starts).</summary>
    public void ShowCoinsSum()
    {
        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        Amount = models.Notifications.WelcomeBonus > 0 ? models.Notifications.WelcomeBonus : models.User.Balance.Value;
        models.Notifications.WelcomeBonus = 0;
        if (CoinsSum is null)
        {
            Log.Error("[WelcomePopup] Coins sum object is missing");
        }
        else
        {
            _countTime = 0f;
            ShowCount(0);
        }

        CountStarted?.Invoke(Amount);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // The bar shows nothing until the greeting's subscription lets it count up to the whole balance.
        if (TopPanelGui.Instance is { } top && ModelContainer.Instance is { } models)
        {
            models.User.CachedBalance.Value = 0;
            top.SetBalance(0);
            top.CoinsLabel?.GameObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        base.Start();
        ModelContainer.Instance?.ConfigData.SetConfigData();
        ShowCoinsSum();
        _balanceSubscription?.Dispose();
        _balanceSubscription = ModelContainer.Instance?.User.Balance.Subscribe(_serverBalanceChanged);
    }

    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(OpeningSound, 1f, PopupSoundMaxVolume);
    }

    protected override void Update()
    {
        base.Update();
        if (_countTime < 0f)
        {
            return;
        }

        _countTime += Engine.Timing.Time.UnscaledDeltaTime;
        var share = Math.Min(1f, _countTime / CountSeconds);
        ShowCount((long)(Amount * (double)share));
        if (share >= 1f)
        {
            _countTime = -1f;
        }
    }

    protected override void OnDestroy()
    {
        _balanceSubscription?.Dispose();
        _balanceSubscription = null;
        base.OnDestroy();
        if (_collected)
        {
            Collected?.Invoke();
        }
    }

    // The bar counts from nothing up to the whole balance while the greeting is on screen.
    private void OnServerBalance(long balance)
    {
        TopPanelGui.Instance?.CoinsLabel?.GameObject.SetActive(true);
        if (ModelContainer.Instance is { } models)
        {
            models.User.CachedBalance.Value = 0;
        }

        BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, 0, balance, BalanceTweenTime, BalanceDelay, Ease.Linear);
    }

    // The label is rewritten only when the shown number changes.
    private void ShowCount(long value)
    {
        if (value == _shown || CoinsSum is null)
        {
            return;
        }

        _shown = value;
        CoinsSum.Value = ConvertUtil.ConvertN0(value);
    }
}
