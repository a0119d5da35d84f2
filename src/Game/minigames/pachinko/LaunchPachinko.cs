using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Pachinko;

/// <summary>
/// The pachinko tile's launch: stores the launch record, asks the server for the pachinko behind the busy overlay and
/// then loads the board. A second launch while the first is pending is refused, as the queue would drop its request.
/// </summary>
public sealed class LaunchPachinko : LaunchMiniGameBase
{
    public const string SceneNameOfGame = SceneName.Pachinko;
    public const string GameName = "pachinko";

    private static bool _pending;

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
        var request = new SendQueueRequest<MiniGameRequest<PachinkoInfoRequest>>(new PachinkoInfoRequest(), false, true);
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
