/*
 * Reports unopenable local data before the game starts, then drives the login popup's retry button
 * twice. The reported delegate plays the application's part: it returns the path while the data is
 * still broken and null once it opens, and it counts its calls. LocalDataStatus holds its report
 * statically, so Cleanup has to reset it or the next game start would find it.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Login;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>Local data the application could not open: the login says so, sends nothing, and its retry logs in once it opens.</summary>
public sealed class LocalDataEndToEndTests : GameStartupTestBase
{
    public LocalDataEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "local-data-e2e-device")
    {
    }

    [Fact]
    public void TheLoginShowsTheLocalDataPopup_ARetryWhileStillBrokenKeepsIt_AndOneAfterTheFixLogsIn()
    {
        // As the application reports it: the path, and a retry that works once the player has fixed it.
        var fixedByThePlayer = false;
        var retries = 0;
        LocalDataStatus.Report("/data/server", () =>
        {
            retries++;
            return fixedByThePlayer ? null : "/data/server";
        });

        // Started directly rather than through StartIntoTheLobby, because this start has to stop
        // at the login page.
        GameStartup.Start(Host.Runtime);
        RunUntil(() => Host.Find("LocalDataRetryButton") is { ActiveInHierarchy: true }, 30);
        Host.StepSeconds(1);
        Assert.Equal(SceneName.LoginPage, Host.ActiveSceneName);
        Assert.Equal(
            "The game's local data could not be opened. The log names the path; fix it and try again.",
            Host.ReadLabel("LocalDataMessage"));
        Assert.Contains(Logs.Lines, line => line.Contains("[Login] The local data could not be opened: /data/server", StringComparison.Ordinal));
        Assert.Null(Host.Find(nameof(LoginFailedPopup)));

        Assert.True(Host.Click("LocalDataRetryButton"));
        Host.StepSeconds(1);
        // One click makes one call of the delegate, which returned the path again, so the popup
        // has to stay.
        Assert.Equal(1, retries);
        Assert.NotNull(Host.Find(nameof(LocalDataPopup)));

        fixedByThePlayer = true;
        Assert.True(Host.Click("LocalDataRetryButton"));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Assert.Equal(2, retries);
        Assert.Null(LocalDataStatus.UnopenablePath);
    }

    protected override void Cleanup()
    {
        LocalDataStatus.Reset();
        base.Cleanup();
    }
}
