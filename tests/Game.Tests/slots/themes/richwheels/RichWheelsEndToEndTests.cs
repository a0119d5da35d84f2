/*
 * Spins the machine on scripted answers and watches the wild cars while they drive, since plates
 * and cars are gone again once the spin ends. SpinToTheEnd takes a callback that samples the scene
 * during the spin; Cars and Cells give it the current cars and visible icons. Each test gathers
 * what it saw in sets or maxima and checks them afterwards, together with the final grid or
 * balance and the car pool, which must be full again.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.RichWheels;

/// <summary>The RichWheels machine against the local server: the cars of a base-game spin and the free spins' drives along full-wild reels.</summary>
public sealed class RichWheelsEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 20;
    private readonly RichWheelsScriptedAnswers _answers;

    public RichWheelsEndToEndTests()
        : this(new RichWheelsScriptedAnswers())
    {
    }

    private RichWheelsEndToEndTests(RichWheelsScriptedAnswers answers)
        : base(RichWheelsTheme.Definition(), answers, "e2e-device-hash-richwheels") => _answers = answers;

    private RWSlot Wheels => (RWSlot)Machine;

    [Fact]
    public void TheWildsOfABaseSpin_EachDriveACarAlongTheChangedCells_LeavingTheWildPlate_AndTheReelsEndOnTheStepThatPays()
    {
        EnterAtLevel(Level);
        Assert.Equal(RWSlot.PoolSize, Wheels.IdleCars);
        Assert.All(Machine.ReelGroup!.ReelStripes, reel => Assert.IsType<RWReelStripe>(reel));
        _answers.DriveNext();
        var drivingCars = 0;
        var plated = new HashSet<(int, int)>();
        // The callback sees the same state many times, so a set keeps each plated cell once and a
        // maximum keeps the highest number of cars seen together.
        SpinToTheEnd(() =>
        {
            drivingCars = Math.Max(drivingCars, Cars().Count(c => c.GameObject.ActiveSelf));
            foreach (var (reel, index, icon) in Cells())
            {
                if (icon.WearsWildText)
                {
                    plated.Add((reel, index));
                }
            }
        });

        // Reel 2's car drives up from the middle row, reel 4's down from the top row: the plates follow each road.
        Assert.Equal(1, drivingCars);
        // Reels count from 0 here and index 3 is the top row, so (1, 3) is the top of reel 2, and
        // (3, 2) and (3, 1) are the middle and bottom of reel 4. The wilds' own cells wear no
        // plate.
        Assert.Equal([(1, 3), (3, 2), (3, 1)], plated.OrderBy(c => c.Item1).ThenByDescending(c => c.Item2));
        Assert.Equal(2, Models.Slot.SpinSteps.GetCurrentSpin().Index + 1);
        AssertGridIsTheServers();
        Assert.All(Cells(), c => Assert.False(c.Icon.WearsWildText));
        Assert.Equal(RWSlot.PoolSize, Wheels.IdleCars);
        // As many cars made as the pool holds means the drives reused pooled cars and created no
        // extra one.
        Assert.Equal(RWSlot.PoolSize, Wheels.CarsMade);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ATurnSignOfTheServersOwnDraw_ShowsItsPicture_AndItsCarTurnsSidewaysThere_LeavingTheReelsOverTheSideEdge()
    {
        EnterAtLevel(Level);
        _answers.TurnNext();
        var headings = new HashSet<int>();
        var signShown = false;
        var plated = new HashSet<(int, int)>();
        SpinToTheEnd(() =>
        {
            foreach (var car in Cars().Where(c => c.GameObject.ActiveSelf))
            {
                // Brings the angle into 0 to 360 before rounding, so that -90 and 270 count as the
                // same heading.
                headings.Add((int)MathF.Round(((car.Transform.LocalEulerAngles.Z % 360f) + 360f) % 360f));
            }

            foreach (var (reel, index, icon) in Cells())
            {
                // The sign is replaced when the second step comes, so one sighting is enough. The
                // sprite is compared as well, because the id alone would not show that the picture
                // was drawn.
                signShown |= icon.IconId is RWWay.TurnIcon or RWWay.TurnIconAlt && icon.Renderer?.Sprite == icon.Sprites![icon.IconId];
                if (icon.WearsWildText)
                {
                    plated.Add((reel, index));
                }
            }
        });

        var first = _answers.TurnWindow!;
        // Cell c is reel c / 3, row c % 3, so 7 is reel 2, row 1. Single makes the test fail
        // unless the window holds exactly one sign.
        var (signReel, signRow) = Enumerable.Range(0, 15).Select(c => (c / 3, c % 3)).Single(c => first[c.Item1][c.Item2] is RWWay.TurnIcon or RWWay.TurnIconAlt);
        Assert.True(signShown, "the turn sign never showed its picture");
        Assert.Contains(first[signReel][signRow] == RWWay.TurnIcon ? 270 : 90, headings);
        // The server counts rows from the top and the reel counts icons from the bottom: row 0 is
        // index 3, row 2 is index 1.
        Assert.Contains((signReel, 3 - signRow), plated);
        AssertGridIsTheServers();
        Assert.Equal(RWSlot.PoolSize, Wheels.IdleCars);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
    }

    [Fact]
    public void InFreeSpins_TheReelsSpinFaster_EachFullWildReelIsDrivenUpOrDownByWhereTheLastOneStood_AndTheSpeedComesBackAfter()
    {
        EnterAtLevel(Level);
        var speed = Machine.ReelGroup!.ReelStripes[0].Speed;
        var fastest = speed;
        var headings = new List<string>();
        _answers.WinFreeSpinsNext();
        // Used both during the first spin and in the wait after it. It also collects the finish
        // popup, which would otherwise keep the machine from becoming ready.
        void Watch()
        {
            FinishBgAndFsPopup.Instance?.OnCollectClick();
            fastest = Math.Max(fastest, Machine.ReelGroup!.ReelStripes[0].Speed);
            if (Cars().FirstOrDefault(c => c.GameObject.ActiveSelf) is { } car)
            {
                // An angle of 0 points up, so a positive cosine means up: 0° gives 1 and 180°
                // gives -1.
                var heading = MathF.Cos(car.Transform.LocalEulerAngles.Z * MathF.PI / 180f) > 0f ? "up" : "down";
                // Only a change is noted, so a car seen over many frames, or two drives up in a
                // row, add a single "up".
                if (headings.Count == 0 || headings[^1] != heading)
                {
                    headings.Add(heading);
                }
            }
        }

        SpinToTheEnd(Watch);
        // The free spins follow the spin that won them, so watching goes on until they are over
        // and the machine can spin again.
        RunUntil(
            () =>
            {
                Watch();
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            600);

        // The boost is added to the normal speed once; a boost that piled up with each free spin
        // would push the maximum above this.
        Assert.Equal(speed + RWSlot.FreeSpinSpeedBoost, fastest, 3);
        Assert.Equal(speed, Machine.ReelGroup!.ReelStripes[0].Speed, 3);

        // Reel 2 then reel 4 are driven up; reel 1, left of reel 4, down; and so on.
        Assert.True(headings.Count >= 2, "no drive turned: " + string.Join(", ", headings));
        Assert.Equal(["up", "down"], headings.Take(2));
        Assert.Contains(Wheels.FsLastWildReel, RichWheelsScriptedAnswers.FreeSpinWildReels);
        Assert.Equal(RWSlot.PoolSize, Wheels.IdleCars);
        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Idle cars are inactive, so they are included here and callers filter on ActiveSelf.
    /// </summary>
    private IEnumerable<RWCarWild> Cars() => Machine.GameObject.GetComponentsInChildren<RWCarWild>(includeInactive: true);

    /// <summary>
    /// Evaluated anew at each enumeration, so a callback reads the icons of that moment. Index is
    /// the place in the reel's Icons, starting at IconsOffset to skip those outside the window; it
    /// is not a row number.
    /// </summary>
    private IEnumerable<(int Reel, int Index, RWIcon Icon)> Cells() =>
        Machine.ReelGroup!.ReelStripes.SelectMany((r, reel) => Enumerable.Range(r.IconsOffset, 3).Select(i => (reel, i, (RWIcon)r.Icons[i])));
}
