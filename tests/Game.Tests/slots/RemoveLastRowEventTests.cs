using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Mechanics.RowDrop;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Kitchen;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The falling-row step on a row-dropping reel: the new top row enters, the rows move down, reels drop from the left.</summary>
public sealed class RemoveLastRowEventTests : ThemeTestBase
{
    private static readonly int[][] Grid = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [1, 3, 5], [2, 4, 6]];

    public RemoveLastRowEventTests()
        : base(KitchenTheme.Definition())
    {
    }

    [Fact]
    public void EveryReelTakesTheNewTopId_ItsRowsMoveDownOne_AndTheReelsDropOneAfterAnotherFromTheLeft()
    {
        ShowGrid(Grid);
        GameEventsSystem.AddEvent(new RowDrop([9, 8, 7, 6, 5]));

        // A drop takes 0.15 s and each reel starts 0.15 s after the one on its left: the last one 0.6 s after the first.
        Host.StepSeconds(0.4);
        Assert.Equal(ReelStripeState.Idle, Group.ReelStripes[0].State);
        Assert.Equal(ReelStripeState.Spinning, Group.ReelStripes[4].State);
        Assert.Equal(ReelStripeState.Spinning, Group.ReelStripes[3].State);
        RunQueue();

        int[] newTop = [9, 8, 7, 6, 5];
        for (var r = 0; r < Grid.Length; r++)
        {
            Assert.Equal(newTop[r], Cell(r, 0).IconId);
            Assert.Equal(Grid[r][0], Cell(r, 1).IconId);
            Assert.Equal(Grid[r][1], Cell(r, 2).IconId);
            Assert.Equal(ReelStripeState.Idle, Group.ReelStripes[r].State);
        }
    }

    [Fact]
    public void AReelStillTurningIsLeftAsItIs_TheOthersDrop()
    {
        ShowGrid(Grid);
        var turning = Group.ReelStripes[2];
        turning.State = ReelStripeState.Spinning;
        GameEventsSystem.AddEvent(new RowDrop([9, 9, 9, 9, 9]));
        Host.StepSeconds(1.2);

        Assert.Equal(ReelStripeState.Spinning, turning.State);
        Assert.Equal(Grid[2][0], Cell(2, 0).IconId);
        Assert.Equal(Grid[2][2], Cell(2, 2).IconId);
        Assert.Equal(9, Cell(1, 0).IconId);
        Assert.Equal(9, Cell(3, 0).IconId);
        Assert.IsType<RowDrop>(GameEventsSystem.Instance!.Get().CurrentEvent);

        // The step waits for that reel to rest, then the queue goes on.
        turning.State = ReelStripeState.Idle;
        RunQueue();
    }

    private sealed class RowDrop(List<int> newLine) : RemoveLastRowEventBase<KitchenReelStripe>(newLine)
    {
    }
}
