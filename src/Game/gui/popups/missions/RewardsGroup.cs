namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// The rewards of a mission or a pack, one place per kind: the coins with their amount, the booster icons with their
/// count and the status points, with a "+" between the kinds shown.
/// </summary>
public sealed class RewardsGroup : Component
{
    public const string CoinsType = "coins";

    /// <summary>The reward kind whose subject is a booster value.</summary>
    public const string BoosterType = "booster";

    public const string StatusPointsType = "status_points";

    /// <summary>What follows the status points' amount.</summary>
    public const string StatusPointsSuffix = " SP";

    /// <summary>The count format of a rewarded booster.</summary>
    public const string BoosterCountFormat = "+{0}";

    /// <summary>Seconds after a count ends before the status points get their suffix back.</summary>
    public const float StatusSuffixDelay = 0.4f;

    private readonly Action<float> _onProgress;
    private readonly Action _onCountEnd;
    private readonly Action _onStatusSuffix;
    private Tween? _countTween;
    private Tween? _endCall;
    private Tween? _suffixCall;
    private long _coinsFrom;
    private long _coinsTo;
    private long _statusFrom;
    private long _statusTo;
    private float _targetFactor = 1f;

    public RewardsGroup()
    {
        _onProgress = OnProgress;
        _onCountEnd = OnCountEnd;
        _onStatusSuffix = OnStatusSuffix;
    }

    public GameObject? CoinsContainer { get; set; }

    public Text? CoinsText { get; set; }

    /// <summary>The icons of the rewarded boosters.</summary>
    public BoostersGroup? BoostersReward { get; set; }

    public GameObject? StatusPointsContainer { get; set; }

    public Text? StatusPointsText { get; set; }

    /// <summary>The "+" objects, in the order they show between the kinds.</summary>
    public List<GameObject> PlusBetweenRewards { get; } = [];

    /// <summary>The rewards shown last, in the server's order.</summary>
    public List<MissionReward> CachedRewardList { get; } = [];

    /// <summary>How many times their amounts the texts show once any count has ended (an event doubles them); 1 by default.</summary>
    public float ValueFactor { get; private set; } = 1f;

    public void Init()
    {
        StopCounts();
        CoinsContainer?.SetActive(false);
        if (BoostersReward is not null)
        {
            BoostersReward.Init();
            BoostersReward.GameObject.SetActive(false);
        }

        StatusPointsContainer?.SetActive(false);
        foreach (var plus in PlusBetweenRewards)
        {
            plus.SetActive(false);
        }
    }

    public void SetValues(List<MissionReward>? rewards)
    {
        StopCounts();
        ValueFactor = 1f;
        CachedRewardList.Clear();
        if (rewards is not null)
        {
            CachedRewardList.AddRange(rewards);
        }

        BoostersReward?.Init();
        bool coins = false, boosters = false, status = false;
        foreach (var reward in CachedRewardList)
        {
            switch (reward.type)
            {
                case CoinsType:
                    SetCoins(reward.count);
                    coins = true;
                    break;
                case BoosterType:
                    BoostersReward?.SetActiveBooster(reward.subject, reward.count, BoosterCountFormat);
                    boosters = true;
                    break;
                case StatusPointsType:
                    SetStatusPoints(reward.count, withSuffix: true);
                    status = true;
                    break;
            }
        }

        for (var i = 0; i < PlusBetweenRewards.Count; i++)
        {
            PlusBetweenRewards[i].SetActive(i < CachedRewardList.Count - 1);
        }

        CoinsContainer?.SetActive(coins);
        BoostersReward?.GameObject.SetActive(boosters);
        StatusPointsContainer?.SetActive(status);
        PlacePluses();
    }

    /// <summary>
    /// The coins and the status points count up from their amounts to the amounts times the factor over the seconds;
    /// the boosters take their new count when the seconds are over, the status points their suffix a moment later.
    /// </summary>
    public void SetValuesTweened(float factor, float seconds)
    {
        StopCounts();
        _targetFactor = factor;
        _coinsFrom = _coinsTo = _statusFrom = _statusTo = -1;
        foreach (var reward in CachedRewardList)
        {
            if (reward.type == CoinsType)
            {
                _coinsFrom = reward.count;
                _coinsTo = Times(reward.count, factor);
            }
            else if (reward.type == StatusPointsType)
            {
                _statusFrom = reward.count;
                _statusTo = Times(reward.count, factor);
            }
        }

        _countTween = Tween.Value(0f, 1f, seconds, _onProgress).SetLink(this).SetIgnoreTimeScale();
        _endCall = Tween.DelayedCall(seconds, _onCountEnd, this, ignoreTimeScale: true);
        if (_statusTo >= 0)
        {
            _suffixCall = Tween.DelayedCall(seconds + StatusSuffixDelay, _onStatusSuffix, this, ignoreTimeScale: true);
        }
    }

