/*
 * Plays the Vikings pick game, in which a step's value decides what a tapped cell shows: a prize,
 * a move to the next group, or the end. WinTheBonus arms the scripted spin and returns the stage;
 * tests that need their own record enter the machine first, because the record depends on the
 * total bet, and set it before that spin. Picks are then made cell by cell, or by
 * PickUntilThePopup when the record is the server's own. Labels, popup total and balances are
 * compared with the record.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Vikings;
using SlotClient.Game.Slots.Themes.Vikings.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Vikings pick game, from the spin that wins it, picked group by group, back to the slot.</summary>
public sealed class VikingsBonusEndToEndTests : CascadeThemeServerTestBase
{
    /// <summary>
    /// Shared by the tests of this class, so an unused record or armed spin would carry over into
    /// the next test.
    /// </summary>
    private static readonly VikingsBonusAnswers Answers = new();

    public VikingsBonusEndToEndTests()
        : base(VikingsTheme.Definition(), Answers, "e2e-device-hash-vikings-picks")
    {
        PutStagesInBuild();
    }

    /// <summary>
    /// The name "no collect" has no arm of its own in the switch and falls to the default one.
    /// </summary>
    public static TheoryData<string> UnfitRecords => ["no steps", "next in the last group", "too few hidden values", "more prizes than cells", "no collect"];

    [Fact]
    public void TheServersOwnRecord_PlaysGroupByGroupToThePopupWithItsTotal_AndBackToTheSlot()
    {
        var stage = EnterThePicks();
        var serversTotal = (long)Math.Round(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet);

        PickUntilThePopup(stage);

        Assert.Equal(serversTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(serversTotal, stage.TotalWin);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ThreeGroups_NextRevealsTheGroupInGrey_RoundedValuesCount_AndCollectEndsWithTheServersTotal()
    {
        // EnterThePicks is not used here: the bet must be known to build the record, and the
        // record must be in place before the bonus is won.
        EnterAtLevel(1);
        var totalBet = Models.Slot.TotalBet;
        // One line per group. A step of -1 or -0.5 leads to the next group, while -0.04 rounds to
        // zero and collects; 2.04 counts as 2.0. The lists hold what the cells left unpicked will
        // reveal.
        List<BonusGameplay> steps =
        [
            Step(1.0, []), Step(-1, [2, 0, 1.5, -1]),
            Step(0.5, []), Step(2.04, []), Step(-0.5, [3, 0]),
            Step(-0.04, [1, -1, 2, 0]),
        ];
        // Each prize is cut to coins before adding, with 2.04 already taken as 2.0. At a total bet
        // of 100 this gives 100 + 50 + 200 = 350, and so a multiplier of 3.5.
        var win = (long)(1.0 * totalBet) + (long)(0.5 * totalBet) + (long)(2.0 * totalBet);
        Answers.Bonus.NextRecord = (new BonusGameMapper { multiplier = (double)win / totalBet, gamePlay = steps }, win);
        var stage = WinTheBonus();
        Assert.False(stage.BottomPanel!.ActiveSelf);

        // Cell 2 is tapped first and takes the 1.0 prize, then cell 0 takes the -1 step. The
        // bottom panel shows from the first prize on.
        Assert.True(Host.Click(VikingsBonusSceneBuilder.CellName(0, 2)));
        Assert.True(stage.BottomPanel.ActiveSelf);
        Assert.True(Host.Click(VikingsBonusSceneBuilder.CellName(0, 0)));
        // Cells 1, 3 and 4 are left and take the hidden values in order: 2, 0 and 1.5, where 0
        // reads as the collect text. The fourth value, -1, finds no cell and is not shown.
        var revealed = stage.Cells1.Where((_, i) => i is not 0 and not 2).Select(c => c.Lable!.Value);
        Assert.Equal([Amount(2, totalBet), VikingsBonusGameController.CollectText, Amount(1.5, totalBet)], revealed);
        // Cells revealed without a pick are grey and have no particle, which sets them apart from
        // the picked cell 2.
        Assert.Equal(stage.Cells1[1].GrayColor, stage.Cells1[3].Lable!.Color);
        Assert.False(stage.Cells1[3].Particle!.ActiveSelf);
        Assert.True(stage.Cells1[2].Particle!.ActiveSelf);

        // The groups change after a delay. CurrentStep counts groups from zero, so 1 means the
        // second group, not the second pick.
        RunUntil(() => stage.Holder2!.ActiveSelf, 5);
        Assert.False(stage.Holder1!.ActiveSelf);
        Assert.Equal(1, stage.CurrentStep);
        // These taps take the steps 0.5, 2.04 and -0.5 in that order, so cell 3 shows twice the
        // bet and cell 0 the next text.
        foreach (var i in new[] { 4, 3, 0 })
        {
            Assert.True(Host.Click(VikingsBonusSceneBuilder.CellName(1, i)));
        }

        Assert.Equal(Amount(2, totalBet), stage.Cells2[3].Lable!.Value);
        Assert.Equal(VikingsBonusGameController.NextText, stage.Cells2[0].Lable!.Value);
        RunUntil(() => stage.Holder3!.ActiveSelf, 5);
        Assert.True(Host.Click(VikingsBonusSceneBuilder.CellName(2, 1)));
        Assert.Equal(VikingsBonusGameController.CollectText, stage.Cells3[1].Lable!.Value);
        // With cell 1 picked, the list [1, -1, 2, 0] goes to cells 0, 2, 3 and 4, so cell 2 gets
        // the -1.
        Assert.Equal(VikingsBonusGameController.NextText, stage.Cells3[2].Lable!.Value);
        // Revealed cells count as clicked too, which leaves nothing to tap once the game has been
        // collected.
        Assert.All(stage.Cells3, c => Assert.True(c.IsClicked));

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(win, stage.TotalWin);
        Assert.Equal(win, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(WinFormatHelper.Format(win, false, 0), stage.TotalWinCount!.Value);
        CollectAndReturnToTheSlot();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Theory]
    [MemberData(nameof(UnfitRecords))]
    public void ARecordTheGroupsCannotPlay_EndsTheGameAtOnce_WithTheServersTotal_AndTheServersBalance(string fault)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The faults in turn: no steps; a third move onward with no fourth group; two picks that
        // leave three cells but bring two hidden values; five prizes that fill the five cells and
        // leave none for the closing step; and prizes with no closing step.
        List<BonusGameplay> steps = fault switch
        {
            "no steps" => [],
            "next in the last group" => [Step(-1, [1, 1, 1, 1]), Step(-1, [1, 1, 1, 1]), Step(-1, [1, 1, 1, 1])],
            "too few hidden values" => [Step(1, []), Step(0, [1, 1])],
            "more prizes than cells" => [Step(1, []), Step(1, []), Step(1, []), Step(1, []), Step(1, []), Step(0, [])],
            _ => [Step(1, []), Step(2, [])],
        };
        EnterAtLevel(1);
        // Here the credit agrees with the multiplier of 3, so popup and balance both rest on three
        // times the total bet.
        Answers.Bonus.NextRecord = (new BonusGameMapper { multiplier = 3, gamePlay = steps }, 3 * Models.Slot.TotalBet);
        var stage = WinTheBonus();

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(stage.EndedOnEntry);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectAndReturnToTheSlot();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static BonusGameplay Step(double value, List<double> list) => new() { value = value, list = list };

    /// <summary>
    /// Cuts to whole coins before formatting, so an expected label never rounds up.
    /// </summary>
    private static string Amount(double value, long totalBet) => WinFormatHelper.Format((long)(value * totalBet), true, 1_000_000);

    private void PickUntilThePopup(VikingsBonusGameController stage)
    {
        // A pass taps one cell at most, so the number of cells in all groups bounds the loop even
        // if the popup never comes.
        for (var taps = 0; taps < VikingsBonusSceneBuilder.Groups * VikingsBonusSceneBuilder.CellsPerGroup && FinishBgAndFsPopup.Instance is null; taps++)
        {
            // Between groups there may be no active cell to tap, so this waits for one, or for the
            // popup that ends the game.
            RunUntil(() => FinishBgAndFsPopup.Instance is not null || stage.GetCurrentCells().Any(c => !c.IsClicked && c.GameObject.ActiveInHierarchy), 5);
            // No cell is found when the wait ended because of the popup; the loop condition then
            // stops the picking.
            if (stage.GetCurrentCells().FirstOrDefault(c => !c.IsClicked && c.GameObject.ActiveInHierarchy) is { } cell)
            {
                Assert.True(Host.Click(cell.GameObject));
                Assert.True(cell.Lable!.GameObject.ActiveSelf);
            }

            Host.StepSeconds(0.3);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
    }

    private VikingsBonusGameController EnterThePicks()
    {
        EnterAtLevel(1);
        return WinTheBonus();
    }

    /// <summary>
    /// Expects the machine to be entered already. The bonus is armed before the spin starts, and
    /// any record set by the test is used when that bonus is played.
    /// </summary>
    private VikingsBonusGameController WinTheBonus()
    {
        Answers.Bonus.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is VikingsBonusGameController, 60);
        Assert.Equal(VikingsTheme.StageScene, Host.Runtime.Scenes.ActiveScene.Name);
        Host.Step(2);
        return (VikingsBonusGameController)BonusGameBase.Instance!;
    }
}
