/*
 * Runs the India machine against the local server with scripted answers, once for a chain of reel
 * shifts and once for the free-spin symbol pick. Lamps, labels, multipliers and the pick change
 * while a spin runs, so callbacks record them and the asserts follow at the end. A handler on
 * FinishSpin, attached in the constructor and removed in Cleanup, checks the centre cell after
 * free spins and leaves its counts in two fields. Both tests close by comparing the grid and the
 * balance with the server's.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.India;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.India;

/// <summary>The India machine against the local server: reels shifting in from the left under the lamps, and the free-spin symbol pick.</summary>
public sealed class IndiaEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 32;
    private readonly IndiaScriptedAnswers _answers;
    /// <summary>
    /// Counts the free spins the handler looked at, so that zero mismatches cannot pass merely
    /// because nothing was checked.
    /// </summary>
    private int _freeSpinsChecked;
    private int _centreMismatches;

    public IndiaEndToEndTests()
        : this(new IndiaScriptedAnswers())
    {
    }

    private IndiaEndToEndTests(IndiaScriptedAnswers answers)
        : base(IndiaTheme.Definition(), answers, "e2e-device-hash-india")
    {
        _answers = answers;
        SlotActions.FinishSpin += CheckFreeSpinCentre;
    }

    private IndiaSlot India => (IndiaSlot)Machine;

    [Fact]
    public void SixShifts_LightTheFiveLampsThenTheLastAtX4_TheMultiplierGrowsFromTheFourth_AndTheEndIsTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var drawer = (FakeReelGraphicsDrawer)Machine.Drawer!;
        var lamps = India.IndicatorController!;
        Assert.True(lamps.GameObject.ActiveSelf);
        // A copy is needed, because the shifts reorder the machine's own list and the old order is
        // compared with the new one at the end.
        var before = Machine.ReelGroup!.ReelStripes.ToList();
        var spare = drawer.FakeReelStripe!;
        _answers.ShiftSixTimesNext();
        var triggers = new List<string>();
        var multipliers = new SortedSet<int>();
        var labels = new HashSet<string>();
        var startsOff = false;
        SpinToTheEnd(() =>
        {
            // A trigger is stored only when it differs from the last one, so repeated polls of one
            // lamp state leave a single entry.
            if (triggers.Count == 0 || triggers[^1] != lamps.LastTrigger)
            {
                triggers.Add(lamps.LastTrigger);
            }

            labels.Add(lamps.LastMultiplierText!.Text);
            if (GameEventsSystem.Instance!.Get().CurrentEvent is HighlightAllWinLines shown)
            {
                multipliers.Add(shown.CurrentMultiplier);
            }

            // During a shift none of the reels may have an action that starts the next one; a
            // single poll with all of them null is enough to set the flag.
            startsOff |= GameEventsSystem.Instance!.Get().CurrentEvent is IndiaShiftReelsEvent
                && Machine.ReelGroup!.ReelStripes.All(r => ((DelayedStartReelStripe)r).EndIncreaseSpeedAction is null);
        });

        // The six entries between the two Exits stand for the six shifts: five numbered lamps,
        // then the last one.
        Assert.Equal(["Exit", "Item_0", "Item_1", "Item_2", "Item_3", "Item_4", "Item_Last", "Exit"], triggers);
        Assert.Contains("X4", labels);
        Assert.Equal("X3", lamps.LastMultiplierText!.Text);
        // The set sorts and drops repeats, so this proves which multipliers were shown, not at
        // which shift.
        Assert.Equal([1, 2, 3, 4], multipliers);
        Assert.True(startsOff, "the chained starts stayed on during a shift");
        Assert.False(GlobalSlotMachineState.IsRespinActive);

        // Six shifts take the six reels once round: the same order again, each renamed, numbered and home.
        Assert.Equal(before, Machine.ReelGroup!.ReelStripes);
        Assert.Same(spare, drawer.FakeReelStripe);
        // Ids count from 0 and names from 1, so the reel at index 0 must be called "Reel (1)".
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i, Machine.ReelGroup.ReelStripes[i].ReelId);
            Assert.Equal("Reel (" + (i + 1) + ")", Machine.ReelGroup.ReelStripes[i].GameObject.Name);
            Assert.Equal(drawer.ReelsPositions[i], Machine.ReelGroup.ReelStripes[i].Transform.LocalPosition);
        }

        // The chained starts were off during the shifts and must be back for the next ordinary
        // spin.
        Assert.NotNull(((DelayedStartReelStripe)Machine.ReelGroup.ReelStripes[0]).EndIncreaseSpeedAction);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_OpenTheSixSymbolPick_TheTapShowsTheServersSymbol_TheCentreCellHoldsItForTheSeries_AndTheEndReleasesIt()
    {
        EnterAtLevel(Level);
        const int symbol = 7;
        _answers.WinFreeSpinsNext(symbol);
        var lamps = India.IndicatorController!;
        IndiaPickMechanics? pick = null;
        IndiaPickItem? tapped = null;
        List<IndiaPickItem> items = [];
        var spinHeld = false;
        var earlyTapIgnored = false;
        var lampsHidden = false;
        var held = false;
        // The callback plays the user's part: it collects the finish popup, taps once too early,
        // then picks as soon as the items are idle.
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                lampsHidden |= !lamps.GameObject.ActiveSelf;
            }

            // A destroyed engine object can still be referenced, so a null test alone is not
            // enough. Once an item is tapped, the block is no longer entered.
            if (India.PickMechanics is { } shown && EngineObject.IsAlive(shown) && shown.GameObject.ActiveSelf && tapped is null)
            {
                pick = shown;
                // The items are copied while the overlay is alive, as it is gone by the time their
                // symbols are checked.
                items = [.. shown.Icons];
                spinHeld |= !Models.Slot.SpinOverFlag;
                if (!shown.IsIdle && !earlyTapIgnored)
                {
                    Assert.True(Host.Click(shown.Icons[0].GameObject));
                    earlyTapIgnored = shown.LastTrigger.Length == 0;
                }
                else if (shown.IsIdle)
                {
                    // Item 4 is tapped and item 1 right after it; the last trigger must still name
                    // item 4, which shows that the second tap chose nothing.
                    tapped = shown.Icons[4];
                    Assert.True(Host.Click(tapped.GameObject));
                    Assert.True(Host.Click(shown.Icons[1].GameObject));
                }
            }

            held |= CentreIsHeld(symbol);
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);

        Assert.NotNull(pick);
        Assert.True(earlyTapIgnored, "a tap before the items came in counted");
        Assert.True(spinHeld, "a spin could start during the pick");
        Assert.Equal("FreeSpinChooseIcon4", pick!.LastTrigger);
        Assert.Equal(symbol, tapped!.IconId);
        // The server's symbol moves to the tapped item, yet the six items together must still show
        // 4 to 9 once each.
        Assert.Equal([4, 5, 6, 7, 8, 9], items.Select(i => i.IconId).Order());
        Assert.True(held, "the centre cell did not hold the server's symbol");
        Assert.True(lampsHidden, "the lamps showed in free spins");
        Assert.True(_freeSpinsChecked > 0, "no free spin ended");
        Assert.Equal(0, _centreMismatches);
        Assert.False(EngineObject.IsAlive(pick), "the overlay stayed");
        Assert.False(Machine.Drawer!.HasLockedIcons());
        Assert.True(lamps.GameObject.ActiveSelf);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// The handler is removed before the base cleans up, so later spins elsewhere do not call into
    /// a finished test.
    /// </summary>
    protected override void Cleanup()
    {
        SlotActions.FinishSpin -= CheckFreeSpinCentre;
        base.Cleanup();
    }

    private bool CentreIsHeld(int symbol)
    {
        var reel = (LockIconReelStripe)Machine.ReelGroup!.ReelStripes[IndiaSlot.LockedReel];
        // The cell's lock is tested first because All would be true for a reel with no locked
        // icons.
        return reel.IsIconLocked(IndiaSlot.LockedRow) && reel.LockedIcons.Values.All(i => i.IconId == symbol && ((IndiaIcon)i).LastLockTrigger == IndiaIcon.LockAppear);
    }

    // Every free spin ends with the server's symbol in the centre cell, in front of the reel.
    private void CheckFreeSpinCentre()
    {
        // Paid spins have no held symbol to compare, so they are left out of both counts.
        if (Machine.IsLastSpinPayed)
        {
            return;
        }

        _freeSpinsChecked++;
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var reel = Machine.ReelGroup!.ReelStripes[IndiaSlot.LockedReel];
        // IconsOffset is the top visible row, so + 1 is the centre. A mismatch is only counted
        // here; the test asserts on the total after the run.
        _centreMismatches += answer[IndiaSlot.LockedReel][IndiaSlot.LockedRow] == reel.Icons[reel.IconsOffset + 1].IconId ? 0 : 1;
    }
}
