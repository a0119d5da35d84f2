using SlotClient.Engine.Audio;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Frame;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The App's own start-up against a real local server: log-in, the lobby, and the plain slot entered from its lobby icon.</summary>
public abstract class GameStartupTestBase : FrameTestBase
{
    protected const string Slot = "pharaoh";

    /// <param name="dataDirectory">The data folder; a fresh one of this test's when null (a test that reads its files may give its own).</param>
    /// <param name="buildSettings">Settings of the build besides the server's addresses, as a build of another platform has them.</param>
    protected GameStartupTestBase(LocalServerOptions options, string deviceId, string? dataDirectory = null, IReadOnlyDictionary<string, string>? buildSettings = null)
        : this(dataDirectory ?? GameHost.CreateTempDataDirectory(), options, deviceId, buildSettings)
    {
    }

    // The data folder first: the store stand-in's key in it is what the server is given, as the App gives it.
    private GameStartupTestBase(string dataDirectory, LocalServerOptions options, string deviceId, IReadOnlyDictionary<string, string>? buildSettings)
        : this(StandInWiring.StartServer(options, dataDirectory), deviceId, dataDirectory, buildSettings)
    {
    }

    private GameStartupTestBase(LocalGameServer server, string deviceId, string dataDirectory, IReadOnlyDictionary<string, string>? buildSettings)
        : base(new EngineOptions
        {
            DataDirectory = dataDirectory,
            Settings = new Dictionary<string, string>(buildSettings ?? new Dictionary<string, string>())
            {
                [ServerSettings.ReceptionSetting] = server.ReceptionAddress.AbsoluteUri,
                [ServerSettings.GameSetting] = server.GameAddress.AbsoluteUri,
            }.WithServer(server),
        })
    {
        Server = server;
        Host.Headless!.Audio = Audio;
        var platform = new RecordingPlatformServices();
        platform.Device.DeviceId = deviceId;
        Host.Runtime.GetSystem<PlatformSystem>().Services = platform;
        Platform = platform;
        LocalNotificationsController.ResetPushText();
        LobbyTutorialState.Reset();
        GlobalSlotMachineState.Reset();

        // Machines a test before counted as shipped with the build would open at the first tap here.
        VersionControlModel.SlotsInBuild.Clear();
        JackpotPanel.ResetChoice();
        TournamentsPanel.ResetChoice();
        SlotBase.IsFastGameActivated = false;
        Engine.Preferences.Preferences.DeleteKey("ContentRootlocalPositionX");
    }

    protected LocalGameServer Server { get; }

    protected RecordingAudioDevice Audio { get; } = new();

    protected RecordingPlatformServices Platform { get; }

    protected static ModelContainer Models => ModelContainer.Instance!;

    /// <summary>Runs right after the App's start-up has registered everything, before the first scene is up.</summary>
    protected virtual void AfterStartup()
    {
    }

    /// <summary>Starts the game as the App does (started from a push carrying <paramref name="launchPushData"/>, if given) and runs it into the lobby.</summary>
    protected void StartIntoTheLobby(IReadOnlyList<KeyValuePair<string, string>>? launchPushData = null)
    {
        GameStartup.Start(Host.Runtime, launchPushData);
        AfterStartup();
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(5);
    }

    /// <summary>From the lobby: its greeting popups closed, the slot's icon, its download, the icon again, and the slot scene up.</summary>
    protected void EnterTheSlotFromTheLobby() => EnterTheSlotFromTheLobby(Slot);

    /// <summary>The same for another slot of the lobby.</summary>
    protected void EnterTheSlotFromTheLobby(string slot)
    {
        // A new player is greeted first: the welcome is collected, any other greeting closed.
        LobbyGreeting.CollectWelcome(Host);
        OpenTheSlotFromItsIcon(slot);
    }

    /// <summary>From a lobby already greeted: the slot's icon, its download, the icon again, and the slot scene up.</summary>
    protected void OpenTheSlotFromItsIcon(string slot) => OpenTheSlotFromItsIcon(LobbyContent.FindIcon(slot)!, slot);

