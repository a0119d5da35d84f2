using System.Numerics;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

public sealed class ReelStripeTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.5)]
    [InlineData(3.0)]
    [InlineData(6.0)]
    public void AGroupOfFiveReels_StopsOneByOne_OnExactlyTheLoadedIcons(double answerAfter)
    {
        EngineRuntime.Current.Resources.RegisterText("Reels/pharaoh", ReelStripSet.For("pharaoh").ToJsonString());
        var root = new GameObject("Reels");
        var group = root.AddComponent<ReelGroup>();
        group.SlotName = "pharaoh";
        for (var r = 0; r < 5; r++)
        {
            var reelObject = new GameObject("Reel " + r, root.Transform);
            var reel = reelObject.AddComponent<ReelStripe>();
            reel.ReelId = r;
            for (var c = 0; c < 5; c++)
            {
                var cell = new GameObject("Icon (" + c + ")", reelObject.Transform).AddComponent<Icon>();
                cell.Transform.LocalPosition = new Vector3(0f, (c - 2) * reel.IconSize, 0f);
                cell.Number = c;
                reel.Icons.Add(cell);
            }

            group.ReelStripes.Add(reel);
        }

        _host.Step();
        group.StartSpin();
        _host.StepSeconds(answerAfter);
        Assert.Equal(ReelGroupState.Spinning, group.State);
        int[][] answer = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [11, 0, 12], [2, 2, 1]];
        for (var r = 0; r < 5; r++)
        {
            group.ReelStripes[r].LoadIcons(answer[r][2], answer[r][1], answer[r][0]);
        }

        var stopOrder = new List<int>();
        _host.RunUntil(() =>
        {
            for (var r = 0; r < 5; r++)
            {
                if (group.ReelStripes[r].State == ReelStripeState.Idle && !stopOrder.Contains(r))
                {
                    stopOrder.Add(r);
                }
            }

            return group.State == ReelGroupState.Idle;
        });

        // Even a late answer, which finds every reel past its time, lands the reels strictly from the left.
        Assert.Equal([0, 1, 2, 3, 4], stopOrder);
        for (var r = 1; r < 5; r++)
        {
            Assert.True(group.ReelStripes[r].StoppingStartTime > group.ReelStripes[r - 1].StoppingStartTime, "reel " + r + " began to stop with the one before");
        }

        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                var cell = reel.Icons[reel.IconsOffset + 2 - row];
                Assert.Equal(answer[r][row], cell.IconId);
                Assert.Equal(reel.GetInitIconPosition(reel.IconsOffset + 2 - row), cell.Transform.LocalPosition.Y, 3);
            }
        }
    }
}
