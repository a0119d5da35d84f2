using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The main lobby's greeter: fetches the two lobby bundles still missing, greets the player, announces completed
/// missions (and opens the missions when asked for) and refreshes the player when the app comes back.
/// </summary>
public sealed class Lobby : LobbyAbstract<Lobby>
{
    /// <summary>Object names of the two background bundle downloads.</summary>
    public const string PopupBundleAsset = "popupBundle";
    public const string LobbyBundleAsset = "lobbyBundle";

    protected override void Start()
    {
        base.Start();
        if (ModelContainer.Instance is null)
        {
            return;
        }

        QueueIfMissing(BundlePaths.PopupsPath, PopupBundleAsset);
        QueueIfMissing(BundlePaths.LobbyFirstLoadPath, LobbyBundleAsset);
        Greet(ModelContainer.Instance.Notifications);
        GreetWithMissions();
    }

    /// <summary>The missions the server reports completed are announced, and the missions open when they were asked for.</summary>
    private static void GreetWithMissions()
    {
        if (HelperManager.Instance is null || MissionHelper.Instance is not { } missions)
        {
            return;
        }

        missions.CheckMissionNotifications();
        if (missions.NeedShowMissionPopup)
        {
            missions.NeedShowMissionPopup = false;
            missions.ShowDailyMissionPopup();
        }
    }

    /// <summary>The first greeting that applies: a new player's welcome, the bonus for coming back, or a reward.</summary>
    private static void Greet(NotificationsModel notifications)
    {
        if (notifications.WelcomeBonus > 0 || PolicyHelper.NeedShow())
        {
            Log.Info("[Lobby] Welcome greeting");
            TopPanelGui.Instance?.SetBalance(0);
            PopupsManager.ShowPopup<WelcomePopup>(null, addToQueue: true, addAfterCurrent: false);
        }
        else if (notifications.WelcomeBackBonus > 0)
        {
            PopupsManager.ShowPopup<WelcomeBackPopup>(null, addToQueue: true, addAfterCurrent: false);
        }
        else if (notifications.WellDone > 0)
        {
            PopupsManager.ShowPopup<WellDonePopup>(notifications.WellDone, addToQueue: true, addAfterCurrent: false);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && ModelContainer.Instance is not null)
        {
            new UserStatusRequest().Send(null);
        }
    }

    private static void QueueIfMissing(string bundle, string assetName)
    {
        var queue = AssetBundleLoadingQueue.Instance;
        if (queue is null || !(AssetBundlesController.Instance?.IsBundleDownloadRequired(bundle) ?? false))
        {
            return;
        }

        Log.Info($"[Lobby] Queued bundle {bundle}");
        queue.AddOperation(DownloadingOperation.CreateOperation<DownloadingOperation>(bundle, assetName));
    }
}
