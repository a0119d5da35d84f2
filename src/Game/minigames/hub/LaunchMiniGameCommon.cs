using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// A game tile's launch: stores the launch record, asks the server for the game behind the busy overlay and then loads
/// the game's scene. A second launch while the first is pending is refused here, because the request queue would drop
/// its request without ever finishing it and the overlay would stay up.
/// </summary>
public abstract class LaunchMiniGameCommon<T> : LaunchMiniGameBase
    where T : MiniGameRequest<T>, new()
{
    private static bool _pending;

    /// <summary>Whether a launch waits for its info answer.</summary>
    public static bool IsPending => _pending;

    protected abstract string SceneNameOfGame { get; }

    protected abstract string GameName { get; }

    public override void Launch(bool isPaidGame) => CreateInfoRequest(SceneNameOfGame, GameName, isPaidGame);

    protected void CreateInfoRequest(string sceneName, string gameName, bool isPaidGame)
    {
        if (_pending)
        {
            return;
        }

        MiniGameStorage.Save(new SavedMiniGame(sceneName, isPaidGame, false));
        _pending = true;
        GreenPreloader.ShowGreenPreloader();
        var request = new SendQueueRequest<MiniGameRequest<T>>(new T(), false, true);
        request.Successful += () => LoadLevelSystem.Instance?.LoadMiniGame(sceneName, gameName);
        request.Finish += OnInfoAnswered;
    }

    protected override void OnDestroy()
    {
        // A failed request never finishes; leaving the hub (reconnect, relogin) must not keep later launches blocked.
        _pending = false;
    }

    private static void OnInfoAnswered()
    {
        _pending = false;
        GreenPreloader.HideGreenPreloader();
    }
}
