/*
 * Exercises the reward row of the mission popup, reached by a real click in the lobby, by feeding
 * it reward lists and reading its texts and active children. One test covers which places and
 * pluses appear for each mix of kinds. The other follows a tweened factor through time: SetValues
 * stores the base counts, the tween scales them, and SetValuesInstant scales the same base again.
 * Its steps share one clock, so changing one StepSeconds shifts every later check.
 */
using SlotClient.Contracts;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Rewards;

/// <summary>The missions' reward row: a place per kind, a "+" between the kinds, and counts that run up to a factor.</summary>
public sealed class RewardsGroupEndToEndTests : StartedGameTestBase
{
    public RewardsGroupEndToEndTests()
        : base("rewards-group-e2e-device")
    {
    }

    /// <summary>
    /// Places appear in the fixed order coins, boosters, status points, whatever the order of the
    /// list, and the pluses number one less than the kinds shown: three kinds give 2, one kind or
    /// none gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "coins" }, true, false, false, 0, "CoinsContainer")]
    [InlineData(new[] { "booster" }, false, true, false, 0, "BoostersGroup")]
    [InlineData(new[] { "coins", "booster", "status_points" }, true, true, true, 2, "CoinsContainer + BoostersGroup + StatusPointsContainer")]
    [InlineData(new[] { "status_points", "booster" }, false, true, true, 1, "BoostersGroup + StatusPointsContainer")]
    [InlineData(new[] { "status_points", "coins" }, true, false, true, 1, "CoinsContainer + StatusPointsContainer")]
    [InlineData(new string[0], false, false, false, 0, "")]
    public void EachKindShowsItsOwnPlace_WithAPlusBetweenThem(string[] kinds, bool coins, bool boosters, bool status, int pluses, string row)
    {
        var rewards = OpenThePacksRewards();

        rewards.SetValues([.. kinds.Select(static kind => new MissionReward { type = kind, subject = "3", count = 1_500 })]);

        Assert.Equal(coins, rewards.CoinsContainer!.ActiveSelf);
        Assert.Equal(boosters, rewards.BoostersReward!.GameObject.ActiveSelf);
        Assert.Equal(status, rewards.StatusPointsContainer!.ActiveSelf);
        Assert.Equal(pluses, rewards.PlusBetweenRewards.Count(static plus => plus.ActiveSelf));
        Assert.Equal(coins, rewards.GetActiveCoinsReward());
        // The cached list keeps the order it was given, unlike the display: status_points before
        // coins stays that way here though coins are shown first.
        Assert.Equal(kinds, rewards.CachedRewardList.Select(static reward => reward.type));
        // Walking the children in sibling order and keeping the active ones spells out the visible
        // row, so a plus that is active in the wrong place fails here even when the count of
        // pluses is right.
        var shown = Enumerable.Range(0, rewards.Transform.ChildCount).Select(i => rewards.Transform.GetChild(i).GameObject).Where(static child => child.ActiveSelf);
        Assert.Equal(row, string.Join(" ", shown.Select(static child => child.Name == "Plus" ? "+" : child.Name)));
        if (coins)
        {
            Assert.Equal("1,500", rewards.CoinsText!.Value);
        }

        if (status)
        {
            // Status points carry no thousands separator, so 1500 is written plainly where the
            // coins read 1,500.
            Assert.Equal("1500 SP", rewards.StatusPointsText!.Value);
        }
    }

    [Fact]
    public void ATweenedFactor_CountsTheAmountsUp_ThenSetsTheBoostersAndTheStatusSuffix()
    {
        var rewards = OpenThePacksRewards();
        rewards.SetValues(
        [
            new() { type = RewardsGroup.CoinsType, count = 5_000 },
            new() { type = RewardsGroup.BoosterType, subject = "3", count = 2 },
            new() { type = RewardsGroup.StatusPointsType, count = 12 },
        ]);
        Assert.Equal("+2", rewards.BoostersReward!.BoosterCountText!.Value);

        // Going to factor 2 takes the coins from 5,000 to 10,000, the status points from 12 to 24
        // and the booster count from 2 to 4.
        rewards.SetValuesTweened(2f, 1f);
        Host.StepSeconds(0.5f);
        var coins = long.Parse(rewards.CoinsText!.Value.Replace(",", string.Empty, StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        // Halfway through, the coins must lie strictly between both ends, which leaves the easing
        // curve free.
        Assert.InRange(coins, 5_001, 9_999);
        Assert.DoesNotContain("SP", rewards.StatusPointsText!.Value, StringComparison.Ordinal);
        // The booster count does not run with the others; it keeps its old value until the tween
        // ends.
        Assert.Equal("+2", rewards.BoostersReward.BoosterCountText.Value);

        // At 1.1 seconds in total the amounts have reached their ends, but the SP suffix is still
        // missing; it returns by 1.5 seconds.
        Host.StepSeconds(0.6f);
        Assert.Equal("10,000", rewards.CoinsText.Value);
        Assert.Equal("24", rewards.StatusPointsText.Value);
        Assert.Equal("+4", rewards.BoostersReward.BoosterCountText.Value);
        Assert.Equal(2f, rewards.ValueFactor);

        Host.StepSeconds(0.4f);
        Assert.Equal("24 SP", rewards.StatusPointsText.Value);

        // The factor applies to the stored base counts and not to the numbers on display, so
        // factor 1 brings 10,000 back to 5,000, and the suffix is there at once.
        rewards.SetValuesInstant(1f);
        Assert.Equal("5,000", rewards.CoinsText.Value);
        Assert.Equal("12 SP", rewards.StatusPointsText.Value);
        Assert.Equal("+2", rewards.BoostersReward.BoosterCountText.Value);
    }

    /// <summary>
    /// Greetings are closed first so that they do not stand in the way of the mission button, and
    /// the group is taken only once the popup is active.
    /// </summary>
    private RewardsGroup OpenThePacksRewards()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click("CenterContent/MissionButton/Button"));
        RunUntil(() => MissionPopup.Instance is { IsActive: true }, 10);
        return MissionPopup.Instance!.GetRewardGroup()!;
    }
}
