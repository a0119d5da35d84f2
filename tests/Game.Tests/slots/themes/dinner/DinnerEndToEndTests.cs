/*
 * Plays the Dinner slot through whole spins and checks two behaviours: respin steps that drop rows
 * in paid spins, and free spins whose reels turn by a direction pattern. Both tests gather flags,
 * counts and maxima in a callback passed to SpinToTheEnd, because the states of interest are gone
 * once the spin has ended; the asserts follow afterwards. The free-spin test also relies on
 * CheckSpinEnd, subscribed to FinishSpin by the constructor and removed in Cleanup, which fills
 * the shared counters and the pattern list.
 */
using System.Globalization;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Dinner;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Dinner;

namespace SlotClient.Game.Tests.Slots.Themes.Dinner;

/// <summary>The Dinner machine against the local server: falling rows with the respin cells in the base game, turned reels in free spins.</summary>
public sealed class DinnerEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 44;
    private const int MaxSpins = 60;

    private readonly FreeSpinsNextAnswers _answers;
    /// <summary>
    /// Holds the pattern arrays themselves, one for each free spin counted, since the test compares
    /// them by reference.
    /// </summary>
    private readonly List<bool[]> _patterns = [];
    private int _freeSpinsChecked;
    private int _gridMismatches;
    private int _upwardsSpins;

    public DinnerEndToEndTests()
        : this(new FreeSpinsNextAnswers(new DinnerThemeGame()))
    {
    }

    /// <summary>
    /// Takes the answers as a parameter so that the object handed to the base class is the same one
    /// the test later tells to win free spins.
    /// </summary>
    private DinnerEndToEndTests(FreeSpinsNextAnswers answers)
        : base(DinnerTheme.Definition(), answers, "e2e-device-hash-dinner")
    {
        _answers = answers;
        SlotActions.FinishSpin += CheckSpinEnd;
    }

    private DinnerSlot Dinner => (DinnerSlot)Machine;

    [Fact]
    public void EachFurtherStepDropsARow_ReelsFromTheLeft_LightingTheNextCell_ThenAllIsReset_OnTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var reels = Machine.ReelGroup!.ReelStripes;
        var cells = Dinner.RespinCells!;
        var dropping = false;
        var firstAheadOfLast = false;
        var mostCellsLit = 0;
        var litAlphas = new Dictionary<SpriteRenderer, List<float>>();
        var putOut = new HashSet<SpriteRenderer>();
        // No answer is forced here, so spins repeat until one of them has lit two cells or 60 have
        // been played.
        for (var i = 0; i < MaxSpins && mostCellsLit < 2; i++)
        {
            SpinToTheEnd(() =>
            {
                // A paid spin may win free spins, whose end popup is collected, or bring the rate-us question, which is closed.
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                RateusPopup.Instance?.HidePopup();

                mostCellsLit = Math.Max(mostCellsLit, cells.CurrentStep);
                TrackTheLitHighlights(cells.HighLights, litAlphas, putOut);
                if (GameEventsSystem.Instance!.Get().CurrentEvent is not DinnerRemoveLastRowEvent<DinnerReelStripe>)
                {
                    return;
                }

                dropping = true;
                // Latches once reel 0 has dropped more rows than reel 4 at some moment; the counts
                // are equal again when the spin is over, so the lead can only be seen in passing.
                firstAheadOfLast |= ((DinnerReelStripe)reels[0]).RowsDropped > ((DinnerReelStripe)reels[4]).RowsDropped;
            });
            AssertGridIsTheServers();
            Assert.Equal(0, cells.CurrentStep);
        }

        Assert.True(dropping, "no answer dropped a row in " + MaxSpins + " spins");
        Assert.True(firstAheadOfLast, "the reels did not drop one after another from the left");
        Assert.True(mostCellsLit >= 2, "no answer lit two respin cells");

        // Each lit cell's highlight came up from nothing to full over its fade, not at once.
        Assert.True(litAlphas.Count >= 2);
        Assert.All(litAlphas.Values, seen =>
        {
            Assert.True(seen[0] < 0.5f, "a highlight lit at alpha " + seen[0].ToString(CultureInfo.InvariantCulture));
            // Sorted order equal to recorded order means the alpha did not fall while the
            // highlight was lit: 0.2, 0.6, 1 passes, 0.2, 1, 0.6 does not.
            Assert.Equal(seen.Order(), seen);
            Assert.Equal(1f, seen.Max());
        });
        var dropped = ((DinnerReelStripe)reels[0]).RowsDropped;
        Assert.All(reels, r => Assert.Equal(dropped, ((DinnerReelStripe)r).RowsDropped));
        Assert.All(reels, r => Assert.Equal(ReelStripeState.Idle, r.State));
        Assert.Equal("CellsOff", cells.LastTrigger);
        Assert.Equal("X3", cells.LastMultiplierText!.Text);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    // The alphas of each highlight from its first lighting until it is first put out.
    private static void TrackTheLitHighlights(List<SpriteRenderer> highlights, Dictionary<SpriteRenderer, List<float>> litAlphas, HashSet<SpriteRenderer> putOut)
    {
        // Once a highlight has been seen lit and then disabled it stays in putOut, so a second
        // lighting adds nothing. Alphas 0.2, 1, then off, then 0.2 are kept as 0.2, 1; without the
        // set the last value would break the rising order the test asserts.
        foreach (var highlight in highlights)
        {
            if (!highlight.Enabled)
            {
                if (litAlphas.ContainsKey(highlight))
                {
                    putOut.Add(highlight);
                }
            }
            else if (!putOut.Contains(highlight))
            {
                if (!litAlphas.TryGetValue(highlight, out var seen))
                {
                    litAlphas[highlight] = seen = [];
                }

                seen.Add(highlight.Color.A);
            }
        }
    }

    [Fact]
    public void EveryFreeSpinTurnsReelsByAPatternNotUsedInTheTwoBefore_ItsArrowsShow_AndEachEndsOnTheServersGrid()
    {
        EnterAtLevel(Level);
        var cells = Dinner.RespinCells!;
        _answers.WinFreeSpinsNext();
        var cellsHidden = false;
        var decorationShown = true;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.ReelGroup!.State == ReelGroupState.Spinning)
            {
                // One callback with the cells inactive satisfies the first flag, while one without
                // the right arrows spoils the second. The second starts true, so it would pass if
                // this branch did not run at all; the first starts false and proves that it did.
                cellsHidden |= !cells.GameObject.ActiveSelf;
                decorationShown &= Dinner.CurrentFsAnimIndex >= 0 && Dinner.FsAnimations[Dinner.CurrentFsAnimIndex].ActiveSelf;
            }
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);

        // Three spins are the least that lets the loop below compare a pattern with the one two
        // before it: with indexes 0 to 2, only i = 2 reaches that check.
        Assert.True(_freeSpinsChecked >= 3, "fewer than three free spins ended");
        Assert.Equal(0, _gridMismatches);
        Assert.True(_upwardsSpins > 0, "no free spin ran a reel upwards");
        Assert.True(cellsHidden, "the respin cells showed in free spins");
        Assert.True(decorationShown, "a free spin ran without its pattern's arrows");
        Assert.False(_patterns[0].All(up => up), "the first free spin turned every reel upwards");
        for (var i = 1; i < _patterns.Count; i++)
        {
            Assert.NotSame(_patterns[i - 1], _patterns[i]);
            if (i > 1)
            {
                Assert.NotSame(_patterns[i - 2], _patterns[i]);
            }
        }

        // Back in the base game every reel runs downwards, the cells show and no arrows do.
        Assert.True(cells.GameObject.ActiveSelf);
        Assert.Equal(-1, Dinner.CurrentFsAnimIndex);
        Assert.All(Dinner.FsAnimations, a => Assert.False(a.ActiveSelf));
        Assert.All(Dinner.DinnerReelStripes, r => Assert.False(r.IsInvert));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    protected override void Cleanup()
    {
        // Undoes the constructor's subscription, so the handler does not stay on the event after
        // this test has ended.
        SlotActions.FinishSpin -= CheckSpinEnd;
        base.Cleanup();
    }

    // Every free spin ends on the server's grid, turned reels included; counted here, asserted by the test.
    private void CheckSpinEnd()
    {
        // Paid spins are skipped, and so is a spin without a current direction pattern, which
        // keeps _patterns as long as _freeSpinsChecked counts.
        if (Machine.IsLastSpinPayed || Dinner.Directions.Current is not { } pattern)
        {
            return;
        }

        _freeSpinsChecked++;
        _patterns.Add(pattern);
        _upwardsSpins += pattern.Any(up => up) ? 1 : 0;
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < 5; r++)
        {
            var reel = Machine.ReelGroup!.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // The answer counts rows the opposite way to the reel's icons: row 0 is compared
                // with index IconsOffset + 2, row 2 with IconsOffset itself.
                _gridMismatches += answer[r][row] == reel.Icons[reel.IconsOffset + 2 - row].IconId ? 0 : 1;
            }
        }
    }
}
