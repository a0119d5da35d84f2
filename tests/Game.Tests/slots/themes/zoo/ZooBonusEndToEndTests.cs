/*
 * Plays the penguin bonus with a scripted record and follows the stage through its timed phases
 * after each tap: slide, swim, count up and unlock. The waits are built from the stage's own delay
 * constants, so each check falls just after its phase is due. Both tests enter through EnterTheIce
 * and leave through the finish popup, whose total is compared with the server's multiplier.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Zoo;
using SlotClient.Game.Slots.Themes.Zoo.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Zoo;

/// <summary>The Zoo penguins, from the spin that wins them through their taps back to the slot.</summary>
public sealed class ZooBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 35;
    private readonly ZooScriptedAnswers _answers;

    public ZooBonusEndToEndTests()
        : this(new ZooScriptedAnswers())
    {
    }

    /// <summary>
    /// The base and the field share one answers object, so a record set by a test is the one the
    /// server sends.
    /// </summary>
    private ZooBonusEndToEndTests(ZooScriptedAnswers answers)
        : base(ZooTheme.Definition(), answers, "e2e-device-hash-zoo-bonus") => _answers = answers;

    public static TheoryData<string> BrokenRecords => ["no steps", "more wins than spots", "no end step"];

    [Fact]
    public void WinningPenguinsSlideToSwimmingSpotsWithTheirCoins_TheOthersWaitLocked_TheLastReadsCollect_AndThePopupPaysTheServersAmount()
    {
        // The first list is read pick by pick, in total bets, and its 0 ends the game. The second
        // fills the penguins left over: with five penguins and three picks, its 3 and 0.5 are
        // shown.
        _answers.Record = ([1.5, 2, 0], [3, 0.5, 0]);
        var game = EnterTheIce();
        var bet = Models.Slot.TotalBet;
        Assert.Equal("Show", game.TopPanelState);
        Assert.True(game.BlincContainerObject!.ActiveSelf);

        // First pick: a win of 1.5 total bets; the others are locked and a tap on one does nothing.
        Assert.True(Host.Click(ZooBonusSceneBuilder.Name(0)));
        Assert.Equal("GoodLuck", game.TopPanelState);
        Assert.False(game.BlincContainerObject.ActiveSelf);
        Assert.Equal("Active", game.Penguins[0].State);
        Assert.All(game.Penguins.Skip(1), p => Assert.True(p.IsLocked));
        Host.Click(ZooBonusSceneBuilder.Name(1));
        Assert.False(game.Penguins[1].HasSelected);
        Host.StepSeconds(ZooBG.SlideDelay + 0.1);
        Assert.Equal(0, game.SlideContainer!.Shown);
        // The waits add up from the tap: SlideDelay + 0.1 has passed already, so this brings the
        // clock to SwimDelay + 0.1.
        Host.StepSeconds(ZooBG.SwimDelay - ZooBG.SlideDelay);
        Assert.Equal(3, game.SwimContainerList.Count);
        // Single also proves that just one reward label is lit after the first win.
        Assert.Equal(WinFormatHelper.Format((long)(1.5 * bet), true, 1_000_000), game.InWaterRewardLabels.Single(l => l.GameObject.ActiveSelf).Value);
        // The total counts up over CountSeconds, so reading it at the unlock alone could catch it
        // halfway.
        Host.StepSeconds(ZooBG.UnlockDelay - ZooBG.SwimDelay + ZooBG.CountSeconds);
        Assert.All(game.PenguinToSelectList, p => Assert.False(p.IsLocked));
        Assert.Equal((long)(1.5 * bet), game.CurrentWin);
        Assert.Equal(ConvertUtil.ConvertN0((long)(1.5 * bet)), game.TotalWinLabel!.Value);

        // Second pick wins 2 total bets; the "GoodLuck" was the first pick's only.
        Assert.True(Host.Click(ZooBonusSceneBuilder.Name(1)));
        Host.StepSeconds(ZooBG.UnlockDelay + ZooBG.CountSeconds);
        // The wins add up to 3.5 total bets; the first is cut to a whole number before the second
        // is added.
        Assert.Equal((long)(1.5 * bet) + (2 * bet), game.CurrentWin);
        Assert.Equal(1, game.GoodLuckCount);

        // Third pick ends: "COLLECT"; the two penguins left show 3 total bets and, below a coin, "COLLECT".
        Assert.True(Host.Click(ZooBonusSceneBuilder.Name(2)));
        Assert.Equal(Penguin.CollectText, game.Penguins[2].Shown);
        Assert.True(game.HasFinished);
        // The game has finished, so this tap must not make the penguin an active pick; it only
        // reveals its value with the others.
        Host.Click(ZooBonusSceneBuilder.Name(3));
        Host.StepSeconds(ZooBG.ShowOthersDelay + 0.1);
        Assert.Equal(WinFormatHelper.Format(3 * bet, true, 1_000_000), game.Penguins[3].Shown);
        Assert.Equal(WinFormatHelper.Format((long)(0.5 * bet), true, 1_000_000), game.Penguins[4].Shown);
        Assert.False(game.Penguins[3].HasSelected && game.Penguins[3].State == "Active");

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, bet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheIceCannotPlay_EndsAtOnceWithTheServersAmount_AndTheSlotComesBack(string broken)
    {
        // The stage warns when it refuses a record, so the warning is declared as expected before
        // the spin.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.DamageBonusRecord = broken;
        var game = EnterTheIce();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        // The tap comes after the stage has ended: all five penguins must still be unpicked.
        Host.Click(ZooBonusSceneBuilder.Name(0));
        Assert.Equal(5, game.PenguinToSelectList.Count);
        Assert.Equal((long)Math.Round(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The record or its damage must be set before this call, because the spin that wins the bonus
    /// is made in here. It returns once the ice is the running bonus game.
    /// </summary>
    private ZooBG EnterTheIce()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is ZooBG);
        return (ZooBG)BonusGameBase.Instance!;
    }
}
