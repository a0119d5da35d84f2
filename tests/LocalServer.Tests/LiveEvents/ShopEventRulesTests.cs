/*
 * Buys coin packs while shop themes run and compares what the showcase offers, what the receipt
 * pays and what the bonus info says afterwards. Each test schedules its theme if it needs one,
 * logs in, picks a pack by its place in the showcase and sends a receipt for that pack's
 * androidId. Values from before the purchase are read first, so the later checks measure only its
 * effect. Each test case has its own server and therefore a single player.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Store;
using SlotClient.LocalServer.Tests.Endpoints;

namespace SlotClient.LocalServer.Tests.LiveEvents;

/// <summary>
/// A running shop boost lifts the coin packs the showcase lists and the receipt pays alike; a coin pack bought while a
/// half-hourly event runs brings the event's days of a faster hourly bonus, which the bonus info then carries.
/// </summary>
public sealed class ShopEventRulesTests : IAsyncLifetime
{
    private const long Now = ServerHarness.Now;
    /// <summary>
    /// Each tier pairs a price with the days it grants, so a dearer pack brings more days, and one
    /// below the lowest tier brings none.
    /// </summary>
    private const string HalfHourly = """{"half_hourly":[{"price":5,"days":1},{"price":10,"days":3},{"price":20,"days":7}]}""";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Multipliers go by the pack's place: pack 2 holds 1,440,000 coins unboosted, so ×2 gives
    /// 2,880,000 and ×1.5 gives 2,160,000, while pack 1 keeps its 605,000 at ×1. A multiplier of
    /// 0.5 still gives 1,440,000, so a boost doesn't shrink a pack.
    /// </summary>
    [Theory]
    [InlineData("[2,2,2,2,2,2]", 2, 2_880_000L)]
    [InlineData("[1,1,1.5,1,1,1]", 2, 2_160_000L)]
    [InlineData("[1,1,1.5,1,1,1]", 1, 605_000L)]
    [InlineData("[0.5,0.5,0.5]", 2, 1_440_000L)]
    public async Task ThePackCarriesItsCellsMultiplier_AndTheReceiptPaysTheTotalShown(string multipliers, int pack, long total)
    {
        await Schedule("veteransday", string.Empty, "shop", """{"shopMultiplier":""" + multipliers + "}");
        var token = await _harness.LoginAsync("guest", "shop-boost-" + multipliers + pack);

        var item = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[pack]!;
        var balance = await _harness.BalanceAsync(token);
        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-boost-" + multipliers + pack, (string)item["androidId"]!));

        // The same total must appear in the showcase, in the purchase answer and in the balance's
        // growth.
        Assert.Equal(total, (long)item["totalCount"]!);
        Assert.Equal(total, (long)bought["purchase"]!["coins"]!);
        Assert.Equal(balance + total, (long)bought["user"]!["balance"]!);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 7)]
    public async Task ACoinPackBoughtDuringTheHalfHourlyEvent_GrantsItsDays_AndTheHourlyBonusFillsInHalfThePeriod(int pack, int days)
    {
        await Schedule("double_hourly", "half_hourly", "showcase", HalfHourly);
        var token = await _harness.LoginAsync("guest", "half-hourly-" + pack);
        // Taken before the purchase: the running event alone must not speed up the bonus, only a
        // pack that grants days.
        var before = (await _harness.GameDataAsync(token, "bonus/info"))["bonus"]!["hourly"]!["info"]!;
        var item = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[pack]!;

        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-half-" + pack, (string)item["androidId"]!));
        var after = (await _harness.GameDataAsync(token, "bonus/info"))["bonus"]!["hourly"]!["info"]!;

        Assert.Equal(days, (int)bought["purchase"]!["halfHourlyDays"]!);
        Assert.False((bool)before["doubleHourly"]!);
        Assert.Equal(days > 0, (bool)after["doubleHourly"]!);
        Assert.Equal(days > 0 ? (int)before["period"]! / 2 : (int)before["period"]!, (int)after["period"]!);
        var until = await _harness.Server.Store.WriteAsync(store => SlotClient.LocalServer.LiveEvents.HalfHourlyRows.Until(store, PlayerOf(store)));
        // The days run from the purchase in whole 86,400-second steps: 3 days end at Now +
        // 259,200. Without granted days the stored value reads 0.
        Assert.Equal(days > 0 ? Now + (days * 86_400L) : 0L, until);
    }

    [Fact]
    public async Task WithoutTheEvent_APackGrantsNoDays()
    {
        var token = await _harness.LoginAsync("guest", "half-hourly-none");
        // This is the pack that brings 7 days while the event runs, so the 0 below comes from the
        // missing event and not from its price.
        var item = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[5]!;

        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-half-none", (string)item["androidId"]!));

        Assert.Equal(0, (int)bought["purchase"]!["halfHourlyDays"]!);
        Assert.False((bool)(await _harness.GameDataAsync(token, "bonus/info"))["bonus"]!["hourly"]!["info"]!["doubleHourly"]!);
    }

    /// <summary>
    /// The highest id is the player just logged in, the only one on this test's server.
    /// </summary>
    private static long PlayerOf(StoreTransaction store) => (long)store.Scalar("SELECT MAX(id) FROM players;")!;

    private Task Schedule(string name, string type, string target, string options) =>
        _harness.Server.Store.WriteAsync(store => EventThemeRows.Add(store, name, type, [target], Now - 60, Now + 3_600, options));
}
