/*
 * Plays one bonus round the way a player would: spin, wait for the garden, click a rose for each
 * pick in the record, then collect. The server's record in Models.Slot.BonusGame is the yardstick,
 * giving both the number of clicks and the expected win. The waits between steps matter, because
 * each step acts on a scene or popup that the one before it brings up.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Wonderland;
using SlotClient.Game.Slots.Themes.Wonderland.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>The Wonderland machine entered from its lobby icon: its cups and counter, then the garden played rose by rose to the server's amount, and Collect back to the reels.</summary>
public sealed class WonderlandFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public WonderlandFromLobbyEndToEndTests()
        : base("wonderland-lobby-device")
    {
    }

    [Fact]
    public void TheGardenPlaysItsPicksToTheServersAmount_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(WonderlandTheme.SlotName);
        var slot = (WonderlandSlot)Machine;
        Assert.Equal("0/10", slot.FreeSpinBarCounter!.Text);
        Assert.All(slot.FreeSpinBarCups, c => Assert.False(c.ShowsLit));

        PressSpin();
        RunUntil(() => BonusGameBase.Instance is WonderlandBonusGame, 60);
        Host.StepSeconds(0.5);
        var game = (WonderlandBonusGame)BonusGameBase.Instance!;
        // The record, not the scene, decides how many roses are clicked: five steps would mean
        // roses 0 to 4.
        var picks = Models.Slot.BonusGame!.gamePlay!.Count;
        for (var i = 0; i < picks; i++)
        {
            Assert.True(Host.Click(WonderlandBonusSceneBuilder.Name(i)));
        }

        Assert.Equal(picks, game.ClicksCount);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 20);
        Assert.Equal(game.TotalReward, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The multiplier can be fractional, so the product is rounded to whole coins before
        // comparing: 1.256 at a bet of 100 gives 126.
        Assert.Equal((long)Math.Round(Models.Slot.BonusGame.multiplier * Models.Slot.TotalBet), game.TotalReward);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == WonderlandTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
