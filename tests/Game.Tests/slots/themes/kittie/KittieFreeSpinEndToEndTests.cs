/*
 * Tests the wilds that Kittie holds during free spins, on a series scripted through the answers
 * object. The first test watches a whole series through a callback that gathers flags and counts,
 * and asserts on them only after the series has ended. The second stops in the middle of a series,
 * loads the slot again from the server's state and checks that the listed wilds are back before
 * the reels turn. In both, the cells listed in the model's mechanics are the reference for what
 * the reels must hold.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Kittie;

/// <summary>The Kittie machine's free spins against the local server: sticky wilds with growing badges, half transparent while the reels spin, let go at the series' end.</summary>
public sealed class KittieFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly KittieScriptedAnswers _answers;

    public KittieFreeSpinEndToEndTests()
        : this(new KittieScriptedAnswers())
    {
    }

    /// <summary>
    /// Passes one answers object to the base class and keeps it in the field, so that scripting it
    /// here affects the game being played.
    /// </summary>
    private KittieFreeSpinEndToEndTests(KittieScriptedAnswers answers)
        : base(KittieTheme.Definition(), answers, "e2e-device-hash-kittie-free-spins")
    {
        _answers = answers;
    }

    [Fact]
    public void TheServersWildsStick_TheirBadgesGrowInTheSecondStep_TheyFadeWhileTheReelsSpin_AndTheSeriesEndLetsThemGo()
    {
        EnterAtLevel(40);
        _answers.WinFreeSpinsNext();
        var mismatches = 0;
        var fadedWhileSpinning = false;
        var highest = 0;
        var growthSteps = 0;
        var badgeShown = false;
        GameEvent? last = null;
        // Holding, fading and badge growth are visible only for part of the series, so they are
        // sampled while it runs.
        SpinToTheEnd(() =>
        {
            // Collects whenever the finish popup is present, since nobody else in the test closes
            // it and the series has to go on to its end.
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            // The same event stays current over many samples. Comparing by reference counts it
            // once, when it first appears.
            if (!ReferenceEquals(current, last) && current is KittieIconLockEvent)
            {
                growthSteps++;
            }

            last = current;
            var spinning = Machine.Drawer!.IsReelsRotating();
            foreach (var reel in Machine.ReelGroup!.ReelStripes)
            {
                foreach (var held in ((KittieReelStripe)reel).LockedIcons.Values)
                {
                    var icon = (KittieIcon)held;
                    highest = Math.Max(highest, icon.LockMult);
                    badgeShown |= icon.Lock!.Text.StartsWith('X');
                    // Sticky once seen: a single sample of a locked wild below 0.6 opacity with
                    // the reels turning is enough.
                    fadedWhileSpinning |= spinning && icon.IsLocked() && icon.PictureAlpha < 0.6f;
                }
            }

            // Compares with the server's list only at rest between free spins. During a spin the
            // model can already hold the new answer while the reels still show the old one.
            if (Machine.IsSpinOver && GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value > 0 && Models.Slot.Mechanics?.lockedIcons is { } cells)
            {
                foreach (var cell in cells)
                {
                    // Counts the cells that the server lists but the reel does not hold; the other
                    // direction is checked only at the end, when nothing may be held.
                    mismatches += ((KittieReelStripe)Machine.ReelGroup!.ReelStripes[cell.ReelId]).IsIconLocked(cell.IconId) ? 0 : 1;
                }
            }
        });
        // Waits for the free spin state itself to be cleared, as the checks below hold only after
        // the whole series.
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        Host.StepSeconds(2);

        Assert.True(growthSteps > 0, "no free spin grew its wilds");
        // A multiplier of at least 2 and a badge text starting with X are both needed, so a number
        // without a visible badge would fail.
        Assert.True(highest >= 2 && badgeShown, "no badge showed a multiplier");
        Assert.True(fadedWhileSpinning, "a held wild stayed whole while the reels spun beneath it");
        Assert.Equal(0, mismatches);
        Assert.False(Machine.Drawer!.HasLockedIcons());
        Assert.All(Machine.ReelGroup!.ReelStripes, reel => Assert.Empty(((KittieReelStripe)reel).LockedIcons));
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ReenteringDuringFreeSpins_HoldsTheWildsTheServerStillLists_WithTheirBadges_BeforeTheReelsSpinAgain()
    {
        EnterAtLevel(40);
        _answers.WinFreeSpinsNext();
        Machine.StartSpinClick(false);
        RunUntil(
            () =>
            {
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                // Needs more than one spin left, so the series still has reels to spin after the
                // reload, and at least one wild both listed by the server and held on screen with
                // the reels at rest.
                return GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value > 1 && !Machine.Drawer!.IsReelsRotating()
                    && Models.Slot.Mechanics?.lockedIcons is { Count: > 0 } && Machine.Drawer.HasLockedIcons();
            },
            120);

        // The machine's scene is loaded again after a state request, as the lobby opens it: the state lists the held wilds.
        AskStateAndLoadTheSlot();
        // Read after the reload, so these are the cells and the grid of the fresh state, not those
        // from before it.
        var cells = Models.Slot.Mechanics!.lockedIcons!;
        var reels = Models.Slot.Reels!;

        // They are held before the resumed series spins its reels again.
        RunUntil(() => Machine.Drawer!.IsReelsRotating(), 20);
        // Checked as soon as the reels start to turn, before that spin can bring wilds of its own.
        Assert.True(cells.TrueForAll(c => ((KittieReelStripe)Machine.ReelGroup!.ReelStripes[c.ReelId]).IsIconLocked(c.IconId)), "a listed wild was not held when the series went on");
        foreach (var cell in cells)
        {
            var reel = (KittieReelStripe)Machine.ReelGroup!.ReelStripes[cell.ReelId];
            // The dictionary is not keyed by the server's row, so the row is first turned into the
            // reel's own index.
            var held = (KittieIcon)reel.LockedIcons[reel.GetIconIndexForLocking(cell.IconId)];
            // The expected badge is derived from the icon id that the server's grid has in the
            // same cell.
            Assert.Equal(KittieIcon.IdToMult(reels[cell.ReelId][cell.IconId]), held.LockMult);
        }
    }
}
