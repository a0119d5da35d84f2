/*
 * Plays the Samba bonus against scripted server answers and compares what the two pick panels show
 * with the server's record. The spin is steered by SambaScriptedAnswers, and EnterTheBonus returns
 * once the game instance exists. The dancer pick comes first and unlocks the instrument pick,
 * after which the finish popup must show the record's total. A second test empties the record to
 * check the early end, and a theory covers the rounding of the instrument labels.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Samba;
using SlotClient.Game.Slots.Themes.Samba.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Samba;

/// <summary>The Samba bonus game, from the spin that wins it through the dancer's and the instrument's picks back to the slot.</summary>
public sealed class SambaBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 27;
    private readonly SambaScriptedAnswers _answers;

    public SambaBonusEndToEndTests()
        : this(new SambaScriptedAnswers())
    {
    }

    private SambaBonusEndToEndTests(SambaScriptedAnswers answers)
        : base(SambaTheme.Definition(), answers, "e2e-device-hash-samba-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void TheDancerShowsTheFirstStepTimesTheBet_TheInstrumentTheLastStepsMultiplier_OneTapEach_AndThePopupShowsTheServersTotal()
    {
        var game = EnterTheBonus();
        var record = Models.Slot.BonusGame!;
        var dance = record.gamePlay![0];
        // The last step is taken from the end, so the check holds even if the record has steps in
        // between.
        var instrument = record.gamePlay[^1];
        // The decoys are copied before any tap, so the later checks compare with the values as
        // they first arrived.
        List<double> danceDecoys = [.. dance.list!];
        List<double> instrumentDecoys = [.. instrument.list!];
        var totalBet = Models.Slot.TotalBet;
        var dancers = game.Panel1!;
        var instruments = game.Panel2!;

        // The dancers take no tap before they are up.
        Host.Click(SambaBonusSceneBuilder.DancerName(0));
        Assert.False(dancers.IsSelect);
        RunUntil(() => dancers.IsActivated, 10);
        Assert.Equal(RioDanceSelectPanel.ActivateTrigger, dancers.LastTrigger);
        // The tapped dancer must show the step's own value, whichever one is chosen. The two
        // decoys fill the others from left to right, here places 0 and 2, and the tap on dancer 2
        // must change nothing.
        Assert.True(Host.Click(SambaBonusSceneBuilder.DancerName(1)));
        Host.Click(SambaBonusSceneBuilder.DancerName(2));
        Host.StepSeconds(2);
        Assert.Equal(Shown(dance.value, totalBet), dancers.Values[1].Shown);
        Assert.Equal([Shown(danceDecoys[0], totalBet), Shown(danceDecoys[1], totalBet)], new[] { dancers.Values[0].Shown, dancers.Values[2].Shown });
        Assert.Equal([false, true, false], dancers.Values.Select(v => v.ShownAsWin));
        Assert.Equal(["X2", "X4", "X3"], instruments.Values.Select(v => v.Shown));

        // The instruments rise, then take one tap.
        Host.Click(SambaBonusSceneBuilder.InstrumentName(0));
        // IsSelect is already true while the instruments rise, so the early click cannot be judged
        // by it. The test waits for it to turn false before making the tap that should count.
        Assert.True(instruments.IsSelect);
        RunUntil(() => !instruments.IsSelect, 10);
        Assert.All(instruments.Values, v => Assert.Equal(instruments.DefaultHeight, v.GameObject.RectTransform!.AnchoredPosition.Y, 1f));
        Assert.True(Host.Click(SambaBonusSceneBuilder.InstrumentName(2)));
        Host.Click(SambaBonusSceneBuilder.InstrumentName(1));
        Host.StepSeconds(1.5f);
        Assert.Equal(RioInstrumenSelectPanel.Format(instrument.value), instruments.Values[2].Shown);
        Assert.Equal([RioInstrumenSelectPanel.Format(instrumentDecoys[0]), RioInstrumenSelectPanel.Format(instrumentDecoys[1])], new[] { instruments.Values[0].Shown, instruments.Values[1].Shown });
        Assert.Equal([false, false, true], instruments.Values.Select(v => v.ShownAsWin));

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        Assert.False(game.TitlePanel!.ActiveSelf);
        Assert.False(game.EndedOnEntry);
        // The multiplier is rounded to one decimal with halves away from zero, so 2.25 becomes
        // 2.3, before the total bet is applied. Rounding after the bet could give a different
        // total.
        var expected = Cut(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero), totalBet);
        Assert.Equal(expected, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordWithoutSteps_EndsTheGameWithTheServersTotal_AndTheSlotComesBack()
    {
        Warnings.Expect("[SambaBonusGame] The bonus record does not fit the stage; the game ends at once");
        // Must be set before the bonus is entered, because the answers clear the record's steps
        // when the bonus game is played on the server.
        _answers.EmptyBonusRecord = true;
        var game = EnterTheBonus();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(Cut(Math.Round(Models.Slot.BonusGame!.multiplier, 1, MidpointRounding.AwayFromZero), Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The values lie on both sides of a half: 2.4 goes down to x2 and 2.6 up to x3, while a whole
    /// 5 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2.4, "x2")]
    [InlineData(2.6, "x3")]
    [InlineData(5, "x5")]
    public void AnInstrumentsMultiplier_IsShownAsAWholeNumber(double value, string shown) =>
        Assert.Equal(shown, RioInstrumenSelectPanel.Format(value));

    private static string Shown(double value, long totalBet) => RioDanceSelectPanel.Format(value, totalBet);

    private SambaBonusGame EnterTheBonus()
    {
        // WinBonusNext is passed as a delegate for the base to call, and the wait ends once
        // Instance is set, which makes the next line's non-null access valid.
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => SambaBonusGame.Instance is not null);
        return SambaBonusGame.Instance!;
    }
}
