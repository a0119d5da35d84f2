/*
 * Checks the reception's login answer: what it carries, which player a device hash leads to and
 * which logins are refused. xUnit builds a new instance for each test case and awaits
 * InitializeAsync before it and DisposeAsync after it, so the cases share no harness. A test takes
 * a token from the reception and passes it to AuthAsync, whose user block shows which player the
 * token stands for.
 */
namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class ReceptionEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task FirstLogin_CreatesPlayer_AndNamesGameServerTokenAndLoopbackResources()
    {
        var answer = await _harness.ReceptionAsync("guest", "device-hash-a");

        Assert.True((bool)answer["success"]!);
        Assert.Equal(ServerHarness.Now, (long)answer["time"]!);
        var data = answer["data"]!;
        Assert.Equal(_harness.Server.GameAddress.AbsoluteUri, (string)data["url"]!);
        Assert.Equal(0, (int)data["update"]!);
        Assert.Matches("^[0-9a-f]{64}$", (string)data["token"]!);
        Assert.Equal(string.Empty, (string)data["data"]!);

        var resources = data["resourceList"]!.AsObject();
        // Each of these links has to name this server's own host and port; one that led anywhere
        // else would fail here.
        foreach (var key in new[] { "shr", "images", "iTuneStore", "playMarketStore", "devBundles", "prodBundles", "stt" })
        {
            var link = new Uri((string)resources[key]!);
            Assert.Equal("127.0.0.1", link.Host);
            Assert.Equal(_harness.Server.BaseAddress.Port, link.Port);
        }

        Assert.EndsWith("/share/", (string)resources["shr"]!);
        Assert.EndsWith("/bundles/", (string)resources["prodBundles"]!);
        Assert.Equal("support@localhost", (string)resources["supportEmail"]!);

        var user = await _harness.AuthAsync((string)data["token"]!);
        Assert.True((bool)user["data"]!["user"]!["isFirstLogin"]!);
    }

    [Fact]
    public async Task SameDevice_LogsIntoSamePlayer_WithFreshToken_AndRevokesTheOldOne()
    {
        var first = await _harness.LoginAsync("guest", "device-hash-a");
        var firstUser = (await _harness.AuthAsync(first))["data"]!["user"]!;

        // The kind is sent in upper case this time, so reaching the same player also shows that
        // the login kind is matched without regard to case.
        var second = await _harness.LoginAsync("GUEST", "device-hash-a");
        Assert.NotEqual(first, second);

        var secondUser = (await _harness.AuthAsync(second))["data"]!["user"]!;
        Assert.Equal((int)firstUser["id"]!, (int)secondUser["id"]!);
        Assert.Equal(2, (int)secondUser["loginNumber"]!);
        Assert.False((bool)secondUser["isFirstLogin"]!);

        // This has to follow the second login, because that login is what ends the first token.
        var stale = await _harness.AuthAsync(first);
        Assert.False((bool)stale["success"]!);
    }

    /// <summary>
    /// The hashes are a percent-encoded space and line feed: present in the path, but blank once
    /// decoded.
    /// </summary>
    [Theory]
    [InlineData("google", "device-hash-a", "Unknown login kind")]
    [InlineData("guest", "%20", "Invalid device hash")]
    [InlineData("guest", "%0A", "Invalid device hash")]
    public async Task InvalidLogin_IsRefused(string loginKind, string deviceHash, string message)
    {
        var answer = await _harness.ReceptionAsync(loginKind, deviceHash);

        Assert.False((bool)answer["success"]!);
        Assert.Equal(message, (string)answer["message"]!);
        Assert.Empty(answer["data"]!.AsObject());
    }

    [Fact]
    public async Task TooLongDeviceHash_IsRefused()
    {
        var answer = await _harness.ReceptionAsync("guest", new string('a', 257));

        Assert.False((bool)answer["success"]!);
    }

    [Fact]
    public async Task ConnectField_DoesNotMoveTheLoginToAnotherPlayer()
    {
        var victim = await _harness.LoginAsync("guest", "victim-hash");
        var victimId = (int)(await _harness.AuthAsync(victim))["data"]!["user"]!["id"]!;

        // The form is posted by hand because it must carry a connect field holding the other
        // player's id. The new device hash alone should decide the player, so the ids must differ.
        var answer = await _harness.PostAsync(
            new Uri(_harness.Server.ReceptionAddress, $"auth/{ServerHarness.AppVersion}/guest/intruder-hash"),
            ("timezone", "0"), ("kochavaId", "k"), ("connect", victimId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var intruder = (string)answer["data"]!["token"]!;

        var user = (await _harness.AuthAsync(intruder))["data"]!["user"]!;
        Assert.NotEqual(victimId, (int)user["id"]!);
        // A login that had moved to the first player would have revoked his token, so a token that
        // still works shows he was left alone.
        Assert.True((await _harness.AuthAsync(victim))["success"]!.GetValue<bool>());
    }
}
