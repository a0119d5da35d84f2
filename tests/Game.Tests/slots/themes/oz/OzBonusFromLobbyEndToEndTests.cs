/*
 * Plays the Oz book from the lobby with whatever record the server draws, so every expected amount
 * is computed from that record. The test opens the chapters in order, takes the same pick in each
 * and keeps its own running sum, which must match the panel after each pick and the popup at the
 * end. Collect must then return to a machine that can spin, with no roulette showing.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Oz;
using SlotClient.Game.Slots.Themes.Oz.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Oz;

/// <summary>The Oz machine entered from its lobby icon: the roulette, then the book plays chapter by chapter to the server's total and Collect returns to the reels without a roulette.</summary>
public sealed class OzBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public OzBonusFromLobbyEndToEndTests()
        : base("oz-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheBookPlaysItsChaptersToTheTotalPanel_AndTheFinishShowsTheServersTotal()
    {
        EnterTheMachine(OzTheme.SlotName);
        var oz = (OzSlot)Machine;
        Assert.False(oz.ChooseHeroPanel!.IsShow);
        Assert.Equal(Models.Slot.Mechanics!.freeSpinsIcon, oz.ChosenHeroId);
        // The text is compared only up to the slash, which leaves the needed count out of the
        // check.
        Assert.StartsWith("<#FBF337FF>Free spins</color> 0/", oz.BarController!.Text, StringComparison.Ordinal);

        PressSpin();
        RunUntil(() => BonusGameBase.Instance is OzBonusGame, 60);
        Host.StepSeconds(0.5);
        var stage = (OzBonusGame)BonusGameBase.Instance!;
        var switcher = stage.PageSwitcher!;
        var plays = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        long sum = 0;
        for (var c = 0; c < plays.Count; c++)
        {
            Assert.True(Host.Click(OzBonusSceneBuilder.ChapterPrefix + c));
            RunUntil(() => switcher.CurrentPage == c + 1 && !switcher.IsSwitching, 10);
            // The path includes the page because the pick's own name is the same in every chapter.
            Assert.True(Host.Click("Page" + (c + 1) + "/RightPage/" + OzBonusSceneBuilder.PickPrefix + "1"));
            Host.StepSeconds(2);
            sum += (long)Math.Truncate(plays[c].value) * totalBet;
            Assert.Equal(sum, stage.PanelWin);
            // A value below 1 truncates to nothing and ends the book early, as does the fourth
            // chapter; neither returns to the start page, so the wait below is skipped.
            if (plays[c].value < 1 || c == OzBonusGame.Chapters - 1)
            {
                break;
            }

            RunUntil(() => switcher.CurrentPage == 0 && !switcher.IsSwitching, 20);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 20);
        Assert.Equal((long)Math.Truncate(Models.Slot.BonusGame.multiplier) * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // With the line above, this requires the whole part of the multiplier to equal the sum of
        // the picks: picks of 2, 3 and 0 need a multiplier of 5.
        Assert.Equal(sum, FinishBgAndFsPopup.Instance.Info.TotalWin);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == OzTheme.SlotName && SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Assert.False(((OzSlot)Machine).ChooseHeroPanel!.IsShow);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
        Assert.DoesNotContain(Warnings.Unexpected(), line => line.Contains("[Animator]", StringComparison.Ordinal));
    }
}
