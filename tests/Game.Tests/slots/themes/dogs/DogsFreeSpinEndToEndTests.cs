/*
 * Forces a free-spin series in the Dogs machine and checks the locking of wilds and the final grid
 * of each free spin. The callback given to SpinToTheEnd watches the locked icons while the series
 * runs, and CheckFreeSpinGrid, hooked to FinishSpin from constructor to Cleanup, counts spins and
 * mismatched cells in the shared fields. The test reads those counts only after the series has
 * ended and the machine can spin again.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Dogs;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.LocalServer.SlotGames.Dogs;

namespace SlotClient.Game.Tests.Slots.Themes.Dogs;

/// <summary>Dogs' free spins against the local server: wild outer reels locked for the series, the server's cells locked pair by pair.</summary>
public sealed class DogsFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly FreeSpinsNextAnswers _answers;
    private int _freeSpinsChecked;
    private int _gridMismatches;

    public DogsFreeSpinEndToEndTests()
        : this(new FreeSpinsNextAnswers(new DogsThemeGame(pairChance: 1)))
    {
    }

    /// <summary>
    /// One answers object has to serve both the base class and the field, or WinFreeSpinsNext would
    /// arm an object the machine does not use.
    /// </summary>
    private DogsFreeSpinEndToEndTests(FreeSpinsNextAnswers answers)
        : base(DogsTheme.Definition(), answers, "e2e-device-hash-dogs-free-spins")
    {
        _answers = answers;
        SlotActions.FinishSpin += CheckFreeSpinGrid;
    }

    [Fact]
    public void TheOuterReelsTurnWildAndLock_PairsLockTogether_EverySpinEndsOnTheServersGrid_AndTheSeriesEndReleasesAll()
    {
        EnterAtLevel(10);
        var cells = ((DogsSlot)Machine).RespinCells!;
        _answers.WinFreeSpinsNext();
        var wildColumns = false;
        var pairLocked = false;
        var cellsHidden = false;
        var lastMiddle = 0;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }


            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            cellsHidden |= !cells.GameObject.ActiveSelf;
            // Both outer reels must hold three wilds at the same moment; two separate moments do
            // not count.
            wildColumns |= LockedWilds(0) == 3 && LockedWilds(4) == 3;
            var middle = LockedWilds(1) + LockedWilds(2) + LockedWilds(3);
            // A pair shows as a rise of exactly two since the callback before: 2 to 4 counts, 2 to
            // 3 to 4 does not. The total covers the three middle reels, so the two cells may lie
            // on different reels.
            pairLocked |= middle - lastMiddle == 2;
            lastMiddle = middle;
        });
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);

        Assert.True(wildColumns, "the outer reels were not held as wild columns");
        Assert.True(pairLocked, "no pair of cells locked together");
        Assert.True(cellsHidden, "the respin cells showed in free spins");
        Assert.True(_freeSpinsChecked > 1, "no free spin ended");
        Assert.Equal(0, _gridMismatches);
        Assert.True(cells.GameObject.ActiveSelf);
        Assert.All(Machine.ReelGroup!.ReelStripes, r => Assert.Empty(((LockIconReelStripe)r).LockedIcons));
        AssertGridIsTheServers();
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    protected override void Cleanup()
    {
        SlotActions.FinishSpin -= CheckFreeSpinGrid;
        base.Cleanup();
    }

    // Every free spin ends on the server's grid, wild columns and locked cells included; the hook runs inside the
    // game, so a mismatch is counted here and asserted by the test.
    private void CheckFreeSpinGrid()
    {
        // Only unpaid spins are counted, so the spin that won the series is left out.
        if (Machine.IsLastSpinPayed)
        {
            return;
        }

        _freeSpinsChecked++;
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < 5; r++)
        {
            var reel = Machine.ReelGroup!.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // Rows run against the icon index: row 0 is compared with IconsOffset + 2, and row
                // 2 with IconsOffset.
                _gridMismatches += answer[r][row] == reel.Icons[reel.IconsOffset + 2 - row].IconId ? 0 : 1;
            }
        }
    }

    /// <summary>
    /// Counts held wilds only, so a reel with just other icons locked gives 0, as does one with
    /// none.
    /// </summary>
    private int LockedWilds(int reel)
    {
        var count = 0;
        foreach (var held in ((LockIconReelStripe)Machine.ReelGroup!.ReelStripes[reel]).LockedIcons.Values)
        {
            count += held.IconId == IconIds.WILD_ICON ? 1 : 0;
        }

        return count;
    }
}
