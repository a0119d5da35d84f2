/*
 * Covers the machine's two special flows, wild lines held through respins and the present pick
 * before free spins, and then the line rules behind the first. The end-to-end tests arm
 * XmasScriptedAnswers, spin, and watch the machine while it runs, since locks and popups come and
 * go before the spin is over. The two theories call XmasSlot.FillPaylinesToLock and
 * XmasSlot.UpdatePaylines directly: the former picks the lines worth holding from a step, the
 * latter compares them with the lines already held.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Xmas;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Xmas;

/// <summary>The Xmas machine against the local server: wild lines locked through respins while they grow, and free spins opened by the present pick.</summary>
public sealed class XmasEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 40;
    private readonly XmasScriptedAnswers _answers;

    public XmasEndToEndTests()
        : this(new XmasScriptedAnswers())
    {
    }

    private XmasEndToEndTests(XmasScriptedAnswers answers)
        : base(XmasTheme.Definition(), answers, "e2e-device-hash-xmas") => _answers = answers;

    [Fact]
    public void AWildLine_LocksItsCellsForTheRespin_StaysLockedWhileItGrows_AndTheRespinsEndLetsEveryCellGo()
    {
        EnterAtLevel(Level);
        // The scripted windows are used up by the next paid spin, so they are armed right before
        // it.
        _answers.GrowingLineNext();
        var most = 0;
        // Collects the running count of locked cells seen at each moving reel during a respin. The
        // count builds up from the left, so partial values such as 1 or 2 can appear too; that is
        // why the checks look for 3 and 4 in the set and do not compare the whole set.
        var lockedWhileSpinning = new HashSet<int>();
        var frostMismatches = 0;
        var heldChanged = 0;
        SpinToTheEnd(() =>
        {
            var locked = 0;
            foreach (var reel in Reels())
            {
                locked += reel.LockedIcons.Count;
                foreach (var (_, icon) in reel.LockedIcons)
                {
                    // A locked cell must show its lock animation for as long as it is held; any
                    // cell without it adds one to the mismatches.
                    frostMismatches += icon is XmasIcon { LockAnimationDrawer.GameObject.ActiveSelf: true } ? 0 : 1;
                    // The scripted line is made of 5s and a wild, so any other icon in a locked
                    // cell while its reel moves means the held cell was changed.
                    heldChanged += reel.State != ReelStripeState.Idle && icon.IconId is not (5 or IconIds.WILD_ICON) ? 1 : 0;
                }

                if (reel.State != ReelStripeState.Idle && GlobalSlotMachineState.IsRespinActive)
                {
                    lockedWhileSpinning.Add(locked);
                }
            }

            most = Math.Max(most, locked);
        });

        // The first respin spins around the line's three cells, the second around the four it grew to.
        Assert.Contains(3, lockedWhileSpinning);
        Assert.Contains(4, lockedWhileSpinning);
        Assert.Equal(4, most);
        Assert.Equal(0, frostMismatches);
        Assert.Equal(0, heldChanged);
        // The last window brings the line back with four cells again. A line that does not grow is
        // let go, so nothing may remain held.
        Assert.Empty(((XmasSlot)Machine).FreezedLines);
        Assert.All(Reels(), reel => Assert.Empty(reel.LockedIcons));
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpins_BeginWithoutTheirLook_ThePickedPresentShowsTheWonCount_TheOthersThePayTablesCounts_ThenTheLookSwitchesOn()
    {
        EnterAtLevel(Level);
        _answers.WinFreeSpinsNext();
        Machine.StartSpinClick(false);
        RunUntil(() => XmasPresentSelector.Instance is { IsActive: true }, 60);
        var selector = XmasPresentSelector.Instance!;
        var look = FreeSpinSystem.Instance!;
        Assert.False(look.IsFreeSpinLook);
        // The count won comes first, ahead of the two that are only shown for comparison.
        Assert.Equal([8L, 12L, 16L], selector.Values);
        Assert.All(selector.Items, item => Assert.False(item.TxtValue!.GameObject.ActiveSelf));
        Host.StepSeconds(1.2);

        // The middle present is tapped: it shows the 8 won in white; another tap anywhere does nothing.
        Assert.True(Host.Click(selector.Items[1].Button!.GameObject));
        // The click reaches the button and so returns true, but the first pick stands and this
        // present stays closed.
        Assert.True(Host.Click(selector.Items[0].Button!.GameObject));
        Assert.Same(selector.Items[1], selector.Picked);
        Assert.Equal("8", selector.Items[1].TxtValue!.Value);
        Assert.True(selector.Items[1].ShownAsWin);
        Assert.False(selector.Items[0].IsOpen);
        // At 1.5 seconds the others are still closed; the 0.7 seconds stepped later bring it to
        // 2.2, just past the moment they open.
        Host.StepSeconds(1.5);
        Assert.False(selector.Items[0].IsOpen);

        // Two seconds after the tap the others open in list order with 12 and 16, grey.
        Host.StepSeconds(0.7);
        Assert.Equal("12", selector.Items[0].TxtValue!.Value);
        Assert.Equal("16", selector.Items[2].TxtValue!.Value);
        Assert.False(selector.Items[0].ShownAsWin || selector.Items[2].ShownAsWin);
        Assert.Equal(XmasPresentSelector.Item.MissColor, selector.Items[2].TxtValue!.Color);
        Assert.False(look.IsFreeSpinLook);

        // Four seconds after the tap the pick closes and the free-spin look comes on.
        RunUntil(() => !selector.IsActive, 5);
        RunUntil(() => look.IsFreeSpinLook, 2);
        // The condition also acts: on each poll it dismisses whatever popup is open and cuts the
        // win line display short, because the series cannot run to its end while one of them waits
        // for the player.
        RunUntil(
            () =>
            {
                // The series may complete the daily quest or a level on the way; the player collects them.
                FinishBgAndFsPopup.Instance?.OnCollectClick();
                // A popup stays around while it closes, so this check keeps a later poll from
                // collecting it twice.
                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                RateusPopup.Instance?.HidePopup();
                if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
                {
                    quest.Click();
                }

                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                // Free spins being over is not enough, as the machine may still be finishing the
                // last win; it must also accept a new spin.
                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            240);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 3, false)]
    public void AHeldLineStaysHeld_OnlyWhenItComesBackLonger_AndOnlyCellsNoLineStillHoldsAreReleased(int before, int now, bool stays)
    {
        var frozen = new List<LineXms> { Line(7, before), Line(2, 3) };
        var toLock = new List<LineXms> { Line(7, now) };
        var release = new HashSet<IconXms>();
        XmasSlot.UpdatePaylines(frozen, toLock, release);
        Assert.Equal(stays, toLock.Count == 1);
        Assert.Equal(stays ? [7] : [], frozen.Select(l => l.LineId));

        // Line 2 is gone (its three cells sit in row 2); line 7's cells in row 1 are released unless it stays.
        Assert.Equal(3 + (stays ? 0 : before), release.Count);
    }

    /// <summary>
    /// Positions count rows from 1, so a 2 is the middle row and comes out as PosId 1. The middle
    /// row reads 5, wild, 5 and is held; the top row reads 1, 3, 6 and has no wild. Rows 4 and 0
    /// lie outside the three-row window, so those lines are dropped without an exception.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2, 2, 2 }, 3, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 3, 0)]
    [InlineData(new[] { 2, 2, 4, 2, 2 }, 3, 0)]
    [InlineData(new[] { 2, 0, 2, 2, 2 }, 3, 0)]
    public void OnlyAWinningLineWithAWildAmongItsCells_IsHeld_AndALineNamingARowNoReelHasIsNot(int[] positions, int count, int held)
    {
        var step = new SlotClient.Game.Net.Models.SpinSteps.SpinStep
        {
            Reels = [[1, 5, 2], [3, IconIds.WILD_ICON, 4], [6, 5, 7], [8, 9, 8], [6, 7, 6]],
            Paylines = [new Payline { id = 4, iconsCount = count, positions = [.. positions] }],
        };
        var lines = new List<LineXms>();
        XmasSlot.FillPaylinesToLock(step, lines);
        Assert.Equal(held, lines.Count);
        // With no line held this passes on an empty list; the count above covers those rows.
        Assert.All(lines, line => Assert.Equal([(0, 1), (1, 1), (2, 1)], line.Icons.Select(i => (i.ReelId, i.PosId))));
    }

    private static LineXms Line(int id, int cells) => new(id, [.. Enumerable.Range(0, cells).Select(r => new IconXms(r, id == 2 ? 2 : 1))]);

    private IEnumerable<XmasReelStripe> Reels() => Machine.ReelGroup!.ReelStripes.Cast<XmasReelStripe>();
}
