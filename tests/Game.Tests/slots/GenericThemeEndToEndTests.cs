/*
 * Spins the generic test theme until an answer with the wanted feature turns up, then compares the
 * reels with the grid in the slot model. The answers differ from spin to spin, so each test loops
 * up to MaxSpins and then asserts that the feature was really seen.
 */
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The generic test theme played against the local server's theme answers, spin after spin as a player would.</summary>
public sealed class GenericThemeEndToEndTests : ThemeServerTestBase
{
    private const int MaxSpins = 80;

    public GenericThemeEndToEndTests()
        : base(GenericTestTheme.Definition(), new GenericTestThemeGame(), "e2e-device-hash-generic-theme")
    {
    }

    [Fact]
    public void ATwoStepAnswerLocksTheWilds_TheRespinLandsOnTheServersGrid_AndTheCellsUnlockAfter()
    {
        EnterThemedSlot();
        var locked = false;
        for (var i = 0; i < MaxSpins && !locked; i++)
        {
            // The locks are gone once the spin is over, so they are looked for through the
            // callback while it runs; |= keeps an earlier sighting.
            SpinToTheEnd(() => locked |= AnyLocked());
        }

        Assert.True(locked, "no answer locked wilds in " + MaxSpins + " spins");
        AssertGridIsTheServers();
        Assert.All(Machine.ReelGroup!.ReelStripes, r => Assert.Empty(((LockIconReelStripe)r).LockedIcons));
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AnAnswerWithOneWild_ShiftsTheSpareReelIn_AndTheReelsShowTheServersGrid()
    {
        EnterThemedSlot();
        var drawer = (FakeReelGraphicsDrawer)Machine.Drawer!;
        var firstSpare = drawer.FakeReelStripe;
        // A shift shows as a change of identity: the drawer then holds another stripe as its
        // spare.
        for (var i = 0; i < MaxSpins && ReferenceEquals(firstSpare, drawer.FakeReelStripe); i++)
        {
            SpinToTheEnd();
        }

        Assert.NotSame(firstSpare, drawer.FakeReelStripe);
        // The old spare is now part of the group, as reel 0.
        Assert.Same(firstSpare, Machine.ReelGroup!.ReelStripes[0]);
        AssertGridIsTheServers();
    }

    private bool AnyLocked()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            if (reel is LockIconReelStripe { LockedIcons.Count: > 0 })
            {
                return true;
            }
        }

        return false;
    }

    private void AssertGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var group = Machine.ReelGroup!;
        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // Answer rows run from the top and cells from the bottom: row 0 is compared with
                // cell IconsOffset + 2, row 2 with IconsOffset.
                Assert.Equal(answer[r][row], reel.Icons[reel.IconsOffset + 2 - row].IconId);
            }
        }
    }
}
