using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Shop;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The hub's daily-wheel tile: the countdown to the free spin, the button that plays it once due (or plays a bought
/// spin), and the purchase of a paid spin from the shop's "daily" position.
/// </summary>
public sealed class DailyBonusMiniGame : Component
{
    public const string ActiveParameter = "Active";

    private const string DailyItem = "daily";

    private readonly Action _updateDailyBonus;
    private readonly Action _playDailyGame;
    private readonly Action _confirmPurchase;
    private readonly Action<ShopPosition> _purchaseFailed;
    private Action? _buyClick;
    private SimpleTimer? _dailyTimer;
    private IDisposable? _timerSubscription;
    private ShowcaseItem? _paidWheelItem;
    private bool _waitingForPurchase;

    public DailyBonusMiniGame()
    {
        _updateDailyBonus = OnUpdateDailyBonus;
        _playDailyGame = OnCollectClicked;
        _confirmPurchase = OnConfirmPurchase;
        _purchaseFailed = _ => StopWaitingForPurchase();
    }

    /// <summary>Raised whenever the daily game's button is used (tutorials listen).</summary>
    public static event Action? OnDailyPlayButtonClick;

    public Button? BuyButton { get; set; }

    public DailyCollectButton? DailyCollectButton { get; set; }

    public Text? WheelPriceLabel { get; set; }

    public Animator? FreeGameAnimator { get; set; }

    public Text? NextDailyTimeLabel { get; set; }

    public DailyCollectButton? GetCollectButton() => DailyCollectButton;

    /// <summary>The paid position, the free spin's state, and the countdown or the bought spins.</summary>
    public void Initialize()
    {
        _paidWheelItem = LastDailyItem();
        if (_paidWheelItem is not null && WheelPriceLabel is not null)
        {
            WheelPriceLabel.Value = string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), _paidWheelItem.price / 100f);
        }

        OnUpdateDailyBonus();
        var paid = ModelContainer.Instance?.Bonus.DailyBonusModel.PaidCount ?? 0;
        if (paid < 1)
        {
            SetDailyTimer();
        }
        else
        {
            DailyCollectButton?.SetButtonPlayState(paid);
        }
    }

    /// <summary>Plays the daily game when the free spin is due or a bought spin may be played.</summary>
    public void PlayDailyGame()
    {
        OnDailyPlayButtonClick?.Invoke();
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        if (InboxHelper.EnableDailyWheel() || models.User.IsPaidDailyAvailable.Value)
        {
            LoadLevelSystem.Instance?.LoadDailyBonusLevel();
        }
    }

    /// <summary>Blocks the tile and plays its game (for a binding that collects directly).</summary>
    public void OnCollectButtonClicked()
    {
        BlockButtons();
        PlayDailyGame();
    }

    private static ShowcaseItem? LastDailyItem()
    {
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        ShowcaseItem? found = null;
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i].item == DailyItem)
            {
                found = items[i];
            }
        }

        return found;
    }

    private static void ShowTimeLeft(int timeLeft, DailyBonusMiniGame tile)
    {
        if (tile.NextDailyTimeLabel is not null)
        {
            tile.NextDailyTimeLabel.Value = TicketPanel.FormatCountdown(Math.Max(0, timeLeft));
        }
    }

    private void OnUpdateDailyBonus()
    {
        if (FreeGameAnimator is null || DailyCollectButton is null || ModelContainer.Instance is not { } models)
        {
            return;
        }

        var due = InboxHelper.EnableDailyWheel();
        FreeGameAnimator.SetBool(ActiveParameter, !due);
        DailyCollectButton.SetButtonActiveState(due);
    }

    private void SetDailyTimer()
    {
        var due = ModelContainer.Instance?.Bonus.DailyTimestamp.Value ?? 0;
        if (_dailyTimer is not null && IsAlive(_dailyTimer))
        {
            _dailyTimer.InitTimer(due, _updateDailyBonus);
            return;
        }

        _dailyTimer = SimpleTimer.SpawnTimer(Transform, due, _updateDailyBonus);
        _timerSubscription = _dailyTimer.TimeLeft.Subscribe(this, static (left, tile) => ShowTimeLeft(left, tile));
    }

    private void BlockButtons()
    {
        if (BuyButton is not null)
        {
            BuyButton.Interactable = false;
        }

        DailyCollectButton?.SetButtonActiveState(false);
    }

    private void OnBuyButtonClicked()
    {
        BonusSceneView.RaiseButtonClicked("dailybuy");
        if (_paidWheelItem is null || PurchaseSystem.Instance is not { } purchases)
        {
            // Without a paid position in the shop there is nothing to sell here.
            return;
        }

        // A failed or abandoned purchase lets go of the success popup, so a later one elsewhere does not open the wheel.
        if (!_waitingForPurchase)
        {
            purchases.SuccessPopupClose += _confirmPurchase;
            purchases.PurchaseFailed += _purchaseFailed;
            _waitingForPurchase = true;
        }

        PurchaseSystem.Buy(new ShopPosition(_paidWheelItem));
    }

    private void OnCollectClicked()
    {
        BonusSceneView.RaiseButtonClicked("dailyplay");
        PlayDailyGame();
    }

    private void OnConfirmPurchase()
    {
        StopWaitingForPurchase();
        PlayDailyGame();
    }

    private void StopWaitingForPurchase()
    {
        if (_waitingForPurchase && PurchaseSystem.Instance is { } purchases)
        {
            purchases.SuccessPopupClose -= _confirmPurchase;
            purchases.PurchaseFailed -= _purchaseFailed;
        }

        _waitingForPurchase = false;
    }

    protected override void Start()
    {
        _buyClick = OnBuyButtonClicked;
        BuyButton?.OnClick.AddListener(_buyClick);
        if (DailyCollectButton is not null)
        {
            DailyCollectButton.OnButtonClicked += _playDailyGame;
        }
    }

    protected override void OnDestroy()
    {
        StopWaitingForPurchase();
        if (_buyClick is not null)
        {
            BuyButton?.OnClick.RemoveListener(_buyClick);
        }

        if (DailyCollectButton is not null)
        {
            DailyCollectButton.OnButtonClicked -= _playDailyGame;
        }

        _timerSubscription?.Dispose();
        _timerSubscription = null;
        if (_dailyTimer is not null && IsAlive(_dailyTimer))
        {
            Destroy(_dailyTimer.GameObject);
        }
    }
}
