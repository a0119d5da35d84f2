/*
 * Plays the Amorind gift walk with bonus records written by the tests. Each test stores a record
 * in the scripted answers, then EnterTheWalk spins into the bonus and waits until the stage is
 * ready or has ended on entry. Gifts are tapped by name, with waits between the taps for the
 * opening and the next pick. The popup's total is checked against the record's own multiplier, and
 * the test then returns to the slot.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Amorind;
using SlotClient.Game.Slots.Themes.Amorind.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Amorind;

/// <summary>The Amorind gift walk, from the spin that wins it through its gifts back to the slot.</summary>
public sealed class AmorindBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 48;
    private readonly AmorindScriptedAnswers _answers;

    public AmorindBonusEndToEndTests()
        : this(new AmorindScriptedAnswers())
    {
    }

    private AmorindBonusEndToEndTests(AmorindScriptedAnswers answers)
        : base(AmorindTheme.Definition(), answers, "e2e-device-hash-amorind-bonus") => _answers = answers;

    [Fact]
    public void FivePaidGifts_WalkTheCupidToTheGirl_PlayTheFinale_TheGiftsLeftShowGreyDecoys_AndThePopupShowsTheServersTotal()
    {
        // The total does not come from adding up the gifts, which make 11.9 here. The scripted
        // answer rounds 12.25 to one decimal, away from zero, so the popup must show 12.3 total
        // bets.
        _answers.NextRecord = Record(12.25, 2, [1, 3, 2, 4, 1.9], [5, 6, 7, 8]);
        var game = EnterTheWalk();
        var bet = Models.Slot.TotalBet;
        Assert.Equal("x2", game.TextCountX!.Value);
        Assert.Equal(5, game.LeftStep);
        double[] values = [1, 3, 2, 4, 1.9];
        for (var i = 0; i < values.Length; i++)
        {
            Assert.True(Host.Click(AmorindBonusSceneBuilder.GiftName(i)));
            // A second tap on the same gift must not count: the cupid's step below is still only i
            // + 1.
            Host.Click(AmorindBonusSceneBuilder.GiftName(i));
            Host.StepSeconds(AmorindGiftItem.OpenSeconds + 0.05);
            // The fraction is dropped before the bet is applied, so the last gift, worth 1.9,
            // shows one total bet.
            Assert.Equal(WinFormatHelper.Format((long)Math.Truncate(values[i]) * bet, true, WinFormatHelper.ShortenMinValue), game.GiftItems[i].Shown);
            Assert.Equal(i + 1, game.MaleStep);
            // The next gift takes a tap only after this delay.
            Host.StepSeconds(AmorindBonusGame.NextPickDelay);
        }

        Assert.Equal(1f, game.ProgresSlider!.Value, 2);
        Assert.Equal(1, game.FinalesStarted);
        Host.StepSeconds(AmorindBonusGame.ShowUnselectedDelay);
        // Turns each decoy's text back into total bets. A gift that is not opened in grey gives
        // -1, which matches none of the expected values.
        Assert.Equal([5, 6, 7, 8], game.GiftItems.Skip(5).Select(g => g.OpenedGrey ? long.Parse(g.Shown, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture) / bet : -1));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(12.3, bet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AGiftWorthNothingOnTheSecondPick_ShowsCollect_TakesNoFurtherTap_LeavesTheOthersClosed_AndCollects()
    {
        // Values follow the order of the picks, not the gifts' places: gift 3 is tapped first and
        // gets 4, gift 5 is tapped second and gets 0. The 3, 2 and 1 behind the zero are never
        // reached.
        _answers.NextRecord = Record(4, 1, [4, 0, 3, 2, 1], [1, 2, 3, 4]);
        var game = EnterTheWalk();

        // The values wait hidden under the closed gifts and let the taps through to them.
        Assert.All(game.GiftItems, g => Assert.False(g.ValueText!.GameObject.ActiveSelf || g.ValueText.RaycastTarget));
        Host.Click(AmorindBonusSceneBuilder.GiftName(3));
        Host.StepSeconds(AmorindGiftItem.OpenSeconds + AmorindBonusGame.NextPickDelay + 0.1);
        Host.Click(AmorindBonusSceneBuilder.GiftName(5));
        Host.StepSeconds(AmorindGiftItem.OpenSeconds + 0.05);
        Assert.Equal(AmorindGiftItem.CollectText, game.GiftItems[5].Shown);
        Host.Click(AmorindBonusSceneBuilder.GiftName(6));
        // The gift is still active, so the tap after the empty gift opened nothing.
        Assert.True(game.GiftItems[6].IsActive);

        // The walk stops where the paying gift left the cupid.
        Assert.Equal(1, game.MaleStep);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(0, game.FinalesStarted);
        // Unlike a full walk, this ending reveals no decoys: only the two tapped gifts carry text.
        Assert.All(game.GiftItems.Where((_, i) => i is not 3 and not 5), g => Assert.Equal(string.Empty, g.Shown));
        Assert.Equal(Cut(4, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordTheWalkCannotPlay_EndsAtOnceWithTheServersTotal()
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Two picks, one of them negative, and no decoys make a record the stage refuses, yet the
        // multiplier of 3 must still be paid out in the popup.
        _answers.NextRecord = Record(3, 1, [2, -1], []);
        var game = EnterTheWalk();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(Cut(3, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [InlineData("Gift 7", 7)]
    [InlineData("Gift", -1)]
    [InlineData("", -1)]
    public void AGiftsIndex_IsTheLastCharacterOfItsName_WhenThatIsADigit(string name, int index) =>
        Assert.Equal(index, AmorindBonusGame.GetIndexFromName(name));

    /// <summary>
    /// Builds one play for each value. The first play carries the multiplier shown in the scene and
    /// the last carries the decoys, so values must not be empty; with a single value both land on
    /// the same play.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, double shown, double[] values, List<double> left)
    {
        var plays = values.Select(v => new BonusGameplay { value = v, list = [] }).ToList();
        plays[0].multiplier = shown;
        plays[^1].list = left;
        return new BonusGameMapper { multiplier = multiplier, gamePlay = plays };
    }

    /// <summary>
    /// The record has to be set before this call. The second wait also accepts a stage that ended
    /// on entry, because a refused record may never reach the scene's start.
    /// </summary>
    private AmorindBonusGame EnterTheWalk()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance is AmorindBonusGame);
        var game = (AmorindBonusGame)SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance!;
        RunUntil(() => game.SceneIsStart || game.EndedOnEntry, 10);
        return game;
    }
}
