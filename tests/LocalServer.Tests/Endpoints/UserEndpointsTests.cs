/*
 * Exercises the log-in and auth answers over a running server: what a fresh player receives, which
 * tokens are refused, and how two players are kept apart. Each test first gets a token from
 * LoginAsync and then reads the JSON that AuthAsync returns for it. xUnit builds a new instance
 * for each test case, so InitializeAsync gives each one its own server and no players carry over
 * between them.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class UserEndpointsTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task Auth_ReturnsNewPlayersUserLevelAndConfig()
    {
        var token = await _harness.LoginAsync("guest", "device-hash-a");

        var answer = await _harness.AuthAsync(token,
            ("udid", "device-hash-a"), ("type", "guest"), ("data", ""), ("kochavaId", "k"), ("appsflyerDeviceId", ""));

        Assert.True((bool)answer["success"]!);
        Assert.Equal(string.Empty, (string)answer["message"]!);
        // The answer's time can be compared exactly because the harness's clock stands at a known
        // instant.
        Assert.Equal(ServerHarness.Now, (long)answer["time"]!);

        var user = answer["data"]!["user"]!;
        Assert.True((int)user["id"]! > 0);
        Assert.Equal(1_000_000L, (long)user["balance"]!);
        Assert.Equal(1, (int)user["level"]!);
        Assert.Equal(0L, (long)user["points"]!);
        Assert.Equal("Bronze", (string)user["premiumStatus"]!["current"]!["name"]!);

        var level = answer["data"]!["level"]!;
        Assert.Equal(1, (int)level["current"]!["id"]!);
        Assert.Equal(2, (int)level["next"]!["id"]!);
        // Level 2 must need more points than level 1, or a new player would have no distance to
        // cover.
        Assert.True((long)level["next"]!["points"]! > (long)level["current"]!["points"]!);
        Assert.NotEmpty(level["current"]!["bet"]!.AsArray());
        Assert.Equal(11, level["restrict"]!.AsObject().Count);

        // The config is a JSON document percent-encoded into a string field, so it takes one
        // unescape and a second parse to reach its values.
        var config = JsonNode.Parse(Uri.UnescapeDataString((string)answer["data"]!["config"]!))!;
        Assert.False((bool)config["GdprPolicyAccepted"]!);
        Assert.False((bool)config["SentOutSorsRequest"]!);
        Assert.Empty(config["CompletedTutorialList"]!.AsArray());
    }

    /// <summary>
    /// Covers a field left out, an empty one, one of the wrong shape, and two of 64 characters that
    /// no log-in here handed out.
    /// </summary>
    public static TheoryData<string?> RefusedTokens => new()
    {
        null,
        "",
        "not-a-token",
        new string('0', 64),
        new string('A', 64),
    };

    [Theory]
    [MemberData(nameof(RefusedTokens))]
    public async Task Auth_WithMissingOrUnknownToken_IsRefused(string? token)
    {
        // A player with this device hash exists, so the refusals below show that a matching udid
        // and type can't stand in for the token.
        await _harness.LoginAsync("guest", "device-hash-a");

        var answer = await _harness.AuthAsync(token, ("udid", "device-hash-a"), ("type", "guest"));

        Assert.False((bool)answer["success"]!);
        Assert.False(string.IsNullOrEmpty((string)answer["message"]!));
        // A refusal still carries a data object, only an empty one.
        Assert.Empty(answer["data"]!.AsObject());
    }

    [Fact]
    public async Task TwoPlayers_EachSeeOnlyTheirOwnData_WhateverTheOtherFieldsSay()
    {
        // The same hash under two log-in types must make two players, which the differing ids
        // below prove.
        var tokenA = await _harness.LoginAsync("guest", "shared-hash");
        var tokenB = await _harness.LoginAsync("fb", "shared-hash");

        var userB = (await _harness.AuthAsync(tokenB))["data"]!["user"]!;
        // A's token with B's identity fields still answers for A.
        var userA = (await _harness.AuthAsync(tokenA, ("udid", "shared-hash"), ("type", "fb")))["data"]!["user"]!;

        Assert.NotEqual((int)userA["id"]!, (int)userB["id"]!);
        Assert.Equal(1, (int)userA["loginNumber"]!);
        Assert.Equal(1, (int)userB["loginNumber"]!);

        // B logging in again revokes only B's earlier token.
        await _harness.LoginAsync("fb", "shared-hash");
        Assert.True((bool)(await _harness.AuthAsync(tokenA))["success"]!);
        Assert.False((bool)(await _harness.AuthAsync(tokenB))["success"]!);
    }

    [Fact]
    public async Task Auth_WithOversizedForm_IsRefusedAsMalformed()
    {
        var token = await _harness.LoginAsync("guest", "device-hash-a");

        // The server may answer and close before the whole body is sent; the client then sees the connection cut
        // instead of the answer. Either way the form is refused, and the server goes on serving the player.
        try
        {
            // 2 << 20 is 2,097,152 characters in a single field.
            var answer = await _harness.AuthAsync(token, ("data", new string('x', 2 << 20)));
            Assert.False((bool)answer["success"]!);
            Assert.Equal("Malformed form", (string)answer["message"]!);
        }
        catch (HttpRequestException)
        {
        }

        Assert.True((bool)(await _harness.AuthAsync(token))["success"]!);
    }
}
