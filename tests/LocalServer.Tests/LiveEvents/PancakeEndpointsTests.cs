/*
 * Plays the pancake theme's quests through spins, hourly collects and prize claims, reading the
 * counts back from the themeList in the answers. Schedule stores a theme with its missions and
 * prize as JSON, and Pack, Progress and Boosters pick the asserted values out of a response.
 * Refusals are matched by their exact message, since several different rules can turn down the
 * same request. The clock is kept in a field so a test can move the server's time forward.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.LiveEvents;

/// <summary>The quest theme: counts move only by the player's own spins and collects, the prize is paid once and only when every quest is done.</summary>
public sealed class PancakeEndpointsTests : IAsyncLifetime
{
    private const long Now = ServerHarness.Now;
    private const string Hourly = "event/hourly/pancake";
    private const string Claim = "event/applyReward/pancake";
    private ManualTimeProvider _clock = null!;
    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _clock = new ManualTimeProvider(Now);
        _harness = await ServerHarness.StartAsync(clock: _clock);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task SpinsAndTheHourlyCollectMoveTheQuests_AndTheBoosterPrizeIsPaidOnce()
    {
        var token = await _harness.LoginAsync("guest", "pancake-boosters");
        // With no theme scheduled both requests are refused, and with a different message from the
        // one for unfinished quests.
        await AssertRefused(token, Hourly, PancakeQuests.NoQuestMessage);
        await AssertRefused(token, Claim, PancakeQuests.NoQuestMessage);
        // The spin quest's options claim a progress of 2, yet the first status shows 0: counts
        // come from the player's play, not from the schedule.
        await Schedule("""{"missionList":[{"type":"spin","text":"Spin twice","count":2,"progress":2},{"type":"hourly","text":"Collect","count":1}],"prize":{"count":5,"multiplier":2}}""");

        Assert.Equal(new[] { 0, 0 }, Progress(await _harness.GameDataAsync(token, "user/status")));
        await AssertRefused(token, Claim, PancakeQuests.NotFinishedMessage);
        await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");
        Assert.Equal(new[] { 2, 0 }, Progress(await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0")));
        // A third spin goes past the quest's count of 2; the collect's answer below still shows 2,
        // so progress stops at the count.
        await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        var collected = await _harness.GameDataAsync(token, Hourly);
        Assert.Equal(new[] { 2, 1 }, Progress(collected));
        Assert.Equal(PancakeQuests.HourlyPeriodSeconds, (int)Pack(collected)["hourlyLeft"]!);
        await AssertRefused(token, Hourly, PancakeQuests.HourlyNotReadyMessage);
        // Another player still stands at zero, so progress belongs to the player and not to the
        // theme.
        var other = await _harness.LoginAsync("guest", "pancake-other");
        Assert.Equal(new[] { 0, 0 }, Progress(await _harness.GameDataAsync(other, "user/status")));

        // The stock is read just before the claim, so the checks below measure the prize alone: 5
        // more x2 boosters, and no more after the refused second claim.
        var before = Boosters(await _harness.GameDataAsync(token, "user/status"));
        var paid = await _harness.GameDataAsync(token, Claim);
        Assert.Equal(before + 5, Boosters(paid));
        Assert.True((bool)Pack(paid)["collected"]!);
        await AssertRefused(token, Claim, PancakeQuests.CollectedMessage);
        Assert.Equal(before + 5, Boosters(await _harness.GameDataAsync(token, "user/status")));
    }

    [Fact]
    public async Task TheHourlyQuestOpensAgainAfterItsHour()
    {
        var token = await _harness.LoginAsync("guest", "pancake-hourly");
        await Schedule("""{"missionList":[{"type":"hourly","text":"Collect","count":2}],"prize":{"count":1}}""");
        await _harness.GameDataAsync(token, Hourly);
        // One second short of the period is still refused; the next advance lands exactly on it
        // and is accepted, so the boundary itself counts as ready.
        _clock.Advance(TimeSpan.FromSeconds(PancakeQuests.HourlyPeriodSeconds - 1));
        await AssertRefused(token, Hourly, PancakeQuests.HourlyNotReadyMessage);
        _clock.Advance(TimeSpan.FromSeconds(1));

        // The second collect brings the count to 2 and starts a new wait, which the refusal after
        // it shows.
        Assert.Equal(new[] { 2 }, Progress(await _harness.GameDataAsync(token, Hourly)));
        await AssertRefused(token, Hourly, PancakeQuests.HourlyNotReadyMessage);
    }

    [Theory]
    [InlineData("", PancakeQuests.UnknownSlotMessage)]
    [InlineData("?param=nope", PancakeQuests.UnknownSlotMessage)]
    [InlineData("?param=big%20dogs", null)]
    [InlineData("?param=pharaoh", null)]
    public async Task ASlotPrizeNeedsOneOfTheOfferedSlots(string query, string? refusal)
    {
        var token = await _harness.LoginAsync("guest", "pancake-slot");
        await Schedule("""{"missionList":[{"type":"spin","text":"Spin","count":1}],"prize":{"available":["pharaoh","big dogs"]}}""");
        // One spin finishes the only quest, so the slot named in the query alone decides whether
        // the claim succeeds.
        await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        if (refusal is not null)
        {
            await AssertRefused(token, Claim + query, refusal);
            return;
        }

        Assert.True((bool)Pack(await _harness.GameDataAsync(token, Claim + query))["collected"]!);
        await AssertRefused(token, Claim + query, PancakeQuests.CollectedMessage);
    }

    [Fact]
    public async Task AQuestOfAnotherSlotIsNotMovedBySpinsElsewhere()
    {
        var token = await _harness.LoginAsync("guest", "pancake-subject");
        await Schedule("""{"missionList":[{"type":"spin","text":"Spin in dogs","subject":"dogs","count":3}],"prize":{"count":1}}""");

        var spun = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        // A spin that moves no quest leaves themeList out of its answer, so the count has to be
        // read from the status.
        Assert.Null(spun["themeList"]);
        Assert.Equal(new[] { 0 }, Progress(await _harness.GameDataAsync(token, "user/status")));
    }

    /// <summary>
    /// Single fails the test if the answer lists no pancake theme or more than one.
    /// </summary>
    private static JsonNode Pack(JsonObject data) => data["themeList"]!.AsArray().Single(t => (string)t!["type"]! == "pancake")!["options"]!;

    private static int[] Progress(JsonObject data) => [.. Pack(data)["missionList"]!.AsArray().Select(q => (int)q!["progress"]!)];

    /// <summary>
    /// Sums the x2 boosters only; an answer without a boosterList counts as none.
    /// </summary>
    private static int Boosters(JsonObject data) =>
        data["user"]!["boosterList"]?.AsArray().Where(b => (int)b!["multiplier"]! == 2).Sum(b => (int)b!["count"]!) ?? 0;

    private async Task AssertRefused(string token, string path, string message)
    {
        var answer = await _harness.GameAsync(token, path);
        Assert.False((bool)answer["success"]!, path);
        Assert.Equal(message, (string)answer["message"]!);
    }

    /// <summary>
    /// The window reaches a day ahead, so the theme is still running after the clock is advanced.
    /// </summary>
    private Task Schedule(string options) =>
        _harness.Server.Store.WriteAsync(store => EventThemeRows.Add(store, "pancake", PancakeQuests.ThemeType, ["lobby"], Now - 60, Now + 86_400, options));
}
