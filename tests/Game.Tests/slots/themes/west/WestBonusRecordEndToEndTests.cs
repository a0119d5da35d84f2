/*
 * Runs the two West stages on records written in the tests, so that each label and sum can be
 * worked out by hand. A test queues its record with Answers.PlayNext before SpinIntoTheBonus,
 * since the spin is what brings the record into play. Stage1 takes the first step of the record
 * and Stage2 the steps after it, with Pick waiting out each turn of the disc. The tests finish on
 * the server's total, which comes from the multiplier and not from the steps.
 */
using System.Numerics;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.West;
using SlotClient.Game.Slots.Themes.West.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.West;

namespace SlotClient.Game.Tests.Slots.Themes.West;

/// <summary>The West stages on canned records: the dynamite's values, the disc's coins, safe and unpicked buttons, and records that do not fit.</summary>
public sealed class WestBonusRecordEndToEndTests : CascadeBonusTestBase
{
    public WestBonusRecordEndToEndTests()
        : base(WestTheme.Definition(), new WestThemeGame(), "e2e-device-hash-west-bonus", 30)
    {
    }

    /// <summary>
    /// The names choose a record in the switch of the test below; a name without its own arm there
    /// falls to the last one.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no step at all", "a value beyond any prize", "a negative dynamite", "a listed value beyond any prize"];

