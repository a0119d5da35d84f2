/*
 * Plays the arcade hall bonus against the local server with a scripted winning spin. EnterTheHall
 * arms the spin, starts it and waits for the stage; the tests then tap machines or let the stage
 * end by itself, and compare labels, popup total and balances with the server's record. One test
 * plays the server's own record, while the others put a record in Answers before entering, because
 * the server hands it out when the bonus is played.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Eighties;
using SlotClient.Game.Slots.Themes.Eighties.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The arcade hall, from the spin that wins it, tapped machine by machine, back to the slot.</summary>
public sealed class EightiesBonusEndToEndTests : CascadeThemeServerTestBase
{
    /// <summary>
    /// Static, so the tests of this class share it although xUnit builds a new instance for each; a
    /// flag or record that a test sets but does not use up would reach the next one.
    /// </summary>
    private static readonly EightiesBonusAnswers Answers = new();

    public EightiesBonusEndToEndTests()
        : base(EightiesTheme.Definition(), Answers, "e2e-device-hash-eighties-hall")
    {
        PutStagesInBuild();
    }

    /// <summary>
    /// The last name has no arm of its own in the switch below and is served by the default arm.
    /// </summary>
    public static TheoryData<string> UnfitRecords => ["no steps", "nothing paid mid-way", "more missed prizes than machines", "no zero step"];

    [Fact]
    public void EveryTapPlaysTheServersNextStep_TheLastShowsCollectAndTheMissedPrizes_AndThePopupShowsTheServersTotal()
    {
        var stage = EnterTheHall();
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        // The total is rounded once from the multiplier, whereas a single step's prize is cut to
        // whole coins.
        var serversTotal = (long)Math.Round(record.multiplier * totalBet);

        for (var i = 0; i < record.gamePlay!.Count; i++)
        {
            // A taken tap closes the stage to further taps, so each round has to wait until it
            // opens again.
            RunUntil(() => stage.ClickingAllowed, 10);
            Assert.True(Host.Click(EightiesBonusSceneBuilder.MachineName(i)));
            var machine = stage.ArcadeMachineList[i];
            Assert.True(machine.IsClicked);
            // A step worth zero is the one that ends the hall, and its machine shows the collect
            // text instead of an amount.
            var paid = (long)(record.gamePlay[i].value * totalBet);
            Assert.Equal(paid == 0 ? EightiesCellController.Collect : WinFormatHelper.Format(paid, true, 1_000_000), machine.WinLabel!.Value);

            // A second tap at once, on the same machine or another, is not taken.
            Assert.True(Host.Click(EightiesBonusSceneBuilder.MachineName(i)));
            // Click returns true even for a tap the stage ignores, so the proof is that the
            // neighbour stays unclicked. On the last step this still needs one machine beyond the
            // number of steps.
            Assert.True(Host.Click(EightiesBonusSceneBuilder.MachineName(i + 1)));
            Assert.False(stage.ArcadeMachineList[i + 1].IsClicked);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(serversTotal, stage.TotalWin);
        Assert.Equal(serversTotal, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The missed prizes come in the last step's list. Both sides are sorted before comparing,
        // so the test does not depend on which machine shows which prize.
        var missed = record.gamePlay[^1].list!;
        Assert.Equal(missed.Count, stage.ArcadeMachineList.Count(m => !m.IsClicked && m.MissedWinLabel!.GameObject.ActiveSelf));
        var shown = stage.ArcadeMachineList.Where(m => m.MissedWinLabel!.GameObject.ActiveSelf).Select(m => m.MissedWinLabel!.Value).Order();
        Assert.Equal(missed.Select(m => WinFormatHelper.Format(totalBet * (long)m, true, 1_000_000)).Order(), shown);

        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Theory]
    [MemberData(nameof(UnfitRecords))]
    public void ARecordTheHallCannotPlay_EndsItAtOnce_WithTheServersTotal_AndTheServersBalance(string fault)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The faults in turn: nothing to play; a zero step with another step after it; two steps
        // that use two machines and then ask for eight more to show missed prizes; and a lone
        // paying step with no zero step to finish on.
        var record = fault switch
        {
            "no steps" => new BonusGameMapper { multiplier = 2, gamePlay = [] },
            "nothing paid mid-way" => new BonusGameMapper { multiplier = 2, gamePlay = [Step(0, []), Step(2, []), Step(0, [])] },
            "more missed prizes than machines" => new BonusGameMapper { multiplier = 2, gamePlay = [Step(2, []), Step(0, [1, 1, 1, 1, 1, 1, 1, 1])] },
            _ => new BonusGameMapper { multiplier = 2, gamePlay = [Step(2, [])] },
        };
        // The credit is 0 although the multiplier is 2, so the popup must show twice the bet while
        // the balance follows the server's credit. A client that added the popup's total itself
        // would fail the balance check.
        Answers.Bonus.NextRecord = (record, 0);
        // A stage that ends on entry need not open for taps, so waiting for the intro could time
        // out.
        var stage = EnterTheHall(waitForIntro: false);

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(stage.EndedOnEntry);
        Assert.Equal(2 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
    }

    [Fact]
    public void AFirstTapThatPaysNothing_EndsTheHallAtOnce()
    {
        // The zero step comes first and carries one missed prize, which is why exactly one missed
        // label must show at the end.
        Answers.Bonus.NextRecord = (new BonusGameMapper { multiplier = 0, gamePlay = [Step(0, [3])] }, 0);
        var stage = EnterTheHall();

        // Steps follow the order of taps, not the machine's place: machine 4 is tapped first and
        // gets step 0.
        Assert.True(Host.Click(EightiesBonusSceneBuilder.MachineName(4)));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(EightiesCellController.Collect, stage.ArcadeMachineList[4].WinLabel!.Value);
        Assert.Equal(0, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Single(stage.ArcadeMachineList, m => m.MissedWinLabel!.GameObject.ActiveSelf);
    }

    private static BonusGameplay Step(double value, List<double> list) => new() { value = value, list = list };

    /// <summary>
    /// Arms the bonus before starting the spin, since the answer is chosen when the spin is played.
    /// With waitForIntro it also checks that taps are refused until the intro is over.
    /// </summary>
    private EightiesBonusGameController EnterTheHall(bool waitForIntro = true)
    {
        EnterAtLevel(30);
        Answers.Bonus.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is EightiesBonusGameController, 60);
        Assert.Equal(EightiesTheme.StageScene, Host.Runtime.Scenes.ActiveScene.Name);
        var stage = (EightiesBonusGameController)BonusGameBase.Instance!;
        if (waitForIntro)
        {
            Assert.False(stage.ClickingAllowed);
            RunUntil(() => stage.ClickingAllowed, 10);
        }

        return stage;
    }
}
