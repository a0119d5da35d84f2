namespace SlotClient.LocalServer.Tests.Social;

public sealed class RewardedVideoGrantTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task AnIssuedVideo_PaysOnce_TheServersAmount()
    {
        var token = await LevelThirtyAsync();
        var before = await _harness.BalanceAsync(token);
        var video = (string)(await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!["id"]!;

        var granted = await _harness.GameDataAsync(token, "shop/ads/shop", ("videoId", video));
        var again = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));

        Assert.Equal(2500d, (double)granted["notification"]!["wellDone"]!);
        Assert.Equal(before + 2500, await _harness.BalanceAsync(token));
        Assert.False((bool)again["success"]!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0123456789abcdef0123456789abcdef")]
    public async Task AVideoTheServerNeverIssued_PaysNothing(string videoId)
    {
        var token = await LevelThirtyAsync();

        var answer = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", videoId));

        Assert.False((bool)answer["success"]!);
    }

    [Fact]
    public async Task ANewPlayer_IsOfferedNoVideo()
    {
        var token = await _harness.LoginAsync("guest", "video-new");

        var user = (await _harness.GameDataAsync(token, "user/status"))["user"]!;
        var start = await _harness.GameAsync(token, "shop/ads/shop/start");

        Assert.False((bool)user["ads"]!["enabled"]!);
        Assert.False((bool)start["success"]!);
    }

    [Fact]
    public async Task PastTheDaysCap_VideosAreSwitchedOff()
    {
        var token = await LevelThirtyAsync();
        for (var i = 0; i < 5; i++)
        {
            var video = (string)(await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!["id"]!;
            await _harness.GameDataAsync(token, "shop/ads/shop", ("videoId", video));
        }

        var user = (await _harness.GameDataAsync(token, "user/status"))["user"]!;
        var start = await _harness.GameAsync(token, "shop/ads/shop/start");

        Assert.False((bool)user["ads"]!["enabled"]!);
        Assert.False((bool)start["success"]!);
    }

    // A friend of the stand-in network who plays at level 30, past the level videos start at.
    private async Task<string> LevelThirtyAsync()
    {
        await _harness.NetworkAsync("command", ("account", "1000000000002"));
        return await _harness.LoginAsync("fb", "hash");
    }
}
