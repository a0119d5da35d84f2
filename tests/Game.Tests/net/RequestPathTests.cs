/*
 * Checks the paths and parameters that requests build from their arguments, without sending
 * anything. Most cases are rows in Paths; the ones that depend on the static MiniGameSession hooks
 * have a test of their own, which must put the hooks back afterwards.
 */
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Net.Requests.Events;
using SlotClient.Game.Net.Requests.Minigames;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Net;

/// <summary>The paths the requests post to, built from their arguments.</summary>
public sealed class RequestPathTests : FrameTestBase
{
    /// <summary>
    /// The rows are delegates, so each request is built inside the test, after the base class has
    /// set up the runtime. In a spin path the last segment is x and the number when it is above
    /// zero, otherwise 0: 3 gives x3 and -2 gives 0. An empty last argument of the track request
    /// adds no segment, and the coin pusher's play argument brings its own slash.
    /// </summary>
    public static TheoryData<Func<string>, string> Paths => new()
    {
        { () => new SpinRequest("aztecs", 2500, 0).Path, "slot/aztecs/spin/2500/0" },
        { () => new SpinRequest("aztecs", 2500, 3).Path, "slot/aztecs/spin/2500/x3" },
        { () => new SpinRequest("aztecs", 10, -2).Path, "slot/aztecs/spin/10/0" },
        { () => new SpinRequest("aztecs", 10, 1).Path, "slot/aztecs/spin/10/x1" },
        { () => new SlotGetStateRequest("ninja").Path, "slot/ninja/state" },
        { () => new DailyRequest(1).Path, "bonus/daily/1" },
        { () => new DailyRequest(0).Path, "bonus/daily/0" },
        { () => new SlotOutputRequest("oz", "2").Path, "slot/oz/input/2" },
        { () => new SocialTrackRequest(TrackType.Invite, "11,12").Path, "social/track/invite/11,12" },
        { () => new SocialTrackRequest(TrackType.RateUs, string.Empty).Path, "social/track/rate_us" },
        { () => new SocialTrackRequest((TrackType)9).Path, "social/track/like_fan_page" },
        { () => new PachinkoPlayRequest().Path, "pachinko/play/0" },
        { () => new ScratchInfoRequest(3).Path, "scratch/info/0/3" },
        { () => new CoinDoserInfoRequest().Path, "coindoser/info/0" },
        { () => new CoinDoserPlayRequest("/120").Path, "coindoser/play/0/120" },
        { () => new AdsRewardRequest("video").Path, "shop/ads/video" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void ARequestPostsToItsPath(Func<string> path, string expected) => Assert.Equal(expected, path());

    [Fact]
    public void APaidGameWritesOneAndTheCoinPusherItsMachine()
    {
        // Both hooks are static and shared with the other tests, where the rows in Paths expect an
        // unpaid game and machine 0. The finally block restores those values even when an
        // assertion fails.
        MiniGameSession.IsPaidGame = static () => true;
        MiniGameSession.CoinDoserMachineSegment = static () => "/4";
        try
        {
            Assert.Equal("scratch/info/1/3", new ScratchInfoRequest(3).Path);
            Assert.Equal("coindoser/info/1/4", new CoinDoserInfoRequest().Path);
        }
        finally
        {
            MiniGameSession.IsPaidGame = static () => false;
            MiniGameSession.CoinDoserMachineSegment = static () => "/0";
        }
    }

    /// <summary>
    /// Null and an empty string are treated alike: no question mark is written without a slot.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("aztecs", "?param=aztecs")]
    public void ThePancakeRewardAddsItsSlotOnlyWhenGiven(string? slot, string expected) =>
        Assert.Equal(expected, new ApplyRewardRequest(slot).GetRewardParam());

    [Theory]
    [InlineData(-3, 30, -3)]
    [InlineData(5, 30, 5)]
    [InlineData(0, 0, 0)]
    public void TheTimezoneDropsTheMinutes(int hours, int minutes, int expected)
    {
        // The minutes take the sign of the hours, so -3 and 30 mean -3:30. Dropping the minutes
        // gives -3, where rounding down would give -4.
        var offset = new TimeSpan(hours, hours < 0 ? -minutes : minutes, 0);
        // A zone made this way has no daylight saving rules, so the chosen instant does not affect
        // the offset.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", offset, "test", "test");
        Assert.Equal(expected, ReceptionRequest.TimezoneHours(zone, DateTimeOffset.UnixEpoch));
    }
}
