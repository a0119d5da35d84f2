using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The scratch cards tile's launch: the record first (the request's path reads its paid flag), then the info request
/// for card type 0 behind the busy overlay, then the "Scratch" scene. A second launch while one is pending is refused,
/// because the queue would drop its request without finishing it and the overlay would stay up.
/// </summary>
public sealed class LaunchScratch : LaunchMiniGameBase
{
    public const string SceneNameOfGame = SceneName.Scratch;
    public const string GameName = "scratch";

    private static bool _pending;

    public override void Launch(bool isPaidGame)
    {
        if (_pending)
        {
            return;
        }

        MiniGameStorage.Save(new SavedMiniGame(SceneNameOfGame, isPaidGame, false));
        _pending = true;
        GreenPreloader.ShowGreenPreloader();
        var request = new SendQueueRequest<MiniGameRequest<ScratchInfoRequest>>(new ScratchInfoRequest(), false, true);
        request.Successful += OnInfoApplied;
        request.Finish += OnInfoAnswered;
    }

    private static void OnInfoApplied() => LoadLevelSystem.Instance?.LoadMiniGame(SceneNameOfGame, GameName);

    private static void OnInfoAnswered()
    {
        _pending = false;
        GreenPreloader.HideGreenPreloader();
    }

    protected override void OnDestroy() => _pending = false;
}
