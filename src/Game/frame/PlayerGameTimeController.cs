using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;

namespace SlotClient.Game.Frame;

/// <summary>Measures time spent in the background and, after more than 15 minutes away, starts a fresh log-in.</summary>
public sealed class PlayerGameTimeController : Singleton<PlayerGameTimeController>
{
    private readonly Action _paused;
    private readonly Action _unpaused;
    private double? _pausedAt;
    private BaseApplication? _application;

    public PlayerGameTimeController()
    {
        SingletonType = SingletonType.Indestructible;
        _paused = Paused;
        _unpaused = Unpaused;
    }

    /// <summary>The cached coin-safe popup's object name.</summary>
    public const string SafePopupName = "SafePopup";

    /// <summary>Background minutes above which the relogin runs.</summary>
    public static float MinutesInPauseToReload { get; set; } = 15f;

    /// <summary>Tears the session down and loads the login scene.</summary>
    public static void Relogin()
    {
        Log.Info("[PlayerGameTimeController] Relogin");
        GameEventsSystem.Instance?.ReInit();
        GameActions.RaiseRelogin();
        PopupsManager.HideActivePopups(false);
        Gui.Popups.ShopPopup.ShopIsActive = false;
        PopupsManager.HideCachedPopup<Gui.Popups.ShopPopup>();
        CachedPopupCanvas.Instance?.HideCached(SafePopupName);
        LoadLevelSystem.Instance?.StopLoadRoutines();
        LoadLevelSystem.LoadLoginLevel();
    }

    protected override void AddEvents()
    {
        _application = BaseApplication.Instance;
        if (_application is not null)
        {
            _application.ApplicationPaused += _paused;
            _application.ApplicationUnpaused += _unpaused;
        }
    }

    protected override void RemoveEvents()
    {
        if (_application is not null)
        {
            _application.ApplicationPaused -= _paused;
            _application.ApplicationUnpaused -= _unpaused;
        }
    }

    // Real time, so a paused or slowed game clock still measures the whole time away.
    private void Paused() => _pausedAt = Engine.Timing.Time.RealtimeSinceStartup;

    private void Unpaused()
    {
        if (_pausedAt is not { } pausedAt)
        {
            // A resume without a recorded pause measures nothing: there is no time away to judge.
            return;
        }

        _pausedAt = null;
        var minutes = (Engine.Timing.Time.RealtimeSinceStartup - pausedAt) / 60.0;
        var scene = EngineRuntime.Current.Scenes.ActiveScene.Name;
        if (minutes > MinutesInPauseToReload && scene != SceneName.LoginPage && scene != SceneName.Empty)
        {
            Relogin();
        }
    }
}
