/*
 * Spins the Hawaii machine against scripted answers and watches the reels while they move. Much of
 * what is checked lasts only part of a spin, so the tests look at the state in a callback during
 * the wait, keep what they saw in flags or counters, and assert on those afterwards. The base-game
 * tests cover the hop, fall, rise and wild trades, and a tap that cuts the rise short. The
 * free-spin test carries the wild positions of one spin over to check the next. At the end the
 * grid is compared with the server's answer.
 */
using SlotClient.Engine.Tweening;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Hawaii;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Hawaii;

/// <summary>The Hawaii machine against the local server: drop reels that rise from the middle reel, wilds that trade back to their cells, sticky wilds that step in free spins.</summary>
public sealed class HawaiiEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 40;
    private readonly HawaiiScriptedAnswers _answers;

    public HawaiiEndToEndTests()
        : this(new HawaiiScriptedAnswers())
    {
    }

    private HawaiiEndToEndTests(HawaiiScriptedAnswers answers)
        : base(HawaiiTheme.Definition(), answers, "e2e-device-hash-hawaii") => _answers = answers;

    private HawaiiSlot Slot => (HawaiiSlot)Machine;

    private HawaiiReelGroup Group => Slot.HawaiiReelGroup!;

    private HawaiiReelStripe Reel(int index) => (HawaiiReelStripe)Group.ReelStripes[index];

    [Fact]
    public void TheReelsHopAndFall_RiseRowByRowFromTheMiddleReel_AndTheBaseWildsLandElsewhereThenTradeBackToTheServersGrid()
    {
        EnterAtLevel(Level);
        _answers.WildsNext();
        // Has to be read before the spin starts; it is the resting height that the hop is measured
        // against.
        var topBefore = Reel(0).CellAt(0)!.Transform.LocalPosition.Y;
        Machine.StartSpinClick(false);

        var hopped = false;
        var emptied = false;
        var middleFirst = false;
        var outerLate = false;
        var displaced = false;
        var tradedWhileMoving = false;
        // The condition doubles as an observer: each flag is set with |= so that a state seen once
        // stays recorded after the reels have moved on.
        RunUntil(
            () =>
            {
                hopped |= Reel(0).CellAt(0)!.Transform.LocalPosition.Y > topBefore + 0.01f;
                // All five reels must be down at the same time, with even the top cell more than
                // two icon heights below zero.
                emptied |= Group.IsAllStripesDoingAvalanche() && Enumerable.Range(0, 5).All(r => Reel(r).CellAt(0)!.Transform.LocalPosition.Y < -Reel(r).IconSize * 2f);

                // The middle reel's column is in the window before the outer reels' has left the bottom.
                if (Group.IsRising && !Group.TradesStarted)
                {
                    var middle = Reel(2).CellAt(2)!.Transform.LocalPosition.Y;
                    var outer = Reel(0).CellAt(2)!.Transform.LocalPosition.Y;
                    // Compares the bottom cells of reels 2 and 0: a lead of more than 0.3 shows
                    // the middle reel rising clearly first, not just a rounding difference.
                    middleFirst |= middle > outer + 0.3f;
                    outerLate |= outer < middle;
                }

                // Before the trades each wild stands on its landing cell and its true cell shows another icon.
                if (Group.TradesStarted && Slot.SwapIcons.Count == 2)
                {
                    foreach (var trade in Slot.SwapIcons)
                    {
                        // Icon 0 is the wild. The flag needs both halves at once, a wild on the
                        // swap cell and another icon on the current cell, so a pair of equal icons
                        // does not count.
                        displaced |= Group.Cell(trade.CurrentReel, trade.CurrentId)!.IconId != 0 && Group.Cell(trade.SwapReel, trade.SwapId)!.IconId == 0;
                        tradedWhileMoving |= Group.Cell(trade.SwapReel, trade.SwapId)!.Transform.IsTweening();
                    }
                }

                // Idle reels alone are not enough, as they may be idle before the trades begin;
                // requiring TradesStarted keeps the wait going until then.
                return Machine.ReelGroup!.IsAllStripesIdle() && Group.TradesStarted;
            },
            30);

        Assert.True(hopped, "the icons did not hop before falling");
        Assert.True(emptied, "the reels did not fall empty before the rise");
        Assert.True(middleFirst && outerLate, "the rise did not start at the middle reel");
        Assert.Equal(2, Slot.SwapIcons.Count);
        Assert.True(displaced, "no wild stood on a landing cell before its trade");
        Assert.True(tradedWhileMoving, "no wild moved back to its cell");
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60, StopLines);
        AssertGridIsTheServers();
        AssertEveryCellIsHome();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ATapDuringTheRise_BringsEveryCellHomeAtOnce_AndTheSpinEndsOnTheServersGrid()
    {
        EnterAtLevel(Level);
        _answers.WildsNext();
        Machine.StartSpinClick(false);
        RunUntil(() => Group.IsRising, 20);
        Host.StepSeconds(0.3);
        // The same call that started the spin acts as the player's tap when made during the rise.
        // The short wait before it puts the reels partway up.
        Machine.StartSpinClick(false);
        // Allows just the skip time and a small margin, so a rise that ignored the tap and ran its
        // normal course has little room to pass.
        Host.StepSeconds(HawaiiReelStripe.ReelSkipTime + 0.1);
        Assert.True(Group.TradesStarted, "the skipped rise did not go on to the trades");
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 60, StopLines);
        AssertGridIsTheServers();
    }

    [Fact]
    public void InFreeSpins_TheStickyWildsHoldTheirCellsThroughTheDrop_AndStepToTheCellsTheAnswerBeforeNamed()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        var steps = 0;
        // The first two counters must end above zero, to prove that the cases occurred at all; the
        // two wrong counters must stay at zero.
        var heldDuringDrop = 0;
        var wrongStep = 0;
        var wrongGrid = 0;
        // Both lists belong to the previous free spin when they are compared, and are replaced
        // only after the check.
        List<IconPosition> named = [];
        List<IconPosition> held = [];
        var lastSpin = -1;
        var gridChecked = true;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                // The free spins' popup is collected from inside the callback, since nothing else
                // in the test would close it.
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            // While the reels fall the held cells stay where they stood.
            if (Group.State == ReelGroupState.Spinning && !Group.IsRising)
            {
                foreach (var cell in Group.LockedIcons)
                {
                    var icon = Group.Cell(cell.ReelId, cell.IconId)!;
                    // Counts a cell only if it is marked as held, shows the wild and is within
                    // 0.01 of its home height, so a wild that fell with its reel adds nothing.
                    heldDuringDrop += icon.IsHeld && icon.IconId == 0 && MathF.Abs(icon.Transform.LocalPosition.Y - Reel(cell.ReelId).Home(icon)) < 0.01f ? 1 : 0;
                }
            }

            // At each spin's trades: every wild steps from a cell it held to one the answer before named.
            if (Group.TradesStarted && Models.Slot.SpinCount != lastSpin)
            {
                lastSpin = Models.Slot.SpinCount;
                gridChecked = false;
                foreach (var trade in Slot.SwapIcons)
                {
                    steps++;
                    // Both ends must match. In the first free spin the lists are still empty, so
                    // any trade there would count as wrong.
                    wrongStep += held.Contains(new IconPosition(trade.CurrentReel, trade.CurrentId)) && named.Contains(new IconPosition(trade.SwapReel, trade.SwapId)) ? 0 : 1;
                }

                // Spread into new lists, so later changes to the slot's own lists do not alter
                // what the next spin is compared with.
                named = [.. Slot.FreeSpinNextWildIcon];
                held = [.. Slot.FreeSpinPrevWildIcon];
            }

            // The grid is compared only after the trades have started and the reels have come to
            // rest; earlier the wilds may still be away from their cells. gridChecked limits this
            // to one comparison per spin.
            if (!gridChecked && Group.TradesStarted && Group.IsAllStripesIdle())
            {
                gridChecked = true;
                wrongGrid += GridIsTheServers() ? 0 : 1;
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        Host.StepSeconds(2);

        Assert.True(steps > 0, "no sticky wild stepped in the free spins");
        Assert.True(heldDuringDrop > 0, "no sticky wild was held through a drop");
        Assert.Equal(0, wrongStep);
        Assert.Equal(0, wrongGrid);
        AssertEveryCellIsHome();
        // Once the series is over no cell may remain locked or held, or the next paid spin would
        // keep a wild in place.
        Assert.Empty(Group.LockedIcons);
        Assert.All(Enumerable.Range(0, 5), r => Assert.All(Enumerable.Range(0, 3), row => Assert.False(Group.Cell(r, row)!.IsHeld)));
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // A trade carries cells across reels; at rest every cell stands where its reel keeps it.
    private void AssertEveryCellIsHome()
    {
        for (var r = 0; r < 5; r++)
        {
            for (var row = 0; row < 3; row++)
            {
                var cell = Group.Cell(r, row)!;
                // The home position is looked up by the cell's own number and not by its row. The
                // small tolerance absorbs float error left by the movement.
                Assert.True(System.Numerics.Vector3.Distance(Reel(r).InitialIconPositions[cell.Number], cell.Transform.LocalPosition) < 0.001f, "cell " + r + "," + row + " is not home");
            }
        }
    }

    /// <summary>
    /// Returns the result where an assertion would stop the test, so the free-spin callback can
    /// count mismatches across the whole series. The answer is indexed by reel first, then by row,
    /// and icon ids must match exactly.
    /// </summary>
    private bool GridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < 5; r++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (answer[r][row] != Group.Cell(r, row)!.IconId)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
