/*
 * Checks how LockIconReelStripe holds cells in place while the reel spins. Locking a row moves its
 * cell into LockedIcons and puts a shadow into ShadowIcons under the same list index; the shadow
 * takes part in the spin, and unlocking undoes both. The tests lock rows directly or through
 * IconLockEvent, which takes them from the fed server answer. The constructor shows the same grid
 * before each test.
 */
using SlotClient.Engine.Audio;
using SlotClient.Game.Slots.Engine.Mechanics;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

public sealed class LockIconReelStripeTests : ThemeTestBase
{
    private static readonly int[][] Grid = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [1, 0, 2], [3, 4, 5]];

    public LockIconReelStripeTests()
        : base(GenericTestTheme.Definition())
    {
        ShowGrid(Grid);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(7, 2)]
    public void ARowLocksItsListIndex(int row, int index)
    {
        // The list runs against the rows, so the index is 3 minus the row: row 0 gives 3 and row 2
        // gives 1. A row outside the window, such as 7, falls back to the middle index 2.
        var reel = Reel<LockIconReelStripe>(1);
        reel.LockIconAt(row);
        Assert.True(reel.LockedIcons.ContainsKey(index));
        Assert.True(reel.ShadowIcons[index].IsShadow);
        Assert.True(reel.LockedIcons[index].IsLocked());
        Assert.True(reel.IsIconLocked(row));
    }

    [Fact]
    public void ALockedCellKeepsItsPlaceAndIconThroughASpin_AndTheCellBeneathItIsBlank()
    {
        var reel = Reel<LockIconReelStripe>(3);
        reel.LockIconAt(1);
        var locked = reel.LockedIcons[2];
        var place = locked.Transform.Position;
        reel.StartSpin(false);
        Host.StepSeconds(0.3);
        Assert.Equal(place, locked.Transform.Position);
        // The icons land on indexes 1, 2 and 3. The 7 meant for index 2 does not show: the locked
        // cell there keeps its 0 and the shadow beneath is blanked to -1.
        reel.LoadIcons(6, 7, 8);
        reel.StopSpin();
        Host.StepSeconds(3);

        Assert.Equal(ReelStripeState.Idle, reel.State);
        Assert.Same(locked, reel.Icons[2]);
        Assert.Equal(0, locked.IconId);
        Assert.Equal(place, locked.Transform.Position);
        Assert.Equal(-1, reel.ShadowIcons[2].IconId);
        Assert.Equal(8, reel.Icons[3].IconId);
        Assert.Equal(6, reel.Icons[1].IconId);
    }

    [Fact]
    public void UnlockingAfterASpin_PutsTheCellsBack_DestroysTheShadows_AndForgetsTheIndexes()
    {
        var reel = Reel<LockIconReelStripe>(0);
        reel.LockIconAt(0);
        reel.LockIconAt(2);
        reel.StartSpin(false);
        reel.LoadIcons(4, 4, 4);
        reel.StopSpin();
        Host.StepSeconds(3);
        // Both collections are emptied by unlocking, so their contents are copied while they still
        // exist.
        var shadows = reel.ShadowIcons.Values.ToList();
        var cells = reel.LockedIcons.ToList();

        reel.UnlockAllIcons();
        Host.Step();

        Assert.Empty(reel.LockedIcons);
        Assert.Empty(reel.ShadowIcons);
        Assert.All(shadows, s => Assert.False(SlotClient.Engine.Core.EngineObject.IsAlive(s.GameObject)));
        Assert.All(cells, c => Assert.Same(c.Value, reel.Icons[c.Key]));
        Assert.All(cells, c => Assert.False(c.Value.IsLocked()));
        // The count shows that no shadow was left in the list and no cell was lost in the swap.
        Assert.Equal(5, reel.Icons.Count);
    }

    [Fact]
    public void UnlockingOneIndex_ForgetsIt_SoTheNextSpinNeverSwapsAGoneShadowBackIn()
    {
        var reel = Reel<LockIconReelStripe>(2);
        reel.LockIconAt(1);
        // LockIconAt takes a row but UnlockIconAt takes a list index: row 1 is index 2.
        reel.UnlockIconAt(2);
        Assert.Empty(reel.LockedIcons);
        Assert.Empty(reel.ShadowIcons);

        reel.StartSpin(false);
        reel.LoadIcons(1, 2, 3);
        reel.StopSpin();
        Host.StepSeconds(3);
        Assert.All(reel.Icons, c => Assert.True(SlotClient.Engine.Core.EngineObject.IsAlive(c.GameObject)));
        Assert.Equal([1, 2, 3], new[] { reel.Icons[1].IconId, reel.Icons[2].IconId, reel.Icons[3].IconId });
    }

    [Fact]
    public void TheAnswersLockedIcons_AreLockedByTheEvent_AndALockedCellLocksAgainWithoutASound()
    {
        var audio = new RecordingAudioDevice();
        Host.Headless!.Audio = audio;
        // The pairs are reel and row. Cell [3, 1] is listed twice, so three locks are carried out
        // but two sounds are expected.
        FeedSpin("[{\"reels\": [[1,2,3],[4,5,6],[7,8,9],[1,0,2],[3,4,5]], \"payout\": 0, \"payLines\": []}]", "{\"lockedIcons\": [[3, 1], [3, 1], [1, 0]]}");
        RunEvent(new IconLockEvent());

        Assert.True(Reel<LockIconReelStripe>(3).IsIconLocked(1));
        Assert.True(Reel<LockIconReelStripe>(1).IsIconLocked(0));
        Assert.Equal(2, audio.Plays.Count(static p => p.ClipName == "generic " + IconLockEvent.LockSound));
    }

    [Fact]
    public void WithoutLockedIcons_TheEventEndsAfterAFrame_AndLocksNothing()
    {
        FeedSpin("[{\"reels\": [[1,2,3],[4,5,6],[7,8,9],[1,0,2],[3,4,5]], \"payout\": 0, \"payLines\": []}]");
        RunEvent(new IconLockEvent());
        Assert.All(Group.ReelStripes, r => Assert.Empty(((LockIconReelStripe)r).LockedIcons));
    }
}
