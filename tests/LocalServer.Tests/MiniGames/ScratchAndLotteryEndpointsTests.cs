/*
 * Checks that scratch cards and lottery tickets pay exactly what the server had shown beforehand.
 * Each test reads the dealt values first, works out the win from them, plays, and compares the
 * balance. A scratch path carries the paid flag and then the card type, while the lottery has no
 * choices and works through a starting stock of tickets. Refused plays must leave the balance
 * alone.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.MiniGames;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>The scratch cards and the lottery credit what the server dealt, once, and refuse plays without a ticket or card.</summary>
public sealed class ScratchAndLotteryEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The level is 2 unless a case asks for another, because level 1 keeps the cards locked.
    /// </summary>
    private async Task<string> PlayerAsync(string device, int level = 2)
    {
        var token = await _harness.LoginAsync("guest", device);
        await _harness.Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level;", ("$level", level)));
        return token;
    }

    /// <summary>
    /// The ticket list is indexed by card type, so type 0 gives the values of the free card.
    /// </summary>
    private static long[] Values(JsonObject data, int type) =>
        [.. data["miniGame"]!["scratch"]!["ticketList"]![type]!.AsArray().Select(v => (long)v!)];

    [Fact]
    public async Task TheFreeCard_PaysItsFirstThreeDealtValues_ForATicket_AndDealsANewCard()
    {
        var token = await PlayerAsync("scratch-free");
        await _harness.GameDataAsync(token, "bonus/minigame");
        // Asking for the card before playing fixes its values; the play must pay from these and
        // not from a fresh deal.
        var dealt = Values(await _harness.GameDataAsync(token, "scratch/info/0/0"), 0);
        Assert.Equal(ScratchEndpoints.Cells, dealt.Length);
        var before = await _harness.BalanceAsync(token);

        var played = await _harness.GameDataAsync(token, "scratch/play/0/0");
        // Only the first three cells count. A card starting 5, 10, 20 pays 35, whatever its other
        // cells hold.
        Assert.Equal(before + dealt[0] + dealt[1] + dealt[2], await _harness.BalanceAsync(token));
        Assert.Equal(dealt[0] + dealt[1] + dealt[2], (long)played["miniGame"]!["scratch"]!["win"]!);

        // The ticket from bonus/minigame went with the first play, so this one is refused although
        // the path is the same.
        var again = await _harness.GameAsync(token, "scratch/play/0/0");
        Assert.False((bool)again["success"]!);
        Assert.Equal(before + dealt[0] + dealt[1] + dealt[2], await _harness.BalanceAsync(token));
    }

    /// <summary>A paid card never bought, a paid flag on the free card, a type past the last, below the level.</summary>
    [Theory]
    [InlineData("scratch/play/1/2", 2, ScratchEndpoints.NoCardMessage)]
    [InlineData("scratch/play/1/0", 2, ScratchEndpoints.UnknownCardMessage)]
    [InlineData("scratch/play/0/2", 2, ScratchEndpoints.UnknownCardMessage)]
    [InlineData("scratch/info/1/4", 2, ScratchEndpoints.UnknownCardMessage)]
    [InlineData("scratch/info/0/0", 1, LocalServer.Endpoints.MiniGameEndpoints.LockedMessage)]
    public async Task APlayTheServerDidNotSell_IsRefused_AndCreditsNothing(string path, int level, string message)
    {
        var token = await PlayerAsync("scratch-forged", level);
        // Asks for a paid card before the tested path is sent. The answer is not looked at, so the
        // step serves the level 1 row as well.
        await _harness.GameAsync(token, "scratch/info/1/0");
        var before = await _harness.BalanceAsync(token);
        // Flag and type must fit together: type 0 is played only as free and type 2 only as paid,
        // so either mix is an unknown card. Type 2 with the paid flag is a known card, but none
        // was bought.
        var answer = await _harness.GameAsync(token, path);
        Assert.False((bool)answer["success"]!);
        Assert.Equal(message, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task Clean_CreditsTheDealtTicketsWinningFields_AndDealsTheNext_UntilNoTicketIsLeft()
    {
        var token = await PlayerAsync("lottery-clean");
        var got = await _harness.GameDataAsync(token, "lottery/get");
        Assert.Equal(LotteryEndpoints.StartingTickets, (int)got["lottery"]!["ticketsCount"]!);
        // Each pass cleans one ticket. The answer to clean already holds the next ticket and
        // replaces got, so lottery/get is needed only once.
        for (var left = LotteryEndpoints.StartingTickets; left > 0; left--)
        {
            var ticket = got["lottery"]!["currentTicket"]!;
            Assert.Equal(LotteryEndpoints.Fields, ticket["field"]!.AsArray().Count);
            // Fields that are not winning also carry coins but pay nothing. Winning fields of 10
            // and 30 beside a losing one of 20 give 40.
            var win = ticket["field"]!.AsArray().Where(f => (bool)f!["isWinning"]!).Sum(f => (long)f!["coins"]!);
            var before = await _harness.BalanceAsync(token);
            got = await _harness.GameDataAsync(token, "lottery/clean");
            Assert.Equal(before + win, await _harness.BalanceAsync(token));
            // With left at 1 the last pass expects 0 tickets, which is the state checked after the
            // loop.
            Assert.Equal(left - 1, (int)got["lottery"]!["ticketsCount"]!);
        }

        // Once the stock is empty the answer has no current ticket, and a further clean is
        // refused.
        Assert.Null(got["lottery"]!["currentTicket"]);
        Assert.False((bool)(await _harness.GameAsync(token, "lottery/clean"))["success"]!);
    }
}
