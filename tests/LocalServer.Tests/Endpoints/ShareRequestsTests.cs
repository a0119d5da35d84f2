/*
 * Tests gifts and rankings on the share paths, where the token in the form decides who is acting.
 * Gifts are sent and listed through share posts but collected through the game path, so the gift
 * test follows one gift across both. The ranking test first lets one of two players spin and then
 * reads their places.
 */
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class ShareRequestsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public static TheoryData<string> SharePaths => new()
    {
        "friends", "gift/list", "send/request", "send/gift", "leaderboard", "tournament/0", "tournament/1",
    };

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Uri Share(string path) => new(_harness.Server.BaseAddress, "share/" + path);

    [Fact]
    public async Task Gift_GoesToTheNamedPlayerFromTheTokensPlayer_AndPaysTheServersValueOnce()
    {
        var sender = await _harness.LoginAsync("guest", "sender");
        var recipient = await _harness.LoginAsync("guest", "recipient");
        var senderId = (int)(await _harness.AuthAsync(sender))["data"]!["user"]!["id"]!;
        var recipientId = (int)(await _harness.AuthAsync(recipient))["data"]!["user"]!["id"]!;

        // The form's id claims to be the recipient: it is ignored.
        await _harness.PostAsync(Share("send/gift"),
            ("token", sender), ("id", recipientId.ToString()), ("extId", "-1"), ("requestList", ""),
            ("recipientList", recipientId + ";" + senderId + ";99999"), ("name", "x"), ("avatar", ""));
        // The recipient list named the recipient, the sender himself and 99999, which is neither
        // player's id. One gift for the recipient and none for the sender shows that a player
        // can't send to himself.
        var gifts = (await _harness.PostAsync(Share("gift/list"), ("token", recipient), ("id", "-1"), ("extId", "-1")))["data"]!["giftList"]!.AsArray();
        var senderGifts = (await _harness.PostAsync(Share("gift/list"), ("token", sender)))["data"]!["giftList"]!.AsArray();

        var gift = Assert.Single(gifts)!;
        Assert.Empty(senderGifts);
        // The server names the sender; a guest has no social id for the client to look his name up by.
        Assert.Equal(NewPlayer.NamePrefix + senderId, (string)gift["name"]!);
        Assert.Equal(string.Empty, (string)gift["from"]!);
        var token = (string)gift["token"]!;
        // The same gift token is collected twice. The first call raises 1,000,000 to 1,010,000 and
        // the second leaves it there, so a gift is spent once collected.
        var first = await _harness.GameDataAsync(recipient, "social/gift/collect", ("tokenList", token));
        var second = await _harness.GameDataAsync(recipient, "social/gift/collect", ("tokenList", token));
        Assert.Equal(1_000_000L + 10_000L, (long)first["user"]!["balance"]!);
        Assert.Equal(1_010_000L, (long)second["user"]!["balance"]!);
        Assert.Empty(first["giftList"]!.AsArray());
    }

    [Fact]
    public async Task LeaderboardAndTournament_RankTheTokensPlayer()
    {
        var a = await _harness.LoginAsync("guest", "rank-a");
        var b = await _harness.LoginAsync("guest", "rank-b");
        // Only b spins, which puts him ahead of a: a is expected at rank 2 of the two on the
        // leaderboard, and b at rank 1 of 2 in the tournament.
        for (var i = 0; i < 40; i++)
        {
            await _harness.GameDataAsync(b, "slot/pharaoh/spin/100/0");
        }

        var board = (await _harness.PostAsync(Share("leaderboard"), ("token", a), ("id", "-1")))["data"]!["leaderBoard"]!;
        var tournaments = (await _harness.PostAsync(Share("tournament/0"), ("token", b), ("level", "1")))["data"]!["tournaments"]!;
        // A tournament number the server doesn't know gets an answer with success false, which is
        // why the whole answer is kept here and not just its data.
        var refused = await _harness.PostAsync(Share("tournament/7"), ("token", b));

        Assert.Equal(2, (int)board["myRank"]!);
        Assert.Equal(2, board["global"]!.AsArray().Count);
        Assert.Equal(1, (int)tournaments[0]!["myRank"]!);
        Assert.Equal(2, (int)tournaments[0]!["total"]!);
        Assert.False((bool)refused["success"]!);
    }
}
