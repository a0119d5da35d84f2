using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// A game started from a push, as the App's "--push" starts it: once the log-in has answered, the push is reported
/// received and opened, and the opened push reaches the local server's statistics path with its click time.
/// </summary>
public sealed class LaunchPushEndToEndTests : GameStartupTestBase
{
    public LaunchPushEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "launch-push-device", Engine.Hosting.GameHost.CreateTempDataDirectory())
    {
    }

    [Fact]
    public void ThePushIsReportedReceivedAndOpened_AndItsDataReachesTheStatisticsPath()
    {
        StartIntoTheLobby([new("a", "1"), new("campaign", "spring")]);
        RunUntil(() => Server.OpenedPushes.All.Count > 0, 10);

        var report = Server.OpenedPushes.All[0];
        Assert.Equal("1", report["a"]);
        Assert.Equal("spring", report["campaign"]);
        Assert.True(long.TryParse(report["click"], out _), "the report carries the click time");
        var lines = File.ReadAllLines(AnalyticsLog.Path);
        var received = Assert.Single(lines, static line => line.StartsWith("devtodev custom push:recieved ", StringComparison.Ordinal));
        Assert.EndsWith("{\"param__a\":\"1\",\"param__campaign\":\"spring\"}", received, StringComparison.Ordinal);
        var opened = Assert.Single(lines, static line => line.StartsWith("devtodev custom push:open ", StringComparison.Ordinal));
        Assert.Contains("\"param__a\":\"1\"", opened, StringComparison.Ordinal);
        Assert.Contains("\"actionString\":\"open\",\"actionType\":\"App\"", opened, StringComparison.Ordinal);
        Assert.DoesNotContain("param__click", opened, StringComparison.Ordinal);

        // Delivered once: a later frame brings no second report.
        Host.StepSeconds(2);
        Assert.Single(Server.OpenedPushes.All);
    }

    [Fact]
    public void AGameStartedWithoutAPush_ReportsNone()
    {
        StartIntoTheLobby();
        Host.StepSeconds(2);

        Assert.Empty(Server.OpenedPushes.All);
        Assert.DoesNotContain(File.ReadAllLines(AnalyticsLog.Path), static line => line.Contains("push:", StringComparison.Ordinal));
    }
}