    /// <summary>The same from an icon of any lobby, the VIP one's included.</summary>
    protected void OpenTheSlotFromItsIcon(LobbyLevelIconBase icon, string slot)
    {
        ArgumentNullException.ThrowIfNull(icon);
        ScrollIntoView(icon.GameObject);
        Assert.True(Host.Click(icon.GameObject));

        // A machine whose bundle is on the device already opens at the first tap.
        RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true } || Host.ActiveSceneName == slot, 20);
        if (Host.ActiveSceneName != slot)
        {
            Host.Step(30);
            Assert.True(Host.Click("DownloadButton"));
            RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(DownloadRequiredPopup)) is null && Host.Find(nameof(DownloadRequiredVIPPopup)) is null, 30);
            Assert.True(Host.Click(icon.GameObject));
        }

        RunUntil(() => Host.ActiveSceneName == slot && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);
        Host.Step(5);
    }

    /// <summary>A machine further along the strip than the window shows: the player drags the strip until it is in view.</summary>
    protected void ScrollIntoView(SlotClient.Engine.Core.GameObject target)
    {
        for (var i = 0; i < 40 && !InView(target); i++)
        {
            Host.Drag(new System.Numerics.Vector2(800f, 360f), new System.Numerics.Vector2(600f, 360f), steps: 8);
            Host.StepSeconds(1);
        }

        Assert.True(InView(target), "the machine's icon never came into view");
    }

    private bool InView(SlotClient.Engine.Core.GameObject target) =>
        Host.TryGetClickPoint(target, out var point) && point.X > 100f && point.X < 1180f;

    /// <summary>Starts into the lobby, closes its greetings and opens the daily wheels from the lobby's wheel banner.</summary>
    protected void EnterTheDailyBonusFromTheLobby()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var main = LobbyBannerController.Instance!.GetContainer(BannerGroup.Main)!;
        RunUntil(() => main.Banners.Count > 0 && main.CurrentIndex == 0 && main.Banners[0].GameObject.ActiveInHierarchy && !main.IsHiding, 20);
        Assert.IsType<LobbyWheelBanner>(main.Banners[0]);
        Assert.True(Host.Click(main.Banners[0].GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.DailyBonus && !LoadLevelSystem.IsLoadingActive && DailyBonusView.Instance is not null, 30);
        Host.Step(5);
    }

    protected override void Cleanup()
    {
        StartedAppState.Reset();
        GlobalSlotMachineState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
    }

    protected void RunUntil(Func<bool> condition, double engineSeconds = 30)
    {
        if (!Host.RunUntil(condition, engineSeconds) && !RanOnceTheWorkersCaughtUp(condition))
        {
            var lines = Logs.Lines;
            Assert.Fail("not in time; scene " + Host.ActiveSceneName + "; on the popup layer: " + PopupLayerChildren() + "; last log lines:" + Environment.NewLine + string.Join(Environment.NewLine, lines.Skip(Math.Max(0, lines.Count - 25))));
        }
    }

    // Engine seconds pass as fast as the frames run; only the requests out make a frame wait for real time. Work on
    // the thread pool (pictures painted ahead, bundles unpacked) is not counted, so on a busy machine the engine's
    // seconds can run out before it is done: before calling a wait failed, give the workers real seconds too.
    private bool RanOnceTheWorkersCaughtUp(Func<bool> condition)
    {
        var deadline = Environment.TickCount64 + 15_000;
        while (Environment.TickCount64 < deadline)
        {
            Thread.Sleep(10);
            Host.Step();
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    private static string PopupLayerChildren()
    {
        var canvas = SlotClient.Game.Frame.Presentation.PopupsCanvas.Instance?.Canvas;
        if (canvas is null)
        {
            return "(none)";
        }

        var names = new List<string>();
        for (var i = 0; i < canvas.Transform.ChildCount; i++)
        {
            names.Add(canvas.Transform.GetChild(i).GameObject.Name);
        }

        return names.Count == 0 ? "(empty)" : string.Join(", ", names);
    }
}
