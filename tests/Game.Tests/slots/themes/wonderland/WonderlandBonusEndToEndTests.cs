/*
 * Wins the Wonderland rose garden with a scripted spin, picks roses and compares coins, multiplier
 * and total with the record and the finish popup. Each test sets up the scripted answers before
 * calling EnterTheGarden, because the spin made there fetches the record. The record is a list of
 * running multipliers, one for each pick: a value equal to the one before gives coins, a higher
 * one is a rise. Damaged records must skip the picks and go straight to the popup.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Wonderland;
using SlotClient.Game.Slots.Themes.Wonderland.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>The Wonderland rose garden, from the spin that wins it through its picks back to the slot.</summary>
public sealed class WonderlandBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 50;
    private readonly WonderlandScriptedAnswers _answers;

    public WonderlandBonusEndToEndTests()
        : this(new WonderlandScriptedAnswers())
    {
    }

    private WonderlandBonusEndToEndTests(WonderlandScriptedAnswers answers)
        : base(WonderlandTheme.Definition(), answers, "e2e-device-hash-wonderland-bonus") => _answers = answers;

    /// <summary>
    /// Each string goes unchanged into DamageBonusRecord, where it selects how the record is
    /// spoiled.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "more picks than roses", "a negative multiplier"];

    [Fact]
    public void EachRoseGivesCoinsOrAMultiplierRise_TheTotalIsCoinsTimesMultiplier_TheLastReadsCollect_AndThePopupPaysTheServersAmount()
    {
        // Read as the multiplier after each pick, starting from 0: 0 stays, so coins; 2 is a rise
        // of 2; 2 stays, coins again; 3 is a rise of 1. With a total bet of 100 a coin pick is
        // worth 50, and the total goes 50, 100, 200, 300. While the multiplier is 0 the coins
        // count once.
        _answers.BonusMultipliers = [0, 2, 2, 3];
        var game = EnterTheGarden();
        var half = Models.Slot.TotalBet / 2;
        Assert.False(game.BottomPanel!.ActiveSelf);
        Assert.Equal(4, game.GamePlayMaxClicks);

        // The rose's amount, the coin sum and the multiplier after each pick: coins, x2, coins, x3; the last rose keeps
        // its rise of 1 under "collect".
        (string Prize, string Multiplier, long Coins, long Multiplier2, long Total)[] expected =
        [
            (WinFormatHelper.Format(half, true, WinFormatHelper.ShortenMinValue), string.Empty, half, 0, half),
            (string.Empty, "2", half, 2, half * 2),
            (WinFormatHelper.Format(half, true, WinFormatHelper.ShortenMinValue), string.Empty, half * 2, 2, half * 4),
            (string.Empty, "1", half * 2, 3, half * 6),
        ];
        for (var i = 0; i < expected.Length; i++)
        {
            // Presses roses 0, 3, 6 and 9 while the record advances by one each time: a result
            // depends on the order of the picks, not on the rose's place.
            Assert.True(Host.Click(WonderlandBonusSceneBuilder.Name(i * 3)));

            // A rose already used ignores a second press.
            Host.Click(WonderlandBonusSceneBuilder.Name(i * 3));
            game.Roses[i * 3].PressButton();
            var rose = game.Roses[i * 3];
            // One more per round although the rose was pressed three times, twice through the host
            // and once directly.
            Assert.Equal(i + 1, game.ClicksCount);
            Assert.True(game.BottomPanel.ActiveSelf);
            Assert.False(rose.WhiteRose!.ActiveSelf);
            Assert.True(rose.RedRose!.ActiveSelf);
            Assert.Equal(expected[i].Prize, rose.Shown);
            Assert.Equal(expected[i].Multiplier, rose.ShownMultiplier);
            Assert.Equal(i == expected.Length - 1 ? WonderlandBonusGame.CollectText : string.Empty, rose.ShownCollect);
            Assert.Equal(expected[i].Coins, game.CoinsSum);
            Assert.Equal(expected[i].Multiplier2, game.LastMultiplierSum);
            Assert.Equal(expected[i].Total, game.TotalReward);
        }

        // The sums in the game are right at once, but the counters run up to them, so their text
        // is read only after the counting time.
        Host.StepSeconds(WonderlandBonusGame.CountSeconds + 0.1);
        Assert.Equal(ConvertUtil.ConvertN0(half * 6), game.TotalCounter!.Value);
        Assert.Equal(ConvertUtil.ConvertN0(half * 2), game.CoinsCounter!.Value);
        Assert.Equal(WonderlandBonusGame.MultiplierPrefix + "3", game.MultiplierCounter!.Value);

        // The roses left show grey decoys and stay white; presses change nothing any more.
        var left = game.Roses.Where((_, i) => i % 3 != 0 || i >= 12).ToList();
        // The roses in this list are those not pressed above: the filter drops indexes 0, 3, 6 and
        // 9 and keeps 12 and beyond.
        Assert.All(left, r => Assert.True(r.ShownGray && r.WhiteRose!.ActiveSelf && r.Shown.Length > 0));
        Host.Click(WonderlandBonusSceneBuilder.Name(1));
        Assert.Equal(4, game.ClicksCount);

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(half * 6, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // Ties the popup to the record itself: the record's multiplier times the total bet,
        // rounded, must equal the six half bets counted from the picks.
        Assert.Equal((long)Math.Round(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance.Info.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AFirstPickThatIsAMultiplier_LeavesTheTotalAtNothing_AndTheMultiplierLabelReadsItsX()
    {
        // The first 3 is already a rise from 0, so that pick brings no coins and the total stays
        // 0. The other three repeat it and give half a bet each: with a bet of 100, 150 coins
        // times 3 make 450.
        _answers.BonusMultipliers = [3, 3, 3, 3];
        var game = EnterTheGarden();
        Assert.True(Host.Click(WonderlandBonusSceneBuilder.Name(0)));
        Assert.Equal(0, game.CoinsSum);
        Assert.Equal(0, game.TotalReward);
        Assert.Equal(WonderlandBonusGame.MultiplierPrefix + "3", game.MultiplierCounter!.Value);
        Assert.Equal("0", game.TotalCounter!.Value);
        for (var i = 1; i < 4; i++)
        {
            Assert.True(Host.Click(WonderlandBonusSceneBuilder.Name(i)));
        }

        Assert.Equal(Models.Slot.TotalBet / 2 * 3 * 3, game.TotalReward);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(game.TotalReward, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheGardenCannotPlay_EndsAtOnceWithTheServersAmount_AndTheSlotComesBack(string broken)
    {
        // Announced before entering, since the warning comes up as soon as the stage meets the
        // damaged record.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.DamageBonusRecord = broken;
        var game = EnterTheGarden();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        // The garden has already ended, so this press must not count as a pick.
        Host.Click(WonderlandBonusSceneBuilder.Name(0));
        Assert.Equal(0, game.ClicksCount);
        var record = Models.Slot.BonusGame!;
        // The payout still follows the record's multiplier even though no rose was picked; a
        // multiplier that is not a finite number is expected to pay 0.
        Assert.Equal(double.IsFinite(record.multiplier) ? (long)Math.Round(record.multiplier * Models.Slot.TotalBet) : 0, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Spins until the garden's stage is the current bonus. WinBonusNext is handed over as a method
    /// for the base class to use, and any multipliers or damage must be set before this call.
    /// </summary>
    private WonderlandBonusGame EnterTheGarden()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is WonderlandBonusGame);
        return (WonderlandBonusGame)BonusGameBase.Instance!;
    }
}
