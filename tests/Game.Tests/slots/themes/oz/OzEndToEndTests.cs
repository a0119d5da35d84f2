/*
 * Runs the Oz machine through its hero cycle on scripted answers: the roulette settles on a hero,
 * reels full of that hero raise the bar, and a full bar brings free spins and then a new roulette.
 * A walk is a list of windows, the landing followed by its respins, built from the hero in play.
 * Much of what matters shows only while the reels turn, so the tests sample it in callbacks during
 * the run and assert on the collected values afterwards.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Oz;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Oz;

namespace SlotClient.Game.Tests.Slots.Themes.Oz;

/// <summary>The Oz machine against the local server: the roulette stages the server's hero, reels full of it lock and stay still while the others respin, plus-ones fill the bar, free spins and a new hero.</summary>
public sealed class OzEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 5;
    private readonly OzScriptedAnswers _answers;

    public OzEndToEndTests()
        : this(new OzScriptedAnswers())
    {
    }

    /// <summary>
    /// The base constructor and the field must share one instance, or scripting an answer would not
    /// reach the server; the public constructor creates it and passes it here.
    /// </summary>
    private OzEndToEndTests(OzScriptedAnswers answers)
        : base(OzTheme.Definition(), answers, "e2e-device-hash-oz") => _answers = answers;

    private OzSlot Oz => (OzSlot)Machine;

    private static string Bar(int count) => "<#FBF337FF>Free spins</color> " + count + "/" + OzThemeGame.IconsNeeded;

    [Fact]
    public void TheRouletteStagesTheServersHero_ThenReelsFullOfItLockAndStayStill_WhileTheOthersRespin_AndPlusOnesFillTheBar()
    {
        EnterAtLevel(Level);
        var panel = Oz.ChooseHeroPanel!;
        var bar = Oz.BarController!;
        Assert.True(panel.IsShow);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.False(Machine.CanSpin());
        // Read while the roulette still shows: the hero is already decided, and the roulette only
        // has to stop on its portrait.
        var hero = Models.Slot.Mechanics!.freeSpinsIcon;
        RunUntil(() => !panel.IsShow, 20);
        Assert.Equal(ChooseHeroPanelController.PortraitOf(hero), panel.CurrentIndex);
        Assert.True(panel.HeroesHighLights[panel.CurrentIndex].ActiveSelf);
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.Equal(hero, Oz.ChosenHeroId);
        Assert.Equal(Bar(0), bar.Text);
        Assert.Equal(0f, bar.Progress);

        // Reel 0 lands full of the hero and reel 1 with two of its cells; the respin fills reel 1; a last respin adds nothing.
        _answers.WalkNext(h =>
        [
            OzScriptedAnswers.Quiet(h, (0, 0), (0, 1), (0, 2), (1, 0), (1, 1)),
            OzScriptedAnswers.Quiet(h, (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2)),
            OzScriptedAnswers.Quiet(h, (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (3, 1)),
        ]);
        var group = Machine.ReelGroup!;
        var stillWhileOthersTurned = false;
        var heldCellsOnReel1 = 0;
        var shownCounts = new List<string>();
        SpinToTheEnd(() =>
        {
            var reels = group.ReelStripes;
            // Reel 2 never receives the hero in this walk, so it turns in each respin. Sampling
            // only while it moves matters, since an idle reel 0 proves nothing when all reels
            // rest.
            if (GlobalSlotMachineState.IsRespinActive && reels[2].State != ReelStripeState.Idle)
            {
                stillWhileOthersTurned |= ((OzReelStripe)reels[0]).IsBlocked && reels[0].State == ReelStripeState.Idle;
                // Keeps the highest count seen, because the locks are gone by the end of the spin;
                // the two hero cells of the first window are expected.
                heldCellsOnReel1 = Math.Max(heldCellsOnReel1, ((OzReelStripe)reels[1]).LockedIcons.Count);
            }

            // Records a text only when it changes, so the list shows each count once and in order;
            // a jump from 0 straight to 2 would fail the comparison.
            if (shownCounts.Count == 0 || shownCounts[^1] != bar.Text)
            {
                shownCounts.Add(bar.Text);
            }
        });
        Assert.True(stillWhileOthersTurned, "the reel full of the hero turned with the others");
        Assert.Equal(2, heldCellsOnReel1);
        Assert.Equal([Bar(0), Bar(1), Bar(2)], shownCounts);
        // Reels 0 and 1 were filled, which makes two; the lone hero cell on reel 3 adds nothing.
        Assert.Equal(2, Models.Slot.Mechanics!.iconsCount);
        Assert.Equal(2, Oz.CurrentFsCount);
        // Nothing of the walk may stay behind: a leftover lock or block would hold a reel in the
        // next spin.
        Assert.Equal(0, Oz.PendingLockCounts);
        Assert.All(Oz.ReelIsLocked, Assert.False);
        Assert.All(group.ReelStripes, r => Assert.False(((OzReelStripe)r).IsBlocked));
        Assert.All(group.ReelStripes, r => Assert.Empty(((OzReelStripe)r).LockedIcons));
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Assert.Equal(2f / OzThemeGame.IconsNeeded, bar.Progress, 4);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AFullCount_BringsTheServersFreeSpins_WithoutTheWalk_AndAfterThemTheRouletteStagesANewHero()
    {
        EnterAtLevel(Level);
        var panel = Oz.ChooseHeroPanel!;
        var bar = Oz.BarController!;
        RunUntil(() => !panel.IsShow, 20);
        var first = Oz.ChosenHeroId;
        // The count starts one short, so the single full reel 2 of the walk below completes it.
        _answers.CountBefore(OzThemeGame.IconsNeeded - 1);
        _answers.WalkNext(h => [OzScriptedAnswers.Quiet(h, (2, 0), (2, 1), (2, 2)), OzScriptedAnswers.Quiet(h, (2, 0), (2, 1), (2, 2))]);
        var fullBarInFreeSpins = false;
        var walkInFreeSpins = false;
        Machine.StartSpinClick(false);
        RunUntil(
            () =>
            {
                if (GlobalSlotMachineState.IsFreeSpinActive.Value)
                {
                    fullBarInFreeSpins |= Oz.IsFreeSpin && bar.Text == Bar(OzThemeGame.IconsNeeded) && bar.Progress == 1f;
                    walkInFreeSpins |= GlobalSlotMachineState.IsRespinActive;
                }

                // The callback plays the user's part through the series: it cuts short the
                // win-line highlights and collects the popups, leaving alone a level-up popup that
                // is already closing.
                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                if (FinishBgAndFsPopup.Instance is { IsActive: true } finish)
                {
                    finish.OnCollectClick();
                }

                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                // The run stops as the new roulette appears, so the checks below see the machine
                // before a hero is staged.
                return panel.IsShow;
            },
            240);
        Assert.True(fullBarInFreeSpins, "the bar did not show the count needed over itself in free spins");
        Assert.False(walkInFreeSpins);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.False(Machine.CanSpin());
        var next = Models.Slot.Mechanics!.freeSpinsIcon;
        // The model already holds the new hero here, though the roulette has yet to show it.
        Assert.NotEqual(first, next);

        // The game's panels make way for the roulette and come back once it has chosen.
        Host.StepSeconds(1);
        Assert.False(GuiPanels.Instance!.GetBottomPanel()!.GameObject.ActiveSelf);
        RunUntil(() => !panel.IsShow, 20);
        Host.StepSeconds(1);
        Assert.True(GuiPanels.Instance.GetBottomPanel()!.GameObject.ActiveSelf);
        Assert.Equal(ChooseHeroPanelController.PortraitOf(next), panel.CurrentIndex);
        Assert.Equal(next, Oz.ChosenHeroId);
        Assert.False(Oz.IsFreeSpin);
        Assert.Equal(Bar(0), bar.Text);
        // The hidden roulette does not by itself mean that the machine is ready, so this is waited
        // for separately.
        RunUntil(() => Machine.CanSpin(), 30);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
