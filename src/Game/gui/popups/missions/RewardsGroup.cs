using System.Globalization;
using System.Text;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>A row of rewards: each one's amount and kind ("250K coins", "2 x3 boosters").</summary>
public sealed class RewardsGroup : Component
{
    public const string CoinsType = "coins";

    /// <summary>The reward kind whose subject is a booster value.</summary>
    public const string BoosterType = "booster";

    public const string StatusPointsType = "status_points";

    private Tween? _factorTween;
    private Action<float>? _onFactor;

    public Text? RewardsText { get; set; }

    /// <summary>The icons of the rewarded boosters; optional.</summary>
    public BoostersGroup? BoostersReward { get; set; }

    /// <summary>How many times its amounts the row shows (an event doubles them); 1 by default.</summary>
    public float ValueFactor { get; private set; } = 1f;

    /// <summary>The rewards shown, in the server's order.</summary>
    public List<MissionReward> Rewards { get; } = [];

    public void Init()
    {
        Rewards.Clear();
        HideBoosters();
    }

    public void Fill(List<MissionReward>? rewards)
    {
        Rewards.Clear();
        if (rewards is not null)
        {
            Rewards.AddRange(rewards);
        }

        Refresh();
    }

    /// <summary>Shows the amounts times the factor at once, stopping a running count.</summary>
    public void SetValuesInstant(float factor)
    {
        _factorTween?.Kill();
        _factorTween = null;
        ValueFactor = factor;
        Refresh();
    }

    /// <summary>Counts the amounts from what they show now up to times the factor over the given seconds.</summary>
    public void SetValuesTweened(float factor, float seconds)
    {
        _factorTween?.Kill();
        _onFactor ??= OnFactor;
        _factorTween = Tween.Value(ValueFactor, factor, seconds, _onFactor).SetLink(this).SetIgnoreTimeScale();
    }

    public static string Describe(IReadOnlyList<MissionReward> rewards) => Describe(rewards, 1f);

    /// <summary>The rewards' text with every amount times the factor (rounded down).</summary>
    public static string Describe(IReadOnlyList<MissionReward> rewards, float factor)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var text = new StringBuilder();
        for (var i = 0; i < rewards.Count; i++)
        {
            if (i > 0)
            {
                text.Append("  +  ");
            }

            var reward = rewards[i];
            var count = (long)(reward.count * (double)factor);
            text.Append(reward.type switch
            {
                CoinsType => ConvertUtil.ConvertK(count) + " coins",
                BoosterType => count.ToString(CultureInfo.CurrentCulture) + " x" + reward.subject + " boosters",
                StatusPointsType => count.ToString(CultureInfo.CurrentCulture) + " SP",
                "tickets" or "ticket" => count.ToString(CultureInfo.CurrentCulture) + " tickets",
                _ => ConvertUtil.ConvertK(count) + " " + reward.type,
            });
        }

        return text.ToString();
    }

    private void OnFactor(float factor)
    {
        ValueFactor = factor;
        Refresh();
    }

    private void Refresh()
    {
        if (RewardsText is not null)
        {
            RewardsText.Value = Describe(Rewards, ValueFactor);
        }

        if (BoostersReward is null)
        {
            return;
        }

        HideBoosters();
        var any = false;
        foreach (var reward in Rewards)
        {
            if (reward.type == BoosterType)
            {
                BoostersReward.SetActiveBooster(reward.subject, (long)(reward.count * (double)ValueFactor), "+{0}");
                any = true;
            }
        }

        BoostersReward.GameObject.SetActive(any);
    }

    private void HideBoosters()
    {
        if (BoostersReward is not null)
        {
            BoostersReward.Init();
            BoostersReward.GameObject.SetActive(false);
        }
    }
}
