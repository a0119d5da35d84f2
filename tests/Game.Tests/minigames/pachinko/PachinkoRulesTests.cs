/*
 * Checks the pachinko's small rules by calling them directly with values on and just beside their
 * limits. The first four tests call static functions and need no scene, while the pool test
 * creates real ball objects and therefore runs inside a headless host.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Screen;

namespace SlotClient.Game.Tests.Minigames.Pachinko;

/// <summary>The pachinko's tables: routing to the gun's half, the gun's sides, the counter's label, the tablet layout, the pool.</summary>
public sealed class PachinkoRulesTests
{
    /// <summary>
    /// With middle 4 and last index 8, a bucket in the wrong half is mirrored to 8 minus itself:
    /// right turns 1 into 7, left turns 6 into 2. The middle and the centre side change nothing,
    /// and Side.All gives 0.
    /// </summary>
    [Theory]
    [InlineData(Side.Right, 1, 7)]
    [InlineData(Side.Right, 4, 4)]
    [InlineData(Side.Right, 6, 6)]
    [InlineData(Side.Left, 6, 2)]
    [InlineData(Side.Left, 3, 3)]
    [InlineData(Side.Center, 1, 1)]
    [InlineData(Side.Center, 8, 8)]
    [InlineData(Side.All, 5, 0)]
    public void ABall_LandsInTheHalfOfTheGunsSide(Side side, int bucket, int landed) =>
        Assert.Equal(landed, PachinkoCellController.GetBucketIndex(side, bucket, 4, 8));

    /// <summary>
    /// Both limits belong to the centre: 23 and 83 are still Center, 22.9 is Left and 83.1 is
    /// Right.
    /// </summary>
    [Theory]
    [InlineData(23f, Side.Center)]
    [InlineData(83f, Side.Center)]
    [InlineData(22.9f, Side.Left)]
    [InlineData(83.1f, Side.Right)]
    [InlineData(-7f, Side.Left)]
    [InlineData(113f, Side.Right)]
    public void TheGunsSide_ByItsX(float x, Side side) => Assert.Equal(side, PachinkoGunController.SideOf(x));

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1 <size=6>Ball</size>")]
    [InlineData(2, "2 <size=6>Balls</size>")]
    public void TheCounterLabel(int count, string label) => Assert.Equal(label, PachinkoBallsCountListener.Format(count));

    /// <summary>
    /// 1024 by 768 is 1.33 and counts as a tablet; 1200 by 800 is 1.5 and already a phone.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, DeviceScreenType.Tablet)]
    [InlineData(1280, 720, DeviceScreenType.Phone)]
    [InlineData(1200, 800, DeviceScreenType.Phone)]
    public void OnlyA4To3Screen_GetsTheTabletLayout(int width, int height, DeviceScreenType type) =>
        Assert.Equal(type, PachinkoCameraSettings.GetScreenType(new Vector2(width, height)));

    [Fact]
    public void TwelveBallsAtOnce_MakeThePoolCreateTwoMore_AndLaterDropsReuseThem()
    {
        using var host = GameHost.CreateHeadless();
        var pool = new ObjectPooler<PachinkoBallController>(10, static () => new GameObject("Ball").AddComponent<PachinkoBallController>());
        // No ball is returned until twelve are out, so the first round must create two beyond the
        // ten. The second round finds twelve waiting, and the created count stays at 12.
        for (var drop = 0; drop < 2; drop++)
        {
            var balls = new List<PachinkoBallController>();
            for (var i = 0; i < 12; i++)
            {
                balls.Add(pool.GetPooledObject());
            }

            Assert.All(balls, static ball => Assert.True(ball.GameObject.ActiveSelf));
            balls.ForEach(pool.SetPooledObject);
            Assert.Equal(12, pool.Created);
            Assert.Equal(12, pool.Available);
        }
    }
}
