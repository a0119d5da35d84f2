/*
 * Plays the two stages of the Aztecs bonus, first the doors and then the tiles, with records from
 * the scripted answers. EnterTheBonus returns the doors stage, and the current stage is then
 * followed through the shared Instance, which changes to the tiles once a door is picked. Expected
 * amounts are worked out from the record the client received, each step passed through Cut with
 * the total bet. One test plays a sound record to the end, the other feeds in broken ones.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Aztecs;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Aztecs;

/// <summary>The Aztecs bonus game, from the spin that wins it through the doors and the tiles back to the slot.</summary>
public sealed class AztecsBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 4;
    private readonly AztecsBonusAnswers _answers;

    public AztecsBonusEndToEndTests()
        : this(new AztecsBonusAnswers())
    {
    }

    /// <summary>
    /// Keeps the object that the server also answers from, so a break set by a test reaches the
    /// record it sends.
    /// </summary>
    private AztecsBonusEndToEndTests(AztecsBonusAnswers answers)
        : base(AztecsTheme.Definition(), answers, "e2e-device-hash-aztecs-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void TheDoorAndTheTiles_ShowTheServersValues_RevealTheRest_AndTheTotalAndBalanceAreTheServers()
    {
        var doors = EnterTheBonus();
        var steps = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        Assert.True(Host.Click(AztecsBonusSceneBuilder.DoorName(1)));
        Assert.Equal(AztecsBonusSceneBuilder.Doors - 1, doors.ObjectList.Count);
        Host.Step(2);

        // The picked door shows the stage's win, the others the missed values in order; the doors take no second tap.
        var shown = Enumerable.Range(0, AztecsBonusSceneBuilder.Doors).Select(i => Door(i).ShownValue).ToList();
        Assert.Equal(Cut(steps[0].value, totalBet), shown[1]);
        // Door 1 was picked, so the missed values fill doors 0 and 2 in the record's order.
        Assert.Equal([Cut(steps[0].list![0], totalBet), Cut(steps[0].list![1], totalBet)], [shown[0], shown[2]]);
        Host.Click(AztecsBonusSceneBuilder.DoorName(0));
        // The late tap must change neither the number of doors left nor any value shown.
        Assert.Equal(AztecsBonusSceneBuilder.Doors - 1, doors.ObjectList.Count);
        Assert.Equal(shown, Enumerable.Range(0, AztecsBonusSceneBuilder.Doors).Select(i => Door(i).ShownValue).ToList());

        RunUntil(() => AztecsAbstractBonusGame.Instance is AztecsBonusGameStage2, 10);
        Host.Step(2);
        var tiles = (AztecsBonusGameStage2)AztecsAbstractBonusGame.Instance!;
        // The doors' win is carried into the tiles stage, which needs it for the total at the end.
        Assert.Equal(Cut(steps[0].value, totalBet), AztecsAbstractBonusGame.PreviousWin);
        var win = Cut(steps[1].value, totalBet);
        var taps = new List<long>();
        // Taps the tiles in order until the stage has none left to click. The tile count bounds
        // the loop, so a stage that never finishes fails in the asserts below instead of hanging.
        for (var i = 0; i < AztecsBonusSceneBuilder.TileColumns * AztecsBonusSceneBuilder.TileRows && tiles.ClickedList.Count > 0; i++)
        {
            Assert.True(Host.Click(AztecsBonusSceneBuilder.TileName(i)));
            taps.Add(Tile(i).ShownValue);
        }

        // The third win is the last tap, and no missed value shows three times among the taps.
        Assert.Equal(win, taps[^1]);
        Assert.Equal(AztecsBonusGameStage2.NeedCountForWin, taps.Count(v => v == win));
        // A missed value seen three times before the win would have looked like a win to the
        // player.
        Assert.All(taps.Where(v => v != win).GroupBy(v => v), g => Assert.True(g.Count() < AztecsBonusGameStage2.NeedCountForWin));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);

        // Every tile shows a value at the end, each value on three tiles.
        var all = Enumerable.Range(0, AztecsBonusSceneBuilder.TileColumns * AztecsBonusSceneBuilder.TileRows).Select(i => Tile(i).ShownValue).ToList();
        var expected = steps[1].list!.Select(m => Cut(m, totalBet)).Append(win).Order().ToList();
        // Keeps only values found on exactly three tiles. Two equal values would form one group of
        // six and drop out, so this also proves that the win and the missed values all differ.
        Assert.Equal(expected, all.GroupBy(v => v).Select(g => (g.Key, g.Count())).Where(g => g.Item2 == 3).Select(g => g.Key).Order().ToList());
        Assert.Equal(3, tiles.WinObjectList.Count);
        Assert.All(tiles.WinObjectList, t => Assert.True(((AztecsObjectStage2)t).ShowsWin));
        Assert.Equal(Cut(steps[0].value, totalBet) + win, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [InlineData(AztecsRecordBreak.OneStepOnly, false)]
    [InlineData(AztecsRecordBreak.TooFewDoorValues, false)]
    [InlineData(AztecsRecordBreak.EqualTileValues, true)]
    public void ARecordThatDoesNotFit_EndsItsStageWithTheServersTotal_AndTheSlotComesBack(AztecsRecordBreak broken, bool firstStagePlays)
    {
        // Which stage meets the broken step depends on the case, so both messages are announced
        // before the bonus starts.
        Warnings.Expect("[AztecsBonusGameStage1] The bonus record does not fit the stage; it ends at once");
        Warnings.Expect("[AztecsBonusGameStage2] The bonus record does not fit the stage; it ends at once");
        _answers.NextBreak = broken;
        var doors = EnterTheBonus();
        // Equal tile values leave the first step intact, so the doors must play normally and only
        // the tiles end on entry.
        if (firstStagePlays)
        {
            Assert.False(doors.EndedOnEntry);
            Assert.True(Host.Click(AztecsBonusSceneBuilder.DoorName(0)));
            RunUntil(() => AztecsAbstractBonusGame.Instance is AztecsBonusGameStage2, 10);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(AztecsAbstractBonusGame.Instance!.EndedOnEntry);
        var totalBet = Models.Slot.TotalBet;
        // The sum runs over the steps the client received. With OneStepOnly the second step was
        // removed before the answer went out, so only the doors' value counts.
        Assert.Equal(Models.Slot.BonusGame!.gamePlay!.Sum(s => Cut(s.value, totalBet)), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    private static AztecsAbstractObject Door(int index) => Find(AztecsBonusSceneBuilder.DoorName(index));

    private static AztecsAbstractObject Tile(int index) => Find(AztecsBonusSceneBuilder.TileName(index));

    /// <summary>
    /// Looks the object up again on each call, so it reads the current scene. The ! marks check
    /// nothing: a wrong name ends in a null reference here, and a missing component only where the
    /// caller uses it.
    /// </summary>
    private static AztecsAbstractObject Find(string name) =>
        Engine.Core.GameObject.Find(name)!.GetComponent<AztecsAbstractObject>()!;

    /// <summary>
    /// Waits for any stage to appear, and the cast then proves that it is the doors. A broken
    /// record must be set before this call, because the break is applied when the bonus is played.
    /// </summary>
    private AztecsBonusGameStage1 EnterTheBonus()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => AztecsAbstractBonusGame.Instance is not null);
        return (AztecsBonusGameStage1)AztecsAbstractBonusGame.Instance!;
    }
}
