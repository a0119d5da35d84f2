/*
 * Starts a new player with tutorials switched on and checks that the first one is reported when it
 * is showing. The welcome has to be collected first, after which the test waits for the tutorial
 * itself and then reads the log once.
 */
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Gui.Tutorial.Tutorials;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.Game.Scenes.Lobby.Tutorials;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>A new player's first tutorial is reported by its own name when it takes the screen.</summary>
public sealed class TutorialTrackerEndToEndTests : GameStartupTestBase
{
    public TutorialTrackerEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, Tutorials = true }, "tutorial-tracker-device", Engine.Hosting.GameHost.CreateTempDataDirectory())
    {
    }

    [Fact]
    public void TheChooseSlotTutorial_IsReportedAsShown_OnceItTakesTheScreen()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => TutorialHelper.Instance!.Tutorials.Any(static t => t is ChooseSlotTutorial { IsShowing: true }), 5);

        var lines = File.ReadAllLines(AnalyticsLog.Path);
        // The prefix covers every tutorial event of this sink, so a second tutorial or a repeated
        // report would fail. The same event must also appear in the other sink, with equal
        // parameters.
        Assert.Single(lines, static line => line.StartsWith("devtodev custom tutorial:", StringComparison.Ordinal));
        Assert.Contains("devtodev custom tutorial:shown {\"tutorial_name\":\"ChooseSlot\"}", lines);
        Assert.Contains("appsflyer richEvent tutorial:shown {\"tutorial_name\":\"ChooseSlot\"}", lines);
    }
}
