/*
 * Checks that a running status boost lifts the shown status and that the earned one returns once
 * the boost ends. Each case starts its own server on a hand-moved clock, writes points and a boost
 * event straight into the store, then reads the status through the game API before and after
 * moving the clock.
 */
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.LiveEvents;

/// <summary>A running status boost raises every player's VIP status one step, never past the top; its end gives the earned status back.</summary>
public sealed class StatusBoostRulesTests : IAsyncLifetime
{
    private const long Now = ServerHarness.Now;
    private readonly ManualTimeProvider _clock = new(Now);
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: _clock);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Theory]
    [InlineData(0, "Bronze", "Silver")]
    [InlineData(100, "Silver", "Gold")]
    [InlineData(10_000, "Diamond", "Diamond")]
    public async Task TheStatusIsOneStepUpWhileTheBoostRuns(long points, string earned, string boosted)
    {
        var token = await _harness.LoginAsync("guest", "boost-" + points);
        await _harness.Server.Store.WriteAsync(store =>
        {
            // The server is new for each case, so the highest id is that of the player who just
            // logged in.
            var id = (long)store.Scalar("SELECT MAX(id) FROM players;")!;
            PurchaseRows.AddStatusPoints(store, id, points);
            return EventThemeRows.Add(store, "status_boost", "status_boost", [], Now - 60, Now + 600, "{}");
        });

        Assert.Equal(boosted, await StatusName(token));
        // The boost ends at Now + 600, so moving 700 seconds lands 100 seconds after its end
        // without any real waiting.
        _clock.Advance(TimeSpan.FromSeconds(700));
        Assert.Equal(earned, await StatusName(token));
    }

    private async Task<string> StatusName(string token) =>
        (string)(await _harness.GameDataAsync(token, "user/status"))["user"]!["premiumStatus"]!["current"]!["name"]!;
}
