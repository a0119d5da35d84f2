using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// The full-screen level-up announcement: the new level and what it brought (coins, boosters, a new slot, a higher
/// hourly bonus, status points, a higher maximum bet with the switch to it). Its input is the level-up record.
/// </summary>
public sealed class LevelUpPopup : Popup<LevelUpPopup>, ILevelUpNotification
{
    /// <summary>Seconds the coins wait before they roll into the balance after collect.</summary>
    public const float CoinsDelay = 2f;

    private readonly Action<bool> _toggleChanged;
    private Action? _collectAction;
    private Action? _shareAction;

    public LevelUpPopup()
    {
        _toggleChanged = ToggleValueChanged;
    }

    public Text? LevelNum { get; set; }

    public Text? RewardSum { get; set; }

    public Text? AmountSP { get; set; }

    public Button? CollectButton { get; set; }

    public Button? ShareButton { get; set; }

    public FlagReward? Boosters { get; set; }

    public FlagReward? MaxBet { get; set; }

    public FlagReward? Bonus { get; set; }

    public FlagReward? NewSlot { get; set; }

    public Toggle? ToggleSetBet { get; set; }

    /// <summary>The level announced; 0 without a record.</summary>
    public int Level => Record?.NewLevel?.id ?? 0;

    private LevelNotificationModel? Record => InputData as LevelNotificationModel;

    public void SetLevel(int lvl) => LevelNum?.SetText(lvl.ToString(CultureInfo.CurrentCulture));

    public void SetNewSlot(string slotName)
    {
        if (NewSlot is null)
        {
            return;
        }

        NewSlot.SetActive(true);
        var name = ModelContainer.Instance?.Lobby.GetSlotRealName(slotName) ?? slotName;
        NewSlot.SetValue(name.ToUpper(CultureInfo.CurrentCulture));
    }

    /// <summary>The level's coin reward, saying what the number is.</summary>
    public static string CoinsText(long coins) =>
        PopupTexts.Format(nameof(LevelUpPopup), "CoinsReward", "{0} COINS", ConvertUtil.ConvertN0(coins));

    /// <summary>The status points the level adds, saying what they are.</summary>
    public static string StatusPointsText(int statusPoints) =>
        PopupTexts.Format(nameof(LevelUpPopup), "StatusPointsReward", "+ {0} STATUS POINTS", statusPoints.ToString(CultureInfo.CurrentCulture));

    public void SetRewardsCoins(long coins)
    {
        if (RewardSum is not null)
        {
            RewardSum.GameObject.SetActive(true);
            RewardSum.SetText(CoinsText(coins));
        }
    }

    // Every call writes the same total of the level's boosters, whatever booster it names.
    public void SetBoosters(int boostersCount, int boosterType)
    {
        if (Boosters is null)
        {
            return;
        }

        Boosters.SetActive(true);
        var total = Record?.NewLevel?.reward?.GetSumBoosters() ?? boostersCount;
        Boosters.SetValue(total.ToString(CultureInfo.CurrentCulture));
    }

    public void SetBonusUpValue(long value)
    {
        if (Bonus is null)
        {
            return;
        }

        Bonus.SetActive(true);
        Bonus.SetValue(ConvertUtil.ConvertN0(value));
        Bonus.SetVisibleArrow(true);
    }

    public void SetStatusPoints(int statusPoints)
    {
        if (AmountSP is not null)
        {
            AmountSP.GameObject.SetActive(true);
            AmountSP.SetText(StatusPointsText(statusPoints));
        }
    }

    public void SetMaxBet(long maxBet)
    {
        if (ModelContainer.Instance?.User.NextLevelInfo is { } next && next.SwitchBetIsAvailable() && ToggleSetBet is not null)
        {
            ToggleSetBet.SetIsOnWithoutNotify(true);
        }

        ToggleSetBet?.GameObject.SetActive(true);
        if (MaxBet is not null)
        {
            MaxBet.SetActive(true);
            MaxBet.SetVisibleArrow(true);
            MaxBet.SetValue(ConvertUtil.ConvertN0(maxBet));
        }
    }

    public bool IsSetMaxBetToggleOn() => ToggleSetBet is { IsOn: true } toggle && toggle.GameObject.ActiveSelf;

    public void AddListenerToCollectAction(Action callback) => _collectAction = callback;

    // Without a social account the share button offers to connect one and collects, as the collect button would.
    public void AddListenerToShareAction(Action callback) => _shareAction = callback;

    /// <summary>Nothing: after a share the popup stays open until the player collects.</summary>
    public void Shared()
    {
    }

    /// <summary>The collect button.</summary>
    public void OnCollectClick()
    {
        if (IsClosing)
        {
            return;
        }

        _collectAction?.Invoke();
        Collect();
    }

    /// <summary>The share button.</summary>
    public void OnShareClick()
    {
        if (IsClosing)
        {
            return;
        }

        if (StateLinks.IsSocialLoggedIn?.Invoke() ?? false)
        {
            _shareAction?.Invoke();
            OpenGraphManager.ReportShareClick(nameof(LevelUpPopup));
            return;
        }

        PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
        Collect();
    }

    /// <summary>Closes the popup and lets the balance catch up with the coins the level brought.</summary>
    public void Collect()
    {
        HidePopup();
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Add, models.User.Balance.Value, 1f, CoinsDelay, Ease.Linear);
        }
    }

    /// <summary>Closes the popup without its hide animation.</summary>
    public void HidePopup()
    {
        AppearanceAnimator = null;
        HideObject();
    }

    public override void CloseButtonClick() => OnCollectClick();

    /// <summary>Stores the player's choice of the max-bet switch for the next level-up.</summary>
    public void ToggleValueChanged(bool isOn) => ModelContainer.Instance?.User.NextLevelInfo?.SetSwitchBetAvailable(isOn);

    protected override void Start()
    {
        base.Start();
        Boosters?.SetActive(false);
        MaxBet?.SetActive(false);
        Bonus?.SetActive(false);
        NewSlot?.SetActive(false);
        RewardSum?.GameObject.SetActive(false);
        AmountSP?.GameObject.SetActive(false);
        if (ToggleSetBet is not null)
        {
            ToggleSetBet.SetIsOnWithoutNotify(false);
            ToggleSetBet.GameObject.SetActive(false);
        }

        LevelUpNotificationHelper.LoadLevelupInfo(this, Record);
        ToggleSetBet?.OnValueChanged.AddListener(_toggleChanged);
    }

    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(sounds.LevelUpClip, 1f, PopupSoundMaxVolume);
    }

    protected override void OnDestroy()
    {
        ToggleSetBet?.OnValueChanged.RemoveListener(_toggleChanged);
        _collectAction = null;
        _shareAction = null;
        base.OnDestroy();
    }
}
