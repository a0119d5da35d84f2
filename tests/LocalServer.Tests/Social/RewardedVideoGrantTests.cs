/*
 * Drives the rewarded video through its two requests: shop/ads/shop/start issues a video id with a
 * length, and shop/ads/shop claims the reward for that id. The server runs on a manual clock that
 * the tests move forward, so a claim can be placed before or after the video's 3 seconds. xUnit
 * builds a new instance for each test, so clock, server and players are not shared between tests.
 * Setup claims go through GameDataAsync, which gives the data, and refusals through GameAsync,
 * which gives the whole envelope with its success flag.
 */
namespace SlotClient.LocalServer.Tests.Social;

public sealed class RewardedVideoGrantTests : IAsyncLifetime
{
    private readonly ManualTimeProvider _clock = new(ServerHarness.Now);
    private ServerHarness _harness = null!;

    /// <summary>
    /// The server has to be given _clock itself, or Advance would not move the time by which it
    /// judges a claim.
    /// </summary>
    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: _clock, networkTestControls: true);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task AnIssuedVideo_PaysOnce_TheServersAmount()
    {
        var token = await LevelThirtyAsync();
        var before = await _harness.BalanceAsync(token);
        var video = (string)(await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!["id"]!;
        // The video is 3 seconds long, so without this step the claim would be refused as too
        // early.
        _clock.Advance(TimeSpan.FromSeconds(3));

        var granted = await _harness.GameDataAsync(token, "shop/ads/shop", ("videoId", video));
        // The same id is claimed again with no time passing, so the refusal can only come from its
        // having been paid.
        var again = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));

        Assert.Equal(2500d, (double)granted["notification"]!["wellDone"]!);
        // Two claims leave one payment of 2500 in the balance.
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
        // The status flag and the start request are both checked, so a client that ignores the
        // flag still gets no video.
        var start = await _harness.GameAsync(token, "shop/ads/shop/start");

        Assert.False((bool)user["ads"]!["enabled"]!);
        Assert.False((bool)start["success"]!);
    }

    [Fact]
    public async Task PastTheDaysCap_VideosAreSwitchedOff()
    {
        var token = await LevelThirtyAsync();
        // Five paid videos use up the day's cap; each needs its own 3 seconds, and the 15 seconds
        // in all stay within the capped period.
        for (var i = 0; i < 5; i++)
        {
            var video = (string)(await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!["id"]!;
            _clock.Advance(TimeSpan.FromSeconds(3));
            await _harness.GameDataAsync(token, "shop/ads/shop", ("videoId", video));
        }

        var user = (await _harness.GameDataAsync(token, "user/status"))["user"]!;
        var start = await _harness.GameAsync(token, "shop/ads/shop/start");

        Assert.False((bool)user["ads"]!["enabled"]!);
        Assert.False((bool)start["success"]!);
    }

    [Fact]
    public async Task AVideoClaimedBeforeItsLengthHasPassed_PaysNothing_AndPaysOnceItHas()
    {
        var token = await LevelThirtyAsync();
        var before = await _harness.BalanceAsync(token);
        var start = (await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!;
        var video = (string)start["id"]!;
        Assert.Equal(3, (int)start["length"]!);

        var atOnce = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));
        _clock.Advance(TimeSpan.FromSeconds(2));
        var early = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));
        // The balance is read between the claims, because at the end it could not show whether an
        // early claim had paid.
        Assert.Equal(before, await _harness.BalanceAsync(token));
        // 2 + 1 seconds make exactly 3, so the length itself is already enough. The two refused
        // claims must not have used up the id.
        _clock.Advance(TimeSpan.FromSeconds(1));
        var watched = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));
        var again = await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));

        Assert.False((bool)atOnce["success"]!);
        Assert.Equal("The video has not played to its end", (string)atOnce["message"]!);
        Assert.False((bool)early["success"]!);
        Assert.True((bool)watched["success"]!);
        Assert.False((bool)again["success"]!);
        Assert.Equal(before + 2500, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task ManyVideosStartedAtOnce_PayNoMoreThanTheDaysCap()
    {
        var token = await LevelThirtyAsync();
        var before = await _harness.BalanceAsync(token);
        var videos = new List<string>();
        // All eight starts succeed because nothing has been claimed yet, so the cap has to hold at
        // the claim as well as at the start.
        for (var i = 0; i < 8; i++)
        {
            videos.Add((string)(await _harness.GameDataAsync(token, "shop/ads/shop/start"))["video"]!["id"]!);
        }

        _clock.Advance(TimeSpan.FromSeconds(3));
        foreach (var video in videos)
        {
            // The answers are not examined, since claims past the cap are expected among them; the
            // balance alone decides.
            await _harness.GameAsync(token, "shop/ads/shop", ("videoId", video));
        }

        // Five of the eight videos pay, 12,500 coins and not 20,000.
        Assert.Equal(before + (5 * 2500), await _harness.BalanceAsync(token));
    }

    // A friend of the stand-in network who plays at level 30, past the level videos start at.
    private async Task<string> LevelThirtyAsync()
    {
        return await _harness.LoginAsync("fb", "hash", await _harness.CredentialsAsync("1000000000002"));
    }
}
