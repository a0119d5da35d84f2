/*
 * Plays the Sushi plate tables with scripted or server-drawn records and checks the values shown,
 * the running total and the finish popup. A test sets NextRecord if it needs one, EnterTheTables
 * spins into the bonus, and Pick clicks plates by scene name once their table is active. The first
 * two tables add to the total, the third multiplies it and the fourth only shows it. The popup's
 * amount comes from the record's multiplier, so it may differ from the total the plates build up.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Sushi;
using SlotClient.Game.Slots.Themes.Sushi.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Sushi;

/// <summary>The Sushi plate tables, from the spin that wins them through their four tables back to the slot.</summary>
public sealed class SushiBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    private readonly SushiScriptedAnswers _answers;

    public SushiBonusEndToEndTests()
        : this(new SushiScriptedAnswers())
    {
    }

    private SushiBonusEndToEndTests(SushiScriptedAnswers answers)
        : base(SushiTheme.Definition(), answers, "e2e-device-hash-sushi-bonus") => _answers = answers;

    public static TheoryData<string> BrokenRecords => ["no entries", "short decoys", "no multiplier table"];

    [Fact]
    public void TheFourTables_ShowTheServersValuesInOrder_AddThenMultiply_AndThePopupShowsTheServersAmount()
    {
        // 1.25 shows as 1.3 total bets; the server credits its own multiplier, which the popup shows.
        _answers.NextRecord = Record(20, (1.25, [4, 5]), (1, []), (2, []), (0.5, [7, 8, 9]), (3, [2, 5]));
        var game = EnterTheTables();
        var bet = Models.Slot.TotalBet;
        var tables = game.TableSwitcher!.Tables;
        Assert.True(tables[0].GameObject.ActiveSelf && !tables[1].GameObject.ActiveSelf);
        Assert.Equal("PICK A PLATE", tables[0].HintText!.Value);

        Pick(0, 1);
        Assert.Equal(Format(13 * bet / 10), tables[0].Items[1].Shown);
        // The first table allows one pick, so this second click must not win anything.
        Pick(0, 2);
        Assert.False(tables[0].Items[2].IsWin);
        Host.StepSeconds(SushiTableController.DelayForAppear + SushiTableController.DurationAppear + 0.1);
        // After the delay the unpicked plates show the decoys 4 and 5, handed out in plate order
        // around the picked plate 1.
        Assert.Equal([Format(4 * bet), Format(5 * bet)], new[] { tables[0].Items[0].Shown, tables[0].Items[2].Shown });
        Assert.Equal(13 * bet / 10, tables[0].CurrentWinValue);

        RunUntil(() => tables[1].GameObject.ActiveSelf, 10);
        Assert.False(tables[0].GameObject.ActiveSelf);
        Pick(1, 5);
        Pick(1, 0);
        Pick(1, 3);
        // Values follow the order of picking, not the plate's place: plate 5 was clicked first and
        // shows the first value.
        Assert.Equal([Format(bet), Format(2 * bet), Format(bet / 2)], new[] { tables[1].Items[5].Shown, tables[1].Items[0].Shown, tables[1].Items[3].Shown });
        var afterSecond = (13 * bet / 10) + bet + (2 * bet) + (bet / 2);
        Assert.Equal(afterSecond, tables[1].CurrentWinValue);

        RunUntil(() => tables[2].GameObject.ActiveSelf, 10);
        Pick(2, 0);
        Assert.Equal("x3", tables[2].Items[0].Shown);
        Assert.Equal(afterSecond * 3, tables[2].CurrentWinValue);

        RunUntil(() => tables[3].GameObject.ActiveSelf, 10);
        // The last table has no plates to pick; it carries the total over, and the popup follows
        // some time after it opens.
        Assert.Empty(tables[3].Items);
        Assert.Equal(afterSecond * 3, tables[3].CurrentWinValue);
        Assert.Null(FinishBgAndFsPopup.Instance);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(20 * bet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AFirstPickOfNothing_ShowsNothing_AndTheSecondTableStartsFromTwoTotalBets_WithoutTouchingTheRecord()
    {
        _answers.NextRecord = Record(10, (0, [4, 5]), (1, []), (1, []), (1, [1, 1, 1]), (2, [3, 5]));
        var game = EnterTheTables();
        var bet = Models.Slot.TotalBet;
        Pick(0, 0);
        Assert.Equal("0", game.TableSwitcher!.Tables[0].Items[0].Shown);
        // A first value of 0 is replaced by two total bets in the running total only: the plate
        // still shows 0, and the record is checked below to hold 0 as well. The second table has
        // this total before it opens.
        Assert.Equal(2 * bet, game.TableSwitcher.Tables[1].CurrentWinValue);
        Assert.Equal(0, Models.Slot.BonusGame!.gamePlay![0].value);
    }

    [Fact]
    public void TheMachinesOwnRecord_PlaysThroughItsTables_AndThePopupShowsTheCreditedWin()
    {
        var game = EnterTheTables();
        var tables = game.TableSwitcher!.Tables;
        var layout = SushiBonusSceneBuilder.Layout;
        // Only the first three tables take picks, as many as the layout gives for each.
        for (var t = 0; t < 3; t++)
        {
            // A lambda captures the variable of a for loop itself, so the index is copied for the
            // wait.
            var table = t;
            RunUntil(() => tables[table].GameObject.ActiveSelf, 10);
            for (var p = 0; p < layout[t].Picks; p++)
            {
                Pick(t, p);
            }
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        var record = Models.Slot.BonusGame!;
        Assert.Equal((long)Math.Round(record.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // On the server's own record the plates' total and the credited win must agree, unlike in
        // the scripted record with 20.
        Assert.Equal(FinishBgAndFsPopup.Instance.Info.TotalWin, tables[3].CurrentWinValue);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheTablesCannotPlay_EndsAtOnceWithTheServersAmount(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        Warnings.Expect("[SushiBonusGame] The bonus record does not fit the plate tables; the stage ends");
        // A playable record has five entries. These have none, one decoy instead of two for the
        // first table, or four entries with the multiplier's missing.
        _answers.NextRecord = broken switch
        {
            "no entries" => Record(3),
            "short decoys" => Record(3, (1, [4]), (1, []), (1, []), (1, [1, 1, 1]), (2, [3, 5])),
            _ => Record(3, (1, [4, 5]), (1, []), (1, []), (1, [1, 1, 1])),
        };
        var game = EnterTheTables();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnShape || game.EndedOnEntry);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Entries go in playing order: one for the first table, three for the second, one for the
    /// multiplier table. The lists hold the decoys for unpicked plates, and the second table's
    /// decoys sit in its third entry.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, params (double Value, List<double> List)[] entries) =>
        new() { multiplier = multiplier, gamePlay = [.. entries.Select(e => new BonusGameplay { value = e.Value, list = e.List })] };

    private static string Format(long coins) => WinFormatHelper.Format(coins, true, WinFormatHelper.ShortenMinValue);

    private void Pick(int table, int plate) => Host.Click(SushiBonusSceneBuilder.PlateName(table, plate));

    private SushiBonusGame EnterTheTables()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => SushiBonusGame.Instance is not null);
        return SushiBonusGame.Instance!;
    }
}
