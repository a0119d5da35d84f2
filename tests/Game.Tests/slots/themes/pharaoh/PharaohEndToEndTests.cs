/*
 * Plays two scripted spins from start to finish and compares what the machine shows with the
 * server's answer. The constructor keeps the same PharaohScriptedAnswers it hands to the base
 * class, so a test can arm the next paid spin after entering the machine and before spinning. The
 * callback given to SpinToTheEnd samples the current event and the reels while the spin plays.
 * What it sees is kept in locals, because those states are gone by the time the assertions run.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Pharaoh;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Pharaoh;

/// <summary>The Pharaoh machine against the local server: shift and respin pairs per further step, and the server's locked icons in free spins.</summary>
public sealed class PharaohEndToEndTests : CascadeThemeServerTestBase
{
    private readonly PharaohScriptedAnswers _answers;

    public PharaohEndToEndTests()
        : this(new PharaohScriptedAnswers())
    {
    }

    private PharaohEndToEndTests(PharaohScriptedAnswers answers)
        : base(PharaohTheme.Definition(), answers, "e2e-device-hash-pharaoh")
    {
        _answers = answers;
    }

    [Fact]
    public void ThreeFurtherSteps_AreThreeShiftAndRespinPairs_TheThirdReelFromTheLeftEndsAsTheSpare_AndTheEndIsTheServersGridAndBalance()
    {
        EnterAtLevel(1);
        var drawer = (FakeReelGraphicsDrawer)Machine.Drawer!;
        // The copy keeps the starting order, against which the order after the shifts is checked.
        var before = Machine.ReelGroup!.ReelStripes.ToList();
        var spare = drawer.FakeReelStripe!;
        _answers.ShiftThreeTimesNext();
        GameEvent? last = null;
        var order = new List<string>();
        SpinToTheEnd(() =>
        {
            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            // An event can stay current over several samples, so it is recorded only when it
            // differs from the last one. The "or" belongs to the type pattern, so the reference
            // check covers both kinds of event.
            if (!ReferenceEquals(current, last) && current is ShiftReelEvent or RespinMechanicEvent)
            {
                order.Add(current is ShiftReelEvent ? "shift" : "respin");
            }

            last = current;
        });

        Assert.Equal(["shift", "respin", "shift", "respin", "shift", "respin"], order);
        // A shift puts the spare in on the left and takes the rightmost reel out as the new spare.
        // From 0 1 2 3 4 with spare s: s 0 1 2 3 (spare 4), then 4 s 0 1 2 (spare 3), then 3 4 s 0
        // 1 (spare 2).
        Assert.Equal([before[3], before[4], spare, before[0], before[1]], Machine.ReelGroup!.ReelStripes);
        Assert.Same(before[2], drawer.FakeReelStripe);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void InFreeSpins_TheServersLockedWildsStandInFrontOfTheirReels_TheScattersAreHighlighted_AndTheSeriesEndReleasesThem()
    {
        EnterAtLevel(1);
        _answers.WinFreeSpinsNext();
        var locked = 0;
        var inFront = true;
        var scattersShown = false;
        var mismatches = 0;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            scattersShown |= GlobalSlotMachineState.IsFreeSpinActive.Value && GameEventsSystem.Instance!.Get().CurrentEvent is HighlightScatterIcons;
            var now = 0;
            foreach (var reel in Machine.ReelGroup!.ReelStripes)
            {
                foreach (var held in ((LockIconReelStripe)reel).LockedIcons.Values)
                {
                    now++;
                    // One bad sample clears the flag for good. It would also stay true if nothing
                    // were ever held, which is why the test asserts a locked count above zero as
                    // well.
                    inFront &= held.IsLocked() && held.Transform.Parent != (reel.IconsContainer ?? reel.Transform) && held.LockElement is { ActiveSelf: true };
                }
            }

            locked = Math.Max(locked, now);
            // The server's cells are compared in the gap between the end of a spin and its
            // payment, while the reels still belong to that answer.
            if (Machine.IsSpinOver && !Machine.IsLastSpinPayed && Models.Slot.Mechanics?.lockedIcons is { } cells)
            {
                foreach (var cell in cells)
                {
                    mismatches += ((LockIconReelStripe)Machine.ReelGroup!.ReelStripes[cell.ReelId]).IsIconLocked(cell.IconId) ? 0 : 1;
                }
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);

        Assert.True(locked > 0, "no cell was locked in the free spins");
        Assert.True(inFront, "a locked cell was not held in front of its reel with its lock");
        Assert.Equal(0, mismatches);
        Assert.True(scattersShown, "the scatters were not highlighted in the free spins");
        Assert.False(Machine.Drawer!.HasLockedIcons());
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
