using SlotClient.Engine.Scenes;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Gui.Popups.Remote;

/// <summary>
/// Shows the picture a universal live-ops event had downloaded to the device. Only a PNG file inside the game's data
/// folder is ever opened, whatever path it is handed.
/// </summary>
public sealed class UniversalRemotePopup : Popup<UniversalRemotePopup>
{
    public const string PictureExtension = ".png";

    private static readonly Action<Scene, LoadSceneMode> SceneLoadedHandler = OnSceneLoaded;
    private static string? _pendingPath;
    private static EngineRuntime? _waitingRuntime;

    private readonly Action _okClick;

    public UniversalRemotePopup()
    {
        _okClick = OnOkButtonClicked;
    }

    public Button? OkButton { get; set; }

    public Image? UniversalImage { get; set; }

    /// <summary>Whether a path names a saved picture this popup may show: a ".png" file that exists below the data folder.</summary>
    public static bool IsShowablePicture(string? path) =>
        !string.IsNullOrEmpty(path)
        && path.EndsWith(PictureExtension, StringComparison.OrdinalIgnoreCase)
        && SafePathName.IsBelow(path, Application.PersistentDataPath)
        && File.Exists(path);

    /// <summary>Queues the popup for a saved picture; a path that is no showable picture opens nothing.</summary>
    public static void ShowPicture(string path)
    {
        if (!IsShowablePicture(path))
        {
            Engine.Logging.Log.Warning("[UniversalRemotePopup] Refused a picture that is no saved PNG");
            return;
        }

        // The log-in and loading scenes go as soon as the next scene loads and would take the popup with them; the
        // picture waits for the scene the player plays in.
        if (IsPassingScene(ConnectionPopupFlow.ActiveScene) && EngineRuntime.TryCurrent is { } runtime)
        {
            if (!ReferenceEquals(_waitingRuntime, runtime))
            {
                _waitingRuntime?.Scenes.SceneLoaded -= SceneLoadedHandler;
                runtime.Scenes.SceneLoaded += SceneLoadedHandler;
                _waitingRuntime = runtime;
            }

            _pendingPath = path;
            return;
        }

        PopupsManager.ShowPopup<UniversalRemotePopup>(path, addToQueue: true, addAfterCurrent: false);
    }

    private static bool IsPassingScene(string scene) => scene is ConnectionPopupFlow.LoginScene or SceneName.Empty;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (IsPassingScene(scene.Name) || _pendingPath is not { } path)
        {
            return;
        }

        _pendingPath = null;
        _waitingRuntime?.Scenes.SceneLoaded -= SceneLoadedHandler;
        _waitingRuntime = null;
        ShowPicture(path);
    }

    public void OnOkButtonClicked() => HideObject();

    protected override void Start()
    {
        base.Start();
        OkButton?.OnClick.AddListener(_okClick);

        // A file that changed or broke since it was saved is no picture: the popup then goes rather than show an empty frame.
        var sprite = InputData is string path && IsShowablePicture(path) ? ImageLoader.GetSprite(path) : null;
        if (sprite is null)
        {
            HideObject();
            return;
        }

        if (UniversalImage is not null)
        {
            UniversalImage.Sprite = sprite;
        }
    }

    protected override void OnDisable()
    {
        OkButton?.OnClick.RemoveListener(_okClick);
        base.OnDisable();
    }
}
