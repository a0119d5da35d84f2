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

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against a real local server that plays a scripted slot game: a guest logs in, reaches the
/// lobby and enters the plain slot through its icon, as a player does.
/// </summary>
public abstract class StartedGameTestBase : FrameTestBase
{
    protected const string Slot = "pharaoh";

    protected StartedGameTestBase(string deviceId)
        : this(new ScriptedSlotGame(), deviceId)
    {
    }

    /// <summary>The same against a server that reads its time from the given clock.</summary>
    protected StartedGameTestBase(string deviceId, TimeProvider serverClock)
        : this(new ScriptedSlotGame(), deviceId, serverClock)
    {
    }

    private StartedGameTestBase(ScriptedSlotGame game, string deviceId, TimeProvider? serverClock = null)
        : this(game, Task.Run(() => LocalGameServer.StartAsync(game.Options(serverClock))).GetAwaiter().GetResult(), deviceId)
    {
    }

    private StartedGameTestBase(ScriptedSlotGame game, LocalGameServer server, string deviceId)
        : base(new EngineOptions
        {
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = server.ReceptionAddress.AbsoluteUri,
                [ServerSettings.GameSetting] = server.GameAddress.AbsoluteUri,
            },
        })
    {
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

    /// <summary>The server's slot game, which takes orders for the next paid spins.</summary>
    internal ScriptedSlotGame Game { get; }

    protected LocalGameServer Server { get; }

    protected ModelContainer Models => ModelContainer.Instance!;

    protected SlotBase Machine => SlotBase.Instance!;

    /// <summary>Starts the App, logs the guest in and enters the plain slot from its lobby icon, downloading it first.</summary>
    protected void EnterSlotFromLobby()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(5);

        // A new player is greeted first: the welcome is collected, any other greeting closed.
        LobbyGreeting.CollectWelcome(Host);
        var icon = LobbyContent.FindIcon(Slot)!;
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 20);
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(DownloadRequiredPopup)) is null, 30);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.ActiveSceneName == Slot && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);
        RunUntil(() => SlotClient.Game.Gui.Panels.TopPanelGui.Instance is { GuiElementShown: true } && SlotClient.Game.Gui.Panels.BottomPanelGui.Instance is not null, 10);
        RunUntil(() => Machine.CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
    }

    /// <summary>Raises every player to a level and gives each boosters of a multiplier, as a level reward would.</summary>
    protected void GrantOnServer(int level, int multiplier, int count) => Server.Store.WriteAsync(store =>
    {
        var ids = new List<long>();
        using (var reader = store.Query("SELECT id FROM players;"))
        {
            while (reader.Read())
            {
                ids.Add(reader.GetInt64(0));
            }
        }

        foreach (var id in ids)
        {
            store.Execute("UPDATE players SET level = $level, points = 0 WHERE id = $id;", ("$level", level), ("$id", id));
            LocalServer.Store.BoosterRows.Add(store, id, multiplier, count);
        }

        return ids.Count;
    }).GetAwaiter().GetResult();

    /// <summary>Clicks an object as a player would; it must be there to click.</summary>
    protected void Click(Engine.Core.GameObject target) => Assert.True(Host.Click(target), "could not click " + target.Name);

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
}
