/*
 * Plays the Odissey bonus end to end on canned records: a record is queued in Answers, a real spin
 * leads into the statues, and the finish popup is compared with the server's total. The queueing
 * must come before the spin, which fetches the answer. One test goes through both stages, one
 * feeds records the stages cannot show, and one checks the statues' shuffle directly, without a
 * spin.
 */
using System.Globalization;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Randomness;
using SlotClient.Engine.UI;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Odissey;
using SlotClient.Game.Slots.Themes.Odissey.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Odissey;

namespace SlotClient.Game.Tests.Slots.Themes.Odissey;

/// <summary>The Odissey bonus, won by a real spin: the statues' match-three, the caves' multiplier and the finish popup with the server's total.</summary>
public sealed class OdisseyBonusEndToEndTests : CascadeBonusTestBase
{
    public OdisseyBonusEndToEndTests()
        : base(OdisseyTheme.Definition(), new OdisseyThemeGame(), "e2e-device-hash-odissey-bonus", 36)
    {
    }

    /// <summary>
    /// Names turned into records by the switch in the test below. Its last arm catches whatever is
    /// not named there, so a new case needs an arm of its own.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["one step", "one decoy", "multiplier beyond the caves", "negative value"];

    [Fact]
    public void TheThirdWinEndsTheStatues_BothDecoysShowFirst_TheCaveShowsTheMultiplier_AndThePopupTheServersTotal()
    {
        // The statues' win of 10.7 is cut to 10, the decoys are 3 and 1, and the caves multiply by
        // 3, so the total is 30 bets and not 32.1.
        Answers.PlayNext(Record(10.7, [3, 1], 3, [2, 4]));
        var statues = SpinIntoTheBonus<OdisseyStage1>();
        var bet = statues.TotalBet;
        Assert.Equal(10 * bet, statues.StageWin);
        Assert.Equal([3 * bet, 1 * bet], statues.LooseValues);

        var revealed = new List<long>();
        for (var id = 1; id <= OdisseyBonusSceneBuilder.Statues && !statues.PicksOver; id++)
        {
            Assert.True(Host.Click(OdisseyBonusSceneBuilder.StatueName(id)));

            // A second tap on the same statue reveals nothing more.
            Assert.True(Host.Click(OdisseyBonusSceneBuilder.StatueName(id)));
            // Statue names count from 1 but the list from 0.
            revealed.Add(statues.Statues[id - 1].WinValue);
            Host.StepSeconds(0.3);
        }

        Assert.True(statues.PicksOver);
        // Three wins and both decoys need at least five taps, and there are seven statues in all.
        Assert.InRange(revealed.Count, 5, 7);
        Assert.Equal(3, revealed.Count(v => v == 10 * bet));
        Assert.Equal(10 * bet, revealed[^1]);
        Assert.Contains(3 * bet, revealed);
        Assert.Contains(1 * bet, revealed);
        // Had a second tap opened another statue, more would be revealed than were tapped.
        Assert.Equal(revealed.Count, statues.Statues.Count(s => s.IsRevealed));

        // The winning statues glow, the win panel counts the statues' win, then the caves come.
        Host.StepSeconds(OdisseyStage1.EndGameDelay + OdisseyStage1.ShowWinDelay + 2);
        Assert.Equal(3, statues.Statues.Count(s => s.IsGlowing));
        Assert.Equal(10 * bet, statues.StageDonePanel!.Total);
        RunUntil(() => BonusGameBase.Instance is OdisseyStage2, 20);
        Assert.Equal(OdisseyTheme.SlotName + "BonusGame2", Host.Runtime.Scenes.ActiveScene.Name);
        Host.StepSeconds(0.5);

        var caves = (OdisseyStage2)BonusGameBase.Instance!;
        Assert.Equal(10 * bet, caves.StatuesWin);
        Assert.True(Host.Click(OdisseyStage2.CaveNames[1]));
        // The second cave is clicked after the pick is made; the multiplier staying at 3 shows it
        // changed nothing. The picked cave shows the record's value and the other two take 2 and 4
        // in order.
        Assert.True(Host.Click(OdisseyStage2.CaveNames[2]));
        Assert.Equal(3, caves.Multiplier);
        Assert.Equal(["X2", "X3", "X4"], caves.Objects.Select(RewardText));
        Assert.Equal(ServersTotal, caves.StageWin);
        Assert.Equal(30 * bet, ServersTotal);

        // With the pick the result screen multiplies the statues' win, counting the product up over two seconds.
        var screen = caves.ScoreScreen!.GetComponent<Stage2ResultScreen>()!;
        Assert.True(caves.ScoreScreen.ActiveInHierarchy);
        Assert.Equal(ConvertUtil.ConvertN0(10 * bet), screen.WinLabel!.Value);
        Assert.Equal("X3", screen.MultLabel!.Value);
        Host.StepSeconds(1);
        // Halfway through the count the label must lie strictly between start and end. It is
        // written with group separators, so it is parsed with the same culture.
        Assert.InRange(long.Parse(screen.TotalWinLabel!.Value, NumberStyles.AllowThousands, CultureInfo.CurrentCulture), (10 * bet) + 1, (30 * bet) - 1);
        Host.StepSeconds(Stage2ResultScreen.CountSeconds);
        Assert.Equal(ConvertUtil.ConvertN0(30 * bet), screen.TotalWinLabel.Value);

        // Its back button ends the caves before their own timer does, and the timer then adds no second popup.
        Assert.True(Host.Click(OdisseyBonusSceneBuilder.BackToGameName));
        // Since the caves opened, 0.5 + 1 + 2 seconds have been stepped, so this limit runs out no
        // later than the caves' own timer and only the button can meet it.
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, OdisseyStage2.GameOverDelay - 3.5);
        Host.StepSeconds(OdisseyStage2.GameOverDelay);
        var queue = GameEventsSystem.Instance!.Get();
        Assert.IsType<PopupEvent<FinishBgAndFsPopup>>(queue.CurrentEvent);
        Assert.DoesNotContain(queue.Events, static e => e is PopupEvent<FinishBgAndFsPopup>);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheStagesCannotShow_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The cases lack the caves' entry, lack the second decoy, go one past the largest
        // multiplier, or carry a win below zero.
        var record = broken switch
        {
            "one step" => new BonusGameMapper { multiplier = 4, gamePlay = [new BonusGameplay { value = 4, list = [1, 2] }] },
            "one decoy" => Record(4, [1], 2, [3, 4]),
            "multiplier beyond the caves" => Record(4, [1, 2], OdisseyBonusRecord.MaxMultiplier + 1, [2, 3]),
            _ => Record(-4, [1, 2], 2, [3, 4]),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<OdisseyStage1>();
        Assert.True(stage.EndedOnEntry);
        // The click still lands on the statue, but an ended stage must not reveal it.
        Assert.True(Host.Click(OdisseyBonusSceneBuilder.StatueName(1)));
        Assert.False(stage.Statues[0].IsRevealed);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void TheTapOrder_AlwaysShowsBothDecoysBeforeTheThirdWin_AndEndsOnTheFifthToSeventhTap()
    {
        var random = new RandomSource(5);
        for (var i = 0; i < 500; i++)
        {
            // Kind 0 is the win, 1 and 2 are the decoys. The list is built anew for every round,
            // and its third 0 stands fifth, the earliest place allowed.
            var kinds = new List<int> { 0, 1, 0, 2, 0, 1, 2 };
            OdisseyStage1.ShuffleValueList(kinds, random);
            Assert.True(OdisseyStage1.IsValidList(kinds));
            var third = kinds.Select((k, n) => (k, n)).Where(p => p.k == 0).ElementAt(2).n;
            Assert.InRange(third + 1, 5, 7);
        }

        // In the first list the third win comes before any decoy; in the second it comes on the
        // fourth tap with decoy 2 still unseen.
        Assert.False(OdisseyStage1.IsValidList([0, 0, 0, 1, 2, 1, 2]));
        Assert.False(OdisseyStage1.IsValidList([1, 0, 0, 0, 2, 1, 2]));
    }

    private static string RewardText(GameObject cave) =>
        cave.Transform.Find("Reward/X")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Both factors are cut before multiplying, so 10.7 and 3 give 30. The order of the entries
    /// matters: statues first, caves second.
    /// </summary>
    private static BonusGameMapper Record(double win, double[] decoys, double multiplier, double[] caves) => new()
    {
        multiplier = Math.Truncate(win) * Math.Truncate(multiplier),
        gamePlay =
        [
            new BonusGameplay { value = win, list = [.. decoys] },
            new BonusGameplay { value = multiplier, list = [.. caves] },
        ],
    };
}
