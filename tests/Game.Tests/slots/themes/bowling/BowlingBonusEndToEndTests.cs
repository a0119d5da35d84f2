/*
 * Plays the Bowling bonus against scripted answers, from the winning spin to the end popup and
 * back to the reels. EnterTheLane queues a bonus window, spins and waits for the running stage,
 * which the tests then tap and watch. The answers object is shared by the tests and the base
 * class, so a window or a damaged record must be set before the spin that uses it. One test checks
 * the pick, the throws and their sum against the record; the other checks that an unplayable
 * record goes straight to the popup.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Bowling;
using SlotClient.Game.Slots.Themes.Bowling.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Bowling;

/// <summary>The Bowling lane, from the spin that wins it through the pick and the throws back to the slot.</summary>
public sealed class BowlingBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 24;
    private readonly BowlingScriptedAnswers _answers;

    public BowlingBonusEndToEndTests()
        : this(new BowlingScriptedAnswers())
    {
    }

    /// <summary>
    /// The base class and the field must hold the same answers object, or scripting it would not
    /// affect the spins. The public constructor creates it and passes it through here, since it is
    /// needed before the base constructor runs.
    /// </summary>
    private BowlingBonusEndToEndTests(BowlingScriptedAnswers answers)
        : base(BowlingTheme.Definition(), answers, "e2e-device-hash-bowling-bonus") => _answers = answers;

    /// <summary>
    /// These strings must match the cases in BowlingScriptedAnswers.PlayBonusGame; an unmatched one
    /// would leave the record whole.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no throws", "throw above a strike"];

    [Fact]
    public void ThePickedBallShowsItsCoins_TheOthersShowTheirsGrey_EachThrowKnocksPinsDown_AndThePopupShowsTheServersTotal()
    {
        var game = EnterTheLane();
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var steps = record.gamePlay!;

        // The middle ball is picked; a second tap, on another ball, changes nothing.
        Assert.True(Host.Click(BowlingBonusSceneBuilder.Name(1)));
        Host.Click(BowlingBonusSceneBuilder.Name(0));
        Assert.Same(game.Balls[1], game.SelectedBall);
        // Step 0 is the pick. Its value is cut to a whole number before the bet multiplies it, so
        // 2.5 at a bet of 100 gives 200, not 250.
        var pick = (long)Math.Truncate(steps[0].value) * totalBet;
        Assert.Equal(WinFormatHelper.Format(pick, true, WinFormatHelper.ShortenMinValue), game.Balls[1].Shown);
        Assert.False(game.Balls[1].ShownGrey);
        Assert.Equal(string.Empty, game.Balls[0].Shown);

        // A second later the other balls show the step's list, grey, in rack order.
        Host.StepSeconds(BowlingBonusGame.BeatSeconds + 0.1);
        // The list has no entry for the picked ball: with ball 1 picked, entry 0 belongs to ball 0
        // and entry 1 to ball 2.
        var others = steps[0].list!;
        Assert.Equal(WinFormatHelper.Format((long)Math.Truncate(others[0]) * totalBet, true, WinFormatHelper.ShortenMinValue), game.Balls[0].Shown);
        Assert.Equal(WinFormatHelper.Format((long)Math.Truncate(others[1]) * totalBet, true, WinFormatHelper.ShortenMinValue), game.Balls[2].Shown);
        Assert.True(game.Balls[0].ShownGrey && game.Balls[2].ShownGrey);

        // The title's bar leaves with the title, and the rack with the thrown ball: no empty boxes stay behind.
        Assert.False(game.TitleBar!.ActiveSelf);
        Assert.True(game.Rack!.ActiveSelf);
        RunUntil(() => game.ThrowingBall!.GameObject.ActiveSelf, 10);
        Assert.False(game.Rack.ActiveSelf);

        // Every later step is one throw, whose pins fall by the table.
        var hits = new List<int>();
        RunUntil(
            () =>
            {
                // The predicate runs repeatedly while a throw's pins are down, so the count check
                // keeps one entry per throw: with one entry and Throws at 1 nothing is added until
                // Throws reaches 2.
                if (game.PinsController!.HittenPins > 0 && (hits.Count == 0 || hits.Count < game.Throws))
                {
                    hits.Add(game.PinsController.HittenPins);
                }

                return FinishBgAndFsPopup.Instance is not null;
            },
            60);
        Assert.Equal(steps.Count - 1, game.Throws);
        Assert.Equal(steps.Skip(1).Select(s => BowlingBonusGamePinsController.PinsFor((int)s.value)), hits);
        Assert.Equal(steps.Count, game.StepsUsed);
        // Steps are cut one by one before summing, so two steps of 1.5 count as 2 bets, not 3. The
        // popup must match both this sum and the record's rounded multiplier.
        var counted = steps.Sum(s => (long)Math.Truncate(s.value) * totalBet);
        Assert.Equal(counted, game.View!.CurrentCoinsCount);
        Assert.Equal((long)Math.Truncate(record.multiplierRounded) * totalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(counted, FinishBgAndFsPopup.Instance.Info.TotalWin);
        Assert.True(BowlingBGSoundController.Instance!.Played >= 2 + game.Throws);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheLaneCannotPlay_EndsAtOnceWithTheServersTotal_AndTheSlotComesBack(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Set before the spin, because the record is damaged as it is drawn, and the setting is
        // cleared after that one record.
        _answers.DamageBonusRecord = broken;
        var game = EnterTheLane();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Host.Click(BowlingBonusSceneBuilder.Name(0));
        Assert.Null(game.SelectedBall);
        // The damage touches only the steps, so the total is checked against the record's
        // multiplier and not against a sum of steps.
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private BowlingBonusGame EnterTheLane()
    {
        SpinIntoTheBonus(Level, () => _answers.PlayNext(BowlingScriptedAnswers.BonusWindow), () => BonusGameBaseInstance() is not null);
        return BonusGameBaseInstance()!;
    }

    /// <summary>
    /// The cast yields null while no stage exists or another kind of stage is up, which keeps
    /// EnterTheLane waiting and makes its final null-forgiving return hold.
    /// </summary>
    private static BowlingBonusGame? BonusGameBaseInstance() =>
        SlotClient.Game.Slots.Engine.BonusGames.Stages.BonusGameBase.Instance as BowlingBonusGame;
}
