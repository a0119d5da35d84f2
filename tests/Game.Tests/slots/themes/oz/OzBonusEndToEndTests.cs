/*
 * Checks how the Oz bonus book plays records that the tests build themselves. A test queues a
 * record, then Enter lands the bonus by a spin and hands back the running stage, on which chapters
 * are opened from the start page and one item is picked in each. The record's steps decide what
 * the items show and what the panel adds up, while its multiplier alone decides the total paid at
 * the finish. The record must be queued before Enter, because the stage reads it as it opens.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Oz;
using SlotClient.Game.Slots.Themes.Oz.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Oz;

namespace SlotClient.Game.Tests.Slots.Themes.Oz;

/// <summary>The book of Oz on records of the server's: chapters and picks to the total panel, the collect, the end once, and records it cannot play.</summary>
public sealed class OzBonusEndToEndTests : CascadeBonusTestBase
{
    public OzBonusEndToEndTests()
        : base(OzTheme.Definition(), new OzThemeGame(), "e2e-device-hash-oz-bonus", 20)
    {
    }

    /// <summary>
    /// These are only labels: the test builds the record from them, and any label other than "no
    /// steps" gets the five-step record.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "more steps than chapters"];

    [Fact]
    public void FourChaptersPayTheirPicks_TheOthersShowTheirDecoysGreyed_ThePanelAddsThem_AndTheFourthChapterEndsTheBookOnce()
    {
        // The picks add up to 2 + 3 + 1 + 5 = 11 while the multiplier is 11.5, so the panel's sum
        // and the credited total differ and cannot be mistaken for each other.
        Answers.PlayNext(Record(11.5, Step(2, 0, 5), Step(3, 7, 0.5), Step(1, 400, 0), Step(5, 1, 2)));
        var stage = Enter();
        var switcher = stage.PageSwitcher!;
        var totalBet = stage.TotalBet;
        long sum = 0;
        double[] values = [2, 3, 1, 5];
        for (var c = 0; c < OzBonusGame.Chapters; c++)
        {
            // Page 0 is the start page, so chapter c lies on page c + 1.
            var chapter = (PageController)switcher.Pages[c + 1];
            OpenChapter(switcher, c);
            Assert.Equal(c, OzBonusGame.CurrentStep);
            Assert.Equal(OzBonusGame.TriggerZoomIn, stage.LastTrigger);
            // The picked place moves with the chapter (0, 1, 2, 0), so decoys are checked on both
            // sides of the pick.
            var pick = c % OzBonusSceneBuilder.PicksPerPage;
            Assert.True(Host.Click(chapter.ActiveItems[pick].GameObject));
            Host.Step(2);
            Assert.False(chapter.ActiveItems[(pick + 1) % 3].Interactable);
            Host.StepSeconds(2);
            var step = Models.Slot.BonusGame!.gamePlay![c];
            Assert.Equal(WinFormatHelper.Format((long)values[c] * totalBet, true, 1_000_000), chapter.Numbers[pick].Value);
            for (int i = 0, k = 0; i < 3; i++)
            {
                if (i == pick)
                {
                    continue;
                }

                // Decoys fill the unpicked places from left to right. The fraction goes before the
                // bet is applied, so 0.5 becomes 0 and shows the collect text; in the second
                // chapter place 0 shows 7 bets and place 2 shows collect.
                var decoy = (long)Math.Truncate(step.list![k++]) * totalBet;
                Assert.Equal(decoy < 1 ? PageController.CollectText : WinFormatHelper.Format(decoy, true, 1_000_000), chapter.Numbers[i].Value);
                Assert.Equal(0.5f, chapter.Numbers[i].Color.R, 3);
            }

            sum += (long)values[c] * totalBet;
            Assert.Equal(sum, stage.PanelWin);
            Assert.True(stage.TotalWinPanel!.ActiveSelf);
            Host.StepSeconds(2);
            Assert.Equal(OzBonusGame.TriggerMovePage, stage.LastTrigger);
            // Only the first three chapters lead back to the start page; the fourth goes on to the
            // finish, so waiting for page 0 there would time out.
            if (c < OzBonusGame.Chapters - 1)
            {
                RunUntil(() => switcher.CurrentPage == 0 && !switcher.IsSwitching, 20);
                Assert.Equal(OzBonusGame.TriggerZoomOut, stage.LastTrigger);
                Assert.Null(FinishBgAndFsPopup.Instance);
            }
        }

        Assert.Equal(11 * totalBet, stage.PanelWin);

        // The finish shows what the server credited, its multiplier's fraction included, whatever the panel added up to.
        Assert.Equal((long)(11.5 * totalBet), stage.StageWin);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void ACollectOnTheFourthChapter_ShowsCollect_GreysTheDecoys_AndEndsTheBookOnce_WithTheServersTotal()
    {
        // The last step's value of 0 makes its pick a collect, and the picks 1 + 2 + 3 + 0 match
        // the multiplier of 6.
        Answers.PlayNext(Record(6, Step(1, 0, 1), Step(2, 1, 1), Step(3, 1, 1), Step(0, 3, 4)));
        var stage = Enter();
        var switcher = stage.PageSwitcher!;
        // Chapters are opened out of page order to show that steps follow the order of opening:
        // chapter 1 comes last and so plays step 3.
        int[] order = [3, 0, 2, 1];
        for (var c = 0; c < 3; c++)
        {
            OpenChapter(switcher, order[c]);
            Assert.True(Host.Click(((PageController)switcher.Pages[order[c] + 1]).ActiveItems[0].GameObject));
            RunUntil(() => switcher.CurrentPage == 0 && !switcher.IsSwitching, 20);
        }

        OpenChapter(switcher, order[3]);
        Assert.Equal(3, OzBonusGame.CurrentStep);
        var chapter = (PageController)switcher.Pages[order[3] + 1];
        Assert.True(Host.Click(chapter.ActiveItems[2].GameObject));
        Host.StepSeconds(1);
        Assert.Equal(PageController.CollectText, chapter.Numbers[2].Value);
        Assert.Equal(WinFormatHelper.Format(3 * stage.TotalBet, true, 1_000_000), chapter.Numbers[0].Value);
        Assert.Equal(WinFormatHelper.Format(4 * stage.TotalBet, true, 1_000_000), chapter.Numbers[1].Value);
        Assert.Null(FinishBgAndFsPopup.Instance);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 3);

        // The chapter's close 9 s after the pick reaches the end as well; it comes once.
        var popup = FinishBgAndFsPopup.Instance;
        Host.StepSeconds(9);
        Assert.Same(popup, FinishBgAndFsPopup.Instance);
        // An unchanged popup instance is not enough, as a second finish could still be waiting in
        // the event queue.
        Assert.DoesNotContain(GameEventsSystem.Instance!.Get().Events, e => e is PopupEvent<FinishBgAndFsPopup>);
        Assert.Equal(6 * stage.TotalBet, stage.PanelWin);
        FinishWithTheServersTotal();
        Host.StepSeconds(3);
        Assert.False(FinishBgAndFsPopup.Instance is { IsActive: true }, "a second finish popup followed the first");
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheBookCannotPlay_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        var record = broken switch
        {
            "no steps" => Record(4),
            _ => Record(5, Step(1, 1, 1), Step(1, 1, 1), Step(1, 1, 1), Step(1, 1, 1), Step(1, 1, 1)),
        };
        Answers.PlayNext(record);
        // The warning is announced before entering because the stage rejects the record as it
        // opens.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        var stage = Enter();
        Assert.True(stage.EndedOnEntry);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// Waits out the hero roulette first, since the machine cannot spin while it shows, and asks
    /// for the bonus just before the spin that should win it.
    /// </summary>
    private OzBonusGame Enter()
    {
        EnterAtLevel(Level);
        var panel = ((OzSlot)Machine).ChooseHeroPanel!;
        RunUntil(() => !panel.IsShow && Machine.CanSpin(), 30);
        Answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is OzBonusGame, 60);
        Host.StepSeconds(0.5);
        return (OzBonusGame)BonusGameBase.Instance!;
    }

    /// <summary>
    /// Needs the switcher at rest on the start page. Returns only when the chapter's page is
    /// current and the switch is over, so the caller can click its items at once.
    /// </summary>
    private void OpenChapter(PageSwitchController switcher, int chapter)
    {
        var start = (StartPageController)switcher.Pages[0];
        Assert.True(Host.Click(start.ActiveItems[chapter].GameObject));
        Host.Step(2);
        Assert.False(start.ActiveItems[chapter].Interactable);
        RunUntil(() => switcher.CurrentPage == chapter + 1 && !switcher.IsSwitching, 10);
    }

    /// <summary>
    /// The first argument is what the pick pays, in total bets; the others are the two decoys, in
    /// the order the unpicked places take them.
    /// </summary>
    private static BonusGameplay Step(double value, params double[] others) => new() { value = value, list = [.. others] };

    /// <summary>
    /// The multiplier is given apart from the steps and is not checked against their sum; with no
    /// steps the list is empty, not null.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, params BonusGameplay[] steps) => new() { multiplier = multiplier, gamePlay = [.. steps] };
}
