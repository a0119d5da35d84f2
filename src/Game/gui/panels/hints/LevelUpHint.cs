using SlotClient.Game.Gui.Panels.Flights;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// The compact level-up notice of a slot from level 30 on: the rewards page for three seconds, then the page of what
/// rose, then it hides and the level-up counts as collected.
/// </summary>
public sealed class LevelUpHint : GUI<LevelUpHint>
{
    public const string RewardsHeader = "Rewards";
    public const string StatusPointHeader = "Status Points";
    public const string BoostersHeader = "Boosts";
    public const string NewSlotHeader = "New Slot";
    public const string CoinsBonusUpHeader = "Coins bonus up";
    public const string MaxBetUpHeader = "Max bet up";
    public const float PageSpawnDuration = 3f;

    /// <summary>Delay added for each reward row that flies, so the rewards set off one after another.</summary>
    public const float SpawnDeltaTime = 0.6f;

    /// <summary>Coins that fly for a coin reward.</summary>
    public const int RewardCoinsCount = 20;

    private const float BlinkSeconds = 2f;

    private static readonly int ShowTrigger = Animator.StringToHash("Show");

    private readonly List<RewardEntry> _rewardEntries = [];
    private readonly List<UpEntry> _upEntries = [];
    private readonly Action _hideHint;
    private readonly Action _showUps;
    private float _timeCached;

    public LevelUpHint()
    {
        _hideHint = HideHint;
        _showUps = () => ShowPage(first: false);
    }

    /// <summary>The hourly bonus value shown last, so a rise is told only once.</summary>
    public static long LastBonusShown { get; set; }

    public Text? LevelLabel { get; set; }

    public GameObject? RewardsPage { get; set; }

    public GameObject? UpsPage { get; set; }

    /// <summary>Makes a reward row under the rewards page (set in the template).</summary>
    public Func<Transform, RewardEntry>? RewardEntryFactory { get; set; }

    /// <summary>Makes an up row under the ups page (set in the template).</summary>
    public Func<Transform, UpEntry>? UpEntryFactory { get; set; }

    public Sprite? CoinSprite { get; set; }

