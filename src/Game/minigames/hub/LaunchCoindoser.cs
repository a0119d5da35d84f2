using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The coin pusher tile's launch: stores the launch record, asks the server for the game behind the busy overlay and
/// then loads the game's scene. A second launch while the first is pending is refused here, because the request queue
/// would drop its request without ever finishing it and the overlay would stay up.
/// </summary>
public sealed class LaunchCoindoser : LaunchMiniGameBase
{
    public const string SceneNameOfGame = SceneName.CoinDoser;
    public const string GameName = "coindoser";

    private static bool _pending;

    /// <summary>Whether a launch waits for its info answer.</summary>
    public static bool IsPending => _pending;

    public override void Launch(bool isPaidGame)
    {
        if (_pending)
        {
            return;
        }

        MiniGameStorage.Save(new SavedMiniGame(SceneNameOfGame, isPaidGame, false));
        _pending = true;
        GreenPreloader.ShowGreenPreloader();
        var request = new SendQueueRequest<MiniGameRequest<CoinDoserInfoRequest>>(new CoinDoserInfoRequest(), false, true);
        request.Successful += OnInfoApplied;
        request.Finish += OnInfoAnswered;
    }

    private static void OnInfoApplied() => LoadLevelSystem.Instance?.LoadMiniGame(SceneNameOfGame, GameName);

    private static void OnInfoAnswered()
    {
        _pending = false;
        GreenPreloader.HideGreenPreloader();
    }

    protected override void OnDestroy()
    {
        // A failed request never finishes; leaving the hub (reconnect, relogin) must not keep later launches blocked.
        _pending = false;
    }
}
