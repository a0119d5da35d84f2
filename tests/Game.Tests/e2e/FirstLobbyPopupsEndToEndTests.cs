using SlotClient.Game.Frame.Presentation;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The log-in's requests go out together, but what their answers queue still takes its turns: a new player's first
/// lobby shows its greetings one at a time, the next only once the one before has gone.
/// </summary>
public sealed class FirstLobbyPopupsEndToEndTests : GameStartupTestBase
{
    public FirstLobbyPopupsEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3 }, "first-lobby-popups-device")
    {
    }

    private static int OpenPopups() => PopupsCanvas.Instance?.Canvas is { } canvas && canvas ? canvas.Transform.ChildCount : 0;

    [Fact]
    public void TheGreetingsOfTheFirstLobbyComeOneAtATime()
    {
        StartIntoTheLobby();
        var most = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step(1);
            most = Math.Max(most, OpenPopups());
        }

        Assert.Equal(1, most);

        LobbyGreeting.CollectWelcome(Host);

        Assert.Equal(0, OpenPopups());
    }
}
