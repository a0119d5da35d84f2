using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against the real local server: a guest logs in, enters the lobby and the plain slot, and
/// the long-lived services, the scene services and the sounds are there as the running game needs them.
/// </summary>
public sealed class GameStartupEndToEndTests : GameStartupTestBase
{
    public GameStartupEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "startup-e2e-device")
    {
    }

    // Components of the type on every loaded object, the long-lived ones included.
    private int Count<T>() => Host.FindAllWithComponent(typeof(T)).Count;

    [Fact]
    public void StartUpIntoTheLobbyAndTheSlot_MakesEveryServiceOnce_WithTheHelpersInOrder_AndTheMusicAndPopupSoundsPlay()
    {
        StartIntoTheLobby();

        // The helper manager made all its helpers, each on a child named after its class, in their order.
        var manager = HelperManager.Instance!;
        var names = new List<string>();
        for (var i = 0; i < manager.Transform.ChildCount; i++)
        {
            names.Add(manager.Transform.GetChild(i).GameObject.Name);
        }

        Assert.Equal(GameStartup.Helpers.Select(static slot => slot.Name), names);
        Assert.Equal(18, names.Count);
        Assert.Equal(18, manager.Helpers.Count);
        Assert.Same(manager.AssetBundleLoadingQueue, AssetBundleLoadingQueue.Instance);
        Assert.NotNull(manager.TextureDownloaderHelper);
        Assert.Equal(2, manager.PlainHelpers.Count);
        AssertServicesOnce();
        Assert.NotNull(LobbyMusicController.Instance);

        // The scene model follows the loads, so the scene-open report names the lobby.
        var models = ModelContainer.Instance!;
        Assert.Equal(SceneName.Lobby, models.Scene.CurrentScene.Value);

        // The reminder texts of the log-in reached the lobby's reminders.
        var reminders = LocalNotificationsController.Instance!;
        Assert.NotEqual(string.Empty, reminders.HourlyBonus.Title);

        // The lobby's music is the common player's track and plays.
        var player = CommonMusicController.Instance!;
        Assert.Same(LobbyMusicController.Instance!.BackgroundMusic, player.Clip);
        Assert.Contains(Audio.Plays, play => play.ClipName == player.Clip!.Name && !play.IsStopped);

        // A new player is greeted first: the welcome is collected, any other greeting closed.
        LobbyGreeting.CollectWelcome(Host);

        // Entering the slot: a download first (its popup makes its show sound), then the slot's own music.
        var showClip = CommonSoundController.Instance!.ShowPopupClip!.Name;
        var icon = LobbyContent.FindIcon(Slot)!;
        var layer = PopupsCanvas.Instance!.Canvas!.Transform;
        var onLayer = string.Join(",", Enumerable.Range(0, layer.ChildCount).Select(i => layer.GetChild(i).GameObject.Name));
        Assert.True(Host.Click(icon.GameObject), "click; state " + icon.SlotState + " layer " + onLayer);
        Assert.True(Host.RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 20), "state " + icon.SlotState + " layer " + onLayer + " tutorial " + LobbyTutorialState.IsChooseSlotCompleted);
        Assert.Contains(Audio.Plays, play => play.ClipName == showClip);
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(DownloadRequiredPopup)) is null, 30);
        Assert.Contains(Audio.Plays, play => play.ClipName == CommonSoundController.Instance!.HidePopupClip!.Name);
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => Host.ActiveSceneName == Slot && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(5);

        AssertServicesOnce();
        Assert.Equal(0, Count<LobbyMusicController>());
        Assert.Equal(Slot, models.Scene.CurrentScene.Value);
        Assert.Equal(SceneName.Lobby, models.Scene.PreviousScene.Value);
        Assert.Equal(Slot, SlotManager.CurrentSlot);
        Assert.Same(manager, HelperManager.Instance);
        Assert.Equal(18, manager.Transform.ChildCount);
        var slotMusic = SlotMusicController.Instance!.BackgroundMusic!;
        Assert.Same(slotMusic, player.Clip);
        Assert.Contains(Audio.Plays, play => play.ClipName == slotMusic.Name && !play.IsStopped);

        // Outside the lobby the game canvas puts up the widgets whose templates the scene's resources hold.
        Assert.NotEmpty(GameCanvas.Instance!.Widgets);

        // Going to the background schedules the reminders with their kind and badge.
        Host.Headless!.IsMinimized = true;
        Host.Step(2);
        var scheduled = Platform.Notifications.Scheduled;
        Assert.NotEmpty(scheduled);
        Assert.All(scheduled, reminder => Assert.Equal(1, reminder.BadgeNumber));
        Assert.All(scheduled, reminder => Assert.False(string.IsNullOrEmpty(reminder.Profile)));
        Host.Headless.IsMinimized = false;
        Host.Step();

        // The push-statistics path of the reception answer is kept for later runs.
        Assert.NotEmpty(PushHelper.GetRequestPathUrl());
        Assert.Equal(PushOpenedRequest.RequestPathUrl, PushHelper.GetRequestPathUrl());
        Assert.Equal(0, Count<ReconnectPopup>() + Count<OopsPopup>());
    }

    private void AssertServicesOnce()
    {
        Assert.Equal(1, Count<HelperManager>());
        Assert.Equal(1, Count<CommonSoundController>());
        Assert.Equal(1, Count<CommonMusicController>());
        Assert.Equal(1, Count<IncreaseValueManager>());
        Assert.Equal(1, Count<FontsSystem>());
        Assert.Equal(1, Count<TextureDownloader>());
        Assert.Equal(1, Count<LocalNotificationsController>());
        Assert.Equal(1, Count<GameCanvas>());
        Assert.Equal(1, Count<AssetBundleLoadingQueue>());
        Assert.Equal(1, Count<RoutineHelper>());
    }
}
