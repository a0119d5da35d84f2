/*
 * Drives the car stage with real drags and compares its outcome with the multiplier given to the
 * scripted answers. The stage cuts that multiplier into a queue of coin steps, and swipes work
 * through the queue until the car escapes or is caught. The answers must be set up before
 * EnterTheStage, since the winning spin fetches the record. Both tests end on the finish popup and
 * then return to the slot.
 */
using System.Numerics;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.Game.Slots.Themes.RichWheels.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>The RichWheels driving stage, from the spin that wins it through its swipes back to the slot.</summary>
public sealed class RichWheelsBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 20;
    private readonly RichWheelsScriptedAnswers _answers;

    public RichWheelsBonusEndToEndTests()
        : this(new RichWheelsScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the base as the server's game and into the field, so
    /// settings made in a test reach the machine that is played.
    /// </summary>
    private RichWheelsBonusEndToEndTests(RichWheelsScriptedAnswers answers)
        : base(RichWheelsTheme.Definition(), answers, "e2e-device-hash-richwheels-bonus") => _answers = answers;

    [Theory]
    [InlineData(30, true)]
    [InlineData(12, false)]
    public void EachSwipeLeadsToAStepOfCoins_TheCarEscapesFrom23OrIsCaughtBelow_AndThePopupShowsTheServersAmount(long multiplier, bool escapes)
    {
        _answers.BonusMultiplier = multiplier;
        var game = EnterTheStage();
        var totalBet = Models.Slot.TotalBet;
        // Copied now, because the stage empties the queue as it plays and the plan's length is
        // needed at the end.
        var plan = game.QueueWin.ToList();
        Assert.Equal(multiplier, plan.Sum());
        Assert.All(plan, coins => Assert.True(coins >= 3));

        // Before the first swipe the police hold lanes 1 and 3 (traffic may take others); a downward drag counts for nothing.
        RunUntil(() => game.AwaitsSwipe, 10);
        Assert.Contains(1, game.OcupiedWays);
        Assert.Contains(3, game.OcupiedWays);
        Assert.True(game.SwipeTutorial!.GameObject.ActiveSelf);
        // Screen y grows downward, so +200 is a downward drag. It must leave the stage waiting,
        // with Step still at -1.
        Swipe(new Vector2(0f, 200f));
        Assert.True(game.AwaitsSwipe);
        Assert.Equal(-1, game.Step);

        var lanes = new List<int>();
        // Right, up, then left three times; the list starts over if the stage asks for more
        // swipes.
        var swipes = new[] { new Vector2(200f, 0f), new Vector2(0f, -200f), new Vector2(-200f, 0f), new Vector2(-200f, 0f), new Vector2(-200f, 0f) };
        var s = 0;
        RunUntil(
            () =>
            {
                if (game.AwaitsSwipe && !game.Ended)
                {
                    Swipe(swipes[s++ % swipes.Length]);
                    // Gives the car time to change lanes before its lane is noted.
                    Host.StepSeconds(2);
                    lanes.Add(game.WayId);
                }

                return FinishBgAndFsPopup.Instance is { IsActive: true };
            },
            400);

        Assert.Equal(RWBonusGame.StartLane + 1, lanes[0]);
        Assert.Equal(escapes, game.Escaped);
        // Step counts from 0. An escape ends on the last coin step, while a caught car takes one
        // step more, the one that pays nothing: a plan of 4 ends at Step 3 or Step 4.
        Assert.Equal(escapes ? plan.Count : plan.Count + 1, game.Step + 1);
        Assert.Empty(game.QueueWin);
        Assert.Equal(multiplier * totalBet, game.CreditedWin);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordWithoutEntries_EndsAtOnceWithTheServersAmount_AndTheSlotComesBack()
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.BonusMultiplier = 15;
        // Damages the record before the spin, while the multiplier of 15 stays, so the popup still
        // has an amount to show.
        _answers.DamageBonusRecord = true;
        var game = EnterTheStage();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private RWBonusGame EnterTheStage()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is RWBonusGame);
        return (RWBonusGame)BonusGameBase.Instance!;
    }

    // A drag on the stage as a player makes it, from the middle of the screen.
    private void Swipe(Vector2 by)
    {
        // The start point leaves room for a 200-unit drag in each direction used.
        var from = new Vector2(640f, 400f);
        Host.Drag(from, from + by, 8);
        Host.Step(2);
    }
}
