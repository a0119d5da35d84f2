/*
 * Plays the clover field from scripted records and checks faces, counters and the popup's total.
 * Each test sets NextRecord first and then spins into the field, because the answers hand the
 * record out when the bonus is played. A record is a list of entries taken in pick order, closed
 * by an entry of -1 whose list holds the values of the clovers left. The tests cover coins and a
 * pot, a gold clover with its panel, a missing end entry, and records that the field cannot play.
 * The total comes from the record's multiplier and not from adding up the faces.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Clovane;
using SlotClient.Game.Slots.Themes.Clovane.Bonus;
using CloverState = SlotClient.Game.Slots.Themes.Clovane.Bonus.ClovaneBonusGameClover.CloverState;

namespace SlotClient.Game.Tests.Slots.Themes.Clovane;

/// <summary>The Clovane clover field, from the spin that wins it through its picks and gold panel back to the slot.</summary>
public sealed class ClovaneBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 52;
    private readonly ClovaneScriptedAnswers _answers;

    public ClovaneBonusEndToEndTests()
        : this(new ClovaneScriptedAnswers())
    {
    }

    /// <summary>
    /// The instance given to the server is also kept here, so records set by a test reach the spins
    /// that it starts.
    /// </summary>
    private ClovaneBonusEndToEndTests(ClovaneScriptedAnswers answers)
        : base(ClovaneTheme.Definition(), answers, "e2e-device-hash-clovane-bonus") => _answers = answers;

    public static TheoryData<string> BrokenRecords => ["no entries", "starts with the end"];

    [Fact]
    public void CoinsAPotAndTheEnd_ShowAsTheServerSays_TheClovesLeftShowWhatTheyHeld_AndThePopupShowsTheServersTotal()
    {
        // Three picks pay 2.5 bets, a pot and 1 bet, and the last entry reveals four more clovers.
        // The total of 7 agrees with (2.5 + 1) times the x2 that the pot brings.
        _answers.NextRecord = Record(7, (2.5, null), (0, null), (1, null), (-1, [3, 0, -2, 1]));
        var game = EnterTheField();
        var bet = Models.Slot.TotalBet;
        Pick(0);
        Assert.Equal((CloverState.Win, Format((long)(2.5 * bet))), Shown(game, 0));
        Assert.Equal(4, game.PicksLeft);
        Pick(1);
        Assert.Equal((CloverState.PlustOnePick, ClovaneBonusGameClover.PlusOnePickText), Shown(game, 1));
        // The pot raises the multiplier to 2 and gives back the pick it cost, so the count stays
        // at 4.
        Assert.Equal((2, 4), (game.CurrentMultiplier, game.PicksLeft));
        Assert.Equal(("x2", "4"), (game.Multiplier!.Value, game.Picks!.Value));

        // A clover already picked takes no second pick.
        Pick(1);
        Assert.Equal(4, game.PicksLeft);
        Pick(2);
        // The face shows the entry's value times the bet, here 1 bet, although the multiplier
        // already stands at x2.
        Assert.Equal((CloverState.Win, Format(bet)), Shown(game, 2));
        // The third pick is followed by the -1 entry, which ends the field without a pick of its
        // own.
        Assert.True(game.IsOver);
        Assert.False(game.IsPickAvailable);
        Pick(3);
        Assert.False(game.CloverList[3].Selected);

        Host.StepSeconds(ClovaneBonusGame.ShowOthersDelay + 0.1);
        // The end list 3, 0, -2, 1 goes to clovers 3 to 6 in order: 3 shows three bets, 0 a pot,
        // -2 a gold clover and 1 a single bet.
        Assert.Equal([(CloverState.Win, Format(3 * bet)), (CloverState.PlustOnePick, ClovaneBonusGameClover.PlusOnePickText), (CloverState.GoldClover, "0"), (CloverState.Win, Format(bet))], Enumerable.Range(3, 4).Select(i => Shown(game, i)));
        Assert.All(game.CloverList.Skip(3).Take(4), c => Assert.True(c.ShownDimmed));
        // The list held four values, so the clovers from index 7 on have nothing to show and stay
        // closed.
        Assert.All(game.CloverList.Skip(7), c => Assert.False(c.Selected));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(7, bet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AGoldClover_OpensThePanel_WhileTheFieldTakesNoPick_OnePanelPickShowsTheWin_TheOthersTheirValues_ThenTheFieldCloverShowsIt()
    {
        // The filled list makes this entry a gold clover: 5 goes to the panel clover that is
        // picked, and 1 and 2 to the other two.
        _answers.NextRecord = Record(5, (5, [1, 2]), (-1, []));
        var game = EnterTheField();
        var bet = Models.Slot.TotalBet;
        var panel = game.GoldCloverPanel!;
        Pick(4);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal((CloverState.GoldClover, "0"), Shown(game, 4));
        Pick(5);
        Assert.False(game.CloverList[5].Selected);

        Assert.True(Host.Click(ClovaneBonusSceneBuilder.GoldCloverName(1)));
        // The second panel tap must change nothing; this is checked on the clover's Selected and
        // not on the click's result.
        Host.Click(ClovaneBonusSceneBuilder.GoldCloverName(2));
        Assert.Equal(Format(5 * bet), panel.GoldCloverList[1].Shown);
        Assert.False(panel.GoldCloverList[2].Selected);
        Host.StepSeconds(ClovaneBonusGameGoldCloverPanel.RevealDelay + 0.1);
        Assert.Equal([Format(bet), Format(2 * bet)], new[] { panel.GoldCloverList[0].Shown, panel.GoldCloverList[2].Shown });
        Assert.True(panel.GoldCloverList[0].ShownDimmed);
        // The earlier wait ran 0.1 s past the reveal, so the two waits together end 0.1 s past
        // HiddenDelay.
        Host.StepSeconds(ClovaneBonusGameGoldCloverPanel.HiddenDelay - ClovaneBonusGameGoldCloverPanel.RevealDelay);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal((CloverState.GoldCloverFinish, Format(5 * bet)), Shown(game, 4));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(5, bet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordWithoutItsEndEntry_EndsAfterItsLastEntry_WithTheServersTotal()
    {
        Warnings.Expect("[ClovaneBonusGame] The record has no end entry; the field ends after its last entry");
        // Two entries worth 1 and 3 bets and no -1 to close them; the field must stop after the
        // second.
        _answers.NextRecord = Record(4, (1, null), (3, null));
        var game = EnterTheField();
        Pick(0);
        Assert.False(game.IsOver);
        Pick(1);
        Assert.True(game.IsOver);
        Pick(2);
        Assert.False(game.CloverList[2].Selected);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        // Without an end entry there are no values for the clovers left, so none of them opens.
        Assert.All(game.CloverList.Skip(2), c => Assert.False(c.Selected));
        Assert.Equal(Cut(4, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheFieldCannotPlay_EndsAtOnceWithTheServersTotal(string broken)
    {
        Warnings.Expect("[ClovaneBonusGame] The bonus record does not fit the field; it ends at once");
        // The two cases are an empty record and one whose first entry is already the end; the
        // second is reached through the default arm.
        _answers.NextRecord = broken switch
        {
            "no entries" => Record(3),
            _ => Record(3, (-1, [1, 2])),
        };
        var game = EnterTheField();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(Cut(3, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The multiplier is the total in bets and is set apart from the entries; a null list becomes
    /// an empty one.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, params (double Value, List<double>? List)[] entries) =>
        new() { multiplier = multiplier, gamePlay = [.. entries.Select(e => new BonusGameplay { value = e.Value, list = e.List ?? [] })] };

    private static string Format(long coins) => WinFormatHelper.Format(coins, true, WinFormatHelper.ShortenMinValue);

    private static (CloverState?, string) Shown(ClovaneBonusGame game, int index) => (game.CloverList[index].ShownState, game.CloverList[index].Shown);

    /// <summary>
    /// The click's result is dropped, so a refused pick shows only in the state checked after it.
    /// </summary>
    private void Pick(int index) => Host.Click(ClovaneBonusSceneBuilder.CloverName(index));

    private ClovaneBonusGame EnterTheField()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => ClovaneBonusGame.Instance is not null);
        return ClovaneBonusGame.Instance!;
    }
}
