/*
 * Plays whole spins of the Alcohol machine against a local server whose next landing window is
 * dictated by the test. A test enters at the level, hands a window to the scripted answers, then
 * runs the spin with a callback that samples the reels while it is under way. Flags gathered there
 * prove states that are gone by the end, such as a wild cut by the window's edge. The asserts
 * after the spin check the resting reels and the server's grid. Part and Ids read a reel's icons
 * from the bottom up, while the scripted windows list them from the top down.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Alcohol;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Alcohol;

/// <summary>The Alcohol machine against the local server: cut wilds continue past the window and are nudged whole; free spins hold the centre reel's full wild.</summary>
public sealed class AlcoholEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 22;
    /// <summary>
    /// Ids prints this id as 0, so the zeros in the expected strings below are wild cells.
    /// </summary>
    private const int W = ReelIcons.Wild;
    private readonly AlcoholScriptedAnswers _answers;

    public AlcoholEndToEndTests()
        : this(new AlcoholScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the server and to the field, so a window set by a test
    /// reaches the spin it plays.
    /// </summary>
    private AlcoholEndToEndTests(AlcoholScriptedAnswers answers)
        : base(AlcoholTheme.Definition(), answers, "e2e-device-hash-alcohol") => _answers = answers;

    [Fact]
    public void AWildOnTheTopRow_ContinuesTwoCellsAbove_AndOnTheTwoLowerRowsOneBelow_ThenBothAreNudgedWhole_AndTheSpinEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        Assert.IsType<AlcoholSlot>(Machine);
        Assert.IsType<AlcoholReelGroup>(Machine.ReelGroup);
        // Must be set before the spin, which uses it up. Reel 0 has its wild on the top row only,
        // reel 1 on the middle and bottom rows, so one spin covers a nudge in each direction.
        _answers.LandNext([[W, 5, 6], [7, W, W], [8, 9, 5], [6, 7, 8], [9, 5, 6]]);
        var reels = Machine.ReelGroup!.ReelStripes;
        var first = (AlcoholReelStripe)reels[0];
        var second = (AlcoholReelStripe)reels[1];
        var offset = first.IconsOffset;
        bool landedCut = false, nudgedDown = false, nudgedUp = false;
        SpinToTheEnd(() =>
        {
            // The cut state lasts only from the landing until the nudge starts, so it is sampled
            // while both reels rest and no respin direction is set yet.
            if (first.State == ReelStripeState.Idle && second.State == ReelStripeState.Idle && first.RespinDirection == 0)
            {
                // As landed: the top row's wild goes on into the two hidden cells above, its centre out of sight.
                // The two lower rows' wild goes on into one hidden cell below, its centre on the bottom row.
                landedCut |= Ids(first, offset, 5) == "6,5,0,0,0" && Part(first, offset + 3) == BigIconPosition.Center
                    && Ids(second, offset - 1, 4) == "0,0,0,7" && Part(second, offset) == BigIconPosition.Center;
            }

            // A negative direction is a nudge down and a positive one a nudge up. Both are
            // gathered with |= because a later sample no longer shows them.
            nudgedDown |= first.RespinDirection < 0;
            nudgedUp |= second.RespinDirection > 0;
        });

        Assert.True(landedCut, "the cut wilds did not continue beyond the window as they landed");
        Assert.True(nudgedDown, "the wild above the window was not nudged down");
        Assert.True(nudgedUp, "the wild below the window was not nudged up");
        foreach (var reel in (ReadOnlySpan<AlcoholReelStripe>)[first, second])
        {
            Assert.True(reel.ShowsOnlyInWindow(W));
            // The centre on the middle row, and on neither neighbour, means one whole wild fills
            // the window instead of pieces of two.
            Assert.Equal(BigIconPosition.Center, Part(reel, offset + 1));
            Assert.True(((AlcoholIcon)reel.Icons[offset + 1]).IsBigIcon);
            Assert.NotEqual(BigIconPosition.Center, Part(reel, offset));
            Assert.NotEqual(BigIconPosition.Center, Part(reel, offset + 2));
            // A nudge moves the icons, so each must be back at the start height for its number, to
            // three decimals, with no leftover shift.
            Assert.All(reel.Icons, icon => Assert.Equal(reel.InitialIconPositions[icon.Number].Y, icon.Transform.LocalPosition.Y, 3));
        }

        AssertGridIsTheServers();
        // Gives the cached balance time to catch up with the balance before the two are compared.
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ALoneWildOnTheBottomRow_ContinuesTwoCellsBelow_ThenIsNudgedUpWhole()
    {
        EnterAtLevel(Level);
        _answers.LandNext([[5, 6, W], [7, 8, 9], [8, 9, 5], [6, 7, 8], [9, 5, 6]]);
        var first = (AlcoholReelStripe)Machine.ReelGroup!.ReelStripes[0];
        var offset = first.IconsOffset;
        bool landedCut = false, nudgedUp = false;
        SpinToTheEnd(() =>
        {
            // As landed: the bottom row's wild goes on into the two hidden cells below, its centre out of sight.
            if (first.State == ReelStripeState.Idle && first.RespinDirection == 0)
            {
                // [5, 6, W] reads as 0, 6, 5 from the bottom row up. Starting two cells lower puts
                // the two hidden zeros in front, and the centre lies just under the window at
                // offset - 1.
                landedCut |= Ids(first, offset - 2, 5) == "0,0,0,6,5" && Part(first, offset - 1) == BigIconPosition.Center;
            }

            nudgedUp |= first.RespinDirection > 0;
        });

        Assert.True(landedCut, "the bottom row's wild did not continue two cells below the window as it landed");
        Assert.True(nudgedUp, "the wild below the window was not nudged up");
        Assert.True(first.ShowsOnlyInWindow(W));
        Assert.Equal(BigIconPosition.Center, Part(first, offset + 1));
        AssertGridIsTheServers();
    }

    [Fact]
    public void FreeSpins_SpinTheCentreReelOnceToAFullWild_WhichStaysStillThroughTheSeries_AndTheFirstPaidSpinAfterTurnsItAgain()
    {
        EnterAtLevel(Level);
        // One scatter on each of the first three reels wins the free spins. The centre reel lands
        // without a wild here, so its later full wild cannot come from this window.
        _answers.LandNext([[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 1], [2, 3, 4]]);
        var reels = Machine.ReelGroup!.ReelStripes;
        var centre = (AlcoholReelStripe)reels[AlcoholReelGroup.HeldReel];
        bool stillWhileOthersTurned = false, centreTurnedInFreeSpins = false, fullWildInFreeSpins = true;
        var freeSpinsSeen = 0;
        // Starts as true so that only a change from moving to resting counts as a stop, not the
        // rest before the first free spin.
        var wasIdle = true;
        SpinToTheEnd(() =>
        {
            // The series does not finish until its popup is collected, so this comes before the
            // early return, which would skip it once the free spins are no longer active.
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            // Sampled only while free spins are active, so the turn that brings in the full wild
            // has to be over before that flag is set.
            centreTurnedInFreeSpins |= centre.State != ReelStripeState.Idle;
            stillWhileOthersTurned |= reels[0].State == ReelStripeState.Spinning && centre.IsHeldStill;
            // Each free spin's stop: the last reel comes to rest.
            var idle = Machine.ReelGroup!.IsAllStripesIdle();
            if (idle && !wasIdle)
            {
                freeSpinsSeen++;
                fullWildInFreeSpins &= centre.ShowsOnlyInWindow(W) && Part(centre, centre.IconsOffset + 1) == BigIconPosition.Center;
                AssertGridIsTheServers();
            }

            wasIdle = idle;
        });
        // The spin helper may return while the series is still closing, so the end of the free
        // spins is awaited before the results are judged.
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 240);
        Assert.True(freeSpinsSeen > 1, "no free spins played");
        Assert.True(stillWhileOthersTurned, "the centre reel turned with the others in free spins");
        Assert.False(centreTurnedInFreeSpins, "the centre reel's full wild moved during the free spins");
        Assert.True(fullWildInFreeSpins, "a free spin ended without the centre reel's full wild");

        var turnedAfter = false;
        // The scripted window was used up by the first spin, so this one lands on the machine's
        // own draw.
        SpinToTheEnd(() => turnedAfter |= centre.State == ReelStripeState.Spinning);
        Assert.True(turnedAfter, "the first paid spin after the free spins left the centre reel still");
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static BigIconPosition Part(ReelStripe reel, int cell) => ((AlcoholIcon)reel.Icons[cell]).BigIconPosition;

    /// <summary>
    /// Lists cells upwards from the given index. An index below zero gives "-" and the list stops
    /// at the topmost icon, so from -1 with count 4 it starts with "-" and goes on with cells 0 to
    /// 2. A range that runs off the reel thus fails the comparison instead of throwing.
    /// </summary>
    private static string Ids(ReelStripe reel, int from, int count)
    {
        var ids = new List<string>(count);
        for (var i = from; i < from + count && i < reel.Icons.Count; i++)
        {
            ids.Add(i < 0 ? "-" : reel.Icons[i].IconId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        return string.Join(",", ids);
    }
}
