/*
 * Exercises the server's life from start to stop over real HTTP: the addresses it publishes, its
 * answer to paths it does not know, what survives a restart on the same directory, and its refusal
 * to start without a store. Each test starts the server it needs and shares nothing with the
 * others, so they can run in any order.
 */
namespace SlotClient.LocalServer.Tests;

public sealed class LocalGameServerTests
{
    [Fact]
    public async Task Addresses_AreLoopbackOnTheBoundPort()
    {
        await using var harness = await ServerHarness.StartAsync();
        var server = harness.Server;

        Assert.Equal("127.0.0.1", server.BaseAddress.Host);
        // A bound port is never 0, so this shows that the address carries the port really in use.
        Assert.NotEqual(0, server.BaseAddress.Port);
        Assert.Equal(new Uri(server.BaseAddress, "reception/"), server.ReceptionAddress);
        Assert.Equal(new Uri(server.BaseAddress, "game/"), server.GameAddress);
    }

    [Theory]
    [InlineData("GET", "", "")]
    [InlineData("POST", "game/no/such/request", "game/no/such/request")]
    [InlineData("GET", "game/user/auth", "game/user/auth")]
    [InlineData("PUT", "reception/auth/1.0.0/guest/hash", "reception/auth/1.0.0/guest/hash")]
    [InlineData("DELETE", "images/page/post.php", "images/page/post.php")]
    public async Task UnknownRequest_AnswersSuccessFalseNamingThePath(string method, string path, string named)
    {
        // The rows cover the bare root, both the game and reception prefixes, and four HTTP
        // methods. The path is named without a leading slash, so the root row expects nothing
        // after the colon and space.
        await using var harness = await ServerHarness.StartAsync();
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(harness.Server.BaseAddress, path));

        using var response = await harness.Http.SendAsync(request);
        var answer = await ServerHarness.ReadEnvelopeAsync(response);

        Assert.False((bool)answer["success"]!);
        Assert.Equal("Unknown request: " + named, (string)answer["message"]!);
    }

    [Fact]
    public async Task FileStore_KeepsPlayersAndSessionsAcrossRestarts()
    {
        var directory = Directory.CreateTempSubdirectory("local-server-tests-").FullName;
        try
        {
            string token;
            long balance;
            int id;
            // The block disposes the first server before the second one opens the same directory,
            // so what the second knows about the player can only come from the disk.
            await using (var first = await ServerHarness.StartAsync(directory))
            {
                token = await first.LoginAsync("guest", "device-hash-a");
                var user = (await first.AuthAsync(token))["data"]!["user"]!;
                id = (int)user["id"]!;
                balance = (long)user["balance"]!;
            }

            Assert.True(File.Exists(Path.Combine(directory, "server.db")));

            await using var second = await ServerHarness.StartAsync(directory);
            // The old token is used without a new login, so this fails if either the session or
            // the player row was lost.
            var again = (await second.AuthAsync(token))["data"]!["user"]!;
            Assert.Equal(id, (int)again["id"]!);
            Assert.Equal(balance, (long)again["balance"]!);
        }
        finally
        {
            // The second server is disposed when the try block is left, before this runs, so the
            // directory is deleted only after both servers have ended.
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public async Task StartAsync_WithoutAnyStore_Throws()
    {
        await Assert.ThrowsAsync<ArgumentException>(() => LocalGameServer.StartAsync(new LocalServerOptions()));
    }

    [Fact]
    public async Task StopAsync_TwiceIsHarmless_AndTheAddressStopsAnswering()
    {
        // There is no await using here, because the test itself disposes the harness after
        // StopAsync to stop an already stopped server.
        var harness = await ServerHarness.StartAsync();
        await harness.Server.StopAsync();
        await harness.DisposeAsync();

        using var http = new HttpClient();
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(harness.Server.BaseAddress));
    }
}
