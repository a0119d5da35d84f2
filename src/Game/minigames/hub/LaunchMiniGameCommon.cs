using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The launch of a mini-game with an info request: the record first (the request's path reads its paid flag), then the
/// info request behind the busy overlay, then the game's scene with its bundle. A second launch while one is pending
/// is refused, because the queue would drop its request without finishing it and the overlay would stay up.
/// </summary>
public abstract class LaunchMiniGameCommon<T> : LaunchMiniGameBase
    where T : class
{
    private static bool _pending;

    /// <summary>Whether a launch of this game waits for its info answer.</summary>
    public static bool IsPending => _pending;

    protected abstract string SceneNameOfGame { get; }

    protected abstract string GameName { get; }

    protected abstract MiniGameRequest<T> CreateInfoRequest();

    public override void Launch(bool isPaidGame)
    {
        if (_pending)
        {
            return;
        }

        MiniGameStorage.Save(new SavedMiniGame(SceneNameOfGame, isPaidGame, false));
        _pending = true;
        GreenPreloader.ShowGreenPreloader();
        var scene = SceneNameOfGame;
        var game = GameName;
        var request = new SendQueueRequest<MiniGameRequest<T>>(CreateInfoRequest(), false, true);
        request.Successful += () => LoadLevelSystem.Instance?.LoadMiniGame(scene, game);
        request.Finish += static () =>
        {
            _pending = false;
            GreenPreloader.HideGreenPreloader();
        };
    }

    protected override void OnDestroy()
    {
        // A failed request never finishes; leaving the hub (reconnect, relogin) must not keep later launches blocked.
        _pending = false;
    }
}
