/*
 * Fills the next-level hint when it is enabled: OnEnable reads the user and the next level from
 * the model container, writes level, points and rewards into the optional texts, and hides a
 * reward element whose amount is zero.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The next-level hint under the experience bar: what the next level brings.</summary>
public sealed class HintPanel : Gui<HintPanel>
{
    public GameObject? BoostersElement { get; set; }

    public GameObject? FreeCoinsElement { get; set; }

    public GameObject? LevelUpElement { get; set; }

    public Text? NextLevel { get; set; }

    public Text? PointsToNextLevel { get; set; }

    public Text? Boosters { get; set; }

    public Text? FreeCoins { get; set; }

    public Text? LevelUpBonus { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        var user = ModelContainer.Instance?.User;
        var next = user?.NextLevelInfo;
        // Without a user or next-level data the texts and elements stay as they were.
        if (user is null || next is null)
        {
            return;
        }

        // A next level without a positive id falls back to the current level plus one, so level 7
        // reads LVL 8.
        NextLevel?.SetText("LVL " + (next.id > 0 ? next.id : user.Level.Value + 1).ToString(System.Globalization.CultureInfo.CurrentCulture));
        // Floored at zero, so a user already past the threshold sees 0 XP and not a negative
        // number.
        PointsToNextLevel?.SetText(ConvertUtil.ConvertN0(Math.Max(next.points - user.Points.Value, 0)) + " XP");
        var reward = next.reward;
        var boosters = reward?.GetSumBoosters() ?? 0;

        BoostersElement?.SetActive(boosters > 0);
        Boosters?.SetText(boosters.ToString(System.Globalization.CultureInfo.CurrentCulture));
        var hourly = next.hourlyBonus?.value ?? 0;
        FreeCoinsElement?.SetActive(hourly > 0);
        FreeCoins?.SetText(ConvertUtil.ConvertN0(hourly));
        var coins = next.reward?.coins ?? 0;
        LevelUpElement?.SetActive(coins > 0);
        LevelUpBonus?.SetText(ConvertUtil.ConvertN0(coins));
    }
}