    /// <summary>The texts at once with every amount times the factor, stopping a running count.</summary>
    public void SetValuesInstant(float factor)
    {
        StopCounts();
        ValueFactor = factor;
        BoostersReward?.Init();
        foreach (var reward in CachedRewardList)
        {
            switch (reward.type)
            {
                case CoinsType:
                    SetCoins(Times(reward.count, factor));
                    break;
                case BoosterType:
                    BoostersReward?.SetActiveBooster(reward.subject, Times(reward.count, factor), BoosterCountFormat);
                    break;
                case StatusPointsType:
                    SetStatusPoints(Times(reward.count, factor), withSuffix: true);
                    break;
            }
        }
    }

    /// <summary>Whether the coins show (the balance then follows the server's once the reward is seen).</summary>
    public bool GetActiveCoinsReward() => CoinsContainer is { ActiveSelf: true };

    // Where the kinds share one row, the "+" objects shown stand between the kinds shown, in the row's order of
    // coins, boosters and status points; the ones left over go to the row's end.
    private void PlacePluses()
    {
        if (CoinsContainer?.Transform.Parent is not { } row)
        {
            return;
        }

        var index = 0;
        var plus = 0;
        Place(CoinsContainer, row, ref index, ref plus);
        Place(BoostersReward?.GameObject, row, ref index, ref plus);
        Place(StatusPointsContainer, row, ref index, ref plus);
        for (; plus < PlusBetweenRewards.Count; plus++)
        {
            if (PlusBetweenRewards[plus].Transform.Parent == row)
            {
                PlusBetweenRewards[plus].Transform.SetAsLastSibling();
            }
        }
    }

    private void Place(GameObject? kind, Transform row, ref int index, ref int plus)
    {
        if (kind is not { ActiveSelf: true } || kind.Transform.Parent != row)
        {
            return;
        }

        if (index > 0 && plus < PlusBetweenRewards.Count && PlusBetweenRewards[plus] is { ActiveSelf: true } between && between.Transform.Parent == row)
        {
            between.Transform.SiblingIndex = index++;
            plus++;
        }

        kind.Transform.SiblingIndex = index++;
    }

    private static long Times(long count, float factor) => (long)(count * (double)factor);

    private static long Between(long from, long to, float progress) => from + (long)((to - from) * (double)progress);

    private void OnProgress(float progress)
    {
        if (_coinsTo >= 0)
        {
            SetCoins(Between(_coinsFrom, _coinsTo, progress));
        }

        if (_statusTo >= 0)
        {
            SetStatusPoints(Between(_statusFrom, _statusTo, progress), withSuffix: false);
        }
    }

    private void OnCountEnd()
    {
        _endCall = null;
        ValueFactor = _targetFactor;
        OnProgress(1f);
        BoostersReward?.Init();
        foreach (var reward in CachedRewardList)
        {
            if (reward.type == BoosterType)
            {
                BoostersReward?.SetActiveBooster(reward.subject, Times(reward.count, _targetFactor), BoosterCountFormat);
            }
        }
    }

    private void OnStatusSuffix()
    {
        _suffixCall = null;
        SetStatusPoints(_statusTo, withSuffix: true);
    }

    private void SetCoins(long count)
    {
        ConvertUtil.WriteN0(CoinsText, count);
    }

    private void SetStatusPoints(long count, bool withSuffix)
    {
        if (StatusPointsText is not null)
        {
            var amount = count.ToString(CultureInfo.CurrentCulture);
            StatusPointsText.Value = withSuffix ? amount + StatusPointsSuffix : amount;
        }
    }

    private void StopCounts()
    {
        _countTween?.Kill();
        _endCall?.Kill();
        _suffixCall?.Kill();
        _countTween = _endCall = _suffixCall = null;
    }
}
