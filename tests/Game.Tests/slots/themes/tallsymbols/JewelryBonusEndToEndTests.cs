/*
 * Plays the Jewelry bonus from the winning spin through its three picks, and checks that a record
 * that does not fit ends the game early with the server's total. The tests set up the answers
 * object first, then EnterTheBonus spins into the game. Expected amounts are worked out from the
 * record in Models.Slot with Cut, the same way for picked and missed items.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Jewelry;
using SlotClient.Game.Slots.Themes.Jewelry.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Jewelry bonus game, from the spin that wins it through the three dressing picks back to the slot.</summary>
public sealed class JewelryBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 10;
    private readonly JewelryBonusAnswers _answers;

    public JewelryBonusEndToEndTests()
        : this(new JewelryBonusAnswers())
    {
    }

    /// <summary>
    /// The second constructor lets one answers object go both to the base class and to the field;
    /// with two objects, the flags a test sets would not reach the server.
    /// </summary>
    private JewelryBonusEndToEndTests(JewelryBonusAnswers answers)
        : base(JewelryTheme.Definition(), answers, "e2e-device-hash-jewelry-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void EveryPick_ShowsTheStepsWin_TheOthersTheMissedValues_TheWomanIsDressed_AndThePopupShowsTheServersTotal()
    {
        var game = EnterTheBonus();
        var steps = Models.Slot.BonusGame!.gamePlay!;

        // The first stage's hint is typed out letter by letter: part of it first, then the whole line.
        var hint = game.Hint!.TextLabel!;
        RunUntil(() => hint.Value.Length > 0, 5);
        Assert.True(game.Hint.IsTyping, "the hint appeared whole");
        RunUntil(() => hint.Value == game.MessageList[0], 5);
        var totalBet = Models.Slot.TotalBet;
        // The tapped place differs from stage to stage, so a selection stored under the wrong
        // stage would not match.
        int[] taps = [2, 0, 1];
        long shownTotal = 0;
        for (var s = 0; s < JewelryBonusSceneBuilder.StageNames.Length; s++)
        {
            var stage = game.StageList[s];
            // The stage number alone is not enough: the tap must wait until the stage has begun.
            RunUntil(() => game.CurrentStageId == s && stage.HasBegun, 15);
            Assert.True(Host.Click(JewelryBonusSceneBuilder.ItemName(s, taps[s])));

            // A second tap in the stage changes nothing.
            Host.Click(JewelryBonusSceneBuilder.ItemName(s, (taps[s] + 1) % JewelryBonusSceneBuilder.Items));
            // The test takes a ShownValue of zero or more as revealed, so it waits for the missed
            // items as well as the picked one.
            RunUntil(() => stage.ItemList.All(i => i.ShownValue >= 0), 5);
            var win = Cut(steps[s].value, totalBet);
            Assert.Equal(win, stage.ItemList[taps[s]].ShownValue);
            Assert.Single(stage.ItemList, i => i.ShowsWin);
            // Missed values fill the untapped items from left to right: with item 2 tapped, item 0
            // shows list[0] and item 1 shows list[1]. Values beyond the number of untapped items
            // are left out of the comparison.
            var missed = stage.ItemList.Where((_, i) => i != taps[s]).Select(i => i.ShownValue).ToList();
            Assert.Equal(steps[s].list!.Take(missed.Count).Select(m => Cut(m, totalBet)), missed);
            Assert.Equal(taps[s], game.Woman!.Selections[s]);
            shownTotal += win;
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        Assert.True(game.Woman!.IsInWinPosition);
        // The game's own win is the sum of the cut step wins, while the popup is checked against
        // the record's multiplier, cut once.
        Assert.Equal(shownTotal, game.CurrentWin);
        Assert.Equal(Cut(Models.Slot.BonusGame.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The first case takes away the last step; the second keeps the steps but empties the missed
    /// values of the second one.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARecordThatDoesNotFit_EndsTheGameWithTheServersTotal_AndTheSlotComesBack(bool dropLastStep, bool emptySecondList)
    {
        Warnings.Expect("[JewelryBG] The bonus record does not fit the stages; the game ends at once");
        // Both flags must be set before the bonus is entered, as the answers read and reset them
        // when the bonus is played. They change the steps but not the multiplier, so the expected
        // total still holds.
        _answers.DropLastStep = dropLastStep;
        _answers.EmptySecondList = emptySecondList;
        var game = EnterTheBonus();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    private JewelryBG EnterTheBonus()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => JewelryBG.Instance is not null);
        return JewelryBG.Instance!;
    }
}
