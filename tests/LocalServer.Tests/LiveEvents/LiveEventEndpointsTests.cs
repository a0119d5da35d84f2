/*
 * Drives the switch, spin and slot list requests while themes are added to the store, comparing
 * the answers before and after a theme is running. Schedule writes a theme with a window around
 * Now, and the requests then go through the harness as a given player. The clock is set to Now and
 * not advanced, so expiry times can be asserted to the second. Each test has its own server, so
 * themes from one don't reach another.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.LiveEvents;

/// <summary>The live-ops switches and the rights of running events, each checked by the server against its own schedule.</summary>
public sealed class LiveEventEndpointsTests : IAsyncLifetime
{
    private const long Now = ServerHarness.Now;
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: new ManualTimeProvider(Now));

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Theory]
    [InlineData("event/boostXp", "xp_boost", "xp_boost")]
    [InlineData("event/unlimBooster", "unlim_booster", "unlim_booster")]
    [InlineData("event/unlimBooster", "unlim_booster_haldemor", "unlim_booster")]
    public async Task ASwitchNeedsARunningThemeAndWorksOncePerPlayer(string path, string name, string type)
    {
        var token = await _harness.LoginAsync("guest", "switch-" + name);
        await AssertRefused(token, path);
        // This theme starts 60 seconds from now, so being scheduled isn't enough: the switch is
        // still refused.
        await Schedule(name, type, Now + 7_200, """{"multiplier":2,"minBet":500,"duration":30}""", startsAt: Now + 60);
        await AssertRefused(token, path);
        await Schedule(name, type, Now + 7_200, """{"multiplier":2,"minBet":500,"duration":30}""");

        var data = await _harness.GameDataAsync(token, path);

        // Two themes now share this name, the future one and the running one; Single also proves
        // that only one of them was switched on.
        var theme = data["themeList"]!.AsArray().Single(t => (string)t!["name"]! == name && (long)t["options"]!["expireAt"]! > 0)!;
        // The duration counts minutes: 30 × 60 = 1,800 seconds from the switch, well before the
        // theme's own end at 7,200.
        Assert.Equal(Now + 1_800, (long)theme["options"]!["expireAt"]!);
        await AssertRefused(token, path);
        var status = await _harness.GameDataAsync(token, "user/status");
        Assert.Contains(status["themeList"]!.AsArray(), t => (long)t!["options"]!["expireAt"]! == Now + 1_800);
        // A second player sees the theme with expireAt 0, so the switch is kept per player and not
        // on the theme.
        var other = await _harness.LoginAsync("guest", "other-" + name);
        var untouched = await _harness.GameDataAsync(other, "user/status");
        Assert.All(untouched["themeList"]!.AsArray(), t => Assert.Equal(0L, (long)t!["options"]!["expireAt"]!));
    }

    [Fact]
    public async Task AThemeWithoutADurationCannotBeSwitchedOn()
    {
        var token = await _harness.LoginAsync("guest", "no-duration");
        await Schedule("xp_boost", "xp_boost", Now + 7_200, """{"multiplier":2}""");
        await AssertRefused(token, "event/boostXp");
    }

    [Fact]
    public async Task ASwitchedOnUnlimitedBoosterSpinsWithoutStockAndSpendsNone()
    {
        var token = await _harness.LoginAsync("guest", "unlimited");
        await Schedule("unlim_booster", "unlim_booster", Now + 7_200, """{"multiplier":2,"duration":30}""");
        // A new player holds no x2 boosters, so this spin is refused until the event is switched
        // on.
        var refused = await _harness.GameAsync(token, "slot/pharaoh/spin/100/x2");
        Assert.False((bool)refused["success"]!);
        await _harness.GameDataAsync(token, "event/unlimBooster");

        var spun = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/x2");

        Assert.NotNull(spun["slot"]);
        // Nothing may be left in stock under x2, neither a granted booster nor a negative count
        // from a spend.
        Assert.DoesNotContain(spun["user"]!["boosterList"]!.AsArray(), b => (int)b!["multiplier"]! == 2 && (int)b["count"]! != 0);
        // The theme's multiplier is 2, so x3 still needs stock of its own.
        var x3 = await _harness.GameAsync(token, "slot/pharaoh/spin/100/x3");
        Assert.False((bool)x3["success"]!);
    }

    [Fact]
    public async Task AHighRollerBetIsTakenOnlyWhileItsThemeRuns()
    {
        var token = await _harness.LoginAsync("guest", "high-roller");
        var before = await _harness.GameAsync(token, "slot/pharaoh/spin/250/0");
        Assert.False((bool)before["success"]!);
        await Schedule("highroller", "highroller", Now + 7_200, """{"betList":[250,300]}""");

        var spun = await _harness.GameDataAsync(token, "slot/pharaoh/spin/250/0");

        Assert.NotNull(spun["slot"]);
        // 260 lies between the listed 250 and 300, which shows that the list holds exact bets and
        // not a range.
        var notListed = await _harness.GameAsync(token, "slot/pharaoh/spin/260/0");
        Assert.False((bool)notListed["success"]!);
    }

    [Fact]
    public async Task AnAllSlotsThemeOpensTheLockedSlotsUntilItsEnd()
    {
        var token = await _harness.LoginAsync("guest", "all-slots");
        var locked = await _harness.GameAsync(token, "slot/dogs/spin/100/0");
        Assert.False((bool)locked["success"]!);
        // An all_slots theme with the premium option leaves the slot locked for this new guest, so
        // the type alone doesn't open it.
        await Schedule("vip_open", "all_slots", Now + 600, """{"premium":true}""");
        Assert.False((bool)(await _harness.GameAsync(token, "slot/dogs/spin/100/0"))["success"]!);
        await Schedule("all_slots", "all_slots", Now + 3_600, "{}");

        var list = (await _harness.GameDataAsync(token, "slot/list"))["slotList"]!.AsArray();

        var dogs = list.Single(slot => (string)slot!["slotName"]! == "dogs")!;
        Assert.True((bool)dogs["isAvailable"]!);
        // The expiry is the end of the theme that opened the slot, 3,600 seconds ahead, not the
        // premium theme's 600.
        Assert.Equal(Now + 3_600, (long)dogs["state"]!["expire"]!);
        var pharaoh = list.Single(slot => (string)slot!["slotName"]! == "pharaoh")!;
        // A slot that was open without the theme must not show an expiry, given either as no state
        // or as 0.
        Assert.True(pharaoh["state"] is null || (long)pharaoh["state"]!["expire"]! == 0);
        Assert.NotNull((await _harness.GameDataAsync(token, "slot/dogs/spin/100/0"))["slot"]);
    }

    private async Task AssertRefused(string token, string path)
    {
        var answer = await _harness.GameAsync(token, path);
        Assert.False((bool)answer["success"]!);
        Assert.Equal(LiveEventEndpoints.NothingToActivateMessage, (string)answer["message"]!);
    }

    /// <summary>
    /// By default the theme began 60 seconds ago, so it's already running; a caller passes startsAt
    /// to place it in the future.
    /// </summary>
    private Task Schedule(string name, string type, long expireAt, string options, long startsAt = Now - 60) =>
        _harness.Server.Store.WriteAsync(store => EventThemeRows.Add(store, name, type, [], startsAt, expireAt, options));
}
