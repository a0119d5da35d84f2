/*
 * Plays one Zoo bonus round through the real client and its server: enter the machine, spin until
 * the bonus game opens, tap penguins in order, then collect. The server's stored steps decide
 * which taps win, and the loop reads them to predict the floe after each tap. The payout is
 * checked against the multiplier before Collect, and the balance after the return to the reels.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Zoo;
using SlotClient.Game.Slots.Themes.Zoo.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Zoo;

/// <summary>The Zoo machine entered from its lobby icon: its animal panel, then the penguins tapped to the server's amount, and Collect back to the reels.</summary>
public sealed class ZooFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public ZooFromLobbyEndToEndTests()
        : base("zoo-lobby-device")
    {
    }

    [Fact]
    public void ThePenguinsPlayTheirTapsToTheServersAmount_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(ZooTheme.SlotName);
        var slot = (ZooSlot)Machine;
        Host.StepSeconds(0.5);
        Assert.True(slot.BorderReelStripe!.PanelIcon!.IsActive);
        // The middle cell shows the server's selected animal as that number plus the panel's icon
        // offset, so this ties the stripe's stop position to the server's answer.
        Assert.Equal(Models.Slot.Mechanics!.zooSelected + ZooPanelReelStripe.PanelIconIdOffset, slot.BorderReelStripe.CellIds[slot.BorderReelStripe.HalfReelLength]);

        PressSpin();
        RunUntil(() => BonusGameBase.Instance is ZooBG, 60);
        Host.StepSeconds(0.5);
        var game = (ZooBG)BonusGameBase.Instance!;
        var plays = Models.Slot.BonusGame!.gamePlay!;
        for (var i = 0; i < 5 && !game.HasFinished; i++)
        {
            Assert.True(Host.Click(ZooBonusSceneBuilder.Name(i)));
            Host.StepSeconds(ZooBG.SlideDelay + 0.1);

            // A winning penguin has gone down the slide: the floe holds one penguin fewer.
            var win = plays[i].value > 0;
            Assert.Equal(!win, game.Penguins[i].IsOnFloe);
            // A further tap happens only while the game is unfinished, so i penguins have already
            // slid. At i = 2 a win leaves 5 - 2 - 1 = 2 on the floe, and a losing tap leaves 3.
            Assert.Equal(5 - i - (win ? 1 : 0), game.Penguins.Count(p => p.IsOnFloe));
            // Together with the wait above this comes to UnlockDelay + CountSeconds per tap, so
            // the next click lands after the unlock.
            Host.StepSeconds(ZooBG.UnlockDelay + ZooBG.CountSeconds - ZooBG.SlideDelay - 0.1);
        }

        Assert.True(game.HasFinished);
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 20);
        Assert.Equal(game.CurrentWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal((long)(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), game.CurrentWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == ZooTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
