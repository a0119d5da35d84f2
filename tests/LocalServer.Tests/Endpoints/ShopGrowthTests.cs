/*
 * Tests the growth first as a plain function of two levels and then through a running server. The
 * server test reads a pack, brings the player to the edge of a level, spins once, reads the pack
 * again and buys it. The order matters, since the spin's notification, the new pack count and the
 * credited coins are compared with what was read before.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The shop's coin packs grow with the bets a level adds, and the spin that reaches such a level says so.</summary>
public sealed class ShopGrowthTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The percent covers the levels passed, without the starting one: 4 to 7 gives 100 because it
    /// passes 6, while 6 to 10 gives 0. A move downwards, 9 to 3, gives 0 as well.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(5, 6, 100)]
    [InlineData(6, 10, 0)]
    [InlineData(10, 11, 150)]
    [InlineData(4, 7, 100)]
    [InlineData(9, 3, 0)]
    public void ThePacksGrowOnlyAtTheLevelsThatAddABet(int from, int to, int percent) =>
        Assert.Equal(percent, ShopGrowth.IncreasePercent(from, to));

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 100)]
    public async Task TheSpinThatReachesTheNextLevel_AnnouncesTheGrowth_AndThePacksSellTheirNewCount(int level, int percent)
    {
        var token = await _harness.LoginAsync("guest", "shop-growth-" + level);
        var before = (long)(await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[0]!["totalCount"]!;
        // One point short of the next level, so a single spin crosses it. The update names no
        // player, which works because this store holds just the one who logged in.
        await _harness.Server.Store.WriteAsync(store => store.Execute(
            "UPDATE players SET level = $level, points = $points;", ("$level", level), ("$points", LevelTable.PointsToReach(level + 1) - 1)));

        var spin = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");
        var pack = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[0]!;
        // Read after the spin and before the purchase, so that the difference is the pack alone.
        var balance = await _harness.BalanceAsync(token);
        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-growth-" + level, (string)pack["androidId"]!));

        Assert.Equal(level + 1, (int)spin["notification"]!["level"]!["current"]!["id"]!);
        Assert.Equal(percent, (int)spin["notification"]!["shopIncrease"]!);
        // With 100 percent the count doubles; with 0 it stays as it was.
        Assert.Equal(before * (100 + percent) / 100, (long)pack["totalCount"]!);
        Assert.Equal(balance + (long)pack["totalCount"]!, (long)bought["user"]!["balance"]!);
    }

    [Fact]
    public async Task ASpinWithoutALevelUp_AnnouncesNoGrowth()
    {
        var token = await _harness.LoginAsync("guest", "shop-growth-none");

        var spin = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        Assert.Equal(0, (int)spin["notification"]!["shopIncrease"]!);
    }
}
