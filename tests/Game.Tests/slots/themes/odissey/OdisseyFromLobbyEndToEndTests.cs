/*
 * Plays one Odissey bonus round trip in a single test, driven by clicks and by waits on the host.
 * A spin brings up the statue stage, its picks lead to the cave stage, and one cave click leads to
 * the finish popup, whose collect returns to the machine's scene. Each wait is for the state that
 * the next click or check needs, so the steps must keep their order.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Odissey;
using SlotClient.Game.Slots.Themes.Odissey.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Odissey;

/// <summary>The Odissey machine entered from its lobby icon, its bonus landed by a spin: statues, caves and the collect back to the reels.</summary>
public sealed class OdisseyFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public OdisseyFromLobbyEndToEndTests()
        : base("odissey-lobby-device")
    {
    }

    [Fact]
    public void FromTheLobbyIcon_ASpinOpensTheStatues_ThenTheCaves_AndCollectReturnsToTheReelsWithTheServersBalance()
    {
        EnterTheMachine(OdisseyTheme.SlotName);
        Assert.IsType<OdisseySlot>(Machine);
        Assert.NotNull(OdisseyFeverVFXSystem.Instance);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is OdisseyStage1 { TotalBet: > 0 }, 90);
        Host.StepSeconds(1);
        var statues = (OdisseyStage1)BonusGameBase.Instance!;
        Assert.False(statues.EndedOnEntry);
        // Statues are clicked in id order until the stage reports its picks over, which may come
        // before the last one; the id bound keeps the loop finite.
        for (var id = 1; id <= OdisseyBonusSceneBuilder.Statues && !statues.PicksOver; id++)
        {
            Assert.True(Host.Click(OdisseyBonusSceneBuilder.StatueName(id)));
            Host.StepSeconds(0.3);
        }

        Assert.True(statues.PicksOver);
        RunUntil(() => BonusGameBase.Instance is OdisseyStage2 { CanPlay: true }, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(OdisseyStage2.CaveNames[0]));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        var total = FinishBgAndFsPopup.Instance!.Info!.TotalWin;
        // The cast drops the fraction after the product, not before: a multiplier of 2.5 on a
        // total bet of 25 gives 62.
        Assert.Equal((long)(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), total);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => Host.ActiveSceneName == OdisseyTheme.SlotName && Machine is OdisseySlot && Machine.CanSpin(), 60);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
