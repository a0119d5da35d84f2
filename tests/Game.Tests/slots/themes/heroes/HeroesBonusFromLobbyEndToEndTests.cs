/*
 * Plays the giants' bonus from the lobby to the reels through real clicks, checking the stage's
 * figures against the record the server sent. Each giant's step waits for its heroes, takes one
 * pick, ignores a second and then shows the value of the pick and of the heroes left. The running
 * sum is compared after each step, and the finish popup is compared with the server's own total.
 * Collect must then lead back to a machine that can spin, with the balance settled.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Heroes;
using SlotClient.Game.Slots.Themes.Heroes.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Heroes;

/// <summary>The Heroes machine entered from its lobby icon; its bonus lands, the giants' steps play to the server's total and Collect returns to the reels.</summary>
public sealed class HeroesBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public HeroesBonusFromLobbyEndToEndTests()
        : base("heroes-bonus-lobby-device")
    {
    }

    [Fact]
    public void EveryGiantPaysThePickedHerosValue_TheOthersShowTheirs_AndTheFinishShowsTheServersTotal()
    {
        EnterTheMachine(HeroesTheme.SlotName);
        var bar = ((HeroesSlot)Machine).BarController!;
        Assert.StartsWith("<#FBF337FF>Power icons</color> 0/", bar.Text, StringComparison.Ordinal);

        PressSpin();
        RunUntil(() => BonusGameBase.Instance is HeroesBonusGame, 60);
        Host.StepSeconds(0.5);
        var stage = (HeroesBonusGame)BonusGameBase.Instance!;
        var slot = Models.Slot;
        var plays = slot.BonusGame!.gamePlay!;
        var totalBet = slot.TotalBet;
        Assert.Equal(HeroesBonusSceneBuilder.Giants, stage.Steps.Count);
        Assert.True(stage.View!.DiscriptionPanel!.ActiveSelf);

        long sum = 0;
        for (var s = 0; s < stage.Steps.Count; s++)
        {
            var step = stage.Steps[s];
            RunUntil(() => step.GameObject.ActiveInHierarchy, 20);
            Host.StepSeconds(0.2);
            // The index moves on with the step, so the picks don't all fall on the same position.
            var picked = step.Perses[s % step.Perses.Count];
            // The others are copied before the click, because a pick takes its hero out of Perses
            // and the list is one shorter afterwards.
            var others = step.Perses.Where(p => p != picked).ToList();
            Assert.True(Host.Click(picked.GameObject));

            // A second press in the step picks nothing more.
            Assert.True(Host.Click(others[0].GameObject));
            Assert.Equal(HeroesBonusSceneBuilder.HeroesPerGiant - 1, step.Perses.Count);
            RunUntil(() => step.IsFinished, 20);

            // The value is cut to a whole number before it is multiplied: 2.5 at a total bet of
            // 100 pays 200, not 250.
            var win = (long)Math.Truncate(plays[s].value) * totalBet;
            Assert.Equal(win, step.Robot!.ShownValue);
            for (var o = 0; o < others.Count; o++)
            {
                Assert.Equal((long)Math.Truncate(plays[s].list![o]) * totalBet, others[o].ShownValue);
            }

            sum += win;
            Assert.Equal(sum, stage.View.CurrentValue);
            Assert.True(stage.View.WinInfoPanel!.ActiveSelf);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        // Here the product is cut, not the multiplier, so a fraction of a total bet still counts
        // and the total can differ from the sum of the steps.
        var serversTotal = (long)Math.Truncate(totalBet * slot.BonusGame.multiplier);
        Assert.Equal(serversTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == HeroesTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
