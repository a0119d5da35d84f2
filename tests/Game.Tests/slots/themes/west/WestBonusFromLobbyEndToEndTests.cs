/*
 * Plays the West bonus against the server's own record, starting from the lobby. The spin leads to
 * Stage1, where one stick is picked, then to Stage2, where buttons are picked until the disc is
 * over. The finish popup's Collect leads back to the reels, where the client's balances are
 * compared with the server's store. Each change of stage waits for both the controller and its
 * scene before anything is clicked.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.West;
using SlotClient.Game.Slots.Themes.West.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.West;

/// <summary>The West bonus from the lobby: the dynamite pick with its blast, the safe disc turned pick by pick to its end, the server's total, Collect back to the reels.</summary>
public sealed class WestBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public WestBonusFromLobbyEndToEndTests()
        : base("west-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheDynamiteThenTheDisc_PlayTheServersRecord_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine(WestTheme.SlotName);
        Assert.IsType<WestSlot>(Machine);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is Stage1 && Host.ActiveSceneName == WestBonusSceneBuilder.SceneName(1), 60);
        Host.StepSeconds(0.5);
        var record = Models.Slot.BonusGame!;
        var bet = Models.Slot.TotalBet;
        var stage1 = (Stage1)BonusGameBase.Instance!;
        Assert.True(Host.Click(WestBonusSceneBuilder.StickName(2)));
        Host.StepSeconds(Stage1.ExplosionDelay + 0.1);
        Assert.True(stage1.Explosion!.ActiveSelf);
        // The dynamite's win is cut after multiplying, so 0.5 at a bet of 3 gives 1.
        Assert.Equal((long)(record.gamePlay![0].value * bet), stage1.Win);

        RunUntil(() => BonusGameBase.Instance is Stage2 && Host.ActiveSceneName == WestBonusSceneBuilder.SceneName(2), 10);
        Host.StepSeconds(0.5);
        var stage2 = (Stage2)BonusGameBase.Instance!;
        // The record decides how many picks there are, so the loop ends when the disc is over,
        // with the button count as its upper limit.
        for (var pick = 0; pick < WestBonusSceneBuilder.Buttons && !stage2.IsOver; pick++)
        {
            RunUntil(() => stage2.IsInputAllowed || stage2.IsOver, 10);
            // Picked buttons are no longer active, so each round takes the first one still free.
            var free = stage2.ButtonList.FindIndex(static b => b.IsActive());
            Assert.True(Host.Click(WestBonusSceneBuilder.ButtonName(free)));
            Host.StepSeconds(Stage2.MaxRotationTime + 0.3);
        }

        Assert.True(stage2.IsOver);
        Host.StepSeconds(2.5);
        // The cast binds before the multiplication, so a multiplier of 2.5 at a bet of 3 gives 6,
        // unlike the dynamite's rule.
        Assert.Equal((long)record.multiplier * bet, stage2.WonCount);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        Assert.Equal((long)record.multiplier * bet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == WestTheme.SlotName && Machine is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        // Reads the balance from the store itself, so the client is not merely compared with its
        // own figures. The query names no player and counts on the store holding one.
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }
}
