/*
 * Stops the local server in the middle of a slot session, spins into the dead connection, then
 * brings a server back and reconnects. The store directory and the port tie the two servers
 * together: the second opens the same data on the same port, so the client's address and the
 * player survive the restart. Cleanup deletes the directory last, after the second server has
 * stopped.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Connection;

/// <summary>The local server goes away mid-session and comes back: one reconnect popup, and its button logs in again.</summary>
public sealed class ReconnectEndToEndTests : GameStartupTestBase
{
    private readonly string _store;
    private LocalGameServer? _restarted;

    public ReconnectEndToEndTests()
        : this(Directory.CreateTempSubdirectory("reconnect-e2e-").FullName)
    {
    }

    /// <summary>
    /// The base call needs the directory before this constructor's body runs, so the public
    /// constructor creates it and passes it in.
    /// </summary>
    private ReconnectEndToEndTests(string store)
        : base(new LocalServerOptions { Port = 0, DataDirectory = store, Seed = 1 }, "e2e-device-reconnect")
    {
        _store = store;
    }

    [Fact]
    public void TheServerStopsMidSession_OneReconnectPopupShows_AndItsButtonPressedAsItGrowsIn_LogsInAgainOnceTheServerIsBack()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        var player = Models.User.UserId.Value;
        // Read before the stop, because port 0 lets the system pick a free port and the restart
        // must use that same one.
        var port = Server.GameAddress.Port;
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null, 10);
        Host.StepSeconds(1);
        StopServer();

        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "the spin button takes a click");
        RunUntil(() => ReconnectPopup.Instance is not null, 40);
        Host.Step(2);
        Assert.Single(Host.FindAllWithComponent(typeof(ReconnectPopup)));

        RestartServer(port);
        var popup = ReconnectPopup.Instance!;
        Assert.True(Host.Click("ReconnectButton"), "the reconnect button takes a click while the popup grows in");
        Assert.True(popup.IsClicked);

        // Passing through the login scene shows that a full log-in took place.
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LoginScene, 20);
        RunUntil(() => Host.ActiveSceneName == ConnectionPopupFlow.LobbyScene && !LoadLevelSystem.IsLoadingActive, 60);
        Assert.Equal(player, Models.User.UserId.Value);
        Assert.Null(ReconnectPopup.Instance);
    }

    private void StopServer() => Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();

    private void RestartServer(int port) =>
        _restarted = Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions { Port = port, DataDirectory = _store, Seed = 1 })).GetAwaiter().GetResult();

    protected override void Cleanup()
    {
        base.Cleanup();
        // Null when the test failed before the restart, with no second server to stop.
        if (_restarted is not null)
        {
            Task.Run(() => _restarted.StopAsync()).GetAwaiter().GetResult();
        }

        try
        {
            Directory.Delete(_store, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
