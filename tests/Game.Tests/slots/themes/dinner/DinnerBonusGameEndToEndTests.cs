/*
 * Plays the machine pick with three keys, first from the local server's own record and then from
 * records made here. The steps of a record are used up in pick order, and the list on its last
 * step fills the machines left over. A machine worth nothing reads as out of order, whether it was
 * picked or only revealed. Records that do not fit must end the stage on entry and still pay the
 * server's total.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Contracts;
using SlotClient.Game.Slots.Themes.Dinner;
using SlotClient.Game.Slots.Themes.Dinner.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Dinner;

namespace SlotClient.Game.Tests.Slots.Themes.Dinner;

/// <summary>The Dinner machine pick, won by a real spin and played by taps from the local server's record back to the slot.</summary>
public sealed class DinnerBonusGameEndToEndTests : CascadeBonusTestBase
{
    public DinnerBonusGameEndToEndTests()
        : base(DinnerTheme.Definition(), new DinnerThemeGame(), "e2e-device-hash-dinner-bonus", 44)
    {
    }

    public static TheoryData<string> BrokenRecords => ["no steps", "fewer values than keys", "negative value", "negative decoy"];

    [Fact]
    public void EachKeyStartsAMachineWithTheServersNextValue_TheRestShowTheirsInGrey_AndThePopupShowsTheServersTotal()
    {
        var stage = SpinIntoTheBonus<DinnerBonusGame>();
        Assert.Equal(DinnerBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        var plays = Models.Slot.BonusGame!.gamePlay!;
        Assert.Equal("you have 3 attempts", stage.HintText!.Value);

        long expected = 0;
        // Picked out of order on purpose of the check: machine 4 must show the first step's value,
        // machine 1 the second and machine 5 the third.
        int[] picks = [4, 1, 5];
        for (var i = 0; i < picks.Length; i++)
        {
            Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(picks[i])));
            // The cast drops fractions of a coin, so 0.5 of a bet of 25 would count as 12; each
            // value is cut before it is added.
            var value = (long)(plays[i].value * stage.TotalBet);
            expected += value;
            var item = stage.Items[picks[i]];
            Assert.True(item.IsActivated);
            Assert.Equal(value == 0 ? "NoPlay" : "Play", item.LastTrigger);
            Assert.Equal(value == 0 ? AutomateItem.OutOfOrder : WinFormatHelper.Format(value, true, 1_000_000), item.Label!.Value);
            Assert.Equal(expected, stage.TotalWin);
            // The keys count down 2, 1, 0 over the three picks.
            Assert.Equal(2 - i, stage.KeysLeft);

            // The same machine cannot be started twice.
            Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(picks[i])));
            // The pick count has not moved after the second tap, so the repeated tap used no key.
            Assert.Equal(i + 1, stage.CurrentNumberOfPicks);
        }

        Assert.Equal("you have 0 attempts", stage.HintText.Value);
        var decoys = plays[^1].list!;
        // The machines not picked, in index order: machine 0 takes decoy 0, machine 2 decoy 1 and
        // machine 3 decoy 2.
        var left = new[] { 0, 2, 3 };
        for (var i = 0; i < left.Length; i++)
        {
            var item = stage.Items[left[i]];
            Assert.False(item.IsActivated);
            var value = (long)(decoys[i] * stage.TotalBet);
            Assert.Equal(value < 1 ? AutomateItem.OutOfOrder : WinFormatHelper.Format(value, true, 1_000_000), item.Label!.Value);
            // Red at one half, compared to three decimals, is the sign of the grey label.
            Assert.Equal(0.5f, item.Label.Color.R, 3);
        }

        Assert.True(stage.BottomPanel!.ActiveSelf);
        Assert.Equal(ServersTotal, stage.TotalWin);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AMachineWorthNothingIsOutOfOrder_AndTheStageShowsTheRecordsMultiplierRoundedToOneDecimal()
    {
        // The steps pay 0, 1.5 and 0.5 bets, 2.0 in all, while the record's total is 2.04, so the
        // rounding can be seen.
        Answers.PlayNext(Record(2.04, [0, 1.5, 0.5], [0, 3, 1]));
        var stage = SpinIntoTheBonus<DinnerBonusGame>();
        Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(0)));
        Assert.Equal(AutomateItem.OutOfOrder, stage.Items[0].Label!.Value);
        Assert.Equal("NoPlay", stage.Items[0].LastTrigger);
        // The bottom panel stays hidden after a pick worth nothing and appears with the first one
        // that pays.
        Assert.False(stage.BottomPanel!.ActiveSelf);
        Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(1)));
        Assert.True(stage.BottomPanel.ActiveSelf);
        Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(2)));
        // Machines 0 to 2 were picked, so the decoys 0, 3, 1 fall to machines 3 to 5, and machine
        // 3 gets the zero.
        Assert.Equal(AutomateItem.OutOfOrder, stage.Items[3].Label!.Value);
        // 2.04 rounds to 2.0, so a total bet of 1000 gives 2000 and not 2040.
        Assert.Equal((long)(2.0 * stage.TotalBet), stage.StageWin);
        RunUntil(() => SlotClient.Game.Gui.Popups.Flow.FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(stage.StageWin, SlotClient.Game.Gui.Popups.Flow.FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectAndReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheStage_EndsItAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The cases are an empty record, one value for three keys, a negative step value and, by
        // the default arm, a negative decoy.
        var record = broken switch
        {
            "no steps" => Record(2, [], []),
            "fewer values than keys" => Record(2, [2], [0]),
            "negative value" => Record(2, [1, -1, 2], []),
            _ => Record(2, [1, 1, 0], [-3]),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<DinnerBonusGame>();
        Assert.True(stage.EndedOnEntry);
        // The tap still finds the machine on the screen, but after the early end it must not start
        // it.
        Assert.True(Host.Click(DinnerBonusSceneBuilder.MachineName(0)));
        Assert.False(stage.Items[0].IsActivated);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// Only the last step carries the decoys. With no values there is no step to hold them, and the
    /// record stays empty.
    /// </summary>
    private static BonusGameMapper Record(double total, double[] values, double[] decoys) => new()
    {
        multiplier = total,
        gamePlay = [.. values.Select((v, i) => new BonusGameplay { value = v, list = i == values.Length - 1 ? [.. decoys] : [] })],
    };
}
