/*
 * Follows the reels' direction through one base spin and then a spin that wins free spins. Watch
 * samples one cell per reel on each callback and records which way it moved; the up and down flags
 * are cleared between the two phases. A handler on FinishSpin counts the free spins and compares
 * their grids with the server's. While free spins are active the cabinet's animator must keep its
 * free-spin parameter on, and it must be off when they are over.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Classic;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.LocalServer.SlotGames.Classic;

namespace SlotClient.Game.Tests.Slots.Themes.Classic;

/// <summary>Classic against the local server: base spins run every reel down, free spins run the odd reels up, and every spin ends on the server's grid.</summary>
public sealed class ClassicFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly FreeSpinsNextAnswers _answers;
    /// <summary>
    /// The cell watched on each reel, chosen at the first sample and kept for the rest of the test,
    /// so that two positions in a row belong to the same object.
    /// </summary>
    private readonly Icon?[] _followed = new Icon?[5];
    private readonly float[] _lastY = new float[5];

    public ClassicFreeSpinEndToEndTests()
        : this(new FreeSpinsNextAnswers(new ClassicThemeGame()))
    {
    }

    private ClassicFreeSpinEndToEndTests(FreeSpinsNextAnswers answers)
        : base(ClassicTheme.Definition(), answers, "e2e-device-hash-classic-free-spins")
    {
        _answers = answers;
    }

    [Fact]
    public void BaseSpinsRunDown_FreeSpinsRunTheOddReelsUp_TheCabinetFollows_AndEverySpinEndsOnTheServersGrid()
    {
        EnterAtLevel(10);
        var reels = Machine.ReelGroup!.ReelStripes;
        Assert.IsType<ClassicSlot>(Machine);
        Assert.All(reels, r => Assert.IsType<ClassicReelStripe>(r));
        var cabinet = SlotClient.Engine.Core.GameObject.FindObjectOfType<ClassicMachine>()!;
        var movedUp = new bool[5];
        var movedDown = new bool[5];
        var baseUp = false;
        var freeSpins = 0;
        var cabinetOnInFree = true;

        // Runs before any free spins are armed, so a single upward step on any reel sets baseUp
        // and fails the check below.
        SpinToTheEnd(() => Watch(reels, movedUp, movedDown, ref baseUp));
        AssertGridIsTheServers();
        Assert.False(baseUp, "a base spin ran a reel upwards");
        Assert.All(reels, r => Assert.Equal(ClassicTheme.SimpleSpeed, r.Speed));

        _answers.WinFreeSpinsNext();
        // The base spin has already set the down flags; left in place, they would fail the odd
        // reels below.
        Array.Clear(movedUp);
        Array.Clear(movedDown);
        // The handler is removed in the finally block, so a failing check cannot leave it attached
        // to SlotActions.
        SlotActions.FinishSpin += CountFree;
        try
        {
            SpinToTheEnd(() =>
            {
                // The end popup is collected from inside the callback, because the wait for the
                // reels to be free again depends on it being closed.
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (GlobalSlotMachineState.IsFreeSpinActive.Value)
                {
                    // Gathered with an and, so one sample with the parameter off is enough to fail
                    // the check after the spins.
                    cabinetOnInFree &= cabinet.MachineAnimator!.GetBool(ClassicMachine.FreeSpinsParameter);
                    var ignored = false;
                    Watch(reels, movedUp, movedDown, ref ignored);
                }
            });
            RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        }
        finally
        {
            SlotActions.FinishSpin -= CountFree;
        }

        Assert.True(freeSpins > 1, "no free spin ended");
        Assert.True(cabinetOnInFree, "the cabinet left its free-spin look during free spins");
        Assert.False(cabinet.MachineAnimator!.GetBool(ClassicMachine.FreeSpinsParameter));
        for (var r = 0; r < 5; r++)
        {
            // Reels 1 and 3 must have moved only up and reels 0, 2 and 4 only down; a reel never
            // seen moving fails too.
            Assert.True(r % 2 == 1 ? movedUp[r] && !movedDown[r] : movedDown[r] && !movedUp[r], $"reel {r}: up {movedUp[r]}, down {movedDown[r]} in free spins");
        }

        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        void CountFree()
        {
            // Only spins that were not paid for count, which leaves out the paid spin that won the
            // free ones.
            if (!Machine.IsLastSpinPayed)
            {
                freeSpins++;

                // Every free spin lands on the server's grid, the upward reels included.
                var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
                for (var r = 0; r < 5; r++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        // The server lists rows in the opposite order to the icons: answer row 0
                        // is compared with IconsOffset + 2 and row 2 with IconsOffset.
                        Assert.Equal(answer[r][row], reels[r].Icons[reels[r].IconsOffset + 2 - row].IconId);
                    }
                }
            }
        }
    }

    // A cell of each reel is followed while its reel runs at full speed: the sign of its step tells the direction
    // (a jump of a cell or more is the cell going round, and is left out).
    private void Watch(List<ReelStripe> reels, bool[] up, bool[] down, ref bool anyUp)
    {
        for (var r = 0; r < reels.Count; r++)
        {
            var reel = reels[r];
            var cell = _followed[r] ??= reel.Icons[0];
            var y = cell.Transform.LocalPosition.Y;
            var step = y - _lastY[r];
            // Stored before the filter, so the next step starts from the latest position even when
            // this sample is thrown away.
            _lastY[r] = y;
            // A step counts only at full speed and between 0.0001 and half an icon: with an icon
            // size of 100, a step of 30 is kept and one of 60 is dropped. Without the upper limit,
            // a cell wrapping round would look like a move the other way.
            if (reel.State != ReelStripeState.Spinning || reel.CurrentSpeed < reel.Speed || MathF.Abs(step) < 1e-4f || MathF.Abs(step) > reel.IconSize * 0.5f)
            {
                continue;
            }

            up[r] |= step > 0f;
            down[r] |= step < 0f;
            anyUp |= step > 0f;
        }
    }
}
