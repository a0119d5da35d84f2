/*
 * Plays the Mafia bonus from the lobby through the interface and checks each screen against the
 * server's record. A spin opens the first stage; for each of three stages the test waits for its
 * scene, clicks a door, lets the reveal finish and adds the stage's win to a running total. That
 * total must match the next stage's starting amount and, at the end, the finish popup.
 */
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Mafia.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Mafia;

/// <summary>The Mafia bonus from the lobby: three door stages on the server's record with a running total, the finish popup with its total, Collect back to the reels.</summary>
public sealed class MafiaBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public MafiaBonusFromLobbyEndToEndTests()
        : base("mafia-bonus-lobby-device")
    {
    }

    [Fact]
    public void ThreeDoorStagesOpenTheServersValues_TheTotalRunsOn_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine("mafia");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is MafiaStage1, 60);
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        long running = 0;
        for (var stage = 1; stage <= 3; stage++)
        {
            // Stages count from 1 but Index counts from 0. Both the game object and the active
            // scene must have changed, or the test could click in the previous stage.
            RunUntil(() => BonusGameBase.Instance is AbstractMafiaBonusGame { Index: var index } && index == stage - 1 && Host.ActiveSceneName == MafiaBonusSceneBuilder.SceneName(stage), 30);
            Host.StepSeconds(0.5);
            var game = (AbstractMafiaBonusGame)BonusGameBase.Instance!;
            var entry = record.gamePlay![stage - 1];
            Assert.Equal(running, game.LastStageWin);
            // The cast applies to the value alone, so a fraction is dropped before multiplying by
            // the total bet.
            Assert.Equal(totalBet * (long)entry.value, game.StageWin);

            // The remainder keeps the door index in range and moves the pick from stage to stage.
            var picked = stage % MafiaBonusSceneBuilder.Doors;
            Assert.True(Host.Click(MafiaBonusSceneBuilder.DoorName(picked)));
            var door = game.Objects[picked];
            Assert.False(door.Transform.Find(AbstractMafiaBonusGame.DoorOpen)!.GameObject.ActiveSelf);
            Assert.True(door.Transform.Find(AbstractMafiaBonusGame.DoorClosed)!.GameObject.ActiveSelf);

            // A second tap changes nothing; the other doors show their values once the total has counted up.
            Host.Click(MafiaBonusSceneBuilder.DoorName((picked + 1) % MafiaBonusSceneBuilder.Doors));
            Host.StepSeconds(AbstractMafiaBonusGame.RevealDelay + 0.2);
            running += game.StageWin;
            Assert.Equal(running < 1 ? string.Empty : ConvertUtil.ConvertN0(running), game.TotalWin!.Value);
            // Counts the doors not picked, since the record lists only their values. With door 1
            // picked, doors 0 and 2 read entries 0 and 1; a door beyond the list's end shows 0.
            var decoy = 0;
            for (var i = 0; i < game.Objects.Count; i++)
            {
                var label = game.Objects[i].Transform.Find(AbstractMafiaBonusGame.WinTextNew)!.GetComponentInChildren<Text>(includeInactive: true)!;
                if (i == picked)
                {
                    // The picked door's label stays hidden when the stage won nothing.
                    Assert.Equal(game.StageWin >= 1, label.GameObject.ActiveInHierarchy);
                    continue;
                }

                var value = decoy < entry.list!.Count ? totalBet * (long)entry.list[decoy] : 0;
                decoy++;
                Assert.Equal(value > AbstractMafiaBonusGame.ShortenAbove ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value), label.Value);
                Assert.Equal(game.ColorLable, label.Color);
            }
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        // The multiplier is rounded to one decimal, halves away from zero, so 12.25 counts as
        // 12.3. The result must equal the sum of the three stage wins.
        var total = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(total, running);
        CollectBackToTheReels("mafia");
    }
}