    /// <summary>
    /// In bets, the win runs 2 from the dynamite, 4 and 7 after two coin picks, and 12 after the
    /// safe. The -1 step marks the safe, and the step after it holds the safe's content of 5. The
    /// multiplier of 15 differs from 12 on purpose, to tell the two totals apart.
    /// </summary>
    [Fact]
    public void TheDynamiteShowsTheServersValues_TheDiscCountsItsCoinsAndTheSafe_AndThePopupShowsTheServersTotal()
    {
        // The server's total is not what the disc counts: the popup shows the server's.
        Answers.PlayNext(new BonusGameMapper
        {
            multiplier = 15,
            gamePlay =
            [
                new() { value = 2, list = [1, 2, 3, 4] },
                new() { value = 2 },
                new() { value = 3 },
                new() { value = -1, list = [7, 0, 8] },
                new() { value = 5 },
            ],
        });
        var stage1 = SpinIntoTheBonus<Stage1>();
        var bet = Models.Slot.TotalBet;
        Assert.True(Host.Click(WestBonusSceneBuilder.StickName(1)));
        Assert.Equal(Format(2 * bet), Label(stage1.ValueItemList[1]));
        // The click lands on the second stick, yet the first pick stands.
        Assert.True(Host.Click(WestBonusSceneBuilder.StickName(2)));
        Assert.Equal(1, stage1.PickedIndex);
        Host.StepSeconds(Stage1.DisabledItemDelay + 0.1);
        // The step's list fills the sticks not picked in index order, skipping stick 1.
        Assert.Equal([Format(bet), Format(2 * bet), Format(3 * bet), Format(4 * bet)], new[] { 0, 2, 3, 4 }.Select(i => Label(stage1.ValueItemList[i])));
        Host.StepSeconds(1.5);
        Assert.Equal(Format(2 * bet), stage1.TotalWinLabel!.Value);

        RunUntil(() => BonusGameBase.Instance is Stage2 && Host.ActiveSceneName == WestBonusSceneBuilder.SceneName(2), 10);
        Host.StepSeconds(0.5);
        var stage2 = (Stage2)BonusGameBase.Instance!;
        // The disc starts from the dynamite's win, not from zero.
        Assert.Equal(2 * bet, stage2.WonCount);
        Pick(stage2, 3);
        Assert.Equal(4 * bet, stage2.WonCount);
        Assert.Equal(Format(2 * bet), ((SafeButton)stage2.ButtonList[3]).ShownText);
        Pick(stage2, 7);
        Assert.Equal(7 * bet, stage2.WonCount);

        // The third pick is the safe: it opens, shows its content a second later and the win counts on by it.
        var turnedBefore = stage2.IsClockwiseRotation;
        // Each button shows what the next step of the record says, whichever index is tapped, so
        // button 0 becomes the safe here.
        Pick(stage2, 0);
        Assert.NotEqual(turnedBefore, stage2.IsClockwiseRotation);
        Assert.Equal(SafeButton.ItemSafe, stage2.ButtonList[0].ShownText);
        Assert.True(stage2.IsOver);
        Host.StepSeconds(2.5);
        Assert.Equal(12 * bet, stage2.WonCount);
        Assert.Equal(Format(5 * bet), stage2.SafeValueLabel!.Value);

        // The buttons not picked show the list of the safe's step, in index order.
        var unpicked = stage2.ButtonList.Where(static (_, i) => i is not (0 or 3 or 7)).Take(3).Select(static b => b.ShownText);
        // Buttons 1, 2 and 4 are the first three unpicked and take 7, 0 and 8 from the list; a 0
        // reads as collect.
        Assert.Equal([Format(7 * bet), SafeButton.ItemCollect, Format(8 * bet)], unpicked);
        // A tap after the end must leave the win at 12 bets, which is checked once the popup is
        // up.
        Assert.True(Host.Click(WestBonusSceneBuilder.ButtonName(5)));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(15 * bet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(12 * bet, stage2.WonCount);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void ATappedButtonIsTurnedUnderTheMarker()
    {
        // The record has one coin pick and then a 0, the collect step that ends the disc.
        Answers.PlayNext(new BonusGameMapper { multiplier = 2, gamePlay = [new() { value = 1, list = [1, 1, 1, 1] }, new() { value = 1 }, new() { value = 0, list = [] }] });
        SpinIntoTheBonus<Stage1>();
        Assert.True(Host.Click(WestBonusSceneBuilder.StickName(0)));
        RunUntil(() => BonusGameBase.Instance is Stage2, 10);
        Host.StepSeconds(0.5);
        var stage2 = (Stage2)BonusGameBase.Instance!;
        Pick(stage2, 4);
        // A negative turn is one made with the clockwise flag false, as Stage2.TurnAngle gives it.
        Assert.Equal(-120f, stage2.LastTurn, 1);
        var at = stage2.ButtonList[4].Transform.Position;
        var marker = stage2.TopMarker!.Position;
        var centre = stage2.CircleTransform!.Position;
        var toButton = Vector2.Normalize(new Vector2(at.X - centre.X, at.Y - centre.Y));
        var toMarker = Vector2.Normalize(new Vector2(marker.X - centre.X, marker.Y - centre.Y));
        // Both directions have length one, so their dot product is the cosine of the angle between
        // them; above 0.999 means less than about 2.6 degrees apart.
        Assert.True(Vector2.Dot(toButton, toMarker) > 0.999f, "the tapped button is not under the marker");
        Pick(stage2, 6);
        Assert.Equal(SafeButton.ItemCollect, stage2.ButtonList[6].ShownText);
        Assert.True(stage2.IsOver);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFit_EndsTheFirstStageAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        // The whole record is checked on entry: the value of 1e12 sits in a disc step, yet the
        // first stage already ends.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        List<BonusGameplay> plays = broken switch
        {
            "no step at all" => [],
            "a value beyond any prize" => [new() { value = 1, list = [1] }, new() { value = 1e12 }],
            "a negative dynamite" => [new() { value = -2, list = [1] }, new() { value = 0 }],
            _ => [new() { value = 1, list = [1, -1e15] }, new() { value = 0 }],
        };
        Answers.PlayNext(new BonusGameMapper { multiplier = 3, gamePlay = plays });
        var stage = SpinIntoTheBonus<Stage1>();
        Assert.True(stage.EndedOnEntry);
        Assert.False(stage.IsInputAllowed);
        Host.Click(WestBonusSceneBuilder.StickName(0));
        // -1 means no stick was picked, so the tap on the ended stage did nothing.
        Assert.Equal(-1, stage.PickedIndex);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// Picks one button and returns when its turn and coin count have had time to finish, so
    /// callers can read WonCount and IsOver straight away. The stage must still accept input, or
    /// the wait runs out.
    /// </summary>
    private void Pick(Stage2 stage, int button)
    {
        RunUntil(() => stage.IsInputAllowed, 10);
        Assert.True(Host.Click(WestBonusSceneBuilder.ButtonName(button)));
        // Input is locked as soon as the tap is taken, so a second tap cannot start another turn
        // during this one.
        Assert.False(stage.IsInputAllowed);
        Host.StepSeconds(Stage2.MaxRotationTime + Stage2.CoinsDelay + 1.2);
    }

    private static string Label(ValueItem item) => item.WinLabel!.Value;

    private static string Format(long value) => WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue);
}
