/*
 * Takes the cocktail bar through the app's whole path, on a record the local server makes itself
 * rather than a scripted one. The base class supplies a server that lands the bonus on each paid
 * spin, and fails the run if warnings were logged. One polling condition both taps the bar and
 * notes its stages until the finish popup is active; the total is then checked against the record,
 * and Collect must lead back to the reels.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Alcohol;
using SlotClient.Game.Slots.Themes.Alcohol.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Alcohol;

/// <summary>The Alcohol machine entered from its lobby icon: a spin opens the cocktail bar, both cocktails are mixed by taps, and Collect returns to the reels with the server's balance.</summary>
public sealed class AlcoholBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public AlcoholBonusFromLobbyEndToEndTests()
        : base("alcohol-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheBarRunsItsEightStagesTwiceOver_GlassBottlesSnackCocktail_ToTheServersTotal_AndCollectReturnsToTheReels()
    {
        EnterTheMachine(AlcoholTheme.SlotName);
        Assert.IsType<AlcoholSlot>(Machine);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is AlcoholMG1 { CanClick: true }, 60);
        var bar = (AlcoholMG1)BonusGameBase.Instance!;
        Assert.False(bar.EndedOnEntry);
        var stages = new List<int>();
        var glassesShown = 0;
        RunUntil(
            () =>
            {
                // Notes a stage only when it changes, so the list holds the order of stages, not
                // one entry per poll.
                if (stages.Count == 0 || stages[^1] != bar.CurrentStageNum)
                {
                    stages.Add(bar.CurrentStageNum);
                    // Stages 3 and 7 show the finished cocktails; each adds one if its chosen
                    // glass is visible on arrival, hence the 2 expected below.
                    glassesShown += bar.CurrentStageNum is 3 or 7 && bar.Stages[bar.CurrentStageNum].FinGlasses[bar.CurrentGlass].GlassObj.GameObject.ActiveSelf ? 1 : 0;
                }

                if (bar.CanClick && bar.ClicksNum > 0 && bar.Stages[bar.CurrentStageNum].ObjectAnimators is { Count: > 0 } items)
                {
                    // Taps the last object left, found by its scene path.
                    Host.Click(AlcoholBonusSceneBuilder.StageName(bar.CurrentStageNum) + "/" + items[^1].GameObject.Name);
                }

                return FinishBgAndFsPopup.Instance is { IsActive: true };
            },
            90);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], stages);
        Assert.Equal(2, glassesShown);
        var record = Models.Slot.BonusGame!;
        // Rounds the multiplier to tenths, halves away from zero, then cuts to whole coins.
        var total = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * Models.Slot.TotalBet);
        Assert.Equal(total, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(total, bar.Reward);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        // The instance is tested for null because the machine is absent until its scene has loaded
        // again.
        RunUntil(() => Host.ActiveSceneName == AlcoholTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
