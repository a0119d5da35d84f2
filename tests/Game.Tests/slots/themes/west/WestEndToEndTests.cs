/*
 * Plays scripted answers through the West machine and checks which reels are held between steps,
 * how a tall wild's icons are linked, and when wilds cause a lock. Each test enters the machine
 * first, then either queues windows with NextSteps and spins to the end, or hands a step straight
 * to CheckForWilds. Windows are written reel by reel from top to bottom, whereas a reel's Icons
 * run from the bottom up, starting at IconsOffset. Reel numbers in the assertions count from zero.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.West;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.West;

/// <summary>The West machine against the local server: reels holding a wild stay while the others respin through the answer's steps, and its three-cell wild.</summary>
public sealed class WestEndToEndTests : CascadeThemeServerTestBase
{
    private const int W = 0;

    // Reel 1 a whole tall wild, reel 3 the wild's lowest cell at the top: reels 1 and 3 are held.
    private static readonly int[][] First = [[5, 6, 7], [W, W, W], [8, 9, 5], [W, 6, 8], [7, 5, 9]];

    // Reel 4 brings the wild's upper two cells at the bottom: it is held too.
    private static readonly int[][] Second = [[6, 7, 8], [W, W, W], [9, 5, 6], [W, 6, 8], [5, W, W]];

    /// <summary>
    /// Only reels 0 and 2 differ from Second, because 1, 3 and 4 are held by then. As the last step
    /// it is followed by no respin, so three windows give two respins.
    /// </summary>
    private static readonly int[][] Third = [[7, 8, 9], [W, W, W], [5, 6, 7], [W, 6, 8], [5, W, W]];

    // One wild cell at each of two window edges and no stacked pair: nothing is held.
    private static readonly int[][] EdgesOnly = [[W, 6, 7], [8, 9, 5], [6, 7, W], [9, 5, 6], [7, 8, 9]];

    /// <summary>
    /// The same object is given to the base constructor, so what a test queues here is what the
    /// server answers with; a second instance would leave the script unused.
    /// </summary>
    private readonly WestCannedAnswers _answers;

    public WestEndToEndTests()
        : this(new WestCannedAnswers())
    {
    }

    private WestEndToEndTests(WestCannedAnswers answers)
        : base(WestTheme.Definition(), answers, "e2e-device-hash-west")
    {
        _answers = answers;
    }

    private WestSlot West => (WestSlot)Machine;

    [Fact]
    public void ReelsHoldingAWildStayWhileTheOthersRespin_LocksOnlyAdd_AndEveryReelIsFreeAfterTheLastStep()
    {
        EnterAtLevel(30);
        Assert.IsType<WestReelGroup>(Machine.ReelGroup);
        _answers.NextSteps(First, Second, Third);
        var heldPerRespin = new List<string>();
        var heldStillMoved = false;
        SpinAsyncEvent? last = null;
        SpinToTheEnd(() =>
        {
            var group = Machine.ReelGroup!;
            // The opening spin is a SpinAsyncEvent too, so it is told apart by reference from
            // SlotBase.CurrentSpinAsyncEvent; otherwise it could be counted as a respin.
            if (!GlobalSlotMachineState.IsRespinActive || GameEventsSystem.Instance?.Get().CurrentEvent is not SpinAsyncEvent respin || ReferenceEquals(respin, SlotBase.CurrentSpinAsyncEvent))
            {
                return;
            }

            if (!ReferenceEquals(respin, last))
            {
                last = respin;
                // The watch sees the same respin many times, so its locks are noted only on first
                // sight. First gives "1,3"; Second adds reel 4 and gives "1,3,4".
                heldPerRespin.Add(string.Join(",", group.ReelStripes.Where(static r => r.IsLocked).Select(static r => r.ReelId)));
            }

            // Gathered with |= so that one bad moment fails the test even if the reel is idle
            // again later.
            heldStillMoved |= group.ReelStripes.Any(static r => r.IsLocked && r.State != SlotClient.Game.Slots.Engine.Reels.ReelStripeState.Idle);
        });

        Assert.Equal(["1,3", "1,3,4"], heldPerRespin);
        Assert.False(heldStillMoved, "a held reel moved during a respin");
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Assert.All(Machine.ReelGroup!.ReelStripes, static reel => Assert.False(reel.IsLocked));
        AssertGridIsTheServers();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void TheTallWildsPartsAreLinkedToItsCentre_AndACutWildIsCompletedBeyondTheWindow()
    {
        EnterAtLevel(30);
        _answers.NextSteps(Second);
        SpinToTheEnd();
        var reel = Machine.ReelGroup!.ReelStripes[1];
        var offset = reel.IconsOffset;
        var bottom = (WestIcon)reel.Icons[offset];
        var centre = (WestIcon)reel.Icons[offset + 1];
        var top = (WestIcon)reel.Icons[offset + 2];
        Assert.Equal([BigIconPosition.Bottom, BigIconPosition.Center, BigIconPosition.Top], new[] { bottom.BigIconPosition, centre.BigIconPosition, top.BigIconPosition });
        Assert.Same(centre, bottom.AnimIcon);
        Assert.Same(centre, top.AnimIcon);
        Assert.Null(centre.AnimIcon);

        // Reel 4 shows the wild in its two lower rows: its third cell lies just below the window.
        var cut = Machine.ReelGroup.ReelStripes[4];
        // Second[4] is 5, W, W from the top, so offset holds the lowest visible wild cell and
        // offset - 1 the cell below the window; offset + 3 is just above it and must not be wild.
        Assert.Equal(W, cut.Icons[cut.IconsOffset - 1].IconId);
        Assert.NotEqual(W, cut.Icons[cut.IconsOffset + 3].IconId);
        AssertGridIsTheServers();
    }

    [Theory]
    [MemberData(nameof(Triggers))]
    public void ALockNeedsTwoStackedWildCells_ThenEveryReelWithAWildIsCollected(int[][] window, bool locks, int[] collected)
    {
        Assert.Equal(locks, window.Any(static column => WestSlot.IsLockTrigger(column)));
        EnterAtLevel(30);
        var step = new SlotClient.Game.Net.Models.SpinSteps.SpinStep { Reels = [.. window.Select(static c => c.ToList())] };
        var queue = GameEventsSystem.Instance!.Get();
        // Compared as a difference, since the queue may already hold events after entering; a lock
        // adds exactly one.
        var before = queue.Events.Count;
        West.CheckForWilds(step);
        Assert.Equal(collected, West.ReelsToLock);
        Assert.Equal(locks ? before + 1 : before, queue.Events.Count);
    }

    /// <summary>
    /// Collecting is wider than triggering: in the second case reel 1 (6, W, W) triggers the lock,
    /// and reel 3 is collected for its single wild. EdgesOnly collects reels 0 and 2 but queues no
    /// event.
    /// </summary>
    public static TheoryData<int[][], bool, int[]> Triggers => new()
    {
        { EdgesOnly, false, [0, 2] },
        { [[5, 6, 7], [6, W, W], [8, 9, 5], [9, 5, W], [7, 8, 9]], true, [1, 3] },
        { First, true, [1, 3] },
    };

}
