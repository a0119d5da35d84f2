using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.Net.Requests;

/// <summary>The scene loads of the bonus scene, the daily wheel, the lottery and the mini-games, with their requests.</summary>
public static class SceneLoads
{
    /// <summary>The bonus scene with the player's status and offers, its bundle and the bonus info.</summary>
    public static void LoadBonusLevel(this LoadLevelSystem loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        var list = SceneRequests.GetCommonRequestList();
        list.AddRange(SceneRequests.GetAssetBundleRequest(BundlePaths.BonusScenePath));
        list.Add(SceneRequests.Queued(static () => new BonusInfoRequest()));
        loader.LoadLevel(SceneName.BonusScene, list);
    }

    /// <summary>The daily wheel with the bonus info alone.</summary>
    public static void LoadDailyBonusLevel(this LoadLevelSystem loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        loader.LoadLevel(SceneName.DailyBonus, [SceneRequests.Queued(static () => new BonusInfoRequest())]);
    }

    /// <summary>Fetches the player's lottery ticket behind the busy overlay, then loads the lottery with its bundle.</summary>
    public static void LoadLotteryLevel(this LoadLevelSystem loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        GreenPreloader.ShowGreenPreloader();
        new SendQueueRequest<LotteryGetTicketRequest>(new LotteryGetTicketRequest(), false, true).Finish += () =>
        {
            GreenPreloader.HideGreenPreloader();
            loader.LoadLevel(SceneName.Lottery, SceneRequests.GetAssetBundleRequest(BundlePaths.LotteryPath));
        };
    }

    /// <summary>A mini-game's scene with its bundle under "minigame/".</summary>
    public static void LoadMiniGame(this LoadLevelSystem loader, string sceneName, string bundleName)
    {
        ArgumentNullException.ThrowIfNull(loader);
        loader.LoadLevel(sceneName, SceneRequests.GetAssetBundleRequest(BundlePaths.MiniGame + bundleName));
    }
}
