/*
 * Feeds the Hawaii totem stage records written for one case each and checks the prizes, labels and
 * final total. A test sets NextRecord first, then EnterTheTotems spins until the stage exists, and
 * Tap plays one step of the record per totem. Good records are followed step by step; short or
 * broken ones must still reach the finish popup. The total there is the record's multiplier times
 * the total bet, whatever the prizes on the labels say.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Hawaii;
using SlotClient.Game.Slots.Themes.Hawaii.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Hawaii;

/// <summary>The totems with records made for the case: the first dancer's prize divided back, a multiplier of 1 shown as none, short and broken records ending with the server's amount.</summary>
public sealed class HawaiiBonusRecordEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    private readonly HawaiiScriptedAnswers _answers;

    public HawaiiBonusRecordEndToEndTests()
        : this(new HawaiiScriptedAnswers())
    {
    }

    private HawaiiBonusRecordEndToEndTests(HawaiiScriptedAnswers answers)
        : base(HawaiiTheme.Definition(), answers, "e2e-device-hash-hawaii-bonus") => _answers = answers;

    /// <summary>
    /// These names are only keys for the switch in the test that uses them. The last one has no arm
    /// of its own and falls to the default, so a newly added name needs an arm or it repeats that
    /// case.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "a dancer out of range", "no prizes", "too many steps"];

    [Fact]
    public void TheFirstDancersPrize_IsDividedByItsMultiplier_RaisedAgainByItsTotem_AndABareDancerEndsTheGameBeforeTheStepsDo()
    {
        // Dancer 1's listed 12 is 6 at its totem's x2; dancer 0 finds x3 on her second totem; dancer 1's third leaf ends it.
        _answers.NextRecord = Record(6, (1, 2, [4, 12, 5]), (0, 1, []), (1, 1, []), (0, 3, []), (1, 1, []), (2, 5, []));
        var stage = EnterTheTotems();
        var bet = Models.Slot.TotalBet;
        // Only dancer 1 differs from the listed 4, 12, 5: she comes first with x2, so she starts
        // at 12 / 2 = 6.
        Assert.Equal([4.0, 6.0, 5.0], stage.Prizes);
        Tap(0);
        Assert.Equal([4.0, 12.0, 5.0], stage.Prizes);
        Assert.Equal("x2", Label(0));
        Tap(1);
        // The second step has multiplier 1, which shows no label, and Label gives an empty string
        // for that.
        Assert.Equal(string.Empty, Label(1));
        Tap(2);
        Tap(3);
        // Dancer 0 started at 4 and her x1 changed nothing; the x3 on totem 3 makes it 12.
        Assert.Equal([12.0, 12.0, 5.0], stage.Prizes);
        Assert.Equal(WinFormatHelperText(12 * bet), stage.GuiElements.GirstValue[0].Value);
        Tap(4);
        // Dancer 1 was named by steps 0, 2 and 4, so the fifth tap takes her third leaf.
        Assert.Equal(1, stage.RevealedGirl);

        // Further taps count for nothing: the last step stays untaken.
        Tap(5);
        Assert.Equal(5, stage.IndexClick);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        // The popup pays 6 total bets although dancer 1's label stands at 12, as the record's
        // multiplier decides.
        Assert.Equal(6 * bet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void StepsThatRunOutBeforeADancerIsBare_StillEndWithTheServersAmount()
    {
        Warnings.Expect("[HawaiiStage1] The record's steps ended before a dancer was revealed; the game ends with the server's win");
        _answers.NextRecord = Record(3, (0, 1, [3, 2, 1]), (1, 1, []));
        var stage = EnterTheTotems();
        Tap(0);
        Tap(1);
        // One leaf each from dancers 0 and 1 leaves nobody bare, and -1 stands for no dancer
        // revealed.
        Assert.Equal(-1, stage.RevealedGirl);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheTotemsCannotPlay_EndsAtOnceWithTheServersAmount(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The too-long record has one step more than there are totems and alternates dancers 0 and
        // 1, each step otherwise well formed.
        _answers.NextRecord = broken switch
        {
            "no steps" => Record(4),
            "a dancer out of range" => Record(4, (0, 1, [1, 2, 3]), (7, 1, [])),
            "no prizes" => Record(4, (0, 1, [])),
            _ => Record(4, [.. Enumerable.Range(0, HawaiiBonusSceneBuilder.TotemCount + 1).Select(i => (i % 2 == 0 ? 0.0 : 1.0, 1.0, new List<double> { 1, 1, 1 }))]),
        };
        var stage = EnterTheTotems();
        Assert.True(stage.EndedOnEntry);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(4 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private static string WinFormatHelperText(long coins) => SlotClient.Game.Frame.Settings.WinFormatHelper.Format(coins, true, HawaiiStage1.ShortenFrom);

    private static BonusGameMapper Record(double multiplier, params (double Girl, double Multiplier, List<double> List)[] steps) =>
        new() { multiplier = multiplier, gamePlay = [.. steps.Select(s => new BonusGameplay { value = s.Girl, multiplier = s.Multiplier, list = s.List })] };

    /// <summary>
    /// An inactive label reads as empty, so text left on a hidden object is not mistaken for a
    /// shown multiplier.
    /// </summary>
    private string Label(int totem) =>
        Host.Find(HawaiiBonusSceneBuilder.Name(totem))!.Transform.Find("Multiplier")!.Find("Text") is { GameObject.ActiveSelf: true } label ? label.GetComponent<SlotClient.Engine.UI.Text>()!.Value : string.Empty;

    /// <summary>
    /// Ignores whether the click was taken, so a test can also tap after the game has ended.
    /// </summary>
    private void Tap(int totem)
    {
        Host.Click(HawaiiBonusSceneBuilder.Name(totem));
        Host.StepSeconds(0.2);
    }

    private HawaiiStage1 EnterTheTotems()
    {
        // NextRecord must be set before this runs, because the callback carries no record of its
        // own.
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => HawaiiStage1.Instance is not null);
        return HawaiiStage1.Instance!;
    }
}
