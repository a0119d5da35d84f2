namespace SlotClient.Game.Frame.Core;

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

    public const string FirstActiveHourKey = "FirstActiveHour";
    public const string EarliestHourKey = "EarliestHour";

    /// <summary>Local time of the first launch; the largest date while none is stored.</summary>
    public static DateTime FirstActiveHour
    {
        get => ReadTime(FirstActiveHourKey);
        set => PlayerPrefsCrypted.SetDateTime(FirstActiveHourKey, value);
    }

    /// <summary>The earliest hour of the day reminders may come at: the first launch's time of day.</summary>
    public static DateTime EarliestHour
    {
        get => ReadTime(EarliestHourKey);
        set => PlayerPrefsCrypted.SetDateTime(EarliestHourKey, value);
    }

    /// <summary>The current UTC time, from the engine clock.</summary>
    public static DateTime GetCurrentTime() => Engine.Timing.Time.UtcNow.UtcDateTime;

    /// <summary>A time before the earliest hour moves to that hour of its day (allowed); any other time stays as it is.</summary>
    public static TimeResult GetDateTime(DateTime time)
    {
        var earliest = EarliestHour;
        return time.Hour < earliest.Hour
            ? new TimeResult(new DateTime(time.Year, time.Month, time.Day, earliest.Hour, earliest.Minute, earliest.Second, time.Kind), true)
            : new TimeResult(time, false);
    }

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
        if (FirstActiveHour == DateTime.MaxValue)
        {
            FirstActiveHour = LocalNow();
        }

        EarliestHour = FirstActiveHour;
        PlayerPrefsCrypted.Save();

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

    private static DateTime LocalNow() => Engine.Timing.Time.UtcNow.ToLocalTime().DateTime;

    private static DateTime ReadTime(string key) =>
        PlayerPrefsCrypted.HasKey(key) ? PlayerPrefsCrypted.GetDateTime(key) : DateTime.MaxValue;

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
