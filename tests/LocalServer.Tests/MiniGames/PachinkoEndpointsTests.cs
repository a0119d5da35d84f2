/*
 * Checks that the pachinko server alone decides how many balls drop and what they win. A free play
 * spends a ticket and a paid play spends the bought balls. The play answer lists the buckets hit,
 * from which Totals recomputes balls and win, and the tests compare both with the answered win and
 * the change in balance. Numbers added to the play path as a claimed result are refused.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.MiniGames;
using SlotClient.LocalServer.Tests.Endpoints;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>The pachinko's buckets and win are the server's; balls are sold through the store and dropped once.</summary>
public sealed class PachinkoEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static JsonNode Pachinko(JsonObject data) => data["miniGame"]!["pachinko"]!;

    // The answer's win is the sum of the paytable's entries of the answered buckets, one per ball.
    private static (int Balls, long Win) Totals(JsonNode pachinko)
    {
        var paytable = pachinko["paytable"]!.AsArray();
        var balls = 0;
        long win = 0;
        foreach (var entry in pachinko["list"]!.AsArray())
        {
            var count = (int)entry!["count"]!;
            balls += count;
            // The bucket is an index into the paytable and the count multiplies its entry. With a
            // paytable of 50, 200 and an entry of bucket 1, count 3, this adds 3 balls and 600
            // coins.
            win += (long)paytable[(int)entry["bucket"]!]! * count;
        }

        return (balls, win);
    }

    [Fact]
    public async Task AFreePlay_DropsTheFreeBalls_CreditsExactlyItsWin_AndSpendsTheTicket()
    {
        var token = await _harness.LoginAsync("guest", "pachinko-free");
        await _harness.SetLevelAsync(token, 2);
        // Gives the single free ticket that the play below spends; without it the play is refused
        // with the no-ticket message.
        await _harness.GameDataAsync(token, "bonus/minigame");
        var info = Pachinko(await _harness.GameDataAsync(token, "pachinko/info/0"));
        Assert.Equal(PachinkoRules.FreeBalls, (int)info["ballsCount"]!);
        // The paytable must have one entry per payout, because Totals looks up the answered
        // buckets in it.
        Assert.Equal(PachinkoRules.Payouts.Length, info["paytable"]!.AsArray().Count);
        var before = await _harness.BalanceAsync(token);

        var data = await _harness.GameDataAsync(token, "pachinko/play/0");
        var (balls, win) = Totals(Pachinko(data));

        // Checks the recomputed count, so a list that dropped or repeated a ball fails even when
        // its win adds up.
        Assert.Equal(PachinkoRules.FreeBalls, balls);
        Assert.Equal(win, (long)Pachinko(data)["win"]!);
        Assert.Equal(before + win, await _harness.BalanceAsync(token));
        Assert.Equal(0, (int)data["user"]!["ticketsCount"]!);
        // The only ticket is spent, so a second free play fails.
        Assert.False((bool)(await _harness.GameAsync(token, "pachinko/play/0"))["success"]!);
    }

    [Fact]
    public async Task ABallPack_CreditsTheServersCount_AndAPaidPlayDropsThemAllOnce()
    {
        var token = await _harness.LoginAsync("guest", "pachinko-paid");
        await _harness.SetLevelAsync(token, 2);
        // Packs share one item name and differ in their store id, so they are filtered by name and
        // the first is bought by its androidId.
        var packs = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()
            .Where(item => (string)item!["item"]! == PachinkoRules.ProductName).ToList();
        Assert.Equal(PachinkoRules.Packs.Length, packs.Count);

        // A client naming more balls than the pack holds is not listened to.
        await _harness.GameDataAsync(token, "shop/callback/android", [.. ShopPurchaseTests.Receipt("order-balls", (string)packs[0]!["androidId"]!), ("ballsCount", "9999")]);
        // The count must be that of the first pack in the rules, not the 9999 sent with the
        // receipt.
        Assert.Equal(PachinkoRules.Packs[0].Balls, (int)Pachinko(await _harness.GameDataAsync(token, "pachinko/info/1"))["ballsCount"]!);
        var before = await _harness.BalanceAsync(token);

        var data = await _harness.GameDataAsync(token, "pachinko/play/1");
        var (balls, win) = Totals(Pachinko(data));

        Assert.Equal(PachinkoRules.Packs[0].Balls, balls);
        // One play drops the whole pack, so no balls are left for a second one.
        Assert.Equal(0, (int)Pachinko(data)["ballsCount"]!);
        Assert.Equal(before + win, await _harness.BalanceAsync(token));
        var again = await _harness.GameAsync(token, "pachinko/play/1");
        Assert.Equal(PachinkoEndpoints.NoBallsMessage, (string?)again["message"]);
    }

    /// <summary>Claims: a result in the path, a paid play without bought balls, a free play without a ticket.</summary>
    [Theory]
    [InlineData("pachinko/play/0/4/5", PachinkoEndpoints.ClaimRefusedMessage)]
    [InlineData("pachinko/play/1/100000", PachinkoEndpoints.ClaimRefusedMessage)]
    [InlineData("pachinko/play/1", PachinkoEndpoints.NoBallsMessage)]
    [InlineData("pachinko/play/0", LocalServer.Endpoints.MiniGameEndpoints.NoTicketMessage)]
    public async Task AClaim_IsRefused_AndCreditsNothing(string path, string message)
    {
        // This player never asks for bonus/minigame and buys nothing, so there is neither a ticket
        // nor a ball. The rows with extra numbers in the path still get the claim message, so that
        // refusal comes ahead of the ones for missing tickets or balls.
        var token = await _harness.LoginAsync("guest", "pachinko-forged");
        await _harness.SetLevelAsync(token, 2);
        var before = await _harness.BalanceAsync(token);

        var answer = await _harness.GameAsync(token, path);

        Assert.False((bool)answer["success"]!);
        Assert.Equal(message, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task AtLevelOne_WhereTheBonusInfoSaysTheGameIsClosed_AFreePlayIsRefused_AndKeepsTheTicket()
    {
        var token = await _harness.LoginAsync("guest", "pachinko-level-one");
        // The level is left as it is after login, but the ticket is given all the same. The
        // refusal below is therefore due to the level and not to a missing ticket.
        await _harness.GameDataAsync(token, "bonus/minigame");
        var before = await _harness.BalanceAsync(token);

        var info = await _harness.GameDataAsync(token, "bonus/info");
        var answer = await _harness.GameAsync(token, "pachinko/play/0");

        Assert.False((bool)info["bonus"]!["minigame"]!["list"]!["pachinko"]!["available"]!);
        Assert.False((bool)answer["success"]!);
        Assert.Equal(LocalServer.Endpoints.MiniGameEndpoints.LockedMessage, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
        // A refused play must not cost the ticket, which is read back from the player's own data.
        Assert.Equal(1, (int)(await _harness.AuthAsync(token))["data"]!["user"]!["ticketsCount"]!);
    }
}
