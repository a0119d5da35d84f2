using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Miami.Bonus;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Miami;

namespace SlotClient.Game.Tests.Slots.Themes.Miami;

/// <summary>The heist from the lobby: the range's values, the car, the vault after an escape, the finish popup with the server's total, Collect back to the reels.</summary>
public sealed class MiamiBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public MiamiBonusFromLobbyEndToEndTests()
        : base("miami-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheHeistPlaysTheServersRecord_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine("miami");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is MiamiStage1 && Host.ActiveSceneName == MiamiBonusSceneBuilder.SceneName(1), 60);
        Assert.True(CarPending(), "the server does not wait for the getaway car");
        Host.StepSeconds(0.5);
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var range = (MiamiStage1)BonusGameBase.Instance!;
        Assert.Equal(totalBet * (long)record.gamePlay![0].valueList!.Sum(), range.StageWin);
        for (var target = 0; target < MiamiHeistStage.Targets; target++)
        {
            Host.Click(MiamiBonusSceneBuilder.TargetName(target));
        }

        Assert.Equal(0, range.ValuesLeft);
        RunUntil(() => BonusGameBase.Instance is MiamiStage2 && Host.ActiveSceneName == MiamiBonusSceneBuilder.SceneName(2), 15);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(MiamiBonusSceneBuilder.CarName(MiamiCarColor.Red)));
        Host.Click(MiamiBonusSceneBuilder.CarName(MiamiCarColor.Blue));

        // The car went to the server once: its session no longer waits for one.
        RunUntil(() => !CarPending(), 10);
        if (record.gamePlay[1].value == MiamiHeistStage.Escaped)
        {
            RunUntil(() => BonusGameBase.Instance is MiamiStage3 { IsInited: true }, 15);
            var vault = (MiamiStage3)BonusGameBase.Instance!;
            for (var box = 0; box < MiamiHeistStage.Boxes && vault.ValuesLeft > 0; box++)
            {
                Assert.True(Host.Click(MiamiBonusSceneBuilder.BoxName(box)));
            }

            Assert.Equal(0, vault.ValuesLeft);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        var total = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels("miami");
    }

    private bool CarPending() =>
        Server.Store.Read(store => store.Scalar("SELECT state FROM slot_sessions WHERE slot = 'miami';")) is string text
        && System.Text.Json.JsonSerializer.Deserialize<SlotSession>(text) is { } session && MiamiThemeGame.IsCarPending(session);
}
