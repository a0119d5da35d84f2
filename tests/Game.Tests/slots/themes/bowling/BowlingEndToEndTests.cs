using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Bowling;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Bowling;

/// <summary>The Bowling machine against the local server: wilds shoot balls that light the pin meter, the full meter's pin spins roll a ball through the reels, and the meter hides in free spins.</summary>
public sealed class BowlingEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 24;
    private readonly BowlingScriptedAnswers _answers;

    public BowlingEndToEndTests()
        : this(new BowlingScriptedAnswers())
    {
    }

    private BowlingEndToEndTests(BowlingScriptedAnswers answers)
        : base(BowlingTheme.Definition(), answers, "e2e-device-hash-bowling") => _answers = answers;

    private BowlingSlot Bowling => (BowlingSlot)Machine;

    [Fact]
    public void WildsLightThePinsInOrder_TheFullMeterLightsTheLogo_AndEachPinSpinDarkensAPinWhileABallTurnsCellsWild()
    {
        EnterAtLevel(Level);
        var meter = Bowling.PinSpins!;
        Assert.True(meter.IsShown);
        Assert.Equal(0, meter.ActivatedPinsCount);

        // Three wilds: three balls, pins 1 to 3 lit as each arrives.
        _answers.PlayNext(BowlingScriptedAnswers.ThreeWilds, BowlingScriptedAnswers.EightWilds);
        var launched = SpinWatchingPins();
        Assert.Equal(3, launched);
        Assert.Equal(3, meter.ActivatedPinsCount);
        Assert.Equal([true, true, true, false], meter.Pins.Take(4).Select(static p => p.IsActive));
        Assert.False(meter.IsLogoActive);
        Assert.Equal(3, Models.Slot.Mechanics!.bowlingWildsCollected);

        // Eight more wilds complete the meter: only the seven dark pins get a ball, and the logo lights.
        launched = SpinWatchingPins();
        Assert.Equal(7, launched);
        Assert.Equal(10, meter.ActivatedPinsCount);
        Assert.All(meter.Pins, static p => Assert.True(p.IsActive));
        Assert.True(meter.IsLogoActive);
        Assert.Equal((0, 10), (Models.Slot.Mechanics!.bowlingWildsCollected, Models.Slot.Mechanics.bowlingSpecialSpinsLeft));

        // A pin spin: the last pin goes dark and a ball rolls through the reels; the screen ends on the server's second step.
        var before = new List<List<int>>();
        var rolled = 0;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is BowlingGeneralNattySpinsEvent rolling && rolling.Ball is not null)
            {
                rolled = Math.Max(rolled, 1);
                if (before.Count == 0)
                {
                    before.AddRange(rolling.FirstSpinStep.Reels.Select(static r => r.ToList()));
                }
            }
        });
        Assert.Equal(1, rolled);
        Assert.Equal(9, meter.ActivatedPinsCount);
        Assert.False(meter.Pins[9].IsActive);
        Assert.True(meter.IsLogoActive);
        AssertGridIsTheServers();
        var after = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        Assert.Contains(Enumerable.Range(0, 5), r => Enumerable.Range(0, 3).Any(row => before[r][row] != 0 && after[r][row] == 0));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ASecondStepTheBallDoesNotDraw_StillEndsOnTheServersCells_TheRolledCellsTakingBackTheirSymbolsAndTheUnreachedWild()
    {
        EnterAtLevel(Level);
        _answers.RollNext(BowlingScriptedAnswers.PlainWindow, BowlingScriptedAnswers.UnrolledSecondStep);
        var touched = new List<Game.Slots.Engine.Reels.Icon>();
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is BowlingGeneralNattySpinsEvent { Ball: not null } rolling && touched.Count == 0)
            {
                touched.AddRange(rolling.IconList);
            }
        });

        // The ball rolled up reel 3 and down reel 2; the lower rows it passed are symbols in the second step.
        Assert.Equal(4, touched.Count);
        AssertGridIsTheServers();
        Assert.Equal(2, Models.Slot.SpinSteps.GetCurrentSpin().Index + 1);
    }

    [Fact]
    public void FreeSpins_HideTheMeter_RollABallWhoseCellsJumpOffAsWildsGrow_AndShowTheMeterAgainAtTheEnd()
    {
        EnterAtLevel(Level);
        _answers.PlayNext(BowlingScriptedAnswers.ScatterWindow);
        var hidden = false;
        var rollingInFreeSpins = false;
        var jumped = false;
        void Watch()
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            hidden |= !Bowling.PinSpins!.IsShown;
            rollingInFreeSpins |= GameEventsSystem.Instance!.Get().CurrentEvent is BowlingFreeSpinsEvent;
            foreach (var reel in Machine.ReelGroup!.ReelStripes)
            {
                foreach (var icon in reel.Icons)
                {
                    jumped |= icon is BowlingIcon { FakeSprite.GameObject.ActiveSelf: true };
                }
            }
        }

        // Every free spin rolls a ball here, so the series runs long.
        SpinToTheEnd(Watch, 900);
        RunUntil(
            () =>
            {
                Watch();
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            300);
        Host.StepSeconds(1);

        Assert.True(hidden, "the meter showed in free spins");
        Assert.True(rollingInFreeSpins, "no free spin rolled a ball");
        Assert.True(jumped, "no old symbol jumped off the screen");
        Assert.True(Bowling.PinSpins!.IsShown);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // A paid spin to its end, with the balls its pin event launched.
    private int SpinWatchingPins()
    {
        var launched = 0;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is BowlingUpdatePinsEvent pins)
            {
                launched = Math.Max(launched, pins.Launched);
            }
        });
        Host.StepSeconds(1);
        return launched;
    }
}
