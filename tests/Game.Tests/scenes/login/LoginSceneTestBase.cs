using SlotClient.Engine.Core;
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Net;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>
/// The login scene headless against the real local server, seen through a proxy: the loading screen, a stub lobby
/// that records its builds, the scene loader and the bundle controller, and a fixed device.
/// </summary>
public abstract class LoginSceneTestBase : TransportTestBase
{
    protected const string DeviceId = "login-test-device-0001";

    protected LoginSceneTestBase()
        : this(StartServers())
    {
    }

    private LoginSceneTestBase((LocalGameServer Server, LoginProxyServer Proxy) servers)
        : base(servers.Proxy.Url("reception/"), servers.Proxy.Url("game/"))
    {
        Server = servers.Server;
        Proxy = servers.Proxy;
        ((Dictionary<string, string>)Host.Runtime.Options.Settings).WithServer(Server);
        FacebookSystem.Reset();
        PolicyHelper.NeedAccepted = false;
        Game.Net.Requests.Account.ConfigSetRequest.Bind();
        Platform = new RecordingPlatformServices();
        Platform.Device.DeviceId = DeviceId;
        Host.Runtime.GetSystem<PlatformSystem>().Services = Platform;
        LoginSceneBuilder.Register(Host.Runtime.Scenes, Host.Runtime.Resources);
        LoadingSceneBuilder.Register(Host.Runtime.Scenes);
        Host.Runtime.Scenes.Register(SceneName.Lobby, _ => LobbyBuilds++);
        var frame = new GameObject("Frame");
        frame.AddComponent<BaseApplication>();
        Loader = frame.AddComponent<LoadLevelSystem>();
        Bundles = frame.AddComponent<AssetBundlesController>();
        Host.Step();
    }

    protected LocalGameServer Server { get; }

    protected LoginProxyServer Proxy { get; }

    protected RecordingPlatformServices Platform { get; }

    protected LoadLevelSystem Loader { get; }

    protected AssetBundlesController Bundles { get; }

    /// <summary>How often the stub lobby was built.</summary>
    protected int LobbyBuilds { get; private set; }

    protected string ActiveScene => Host.Runtime.Scenes.ActiveScene.Name;

    protected static LoginGui Gui => LoginGui.Instance ?? throw new InvalidOperationException("no login screen");

    /// <summary>The stored guest hash of <see cref="DeviceId"/>.</summary>
    protected static string DeviceHash => MD5Helper.CreateHash(DeviceId);

    protected void OpenLoginPage()
    {
        Host.Runtime.Scenes.LoadScene(SceneName.LoginPage);
        Host.Step();
    }

    protected void RunUntilLobby() => RunUntilLogged(() => ActiveScene == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 40);

    /// <summary>Like RunUntil, but a failure names the last log lines, which tell where the log-in stopped.</summary>
    protected void RunUntilLogged(Func<bool> condition, double engineSeconds = 30)
    {
        if (!Host.RunUntil(condition, engineSeconds))
        {
            var lines = Logs.Lines;
            var tail = string.Join(Environment.NewLine, lines.Skip(Math.Max(0, lines.Count - 25)));
            Assert.Fail("the condition did not come true in time; active scene " + ActiveScene + "; proxy saw " + string.Join(", ", Proxy.Paths) + "; log level " + Engine.Logging.Log.MinimumLevel + " " + Engine.Logging.Log.Enabled + "; last log lines:" + Environment.NewLine + tail);
        }
    }

    /// <summary>
    /// Runs frames until the proxy has seen what the condition asks; bounded by real time, since a held answer keeps
    /// the engine clock running on without the network.
    /// </summary>
    protected void RunUntilProxySees(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the proxy did not see the request in time");
            Host.Step();
            Thread.Sleep(2);
        }
    }

    protected int ProxyHits(string prefix)
    {
        var count = 0;
        foreach (var path in Proxy.Paths)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    protected override void Cleanup()
    {
        Bundles.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        FacebookSystem.Reset();
        PolicyHelper.NeedAccepted = false;
        ConfigData.SendConfigRequest = null;
        base.Cleanup();
        Proxy.Dispose();
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
    }

    private static (LocalGameServer, LoginProxyServer) StartServers()
    {
        var server = Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, NetworkTestControls = true })).GetAwaiter().GetResult();
        return (server, new LoginProxyServer(server.BaseAddress));
    }
}
