using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.Frame;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against a real local server whose clock moves with the engine's: the guest may be made on
/// the server before the game starts (a returning guest with gifts, a level, play totals), then logs in as the App does.
/// </summary>
public abstract class PlayerStateTestBase : FrameTestBase
{
    private readonly EngineLinkedClock _clock;
    private readonly string _deviceId;

    protected PlayerStateTestBase(string deviceId)
        : this(new EngineLinkedClock(), new ScriptedSlotGame(), deviceId)
    {
    }

    private PlayerStateTestBase(EngineLinkedClock clock, ScriptedSlotGame game, string deviceId)
        : this(clock, game, Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, SlotGame = game, TimeProvider = clock })).GetAwaiter().GetResult(), deviceId)
    {
    }

    private PlayerStateTestBase(EngineLinkedClock clock, ScriptedSlotGame game, LocalGameServer server, string deviceId)
        : base(new EngineOptions
        {
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = server.ReceptionAddress.AbsoluteUri,
                [ServerSettings.GameSetting] = server.GameAddress.AbsoluteUri,
            },
        })
    {
        _clock = clock;
        clock.Source = Host.Runtime.Backend.Clock;
        _deviceId = deviceId;
        Game = game;
        Server = server;
        var platform = new RecordingPlatformServices();
        platform.Device.DeviceId = deviceId;
        Host.Runtime.GetSystem<PlatformSystem>().Services = platform;
        LocalNotificationsController.ResetPushText();
        LobbyTutorialState.Reset();
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        Engine.Preferences.Preferences.DeleteKey("ContentRootlocalPositionX");
    }

    internal ScriptedSlotGame Game { get; }

    internal LocalGameServer Server { get; }

    protected static ModelContainer Models => ModelContainer.Instance!;

    protected static SlotBase Machine => SlotBase.Instance!;

    /// <summary>Makes the guest of this device on the server, as an earlier run would have; returns his id.</summary>
    protected long MakeGuestOnServer(int level = 1)
    {
        var hash = MD5Helper.CreateHash(_deviceId);
        var login = Task.Run(() => Server.Store.LoginAsync("guest", hash, SessionTokens.Create(), _clock.GetUtcNow().ToUnixTimeSeconds())).GetAwaiter().GetResult();
        if (level > 1)
        {
            Write(store => store.Execute("UPDATE players SET level = $level, points = 0 WHERE id = $id;", ("$level", level), ("$id", login.Player.Id)));
        }

        return login.Player.Id;
    }

    /// <summary>Makes another player on the server (a friend who sends gifts); returns his id.</summary>
    protected long MakeOtherPlayer(string hash) =>
        Task.Run(() => Server.Store.LoginAsync("guest", hash, SessionTokens.Create(), _clock.GetUtcNow().ToUnixTimeSeconds())).GetAwaiter().GetResult().Player.Id;

    /// <summary>One step on the server's store, through its writer.</summary>
    internal T Write<T>(Func<StoreTransaction, T> step) => Task.Run(() => Server.Store.WriteAsync(step)).GetAwaiter().GetResult();

    internal T Read<T>(Func<StoreTransaction, T> step) => Server.Store.Read(step);

    /// <summary>The server's clock in Unix seconds.</summary>
    protected long ServerNow => _clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Starts the App and runs it into the lobby.</summary>
    protected void StartIntoTheLobby()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(5);
    }

    /// <summary>From the lobby: the slot's icon, its download, the icon again, and the slot up and ready to spin.</summary>
    protected void EnterSlot(string slot)
    {
        var icon = LobbyContent.FindIcon(slot)!;
        Assert.NotNull(icon);
        Click(icon.GameObject);
        if (icon.SlotState != LobbySlotState.UnlockedAndDownloaded)
        {
            RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 20);
            Host.Step(30);
            Assert.True(Host.Click("DownloadButton"));
            RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(DownloadRequiredPopup)) is null, 30);
            Click(icon.GameObject);
        }

        RunUntil(() => Host.ActiveSceneName == slot && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);
        RunUntil(() => SlotClient.Game.Gui.Panels.TopPanelGui.Instance is { GuiElementShown: true } && SlotClient.Game.Gui.Panels.BottomPanelGui.Instance is not null, 10);
        RunUntil(() => Machine.CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
    }

    /// <summary>Clicks an object as a player would; it must be there to click.</summary>
    protected void Click(Engine.Core.GameObject target) => Assert.True(Host.Click(target), "could not click " + target.Name);

    protected void Click(string path) => Assert.True(Host.Click(path), "could not click " + path);

    protected override void Cleanup()
    {
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        ReelStripe.SpecialSpeedCoef = 1f;
        StartedAppState.Reset();
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
    }

    protected void RunUntil(Func<bool> condition, double engineSeconds = 30)
    {
        if (!Host.RunUntil(condition, engineSeconds))
        {
            var lines = Logs.Lines;
            Assert.Fail("not in time; scene " + Host.ActiveSceneName + "; last log lines:" + Environment.NewLine + string.Join(Environment.NewLine, lines.Skip(Math.Max(0, lines.Count - 25))));
        }
    }

    /// <summary>The server's clock reads the engine's, so a countdown the game runs ends on the server at the same moment.</summary>
    private sealed class EngineLinkedClock : TimeProvider
    {
        private static readonly DateTimeOffset BeforeTheEngine = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public Engine.Timing.IEngineClock? Source { get; set; }

        public override DateTimeOffset GetUtcNow() => Source?.UtcNow ?? BeforeTheEngine;
    }
}
