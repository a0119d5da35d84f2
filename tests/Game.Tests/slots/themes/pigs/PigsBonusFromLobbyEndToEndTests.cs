/*
 * Walks a bonus game through the whole client, from the lobby icon to the machine's scene again.
 * The server's record drives the loop: a step with a positive value is a coin pick and stays on
 * the floor, while any other step ends the floor and reveals its remaining windows. The test keeps
 * its own coin sum and floor number beside the stage's and compares them after the taps. The final
 * total comes from the record's multiplier, not from that coin sum.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Pigs;
using SlotClient.Game.Slots.Themes.Pigs.Bonus;
using Notes = SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The house of windows from the lobby: entered from the Pigs icon, won by a spin, played floor by floor from the server's record and left through the end popup.</summary>
public sealed class PigsBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public PigsBonusFromLobbyEndToEndTests()
        : base("pigs-lobby-device")
    {
    }

    [Fact]
    public void TheHouseOfWindows_PlaysTheRecordFloorByFloor_AndReturnsThroughTheEndPopupWithTheServersTotal()
    {
        EnterTheMachine("pigs");
        PressSpin();

        // The machine's own announcement leads to the house.
        RunUntil(() => PigsBonusGameNotification.Instance is not null, 30);
        // The Pigs announcement has to replace the engine's general one, not appear along with it.
        Assert.Null(Notes.BonusGameNotification.Instance);
        RunUntil(() => BonusGameBase.Instance is PigsBonusGame { IsPlaying: true }, 60);
        var stage = (PigsBonusGame)BonusGameBase.Instance!;
        Assert.Equal(PigsBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        var record = Models.Slot.BonusGame!;
        var plays = record.gamePlay!;
        var totalBet = stage.TotalBet;
        long coins = 0;
        var floor = 0;
        for (var i = 0; i < plays.Count; i++)
        {
            // Taps count only while the stage is playing, so the loop waits until the stage has
            // reached the floor the test expects.
            RunUntil(() => stage.IsPlaying && stage.Floor == floor, 20);
            var window = stage.FloorWindowsList[floor].Windows.First(w => !w.IsOpened);
            Assert.True(Host.Click(window.GameObject), "window " + i + " could not be tapped");
            Assert.Equal(i + 1, stage.Click);
            Assert.True(window.IsOpened);
            var step = plays[i];
            if (step.value > 0)
            {
                // The value is cut to whole bets before multiplying: 2.9 at a total bet of 100
                // adds 200, not 290.
                coins += (long)Math.Truncate(step.value) * totalBet;
                Assert.Equal(PigsBonusGameWindow.OpenType.Coins, window.Shown);
                Assert.Equal(coins, stage.WinCoins);
                continue;
            }

            Assert.Equal(step.value < 0 ? PigsBonusGameWindow.OpenType.Collect : PigsBonusGameWindow.OpenType.Multiplier, window.Shown);

            // The floor takes no more taps; the other windows show what they hid, in grey, and change nothing.
            Assert.False(Host.Click(stage.FloorWindowsList[floor].Windows.First(w => !w.IsOpened).GameObject) && stage.Click > i + 1);
            Host.StepSeconds(PigsBonusGame.RevealDelay + 0.2);
            // Opened windows include the tapped one and the earlier coin picks, so both are taken
            // off to leave the revealed ones. After two coin picks and a list of 2, five are open:
            // 5 - 1 - 2 = 2.
            Assert.Equal(Math.Min(step.list!.Count, PigsBonusSceneBuilder.Windows), stage.FloorWindowsList[floor].Windows.Count(w => w.IsOpened) - 1 - CoinPicksOnFloor(plays, i));
            Assert.Equal(coins, stage.WinCoins);
            floor++;
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.True(stage.IsOver);
        var total = (long)(record.multiplier * totalBet);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(total, stage.UiBottom!.CachedTotalValue);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == "pigs" && Machine.CanSpin(), 40);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }

    // Coin picks made on the floor that step i ends.
    private static int CoinPicksOnFloor(List<BonusGameplay> plays, int end)
    {
        var count = 0;
        // Walks back from the step before the end until a step that is no coin pick, which closed
        // the floor below. For values 2, 0, 1, 3, -1 and end 4 it counts 3 and 1 and returns 2.
        for (var i = end - 1; i >= 0 && plays[i].value > 0; i--)
        {
            count++;
        }

        return count;
    }
}
