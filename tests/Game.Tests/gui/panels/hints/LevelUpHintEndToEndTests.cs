using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels.Hints;

/// <summary>A spin that reaches level 30 in the slot: the level-up hint shows its rewards and then what rose, in place of the popup.</summary>
public sealed class LevelUpHintEndToEndTests : StartedGameTestBase
{
    public LevelUpHintEndToEndTests()
        : base("level-up-hint-e2e-device")
    {
    }

    [Fact]
    public void ReachingLevel30_ShowsTheHintsRewardsThenItsUps_AndHidesAfterSixSeconds()
    {
        EnterSlotFromLobby();
        var collected = 0;
        Action onCollected = () => collected++;
        SlotActions.LevelUpNotificationCollected += onCollected;
        try
        {
            // One point short of level 30: the next paid spin brings it.
            JustBelowLevel30();
            Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
            RunUntil(() => LevelUpHint.Instance is { IsShown: true }, 20);
            var hint = LevelUpHint.Instance!;
            Assert.Null(LevelUpPopup.Instance);
            Assert.Equal("30", hint.LevelLabel!.Value);
            Assert.Contains(hint.RewardEntries, static row => row.Header!.Value == LevelUpHint.RewardsHeader);
            Assert.Contains(hint.RewardEntries, static row => row.Header!.Value == LevelUpHint.StatusPointHeader);
            Assert.True(hint.RewardsPage!.ActiveSelf);
            Assert.Contains(hint.UpEntries, static row => row.Header!.Value == LevelUpHint.CoinsBonusUpHeader);

            Host.StepSeconds(3.1);
            Assert.True(hint.UpsPage!.ActiveSelf);
            Assert.False(hint.RewardsPage.ActiveSelf);
            Host.StepSeconds(3);
            Assert.False(hint.IsShown);
            Assert.Empty(hint.RewardEntries);
            Assert.Equal(1, collected);
        }
        finally
        {
            SlotActions.LevelUpNotificationCollected -= onCollected;
        }
    }

    private void JustBelowLevel30() => Server.Store.WriteAsync(store => store.Execute(
        "UPDATE players SET level = 29, points = $points;", ("$points", LocalServer.Rules.LevelTable.PointsToReach(30) - 1))).GetAwaiter().GetResult();
}
