/*
 * Plays the Vampire bonus from the winning spin to the return to the slot, holding the coffins,
 * tap counter and total against the server's record. A test scripts its damage, if it needs one,
 * before EnterTheCrypt spins until the bonus controller exists. It then taps coffins by scene
 * name, steps the host's time past each delay, waits for the finish popup and returns to the slot.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Vampire;
using SlotClient.Game.Slots.Themes.Vampire.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Vampire;

/// <summary>The Vampire crypt, from the spin that wins it through its taps back to the slot.</summary>
public sealed class VampireBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 56;
    private readonly VampireScriptedAnswers _answers;

    public VampireBonusEndToEndTests()
        : this(new VampireScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the base and into the field, so what a test sets on the
    /// field shapes the record it then plays.
    /// </summary>
    private VampireBonusEndToEndTests(VampireScriptedAnswers answers)
        : base(VampireTheme.Definition(), answers, "e2e-device-hash-vampire-bonus") => _answers = answers;

    /// <summary>
    /// These strings must match the cases in VampireScriptedAnswers.PlayBonusGame; an unmatched one
    /// leaves the record whole, and the game would not end on entry.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "more taps than coffins"];

    [Fact]
    public void EachTapOpensACoffinOntoTheNextStep_TheTotalCountsTheWins_TheClosedOnesShowGreyDecoys_AndThePopupShowsTheServersTotal()
    {
        var game = EnterTheCrypt();
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var steps = record.gamePlay!;
        Assert.Equal(steps.Count, game.TapsCount);
        // Holds the text before the first tap too, so three steps must give 3/3, 2/3, 1/3, 0/3.
        var taps = new List<string> { game.TapsText!.Value };
        long expectedTotal = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            // The same coffin tapped twice takes one tap.
            Assert.True(Host.Click(VampireBonusSceneBuilder.Name(i * 2)));
            // The counter is read after both clicks, so a tap counted twice would leave a gap in
            // the list compared below.
            Host.Click(VampireBonusSceneBuilder.Name(i * 2));
            taps.Add(game.TapsText.Value);
            // The value is cut before the bet multiplies it: 2.7 at a bet of 100 wins 200, not
            // 270. A negative value wins nothing.
            var win = steps[i].value >= 0 ? (long)Math.Truncate(steps[i].value) * totalBet : 0;
            expectedTotal += win;
            Assert.Equal(win > 0 ? WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue) : string.Empty, game.Cells[i * 2].Shown);
            Assert.False(game.Cells[i * 2].ShownGray);
        }

        // Taps after the last open nothing.
        Assert.False(game.CanOpen());
        // The loop opened even indexes only, so coffin 1 is still closed and could show a wrongly
        // accepted tap.
        Host.Click(VampireBonusSceneBuilder.Name(1));
        Assert.False(game.Cells[1].IsClicked);
        Assert.Equal(Enumerable.Range(0, steps.Count + 1).Select(left => $"{steps.Count - left}/{steps.Count}"), taps);
        Host.StepSeconds(VampireBonusGameController.CountSeconds + 0.1);
        Assert.Equal(ConvertUtil.ConvertN0(expectedTotal), game.TotalWinCount!.Value);
        Assert.True(game.BottomPanel!.ActiveSelf);

        // The closed coffins take the last step's list in their order.
        var decoys = steps[^1].list!;
        // Taken as a list before the reveal; the decoy list needs an entry for each of these
        // coffins.
        var closed = game.Cells.Where(c => !c.IsClicked).ToList();
        Host.StepSeconds(VampireBonusGameController.RevealDelay);
        for (var i = 0; i < closed.Count; i++)
        {
            Assert.True(closed[i].ShownGray);
            // A negative decoy reads "0", while an opened coffin without a win stays empty.
            Assert.Equal(decoys[i] >= 0 ? WinFormatHelper.Format((long)Math.Truncate(decoys[i]) * totalBet, true, WinFormatHelper.ShortenMinValue) : "0", closed[i].Shown);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(record.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The record's multiplier must also agree with the sum of the single cut wins.
        Assert.Equal(expectedTotal, FinishBgAndFsPopup.Instance.Info.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ADecoyListShorterThanTheClosedCoffins_LeavesTheRestClosed_AndTheGameStillEnds()
    {
        // Set before the spin, because the answers apply the damage while making the record and
        // then clear it.
        _answers.DamageBonusRecord = "short list";
        var game = EnterTheCrypt();
        for (var i = 0; i < game.TapsCount; i++)
        {
            Host.Click(VampireBonusSceneBuilder.Name(i));
        }

        Host.StepSeconds(VampireBonusGameController.RevealDelay + 0.2);
        var closed = game.Cells.Where(c => !c.IsClicked).ToList();
        // The damage keeps two decoys, so just the first two closed coffins turn grey.
        Assert.Equal([true, true], closed.Take(2).Select(c => c.ShownGray));
        Assert.All(closed.Skip(2), c => Assert.Equal(string.Empty, c.Shown));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheCryptCannotPlay_EndsAtOnceWithTheServersTotal_AndTheSlotComesBack(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.DamageBonusRecord = broken;
        var game = EnterTheCrypt();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.False(game.CanOpen());
        // The damage changes the steps and not the multiplier, so the total can still be paid.
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private VampireBonusGameController EnterTheCrypt()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBaseInstance() is not null);
        return BonusGameBaseInstance()!;
    }

    /// <summary>
    /// Null while no bonus runs or another kind does, which lets EnterTheCrypt use it as its wait
    /// condition.
    /// </summary>
    private static VampireBonusGameController? BonusGameBaseInstance() =>
        SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance as VampireBonusGameController;
}
