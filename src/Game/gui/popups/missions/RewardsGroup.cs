using System.Globalization;
using System.Text;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>A row of rewards: each one's amount and kind ("250K coins", "2 x3 boosters").</summary>
public sealed class RewardsGroup : Component
{
    public Text? RewardsText { get; set; }

    /// <summary>The rewards shown, in the server's order.</summary>
    public List<MissionReward> Rewards { get; } = [];

    public void Init() => Rewards.Clear();

    public void Fill(List<MissionReward>? rewards)
    {
        Rewards.Clear();
        if (rewards is not null)
        {
            Rewards.AddRange(rewards);
        }

        if (RewardsText is not null)
        {
            RewardsText.Value = Describe(Rewards);
        }
    }

    public static string Describe(IReadOnlyList<MissionReward> rewards)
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
            text.Append(reward.type switch
            {
                "coins" => ConvertUtil.ConvertK(reward.count) + " coins",
                "booster" => reward.count.ToString(CultureInfo.CurrentCulture) + " x" + reward.subject + " boosters",
                "tickets" or "ticket" => reward.count.ToString(CultureInfo.CurrentCulture) + " tickets",
                _ => ConvertUtil.ConvertK(reward.count) + " " + reward.type,
            });
        }

        return text.ToString();
    }
}
