/*
 * Plays the Kittie mouse game with scripted records and with the machine's own, and tests its
 * prize and start time calculations directly. A record gives one entry per round: the value goes
 * to the tapped mouse and the list to the other four. A round is used up only by a tap, so a run
 * that nobody taps is repeated. The closing popup shows the total from the record's multiplier,
 * which may differ from the sum of the prizes shown. EnterTheBonus and Tap carry the shared steps.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Slots.Themes.Kittie.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>The Kittie cat-and-mice game, from the spin that wins it through its rounds of mice back to the slot.</summary>
public sealed class KittieBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    private readonly KittieScriptedAnswers _answers;

    public KittieBonusEndToEndTests()
        : this(new KittieScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the base class, which plays against it, and to the field,
    /// through which a test scripts the next bonus. Two separate objects would leave the script
    /// unheard.
    /// </summary>
    private KittieBonusEndToEndTests(KittieScriptedAnswers answers)
        : base(KittieTheme.Definition(), answers, "e2e-device-hash-kittie-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void ThreeRounds_AreThreeTappedRuns_TheCaughtMouseShowsItsPrize_TheOthersTheirs_AndThePopupShowsTheServersTotal()
    {
        // The shown prizes add up to 9 bets; the server credits its multiplier, 8 bets, and that is what the end shows.
        var record = new BonusGameMapper
        {
            multiplier = 8.6,
            gamePlay =
            [
                new BonusGameplay { value = 2.9, list = [1, 3, 4, 5] },
                new BonusGameplay { value = 0, list = [6, 7, 8, 9] },
                new BonusGameplay { value = 7, list = [2, 2, 2, 2] },
            ],
        };
        var game = EnterTheBonus(record);
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal("3/3", game.TextTapsLeftCount!.Value);
        Assert.False(game.TotalWinPanel!.ActiveSelf);

        // Round one: the first mouse out is tapped, a second tap in the same run does nothing.
        var caught = WaitForAMouseToTap(game);
        // Picked before the tap, as a mouse of the same run that is certainly not the caught one.
        var other = game.Mice.First(m => !ReferenceEquals(m, caught));
        Assert.True(Host.Click(caught.ArtImage!.GameObject));
        Assert.True(game.IsTapped);
        // The click's result is not asserted; only the tap count below matters.
        Host.Click(other.ArtImage!.GameObject);
        Assert.Equal(1, game.TapNum);
        Assert.Equal(3, caught.Path);
        Assert.True(caught.ValueShown && caught.ShownAsWin);
        // The value 2.9 is cut to 2 before it is multiplied, so the mouse shows two total bets.
        Assert.Equal(Shown(2 * totalBet), caught.ValueText);
        Assert.Equal(2 * totalBet, game.TotalWinValue);
        Assert.Equal("2/3", game.TextTapsLeftCount.Value);
        Assert.True(game.TotalWinPanel.ActiveSelf);

        // The caught mouse stands still under the paw, then finishes its run at double speed.
        var at = caught.Mover!.AnchoredPosition;
        Host.StepSeconds(2);
        Assert.True(caught.IsPaused);
        Assert.Equal(at, caught.Mover.AnchoredPosition);
        Host.StepSeconds(0.7);
        Assert.Equal(2f, caught.Speed);

        // Every other mouse shows one of the round's other prizes by the end of its run.
        RunUntil(() => game.Mice.All(m => m.ValueShown), 15);
        var others = game.Mice.Where(m => !ReferenceEquals(m, caught)).Select(m => m.ValueText).Order().ToList();
        // Which mouse gets which prize is left open, so both sides are sorted as texts and
        // compared as sets of labels.
        Assert.Equal(new[] { 1L, 3, 4, 5 }.Select(v => Shown(v * totalBet)).Order().ToList(), others);
        Assert.All(game.Mice.Where(m => !ReferenceEquals(m, caught)), m => Assert.False(m.ShownAsWin));

        // A run without a tap is run again and uses no round up.
        var runs = game.Runs;
        // Waits for two more runs to start without tapping, one after the other, and then checks
        // that the tap count still stands at 1.
        RunUntil(() => game.Runs == runs + 1, 20);
        RunUntil(() => game.Runs == runs + 2, 20);
        Assert.Equal(1, game.TapNum);

        Tap(game);
        // The second round's value is 0: it uses up a tap but leaves the win at two total bets.
        Assert.Equal(2 * totalBet, game.TotalWinValue);
        // The last round can only be tapped in a new run, since a run takes one tap.
        RunUntil(() => game.Runs > runs + 2, 30);
        Tap(game);
        // Rounds of 2, 0 and 7 add up to nine total bets.
        Assert.Equal(9 * totalBet, game.TotalWinValue);
        Assert.Equal("0/3", game.TextTapsLeftCount.Value);

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.False(game.EndedOnEntry);
        // The multiplier 8.6 is cut to 8, so the popup shows one total bet less than the prizes on
        // the stage.
        Assert.Equal(8 * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(3, game.TapNum);
        ReturnToTheSlot();
    }

    [Fact]
    public void TheMachinesOwnRecord_PlaysOneTappedRunPerRound_AndThePopupShowsTheCreditedWin()
    {
        // Null leaves the record to the machine's own game, so the number of rounds is read from
        // the model.
        var game = EnterTheBonus(null);
        var record = Models.Slot.BonusGame!;
        for (var round = 0; round < record.gamePlay!.Count; round++)
        {
            // A caught mouse's run must finish before the next round starts, hence the wait for a
            // cleared tap as well as for a mouse that can be tapped.
            RunUntil(() => game.TapNum == round && !game.IsTapped && game.Mice.Any(m => m.IsInteractable), 30);
            Tap(game);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(Cut(record.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // Here the prizes caught on the stage must add up to the credited win, unlike in the
        // scripted record with 9 against 8.
        Assert.Equal(FinishBgAndFsPopup.Instance.Info.TotalWin, game.TotalWinValue);
        ReturnToTheSlot();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordWithoutRoundsOrWithANegativePrize_EndsTheGameWithTheServersTotal_AndTheSlotComesBack(bool negative)
    {
        Warnings.Expect("[KittieBonusGame] The bonus record does not fit the stage; the game ends at once");
        // Both records keep a multiplier of 4, so the game ends without a tap and still has four
        // total bets to show.
        var record = negative
            ? new BonusGameMapper { multiplier = 4, gamePlay = [new BonusGameplay { value = -1, list = [1, 2, 3, 4] }] }
            : new BonusGameMapper { multiplier = 4, gamePlay = [] };
        var game = EnterTheBonus(record);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(4 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    [Fact]
    public void AShortListOfOtherPrizes_LeavesTheLastMiceWithoutOne_AndTheGameGoesOn()
    {
        Warnings.Expect("[KittieBonusGame] The round's list is too short for the other mice");
        var record = new BonusGameMapper { multiplier = 3, gamePlay = [new BonusGameplay { value = 3, list = [1] }] };
        var game = EnterTheBonus(record);
        Tap(game);
        // Long enough for the mice to finish their run, so a mouse without a prize by then will
        // not get one.
        Host.StepSeconds(12);
        // The caught mouse shows the round's value and one other shows the single list entry; the
        // remaining three stay blank.
        Assert.Equal(2, game.Mice.Count(m => m.ValueShown));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The value is cut before the multiplication: 2.9 at a bet of 10 gives 2 * 10 = 20, not 29,
    /// and 0.7 gives 0, not 7. NaN and negative values give 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, 10, 20)]
    [InlineData(0.7, 10, 0)]
    [InlineData(double.NaN, 10, 0)]
    [InlineData(-3, 10, 0)]
    public void APrize_IsTheTotalBetTimesTheValueCutToAWholeNumber(double value, long totalBet, long coins) =>
        Assert.Equal(coins, KittieBonusGame.Prize(value, totalBet));

    /// <summary>
    /// Each start is the running sum of the weights divided by their total. For 10, 0, 30, 0, 60
    /// the sums are 10, 10, 40, 40, 100, which gives 0.1, 0.1, 0.4, 0.4 and 1. With a total of 0
    /// there is nothing to divide by, and the five mice start 0.2 apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f })]
    [InlineData(new[] { 10, 0, 30, 0, 60 }, new[] { 0.1f, 0.1f, 0.4f, 0.4f, 1f })]
    [InlineData(new[] { 99, 1, 0, 0, 0 }, new[] { 0.99f, 1f, 1f, 1f, 1f })]
    public void TheMiceStartWithinTheFirstSecond_TheLastAtOneSecond_AndWeightsOfNothingSpaceThemEvenly(int[] weights, float[] starts)
    {
        var delays = new float[KittieBonusGame.MiceTotal];
        KittieBonusGame.SpreadStarts(weights, delays);
        for (var i = 0; i < starts.Length; i++)
        {
            // Compared to four decimals, as the starts are fractions held in floats.
            Assert.Equal(starts[i], delays[i], 4);
        }
    }

    /// <summary>
    /// Formats an amount with the game's own helper, so the comparison with a mouse's label also
    /// covers shortened amounts.
    /// </summary>
    private static string Shown(long coins) => WinFormatHelper.Format(coins, true, WinFormatHelper.ShortenMinValue);

    private KittieBonusGameMouse WaitForAMouseToTap(KittieBonusGame game)
    {
        RunUntil(() => game.Mice.Any(m => m.IsInteractable), 15);
        return game.Mice.First(m => m.IsInteractable);
    }

    /// <summary>
    /// Waits for a mouse, clicks it and checks that exactly one tap was counted. The count is taken
    /// before the wait, so a tap counted in between would fail the check too.
    /// </summary>
    private void Tap(KittieBonusGame game)
    {
        var taps = game.TapNum;
        var mouse = WaitForAMouseToTap(game);
        Assert.True(Host.Click(mouse.ArtImage!.GameObject));
        Assert.Equal(taps + 1, game.TapNum);
    }

    /// <summary>
    /// The record is scripted in a callback that the base class runs on the way into the bonus;
    /// null asks for the machine's own record.
    /// </summary>
    private KittieBonusGame EnterTheBonus(BonusGameMapper? record)
    {
        SpinIntoTheBonus(Level, () => _answers.WinBonusNext(record), () => KittieBonusGame.Instance is not null);
        return KittieBonusGame.Instance!;
    }
}
