/*
 * Checks the limits on gifts between players: who may be sent one, how often, and what collecting
 * pays. Gifts are sent and listed through the share requests and collected through the game
 * request, with the gift's token linking the two. The server runs on the test's own clock, so a
 * new day comes only when a test advances it.
 */
namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class GiftLimitTests : IAsyncLifetime
{
    /// <summary>
    /// The coins one collected gift adds to the recipient's balance.
    /// </summary>
    private const long GiftValue = 10_000;

    /// <summary>
    /// The harness is started with this same clock object, so advancing it here moves the server's
    /// time as well.
    /// </summary>
    private readonly ManualTimeProvider _clock = new(ServerHarness.Now);
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: _clock);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task ARecipientNamedTwice_RefusesTheWholeSend()
    {
        var sender = await _harness.LoginAsync("guest", "twice-sender");
        var (recipient, recipientId) = await PlayerAsync("twice-recipient");
        var (_, otherId) = await PlayerAsync("twice-other");

        // The repeat stands last, after two valid recipients. The first must still end up with no
        // gift, so the list is checked as a whole before gifts are stored.
        var answer = await SendAsync(sender, $"{recipientId};{otherId};{recipientId}");

        Assert.False((bool)answer["success"]!);
        Assert.Equal("Repeated recipient", (string)answer["message"]!);
        Assert.Empty(await GiftsAsync(recipient));
    }

    [Fact]
    public async Task OneGiftPerSenderAndRecipientADay_AndCollectPaysEachOnce()
    {
        var sender = await _harness.LoginAsync("guest", "daily-sender");
        var (recipient, recipientId) = await PlayerAsync("daily-recipient");

        // The answers are ignored on purpose: what counts is that five sends leave one gift in the
        // list.
        for (var i = 0; i < 5; i++)
        {
            await SendAsync(sender, recipientId.ToString());
        }

        var today = await GiftsAsync(recipient);
        // One second more than a day, so the next send is clear of the daily limit. The first gift
        // was not collected and still waits beside the new one.
        _clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        await SendAsync(sender, recipientId.ToString());
        var tokens = (await GiftsAsync(recipient)).Select(gift => (string)gift!["token"]!).ToList();
        // Each token is named twice and an unknown one is added. Only the two real gifts pay, once
        // each: 1,000,000 + 2 × 10,000 = 1,020,000.
        var collected = await _harness.GameDataAsync(recipient, "social/gift/collect",
            ("tokenList", string.Join(";", tokens.Concat(tokens).Append("made-up-token"))));

        Assert.Single(today);
        Assert.Equal(2, tokens.Count);
        Assert.Equal(1_000_000 + (2 * GiftValue), (long)collected["user"]!["balance"]!);
    }

    [Fact]
    public async Task AnotherPlayersGiftToken_CreditsNothing()
    {
        var sender = await _harness.LoginAsync("guest", "token-sender");
        var (recipient, recipientId) = await PlayerAsync("token-recipient");
        var thief = await _harness.LoginAsync("guest", "token-thief");
        await SendAsync(sender, recipientId.ToString());
        var token = (string)(await GiftsAsync(recipient))[0]!["token"]!;

        var stolen = await _harness.GameDataAsync(thief, "social/gift/collect", ("tokenList", token));

        Assert.Equal(1_000_000, (long)stolen["user"]!["balance"]!);
        // The gift must still wait for its recipient: the other player's request neither paid out
        // nor used it up.
        Assert.Single(await GiftsAsync(recipient));
    }

    [Fact]
    public async Task ARecipientTakesAtMostTheDailyLimitFromAllSenders()
    {
        var (recipient, recipientId) = await PlayerAsync("popular");
        // Each gift needs a new sender, because one sender counts once a day per recipient. 52
        // senders go two past the limit, and 50 gifts remain.
        for (var i = 0; i < 52; i++)
        {
            await SendAsync(await _harness.LoginAsync("guest", "fan-" + i), recipientId.ToString());
        }

        Assert.Equal(50, (await GiftsAsync(recipient)).Count);
    }

    private async Task<(string Token, long Id)> PlayerAsync(string device)
    {
        var token = await _harness.LoginAsync("guest", device);
        return (token, (long)(await _harness.AuthAsync(token))["data"]!["user"]!["id"]!);
    }

    /// <summary>
    /// Several recipients are given as ids joined by semicolons in one field.
    /// </summary>
    private Task<System.Text.Json.Nodes.JsonObject> SendAsync(string token, string recipients) =>
        _harness.PostAsync(new Uri(_harness.Server.BaseAddress, "share/send/gift"), ("token", token), ("recipientList", recipients));

    private async Task<System.Text.Json.Nodes.JsonArray> GiftsAsync(string token) =>
        (await _harness.PostAsync(new Uri(_harness.Server.BaseAddress, "share/gift/list"), ("token", token)))["data"]!["giftList"]!.AsArray();
}