    public Sprite? StatusPointSprite { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>The coins of a coin reward, flying into the balance (set in the template).</summary>
    public AnchoredSlotFly? RewardsCoinsFly { get; set; }

    /// <summary>The diamond of a status-points reward, flying to the premium card (set in the template).</summary>
    public AnchoredSlotFly? RewardsDiamondFly { get; set; }

    /// <summary>The booster of a booster reward, flying to the boost button (set in the template).</summary>
    public AnchoredSlotFly? RewardsBoosterFly { get; set; }

    public IReadOnlyList<RewardEntry> RewardEntries => _rewardEntries;

    public IReadOnlyList<UpEntry> UpEntries => _upEntries;

    /// <summary>Whether the hint is up.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Fills the hint from a level-up and shows it; without any row nothing shows.</summary>
    public void Show(LevelNotificationModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Hided(runCollect: false);
        if (record.NewLevel is not { } level)
        {
            return;
        }

        SetLevel(level.id);
        if (level.reward is { } reward)
        {
            if (reward.coins > 0)
            {
                SetRewardsCoins(reward.coins);
            }

            SetBoosters(reward.booster_x2, 2);
            SetBoosters(reward.booster_x3, 3);
            SetBoosters(reward.booster_x4, 4);
            SetBoosters(reward.booster_x5, 5);
            SetBoosters(reward.booster_x10, 10);
            SetBoosters(reward.booster_x20, 20);
            if (reward.statusPoints > 0)
            {
                SetStatusPoints(reward.statusPoints);
            }
        }

        if (level.hourlyBonus is { } bonus && bonus.value > LastBonusShown)
        {
            SetBonusUpValue(bonus.value);
            LastBonusShown = bonus.value;
        }

        if (_rewardEntries.Count == 0 && _upEntries.Count == 0)
        {
            return;
        }

        var showTime = PageSpawnDuration;
        if (_rewardEntries.Count > 0)
        {
            ShowPage(first: true);
            if (_upEntries.Count > 0)
            {
                Tween.DelayedCall(PageSpawnDuration, _showUps, GameObject, ignoreTimeScale: true);
                showTime += PageSpawnDuration;
            }
        }
        else
        {
            ShowPage(first: false);
        }

        IsShown = true;
        GameObject.SetActive(true);
        Animator?.SetBool(AnimatorHashes.Active, true);
        Animator?.SetTrigger(ShowTrigger);
        Tween.DelayedCall(showTime, _hideHint, GameObject, ignoreTimeScale: true);
    }

    public void SetLevel(int level) => LevelLabel?.SetText(level.ToString(CultureInfo.CurrentCulture));

    public void SetRewardsCoins(long coins) => FlyLater(AddReward(RewardsHeader, CoinSprite, ConvertUtil.ConvertK(coins), "RewardLabel"), ShowCoinsFly);

    public void SetNewSlot(string slotName) =>
        AddReward(NewSlotHeader, ResourcesStorage.Instance?.GetSmallCircleSlotSprite(slotName), string.Empty, "SlotLabel");

    public void SetBoosters(int count, int multiplier)
    {
        if (count > 0)
        {
            var row = AddReward(string.Create(CultureInfo.InvariantCulture, $"{BoostersHeader} X{multiplier}"), null, count.ToString(CultureInfo.CurrentCulture), "BoosterLabel");
            row?.ShowBooster(multiplier.ToString(CultureInfo.InvariantCulture), count);
            FlyLater(row, ShowBoosterFly);
        }
    }

    public void SetStatusPoints(int points) => FlyLater(AddReward(StatusPointHeader, StatusPointSprite, points.ToString(CultureInfo.CurrentCulture), "StatusPointLabel"), ShowDiamondFly);

    /// <summary>Twenty coins from the reward into the balance's coin; the shown balance then joins the server's.</summary>
    public void ShowCoinsFly(GameObject? anchor)
    {
        if (RewardsCoinsFly is null)
        {
            return;
        }

        RewardsCoinsFly.SetStart(anchor);
        RewardsCoinsFly.SetEnd(TopPanelGui.Instance?.CoinObject);
        RewardsCoinsFly.GetPath()?.SpawnParticles(RewardCoinsCount);
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1f, 1f, Ease.Linear);
        }
    }

    /// <summary>A diamond from the reward to the premium card, with a blink at each end.</summary>
    public void ShowDiamondFly(GameObject? anchor) => FlyOne(RewardsDiamondFly, anchor, TopPanelGui.Instance?.PremiumCardButton?.GameObject, 1.3f);

    /// <summary>A booster from the reward to the boost button, with a blink at each end.</summary>
    public void ShowBoosterFly(GameObject? anchor) => FlyOne(RewardsBoosterFly, anchor, BottomPanelGui.Instance?.BoostButton?.GameObject, 1.4f);

    public void SetBonusUpValue(long value) => AddUp(CoinsBonusUpHeader, ConvertUtil.ConvertK(value));

    public void SetMaxBet(long value) => AddUp(MaxBetUpHeader, ConvertUtil.ConvertK(value));

    /// <summary>The hint always leaves the max-bet choice off.</summary>
    public bool IsSetMaxBetToggleOn() => false;

    /// <summary>Shows the rewards page (first) or the ups page.</summary>
    public void ShowPage(bool first)
    {
        RewardsPage?.SetActive(first);
        UpsPage?.SetActive(!first);
    }

    public void HideHint()
    {
        Animator?.SetBool(AnimatorHashes.Active, false);
        Hided(runCollect: true);
    }

    protected override void InitGUI()
    {
        UpsPage?.SetActive(false);
        if (!IsShown)
        {
            GameObject.SetActive(false);
        }
    }

    private void Hided(bool runCollect)
    {
        _timeCached = 0f;
        var wasShown = IsShown;
        IsShown = false;
        for (var i = 0; i < _rewardEntries.Count; i++)
        {
            Destroy(_rewardEntries[i].GameObject);
        }

        for (var i = 0; i < _upEntries.Count; i++)
        {
            Destroy(_upEntries[i].GameObject);
        }

        _rewardEntries.Clear();
        _upEntries.Clear();
        if (runCollect && wasShown)
        {
            SlotActions.RaiseLevelUpNotificationCollected();
            GameObject.SetActive(false);
        }
    }

    private RewardEntry? AddReward(string header, Sprite? sprite, string amount, string label)
    {
        if (RewardEntryFactory is null || RewardsPage is null)
        {
            return null;
        }

        var row = RewardEntryFactory(RewardsPage.Transform);
        Place(row.GameObject, _rewardEntries.Count);
        row.SetData(header, sprite, amount, label);
        _rewardEntries.Add(row);
        return row;
    }

    // Each flying reward sets off 0.6 s after the one before it, from the row's picture.
    private void FlyLater(RewardEntry? row, Action<GameObject?> fly)
    {
        if (row is null)
        {
            return;
        }

        _timeCached += SpawnDeltaTime;
        var anchor = row.GetRewardObject() ?? row.GameObject;
        Tween.DelayedCall(_timeCached, () => fly(anchor), GameObject, ignoreTimeScale: true);
    }

    private static void FlyOne(AnchoredSlotFly? flight, GameObject? start, GameObject? end, float endBlinkDelay)
    {
        if (flight is null)
        {
            return;
        }

        flight.SetStart(start);
        flight.SetEnd(end);
        flight.BlinkStartPosition(0f, BlinkSeconds);
        flight.BlinkEndPosition(endBlinkDelay, BlinkSeconds);
        flight.GetPath()?.SpawnParticles(1);
    }

    private void AddUp(string header, string amount)
    {
        if (UpEntryFactory is null || UpsPage is null)
        {
            return;
        }

        var row = UpEntryFactory(UpsPage.Transform);
        Place(row.GameObject, _upEntries.Count);
        row.SetData(header, amount);
        _upEntries.Add(row);
    }

    // The rows stack downwards from the page's top.
    private static void Place(GameObject row, int index)
    {
        if (row.RectTransform is { } rect)
        {
            rect.AnchoredPosition = new System.Numerics.Vector2(0f, -(rect.SizeDelta.Y * (index + 0.5f)));
        }
    }
}
