/*
 * Follows paid lotto tickets from purchase to draw. The pack's store id is read from the shop list
 * and used in two receipts, after which the info request shows two tickets and one play draws for
 * both. The test recomputes the win from the answered draw, checks it against the balance, and
 * then shows that the tickets are gone.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.MiniGames;
using SlotClient.LocalServer.Tests.Endpoints;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>The paid lotto: tickets are sold through the store, a play draws for every owned ticket and credits exactly the answered win.</summary>
public sealed class LottoEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static JsonNode Lotto(JsonObject data) => data["miniGame"]!["lotto"]!;

    /// <summary>
    /// Turns the ticket list into plain arrays, one per ticket, so that whole lists can be compared
    /// by value.
    /// </summary>
    private static int[][] Tickets(JsonObject data) =>
        [.. Lotto(data)["ticketList"]!.AsArray().Select(t => t!.AsArray().Select(n => (int)n!).ToArray())];

    private async Task<string> PlayerAsync(string device)
    {
        var token = await _harness.LoginAsync("guest", device);
        // The update has no WHERE clause and raises every player in the store, which is enough
        // here because the test logs in only one.
        await _harness.Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = 2;"));
        return token;
    }

    [Fact]
    public async Task BoughtTickets_AreDrawnForTogether_AndTheAnsweredWinIsCreditedOnce()
    {
        var token = await PlayerAsync("lotto-paid");
        // Single fails the test if the shop lists the lotto pack twice or not at all.
        var pack = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()
            .Single(item => (string)item!["item"]! == LottoEndpoints.ProductName)!;
        Assert.Empty(Tickets(await _harness.GameDataAsync(token, "lotto/info/1")));

        await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-lotto-1", (string)pack["androidId"]!));
        // The order id differs from the first receipt's, so the two count as separate purchases of
        // the same pack.
        await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-lotto-2", (string)pack["androidId"]!));
        var owned = Tickets(await _harness.GameDataAsync(token, "lotto/info/1"));
        Assert.Equal(2, owned.Length);
        // Six different numbers from 1 to 50 are required; a ticket of 1, 1, 2, 3, 4, 5 would
        // count only five.
        Assert.All(owned, t => Assert.Equal(6, t.Distinct().Count(n => n is >= 1 and <= 50)));
        // Asking again must not deal new numbers, or a player could reroll the tickets before
        // playing.
        Assert.Equal(owned, Tickets(await _harness.GameDataAsync(token, "lotto/info/1")));
        var before = await _harness.BalanceAsync(token);

        var played = await _harness.GameDataAsync(token, "lotto/play/1");
        var draw = Lotto(played)["list"]!.AsArray().Select(n => (int)n!).ToArray();
        var win = (long)Lotto(played)["win"]!;
        Assert.Equal(owned, Tickets(played));
        // Each ticket is scored against the same draw and the wins are added up. The 2 equals the
        // level set in PlayerAsync.
        Assert.Equal(owned.Sum(t => LottoEndpoints.Win(t, draw, 2)), win);
        Assert.Equal(before + win, await _harness.BalanceAsync(token));

        var again = await _harness.GameAsync(token, "lotto/play/1");
        Assert.Equal(LottoEndpoints.NoPaidTicketMessage, (string?)again["message"]);
        Assert.Equal(before + win, await _harness.BalanceAsync(token));
        Assert.Empty(Tickets(await _harness.GameDataAsync(token, "lotto/info/1")));
    }
}
