/*
 * Sends requests to a locally started server and checks what it answers about tokens, bonuses,
 * stored settings and log actions. xUnit builds a new instance for each test case, so
 * InitializeAsync gives each its own server and DisposeAsync stops it. Most tests log in by device
 * name, call a path with the token and read the JSON answer. Tests that need a data directory or a
 * movable clock start a second harness of their own. A further login with the same device name
 * revokes the token handed out before it, and the token tests rely on that.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class GameRequestsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Each path becomes a test case of its own, so a refusal that goes missing is reported by the
    /// request that lost it.
    /// </summary>
    public static TheoryData<string> PlayerPaths => new()
    {
        "user/status", "user/offerList", "user/metadata", "user/premium",
        "shop/showcase", "shop/callback/android", "shop/ads/video",
        "slot/list", "slot/pharaoh/state", "slot/pharaoh/spin/100/0", "slot/pharaoh/bonusgame", "slot/pharaoh/input/1",
        "slot/oz-choose/state", "slot/ninja-choose/state", "slot/jackpot",
        "bonus/info", "bonus/daily/0", "bonus/hourly", "bonus/regular", "bonus/minigame",
        "lottery/get", "lottery/clean", "mission/list", "mission/collect", "config/set",
        "social/log", "social/track/rate_us", "social/track/invite/1;2", "social/gift/collect", "social/tournament",
        "event/boostXp", "event/unlimBooster", "event/applyReward/pancake", "event/hourly/pancake",
        "lotto/info/0", "pachinko/play/0", "scratch/info/1/3", "coindoser/info/0", "coindoser/play/0/0/100/0/0/0/0/0",
    };

    [Theory]
    [MemberData(nameof(PlayerPaths))]
    public async Task EveryPlayerRequest_NeedsALiveToken(string path)
    {
        // The second login for the same device revokes this token; its own token is dropped
        // because only the stale one is wanted.
        var stale = await _harness.LoginAsync("guest", "token-check");
        await _harness.LoginAsync("guest", "token-check");

        foreach (var token in new[] { null, "", new string('0', 64), stale })
        {
            // The same extra fields go with each path, so requests that read a body and requests
            // that don't can share one loop.
            var answer = await _harness.GameAsync(token, path, ("data", "{}"), ("action", ""), ("platform", "Android"));
            Assert.False((bool)answer["success"]!);
            Assert.Equal("Invalid or expired token", (string)answer["message"]!);
        }
    }

    /// <summary>
    /// The last three paths name an unknown slot or a bet or number that doesn't parse. They must
    /// still get the token message, which shows that the token is judged before the rest of the
    /// path.
    /// </summary>
    public static TheoryData<string> RemovedTokenPaths => new()
    {
        "user/status", "bonus/info", "slot/pharaoh/state", "slot/pharaoh/spin/100/0",
        "slot/no-such-slot/spin/100/0", "slot/pharaoh/spin/x/0", "slot/pharaoh/spin/100/x",
    };

    [Theory]
    [MemberData(nameof(RemovedTokenPaths))]
    public async Task ATokenUsedBefore_IsRefusedOnceALaterLogInRevokedIt(string path)
    {
        // The check runs once without a data directory and once with one, so revoking has to work
        // in both setups. The helper disposes its server before it returns, so the directory is no
        // longer in use when it is deleted.
        var directory = Directory.CreateTempSubdirectory("revoked-token-").FullName;
        try
        {
            await TokenUsedBeforeIsRefusedAsync(path, dataDirectory: null);
            await TokenUsedBeforeIsRefusedAsync(path, directory);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static async Task TokenUsedBeforeIsRefusedAsync(string path, string? dataDirectory)
    {
        await using var harness = await ServerHarness.StartAsync(dataDirectory);
        var first = await harness.LoginAsync("guest", "token-used");
        // The server now knows the token's player and takes his gate before it reads the session again.
        Assert.True((bool)(await harness.GameAsync(first, "user/status"))["success"]!);
        // A paid spin with the first token goes through here, so the refusal further down can only
        // come from the login in between.
        Assert.True((bool)(await harness.GameAsync(first, "slot/pharaoh/spin/100/0"))["success"]!);
        var second = await harness.LoginAsync("guest", "token-used");

        // The spinId is sent along with the revoked token; the answer must be the token message
        // whatever the path holds.
        var answer = await harness.GameAsync(first, path, ("spinId", "after-revoke"));
        Assert.False((bool)answer["success"]!);
        Assert.Equal("Invalid or expired token", (string)answer["message"]!);
        // The newer token still spins, so the later login revoked only the older one and did not
        // shut the player out.
        Assert.True((bool)(await harness.GameAsync(second, "slot/pharaoh/spin/100/0"))["success"]!);
    }

    [Theory]
    [MemberData(nameof(ShareRequestsTests.SharePaths), MemberType = typeof(ShareRequestsTests))]
    public async Task EveryShareRequest_NeedsALiveToken(string path)
    {
        var answer = await _harness.PostAsync(new Uri(_harness.Server.BaseAddress, "share/" + path), ("id", "1"), ("extId", "1"));

        Assert.False((bool)answer["success"]!);
        Assert.Equal("Invalid or expired token", (string)answer["message"]!);
    }

    [Fact]
    public async Task Hourly_CreditsWhatThePotHeldAndThenStartsEmpty()
    {
        // The clock moves only when the test advances it, so the share of the period that has
        // passed is exact.
        var clock = new ManualTimeProvider(ServerHarness.Now);
        await using var harness = await ServerHarness.StartAsync(clock: clock);
        var token = await harness.LoginAsync("guest", "hourly");
        var info = (await harness.GameDataAsync(token, "bonus/info"))["bonus"]!["hourly"]!["info"]!;
        var prize = (long)info["prize"]!;

        // Half of the period passes. With a period of 3600 seconds that is 1800, and the pot then
        // holds half of its full prize, in whole coins.
        clock.Advance(TimeSpan.FromSeconds((int)info["period"]! / 2));
        var data = await harness.GameDataAsync(token, "bonus/hourly");
        // No time passes between the two collections, so the second finds an empty pot and must be
        // refused.
        var again = await harness.GameAsync(token, "bonus/hourly");

        Assert.Equal(prize / 2, (long)data["bonus"]!["hourly"]!["prize"]!);
        // A new player starts with 1,000,000 coins, so the balance shows that the pot was credited
        // once.
        Assert.Equal(1_000_000L + (prize / 2), (long)data["user"]!["balance"]!);
        // The next pot is full one whole period after the collection: 1800 seconds waited plus
        // 3600 to come.
        Assert.Equal(ServerHarness.Now + 1800 + 3600, (long)data["bonus"]!["hourly"]!["info"]!["finishAt"]!);
        Assert.False((bool)again["success"]!);
    }

    [Fact]
    public async Task Daily_PaysTheWheelsOnceADay()
    {
        var token = await _harness.LoginAsync("guest", "daily");

        var data = await _harness.GameDataAsync(token, "bonus/daily/0");
        var again = await _harness.GameAsync(token, "bonus/daily/0");

        var daily = data["bonus"]!["daily"]!;
        // The total and the balance are both checked against the sum of the three wheels, so a
        // wheel that is shown but not paid would be noticed.
        var sum = (long)daily["red"]!["sum"]! + (long)daily["yellow"]!["sum"]! + (long)daily["blue"]!["sum"]!;
        Assert.Equal(sum, (long)daily["total"]!);
        Assert.Equal(1_000_000L + sum, (long)data["user"]!["balance"]!);
        // The wait restarts at a full day, 86,400 seconds, which is why the second call is
        // refused.
        Assert.Equal(24 * 3600, (int)data["user"]!["timer"]!["daily"]!);
        Assert.False((bool)again["success"]!);
    }

    [Fact]
    public async Task ConfigSet_IsStoredPerPlayerAndReturnedByAuth()
    {
        var tokenA = await _harness.LoginAsync("guest", "config-a");
        var tokenB = await _harness.LoginAsync("guest", "config-b");
        // "Other" is a key the server doesn't keep; it is here to show that storing the config
        // drops it.
        const string config = """{"GdprPolicyAccepted":true,"SentOutSorsRequest":false,"CompletedTutorialList":["Shop"],"Other":1}""";

        await _harness.GameDataAsync(tokenA, "config/set", ("data", config));
        // Valid JSON that is an array and not an object is refused. The asserts on player A's
        // config below also show that the refusal left the stored one alone.
        var refused = await _harness.GameAsync(tokenA, "config/set", ("data", "[1]"));

        // Auth returns the config as URI-escaped JSON text inside a string, so it is unescaped
        // first and parsed second.
        JsonNode Config(JsonObject auth) => JsonNode.Parse(Uri.UnescapeDataString((string)auth["data"]!["config"]!))!;
        var a = Config(await _harness.AuthAsync(tokenA));
        var b = Config(await _harness.AuthAsync(tokenB));
        Assert.False((bool)refused["success"]!);
        Assert.True((bool)a["GdprPolicyAccepted"]!);
        Assert.Equal("Shop", (string)a["CompletedTutorialList"]![0]!);
        Assert.Null(a["Other"]);
        // Player B never sent a config, yet the key is present and false: auth fills in defaults,
        // and A's settings don't reach B.
        Assert.False((bool)b["GdprPolicyAccepted"]!);
    }

    [Theory]
    [InlineData("reconnect", true)]
    [InlineData("", true)]
    [InlineData("purchase_failed", true)]
    [InlineData("delete_everything", false)]
    public async Task SocialLog_AcceptsTheKnownActions(string action, bool accepted)
    {
        var token = await _harness.LoginAsync("guest", "logs");

        // The data text is the same in each case, so only the action decides. An empty action
        // counts as known.
        var answer = await _harness.GameAsync(token, "social/log", ("action", action), ("data", "Time: 1 + FileName: Connection + Log: + x/ny"));

        Assert.Equal(accepted, (bool)answer["success"]!);
    }
}
