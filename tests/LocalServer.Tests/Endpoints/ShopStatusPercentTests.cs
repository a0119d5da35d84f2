/*
 * Puts status points straight into the store, reads a coin pack from the showcase and then buys
 * it. The total shown and the coins credited must both include the percent that the points earn,
 * so the points have to be stored before the showcase is read.
 */
namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>A premium status adds its extra-coins percent to every coin pack: the showcase says so and the receipt pays it.</summary>
public sealed class ShopStatusPercentTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The pack's plain count is 1,440,000. At 200 points the percent is 5, and 1,440,000 * 105 /
    /// 100 gives 1,512,000; at 10,000 points it is 30, which gives 1,872,000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1_440_000L)]
    [InlineData(200, 5, 1_512_000L)]
    [InlineData(500, 10, 1_584_000L)]
    [InlineData(10_000, 30, 1_872_000L)]
    public async Task ThePackCarriesTheStatusPercent_AndTheReceiptPaysTheTotalShown(long statusPoints, int percent, long total)
    {
        var token = await _harness.LoginAsync("guest", "shop-status-" + statusPoints);
        // The select yields a row for each player in the store, here just the one who logged in.
        await _harness.Server.Store.WriteAsync(store => store.Execute(
            "INSERT INTO status_points (player_id, points) SELECT id, $points FROM players;", ("$points", statusPoints)));

        var pack = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[2]!;
        var balance = await _harness.BalanceAsync(token);
        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-status-" + statusPoints, (string)pack["androidId"]!));

        Assert.Equal(percent, (int)pack["premiumCoinsPercent"]!);
        Assert.Equal(total, (long)pack["totalCount"]!);
        Assert.Equal(balance + total, (long)bought["user"]!["balance"]!);
    }
}
