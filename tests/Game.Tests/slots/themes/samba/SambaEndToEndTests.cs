/*
 * Checks Samba's shifting reels against a local server with scripted answers, once in the base
 * game and once in free spins. Both tests pass SpinToTheEnd a callback that samples the event
 * queue, the indicators and the reels while the spin plays, since most of this state is gone at
 * the end. Shift events are told apart by reference, so a shift seen over many polls counts once.
 * After the spin the tests check the resting state, the server's grid and the balance.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Samba;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Samba;

/// <summary>The Samba machine against the local server: reels shifting in from the left under the respin indicators, in the base game and in free spins.</summary>
public sealed class SambaEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 27;
    private readonly SambaScriptedAnswers _answers;

    public SambaEndToEndTests()
        : this(new SambaScriptedAnswers())
    {
    }

    /// <summary>
    /// The server setup and the field share one answers object, so what a test asks for reaches the
    /// next spin.
    /// </summary>
    private SambaEndToEndTests(SambaScriptedAnswers answers)
        : base(SambaTheme.Definition(), answers, "e2e-device-hash-samba")
    {
        _answers = answers;
    }

    private SambaSlot Samba => (SambaSlot)Machine;

    [Fact]
    public void SevenShifts_ReadRespinThreeTimesX2X3_ThenX4X5OnTheLast_TheMultiplierGrowsFromTheFourth_AndTheEndIsTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var drawer = (FakeReelGraphicsDrawer)Machine.Drawer!;
        var indicators = (SambaIndicatorController)Samba.IndicatorController!;
        Assert.True(indicators.GameObject.ActiveSelf);
        Assert.Equal(["RESPIN", "RESPIN", "RESPIN", "X2", "X3"], indicators.Indicators.Select(i => i.Text));
        // A copy of the order is needed, because the shifts rearrange the machine's own list.
        var before = Machine.ReelGroup!.ReelStripes.ToList();
        var spare = drawer.FakeReelStripe!;
        _answers.ShiftSevenTimesNext();
        var triggers = new List<string>();
        var lastTexts = new List<string>();
        var multipliers = new SortedSet<int>();
        // Starts with values that the indicators do not hold at rest, so the first poll records
        // the resting Exit as the first entry.
        var state = (string.Empty, 0, 0);
        var startsOff = false;
        var untouchedReelsKept = true;
        SambaShiftReelsEvent? seen = null;
        int[]? incoming = null;
        SpinToTheEnd(() =>
        {
            // Records changes only, not polls. A change of step or multiplier counts too, which is
            // how two Item_Last entries in a row are both kept.
            if (state != (indicators.LastTrigger, indicators.CurrentStep, indicators.Multiplier))
            {
                state = (indicators.LastTrigger, indicators.CurrentStep, indicators.Multiplier);
                triggers.Add(indicators.LastTrigger);
                lastTexts.Add(indicators.Indicators[^1].Text);
            }

            if (GameEventsSystem.Instance!.Get().CurrentEvent is HighlightAllWinLines shown)
            {
                multipliers.Add(shown.CurrentMultiplier);
            }

            // Only the incoming reel takes the new step's icons; the others keep theirs and move.
            if (seen is not null && incoming is not null && !seen.IsActive)
            {
                untouchedReelsKept &= incoming.SequenceEqual(Machine.ReelGroup!.ReelStripes.Skip(1).SelectMany(VisibleIcons));
                incoming = null;
            }

            if (GameEventsSystem.Instance!.Get().CurrentEvent is SambaShiftReelsEvent shift && !ReferenceEquals(shift, seen))
            {
                seen = shift;
                startsOff |= Machine.ReelGroup!.ReelStripes.All(r => ((DelayedStartReelStripe)r).EndIncreaseSpeedAction is null);
                // Takes the icons of the four left reels as the shift begins. Each moves one place
                // to the right, so they must reappear on reels 1 to 4, which is why the check
                // above skips reel 0.
                incoming = [.. Machine.ReelGroup!.ReelStripes.Take(4).SelectMany(VisibleIcons)];
            }
        });

        // Nine entries: the resting Exit, one for each of the seven shifts, and the closing Exit.
        Assert.Equal(["Exit", "Item_0", "Item_1", "Item_2", "Item_3", "Item_4", "Item_Last", "Item_Last", "Exit"], triggers);
        Assert.Equal(["X3", "X3", "X3", "X3", "X3", "X3", "X4", "X5", "X3"], lastTexts);
        // The set keeps distinct values in order, so this proves that each multiplier from 1 to 5
        // was shown, not how often.
        Assert.Equal([1, 2, 3, 4, 5], multipliers);
        Assert.True(startsOff, "the chained starts stayed on during a shift");
        Assert.True(untouchedReelsKept, "a shift changed the icons of a reel that only moved");
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Assert.Equal(["RESPIN", "RESPIN", "RESPIN", "X2", "X3"], indicators.Indicators.Select(i => i.Text));

        // Seven shifts take the six reels once round and one place on.
        Assert.Same(spare, Machine.ReelGroup!.ReelStripes[0]);
        Assert.Same(before[^1], drawer.FakeReelStripe);
        // Id, name and position belong to the place and not to the reel object, so a moved reel
        // must take over those of its new place. Index 0 is named Reel (1), because Reel (0) is
        // the spare.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i, Machine.ReelGroup.ReelStripes[i].ReelId);
            Assert.Equal("Reel (" + (i + 1) + ")", Machine.ReelGroup.ReelStripes[i].GameObject.Name);
            Assert.Equal(drawer.ReelsPositions[i], Machine.ReelGroup.ReelStripes[i].Transform.LocalPosition);
        }

        Assert.Equal("Reel (0)", drawer.FakeReelStripe!.GameObject.Name);
        Assert.NotNull(((DelayedStartReelStripe)Machine.ReelGroup.ReelStripes[0]).EndIncreaseSpeedAction);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_OpenWithTheFreeSpinsPopup_HideTheIndicators_WhileTheirShiftsStillRunAndCount()
    {
        EnterAtLevel(Level);
        var indicators = Samba.IndicatorController!;
        _answers.WinFreeSpinsNext();
        // Only read once free spins are running, so it can be set together with the flag for the
        // paid spin that wins them.
        _answers.FreeSpinsThatShift = 2;
        var hiddenShifts = 0;
        SambaShiftReelsEvent? seen = null;
        var countedWhileHidden = false;
        SpinToTheEnd(() =>
        {
            // The finish popup is collected inside the callback, since the free spins would
            // otherwise wait at it.
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (GlobalSlotMachineState.IsFreeSpinActive.Value && GameEventsSystem.Instance!.Get().CurrentEvent is SambaShiftReelsEvent shift)
            {
                Assert.False(indicators.GameObject.ActiveSelf);
                if (!ReferenceEquals(shift, seen))
                {
                    seen = shift;
                    hiddenShifts++;
                }

                countedWhileHidden |= indicators.CurrentStep > 0;
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);

        Assert.True(Machine.IsFreeSpinPopup);
        // Two free spins are scripted to shift, twice each, which makes 2 x 2 = 4 separate shift
        // events.
        Assert.True(hiddenShifts == 4, "no shift ran in free spins");
        Assert.True(countedWhileHidden, "the hidden indicators did not count the free spins' shifts");
        Assert.True(indicators.GameObject.ActiveSelf);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Reads up to three icon ids from the reel's offset and skips indexes past the end. With
    /// offset 2 and four icons it yields those at 2 and 3.
    /// </summary>
    private static IEnumerable<int> VisibleIcons(ReelStripe reel) =>
        Enumerable.Range(reel.IconsOffset, 3).Where(i => i < reel.Icons.Count).Select(i => reel.Icons[i].IconId);
}
