/*
 * Checks how booster rewards become visible icons, in the level-up hint after a real spin and in
 * the mission hint after reward lists are handed to its RewardsGroup. The level-up test arranges
 * the player's points on the server and lets the spin open the hint. The mission tests only wait
 * in the lobby until the hint has its group, then call SetValues themselves and read which objects
 * are active.
 */
using SlotClient.Contracts;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Rewards;

/// <summary>Booster rewards show as the icons of their multipliers: in the level-up hint's row and in the mission hint's rows.</summary>
public sealed class BoosterRewardIconsEndToEndTests : StartedGameTestBase
{
    public BoosterRewardIconsEndToEndTests()
        : base("booster-icons-e2e-device")
    {
        // This value is static and outlives a test instance, so it is reset before each test;
        // otherwise a hint shown earlier in the same process could influence this one.
        LevelUpHint.LastBonusShown = 0;
    }

    [Fact]
    public void TheLevelUpHintsBoosterRow_ShowsOnlyTheIconOfItsMultiplier()
    {
        EnterSlotFromLobby();
        // The player stands at level 29, one point short of level 30, so the points of the next
        // spin cross the threshold and raise the level-up hint.
        SetLevelOnServer(29, LocalServer.Rules.LevelTable.PointsToReach(30) - 1);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpHint.Instance is { IsShown: true }, 20);

        var hint = LevelUpHint.Instance!;
        var boosterRow = hint.RewardEntries.First(static row => row.Header!.Value == LevelUpHint.BoostersHeader + " X2");
        Assert.True(boosterRow.Boosters!.GameObject.ActiveSelf);
        // The list holds an icon per multiplier and X2 is the first, so exactly the first of six
        // may be active.
        Assert.Equal([true, false, false, false, false, false], boosterRow.Boosters.BoosterList.Select(static icon => icon.ActiveSelf));
        var coinsRow = hint.RewardEntries.First(static row => row.Header!.Value == LevelUpHint.RewardsHeader);
        Assert.False(coinsRow.Boosters!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Icons fill a row of three before the next one starts: five subjects give 3 and 2, three give
    /// 3 and 0. With no subjects the whole group is hidden and the row loop has nothing to check.
    /// </summary>
    [Theory]
    [InlineData(new[] { "3" }, new[] { 1, 0 })]
    [InlineData(new[] { "2", "4", "10" }, new[] { 3, 0 })]
    [InlineData(new[] { "2", "3", "4", "5", "20" }, new[] { 3, 2 })]
    [InlineData(new string[0], new int[0])]
    public void TheMissionHintsBoosters_FillItsRowsThreeAtATime_InTheOrderOfTheBoosterValues(string[] subjects, int[] perRow)
    {
        StartIntoTheLobby();
        RunUntil(() => MissionHint.Current?.RewardsGroup is not null, 20);
        var rewards = MissionHint.Current!.RewardsGroup!;
        var list = new List<MissionReward> { new() { type = "coins", count = 5_000 } };
        // The coins entry stays first in the list, so the group must pick the boosters out by type
        // and not by position.
        list.AddRange(subjects.Select(static subject => new MissionReward { type = RewardsGroup.BoosterType, subject = subject, count = 2 }));

        rewards.SetValues(list);

        var group = Assert.IsType<MultiContainerBoostersGroup>(rewards.BoostersReward);
        Assert.Equal(subjects.Length > 0, group.GameObject.ActiveSelf);
        var shown = group.BoosterList.Where(static icon => icon.ActiveSelf).ToList();
        // Cutting the prefix off an icon's name leaves its multiplier, so "Booster x10" gives
        // "10"; comparing sequences checks the order as well as the set.
        Assert.Equal(subjects, shown.Select(static icon => icon.Name["Booster x".Length..]));
        for (var row = 0; row < perRow.Length; row++)
        {
            var container = group.ContainerList[row];
            // A row without icons must itself be inactive: for the single subject 3, row 0 is
            // shown with one icon and row 1 is hidden.
            Assert.Equal(perRow[row] > 0, container.ActiveSelf);
            Assert.Equal(perRow[row], shown.Count(icon => icon.Transform.Parent == container.Transform));
        }
    }

    [Fact]
    public void CoinsAndStatusPoints_ShowTheirPlacesWithOnePlus_AndNoBoosterIcons()
    {
        StartIntoTheLobby();
        RunUntil(() => MissionHint.Current?.RewardsGroup is not null, 20);
        var rewards = MissionHint.Current!.RewardsGroup!;

        rewards.SetValues([new() { type = RewardsGroup.CoinsType, count = 5_000 }, new() { type = RewardsGroup.StatusPointsType, count = 12 }]);

        Assert.Equal("5,000", rewards.CoinsText!.Value);
        Assert.Equal("12 SP", rewards.StatusPointsText!.Value);
        Assert.True(rewards.CoinsContainer!.ActiveSelf);
        Assert.True(rewards.StatusPointsContainer!.ActiveSelf);
        // Two kinds need one plus between them, so the second plus object stays hidden.
        Assert.Equal([true, false], rewards.PlusBetweenRewards.Select(static plus => plus.ActiveSelf));
        Assert.False(rewards.BoostersReward!.GameObject.ActiveSelf);
    }
}
