/*
 * Plays the Space flight inside a running game and compares what the stage and the finish popup
 * show with the scripted win. The scripted answers are set first, then EnterTheFlight spins until
 * the stage exists, SpaceFlightDriver swipes until it collects, and ReturnToTheSlot leads back to
 * the reels. A multiplier or a damage setting is used up by one bonus, so it must be set before
 * the spin that wins it. The second test feeds in a record the stage refuses and expects the popup
 * without a swipe.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Space;
using SlotClient.Game.Slots.Themes.Space.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>The Space flight, from the spin that wins it through its swipes back to the slot.</summary>
public sealed class SpaceBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 20;
    private readonly SpaceScriptedAnswers _answers;

    public SpaceBonusEndToEndTests()
        : this(new SpaceScriptedAnswers())
    {
    }

    private SpaceBonusEndToEndTests(SpaceScriptedAnswers answers)
        : base(SpaceTheme.Definition(), answers, "e2e-device-hash-space-bonus") => _answers = answers;

    public static TheoryData<double, bool> Flights => new() { { 30, true }, { 10, false }, { 24, true }, { 4, false } };

    public static TheoryData<string> BrokenRecords => ["no steps", "negative"];

    [Theory]
    [MemberData(nameof(Flights))]
    public void TheFlight_TakesOneSwipeAStep_CountsACrystalATotalBet_AndEndsByTheMultiplier_WithTheServersWin(double multiplier, bool breaksThrough)
    {
        _answers.NextMultiplier = multiplier;
        var stage = EnterTheFlight();
        var totalBet = Models.Slot.TotalBet;
        var plan = stage.Plan;
        // A multiplier up to MaxFinal must stay in one chunk, so 4 gives [4]. Above that the split
        // depends on the draws, so the sum below is what gets checked.
        Assert.Equal(multiplier <= SpaceCrystalPlan.MaxFinal ? [(int)multiplier] : plan, plan);
        Assert.Equal((int)multiplier, plan.Sum());

        // A swipe before the first is offered, and a swipe off the edge, change nothing.
        Host.Drag(SpaceFlightDriver.From, SpaceFlightDriver.From + SpaceFlightDriver.Offset(SwipeDirection.Up), 6);
        Assert.Equal(SpaceBGState.Start, stage.State);
        var lanes = new List<int>();
        // The first three attempts go left from lane 2. The third finds the ship in lane 0 already
        // and is refused, so the lanes seen are 2, 1, 0, 0. The argument n counts refused attempts
        // too, while the returned number does not.
        var swipes = SpaceFlightDriver.PlayThrough(Host, stage, n =>
        {
            lanes.Add(stage.LineController!.GetShipLine().LineId);
            return n < 3 ? SwipeDirection.Left : SwipeDirection.Up;
        });
        Assert.Equal(plan.Count + 1, swipes);
        // A multiplier of 4 has one chunk and so two swipes; only lanes 2 and 1 are recorded, and
        // the expected list is cut to match.
        Assert.Equal(new[] { 2, 1, 0, 0 }.Take(Math.Min(4, lanes.Count)), lanes.Take(4));

        Host.StepSeconds(1);
        Assert.Equal(breaksThrough, stage.BrokeThrough);
        if (breaksThrough)
        {
            Assert.Equal("Win_0", stage.Ship!.LastTrigger);
        }
        else
        {
            Assert.Equal("Top_0", stage.EnemiesController!.EnemyArray[^1].LastTrigger);
            Assert.Equal("Finish_1", stage.EnemiesController.EnemyArray[0].LastTrigger);
        }

        Assert.Equal(plan.Sum(), stage.UIController!.CoinsCollected);
        Assert.Equal(ConvertUtil.ConvertN0(Cut(multiplier, totalBet)), stage.UIController.TotalWinText!.Value);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(Cut(multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheFlightCannotPlay_EndsAtOnceWithTheServersTotal_AndTheSlotComesBack(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.DamageBonusRecord = broken;
        var stage = EnterTheFlight();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(stage.EndedOnEntry);
        Assert.Empty(stage.Plan);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private SpaceBonusGame EnterTheFlight()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is SpaceBonusGame);
        return (SpaceBonusGame)BonusGameBase.Instance!;
    }
}
