using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Shop;
using SlotClient.Game.State;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Tests.Net;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>
/// The client headless against a real local server whose clock the test moves, with a small lobby stand-in: a
/// canvas holding an empty "BottomPanelRoot" 130 units tall across the bottom, where the bottom panel is mounted.
/// </summary>
public abstract class LobbyExtrasTestBase : TransportTestBase
{
    protected const string DeviceHash = "lobby-extras-device-01";
    protected const long StartBalance = 1_000_000L;
    protected const long StartSafe = 150_000L;

    protected LobbyExtrasTestBase()
        : this(new ServerClock(1_767_268_800L))
    {
    }

    private LobbyExtrasTestBase(ServerClock clock)
        : this(clock, GameHost.CreateTempDataDirectory())
    {
    }

    private LobbyExtrasTestBase(ServerClock clock, string dataDirectory)
        : this(clock, StartServer(clock, dataDirectory), dataDirectory)
    {
    }

    private LobbyExtrasTestBase(ServerClock clock, LocalGameServer server, string dataDirectory)
        : base(server.ReceptionAddress.AbsoluteUri, server.GameAddress.AbsoluteUri, dataDirectory)
    {
        ServerTime = clock;
        Server = server;
        LobbyBottomPanelLinks.Reset();
        // The store registers the showcase's products once: the lobby's set-up makes it, after the log-in brought them.
        PurchaseSystem.Install(null);
        SafePopup.ValueMultiplier = 1;

        // The stand-in has no start-up; the top bar's safe opens the safe through the link the state wiring sets.
        StateLinks.OpenSafe = SafePopup.OpenSafe;
        new GameObject("Balance").AddComponent<BalanceService>();
    }

    protected LocalGameServer Server { get; }

    protected ServerClock ServerTime { get; }

    protected LobbyBottomPanel? Panel { get; private set; }

    protected override void Cleanup()
    {
        base.Cleanup();
        LobbyBottomPanelLinks.Reset();
        PurchaseSystem.Install(null);
        SafePopup.ValueMultiplier = 1;
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
    }

    /// <summary>Logs a guest in and runs the lobby's part of the first batch.</summary>
    protected void LogInToLobby() => LogInToLobby(1);

    /// <summary>Logs a guest in, raises him on the server to a level, and runs the lobby's part of the first batch (whose answers bring the level).</summary>
    protected void LogInToLobby(int level)
    {
        LogInAsGuest(DeviceHash);
        if (level > 1)
        {
            Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", level))).GetAwaiter().GetResult();
        }

        var finished = 0;
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Finish += () => finished++;
        new SendQueueRequest<ShowcaseRequest>(new ShowcaseRequest(), false, true).Finish += () => finished++;
        RunUntil(() => finished == 2);
    }

    /// <summary>The lobby stand-in with the bottom panel mounted in its root.</summary>
    protected LobbyBottomPanel BuildLobby()
    {
        var canvas = GameObject.CreateUi("LobbyCanvas", null);
        canvas.AddComponent<Canvas>();
        canvas.RectTransform!.StretchToParent();
        var root = GameObject.CreateUi("BottomPanelRoot", canvas.Transform).RectTransform!;
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = new Vector2(1f, 0f);
        root.Pivot = new Vector2(0.5f, 0f);
        root.AnchoredPosition = Vector2.Zero;
        root.SizeDelta = new Vector2(0f, 130f);
        Panel = LobbyBottomPanelTemplate.Build(root);
        Host.Step(2);
        return Panel;
    }

    /// <summary>
    /// The lobby's top bar over the stand-in, which carries the coin safe; the player is raised to the safe's level (as
    /// a level-up answer would) so that the safe opens.
    /// </summary>
    protected TopPanelGui MountTopBarAtSafeLevel()
    {
        var canvas = GameObject.CreateUi("TopCanvas", null);
        canvas.AddComponent<Canvas>();
        canvas.RectTransform!.StretchToParent();
        var root = GameObject.CreateUi("TopPanelRoot", canvas.Transform).RectTransform!;
        root.AnchorMin = new Vector2(0f, 1f);
        root.AnchorMax = new Vector2(1f, 1f);
        root.Pivot = new Vector2(0.5f, 1f);
        root.SizeDelta = new Vector2(0f, TopPanelTemplate.Height);
        var user = ModelContainer.Instance!.User;
        user.Level.Value = Math.Max(user.Level.Value, user.RestrictModel.SafeUnlockLevel);
        var panel = TopPanelGui.Mount(root, mainLobby: true);
        Host.Step(2);
        return panel;
    }

    protected T Part<T>()
        where T : Component =>
        Host.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException(typeof(T).Name + " is missing");

    protected void Click(string path) => Assert.True(Host.Click(path), "could not click " + path);

    private static LocalGameServer StartServer(ServerClock clock, string dataDirectory) =>
        E2e.StandInWiring.StartServer(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, TimeProvider = clock }, dataDirectory);

    /// <summary>The server's clock, moved by the test.</summary>
    protected sealed class ServerClock(long unixSeconds) : TimeProvider
    {
        private DateTimeOffset _now = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);

        public void Advance(double seconds) => _now = _now.AddSeconds(seconds);

        public override DateTimeOffset GetUtcNow() => _now;
    }
}
