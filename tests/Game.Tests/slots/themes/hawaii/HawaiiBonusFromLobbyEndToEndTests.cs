using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Hawaii.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Hawaii;

/// <summary>The totems from the lobby: each tap drops a leaf of the server's dancer and shows her flower and multiplier; the bare dancer ends the game with the server's win.</summary>
public sealed class HawaiiBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public HawaiiBonusFromLobbyEndToEndTests()
        : base("hawaii-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheTotemsPlayTheServersSteps_TheBareDancerEndsTheGame_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine("hawaii");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is HawaiiStage1 && Host.ActiveSceneName == HawaiiBonusSceneBuilder.SceneName, 60);
        Host.StepSeconds(0.5);
        var stage = HawaiiStage1.Instance!;
        var record = Models.Slot.BonusGame!;
        var steps = record.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        Assert.False(stage.EndedOnEntry);
        Assert.Equal((long)Math.Truncate(record.multiplier) * totalBet, stage.StageWin);

        var leaves = new int[HawaiiBonusSceneBuilder.GirlCount];
        var best = new double[HawaiiBonusSceneBuilder.GirlCount];
        for (var tap = 0; tap < steps.Count; tap++)
        {
            // The totems are tapped from the right; a totem tapped again counts for nothing.
            var totem = HawaiiBonusSceneBuilder.TotemCount - 1 - tap;
            Assert.True(Host.Click(HawaiiBonusSceneBuilder.Name(totem)));
            Host.Click(HawaiiBonusSceneBuilder.Name(totem));
            Assert.Equal(tap + 1, stage.IndexClick);
            var girl = (int)steps[tap].value;
            leaves[girl]++;
            best[girl] = Math.Max(best[girl], Math.Max(1, steps[tap].multiplier));
            var picture = Host.Find(HawaiiBonusSceneBuilder.Name(totem))!.Transform;
            Assert.True(picture.Find("Flower " + girl.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GameObject.ActiveSelf, "the totem does not show its dancer");
            var multiplier = picture.Find("Multiplier")!.Find("Text")!.GameObject;
            Assert.Equal(steps[tap].multiplier > 1, multiplier.ActiveSelf);
            Host.StepSeconds(0.3);
        }

        // The last step bared the winning dancer, whose label shows the server's win.
        var winner = (int)steps[^1].value;
        Assert.Equal(winner, stage.RevealedGirl);
        Assert.Equal(HawaiiBonusSceneBuilder.LeavesPerGirl, leaves[winner]);
        Assert.Equal(record.multiplier, stage.Prizes[winner], 6);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        Assert.Equal((long)Math.Truncate(record.multiplier) * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels("hawaii");
    }
}
