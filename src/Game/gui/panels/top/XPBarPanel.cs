/*
 * Fills the next-level panel with a one-time read of the player's model when EnableGUI runs, so
 * later changes to points, level or boosters appear only after it runs again.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The next-level panel of the experience bar: points still to go, the next level and the boosters owned.</summary>
public sealed class XPBarPanel : GUI<XPBarPanel>
{
    public GameObject? TopElement { get; set; }

    public GameObject? BoostersElement { get; set; }

    public GameObject? FreeCoinsElement { get; set; }

    public GameObject? LevelUpElement { get; set; }

    public Text? PointsToNextLevel { get; set; }

    public Text? NextLevel { get; set; }

    public Text? Boosters { get; set; }

    public Text? FreeCoins { get; set; }

    public Text? LevelUpBonus { get; set; }

    protected override void EnableGUI()
    {
        var user = ModelContainer.Instance?.User;
        // Without a user the labels and elements keep their previous state.
        if (user is null)
        {
            return;
        }

        var next = user.NextLevelInfo;
        if (next is not null)
        {
            // Clamped at zero: 1,200 points against a threshold of 1,000 gives 0, not -200.
            PointsToNextLevel?.SetText(ConvertUtil.ConvertN0(Math.Max(next.points - user.Points.Value, 0)) + " XP");
        }

        // The level the player reaches next, not the points record behind it.
        var nextLevel = next is { id: > 0 } ? next.id : user.Level.Value + 1;
        // Without a next-level record that has a positive id, level 7 gives "LVL 8".
        NextLevel?.SetText("LVL " + nextLevel.ToString(CultureInfo.CurrentCulture));
        var sum = 0;
        if (user.BoostersInfo is { } owned)
        {
            // Only these keys count towards the total: owning one of 2 and three of 5 gives 4.
            int[] multipliers = [2, 3, 4, 5];
            for (var i = 0; i < multipliers.Length; i++)
            {
                sum += owned.TryGetValue(multipliers[i], out var count) ? count : 0;
            }
        }

        BoostersElement?.SetActive(sum > 0);
        Boosters?.SetText(sum.ToString(CultureInfo.CurrentCulture));
        FreeCoinsElement?.SetActive(false);
        LevelUpElement?.SetActive(false);
    }
}
