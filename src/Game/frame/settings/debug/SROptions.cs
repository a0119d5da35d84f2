namespace SlotClient.Game.Frame.Settings.Debug;

/// <summary>
/// The developer's options page: values the debug panel shows and edits, and the actions it offers. Only developer
/// accounts reach it; the actions that belong to higher layers are filled in by them at start-up.
/// </summary>
public sealed class SROptions
{
    /// <summary>The encrypted key of the mini-game popup's shown mark.</summary>
    public const string MiniGamesPopupKey = PlayerPrefsCrypted.MiniGamesPopupShownKey;

    /// <summary>The encrypted key of the featured slots already shown.</summary>
    public const string FeatureSlotKey = "SavedFeatureSlot";

    // A reminder asked for from the page comes soon enough to be watched for.
    private const int ReminderSeconds = 5;
    private const int MissedReminderSeconds = 10;

    private readonly List<KeyValuePair<string, Action>> _actions;
    private readonly List<DebugValue> _values;

    public SROptions()
    {
        _values =
        [
            new(nameof(TimeScale), () => TimeScale, value => TimeScale = Math.Max(0f, value), 0.5f),
            new(nameof(ReelStripeSpeed), () => ReelStripeSpeed, value => ReelStripeSpeed = value, 0.1f),
            new(nameof(ReelStripeSpeedIncrease), () => ReelStripeSpeedIncrease, value => ReelStripeSpeedIncrease = value, 0.005f),
            new(nameof(TimeBeforeRelogin), () => TimeBeforeRelogin, value => TimeBeforeRelogin = value, 1f),
        ];
        _actions =
        [
            new(nameof(TestFlushLocalStorage), TestFlushLocalStorage),
            new(nameof(ClearSocialOffersData), ClearSocialOffersData),
            new(nameof(ClearRateUsPopupData), ClearRateUsPopupData),
            new(nameof(ClearMiniGamesPopupData), ClearMiniGamesPopupData),
            new(nameof(ClearFeatureSlotData), ClearFeatureSlotData),
            new(nameof(ClearPancakeQuestData), ClearPancakeQuestData),
            new(nameof(DeleteUniversalEventAssets), DeleteUniversalEventAssets),
            new(nameof(ShowMoPubRewardedVideo), ShowMoPubRewardedVideo),
            new(nameof(ShowNativeRateUsPopup), ShowNativeRateUsPopup),
            new(nameof(TestJackPot), TestJackPot),
            new(nameof(TestBadRequest), TestBadRequest),
            new(nameof(NotificationDailyBonus), NotificationDailyBonus),
            new(nameof(NotificationHourlyBonus), NotificationHourlyBonus),
            new(nameof(NotificationMiniGameBonus), NotificationMiniGameBonus),
            new(nameof(NotificationDailyBonusMissed), NotificationDailyBonusMissed),
            new(nameof(NotificationHourlyBonusMissed), NotificationHourlyBonusMissed),
            new(nameof(NotificationMiniGameBonusMissed), NotificationMiniGameBonusMissed),
            new(nameof(ResetTutorial), ResetTutorial),
            new(nameof(ReloadLevel), ReloadLevel),
            new(nameof(TestRequests), TestRequests),
            new(nameof(DevLogStatus), () => DevLogStatus = !DevLogStatus),
            new(nameof(DevTrackLog), () => DevTrackLog = !DevTrackLog),
            new(nameof(LogStatus), () => LogStatus = !LogStatus),
        ];
    }

    /// <summary>Clears the record of the social offers shown (the offers' own store).</summary>
    public static Action? SocialOffersClearer { get; set; }

    /// <summary>Clears the pancake event's stored quests; filled by the events layer.</summary>
    public static Action? PancakeQuestClearer { get; set; }

    /// <summary>Shows a rewarded video; filled by the social layer.</summary>
    public static Action? RewardedVideoShower { get; set; }

    /// <summary>Marks the next share-server request as a test of a bad request; filled by the request layer.</summary>
    public static Action? BadRequestMarker { get; set; }

    /// <summary>Switches the spin model's test jackpot on or off; filled by the start-up.</summary>
    public static Action? JackpotTester { get; set; }

    /// <summary>Empties the completed-tutorial list of the configuration record and sends the record.</summary>
    public static Action? TutorialResetter { get; set; }

    /// <summary>Starts the request queue's check; filled by the layer that knows the requests.</summary>
    public static Action? TestRequestsStarter { get; set; }

    /// <summary>Reloads a slot scene as a slot; filled by the layer that knows which scenes are slots.</summary>
    public static Func<string, bool>? IsSlotScene { get; set; }

    /// <summary>Reads the first reel stripe's speed (or acceleration, when true); none without reels. Filled by the slots layer.</summary>
    public static Func<bool, float?>? ReelStripeReader { get; set; }

    /// <summary>Writes the speed (or acceleration, when true) to every reel stripe. Filled by the slots layer.</summary>
    public static Action<bool, float>? ReelStripeWriter { get; set; }

    /// <summary>The values the panel shows with a step down and up, in its order.</summary>
    public IReadOnlyList<DebugValue> Values => _values;

    /// <summary>The first reel stripe's speed (0 without reels); a write goes to every stripe.</summary>
    public float ReelStripeSpeed
    {
        get => ReelStripeReader?.Invoke(false) ?? 0f;
        set => ReelStripeWriter?.Invoke(false, value);
    }

    /// <summary>The same for the reel stripes' acceleration.</summary>
    public float ReelStripeSpeedIncrease
    {
        get => ReelStripeReader?.Invoke(true) ?? 0f;
        set => ReelStripeWriter?.Invoke(true, value);
    }

    /// <summary>The actions, in the order the panel lists them.</summary>
    public IReadOnlyList<KeyValuePair<string, Action>> Actions => _actions;

    public float TimeScale
    {
        get => Engine.Timing.Time.TimeScale;
        set => Engine.Timing.Time.TimeScale = value;
    }

    /// <summary>Minutes in the background after which coming back logs in again; never below zero.</summary>
    public float TimeBeforeRelogin
    {
        get => PlayerGameTimeController.MinutesInPauseToReload;
        set => PlayerGameTimeController.MinutesInPauseToReload = Math.Max(0f, value);
    }

    public bool DevLogStatus
    {
        get => DevDebug.IsDevDebugEnabled;
        set => DevDebug.IsDevDebugEnabled = value;
    }

    public bool DevTrackLog
    {
        get => DevDebug.IsDevDebugTrackEnabled;
        set => DevDebug.IsDevDebugTrackEnabled = value;
    }

    public bool LogStatus
    {
        get => Log.Enabled;
        set => Log.Enabled = value;
    }

    /// <summary>Runs the action of that name; false when the page has none.</summary>
    public bool Run(string name)
    {
        foreach (var (key, action) in _actions)
        {
            if (key == name)
            {
                Log.Info("[SROptions] " + name);
                action();
                return true;
            }
        }

        return false;
    }

    public static void TestFlushLocalStorage() => PlayerPrefsCrypted.DeleteAll();

    public static void ClearSocialOffersData() => SocialOffersClearer?.Invoke();

    public static void ClearRateUsPopupData() => RateUsHelper.ClearRateUsPopupData();

    public static void ClearMiniGamesPopupData() => Forget(MiniGamesPopupKey);

    public static void ClearFeatureSlotData() => Forget(FeatureSlotKey);

    public static void ClearPancakeQuestData() => PancakeQuestClearer?.Invoke();

    /// <summary>Every downloaded event resource goes, with the preferences that name them.</summary>
    public static void DeleteUniversalEventAssets() => HelperManager.Instance?.UniversalResourceHelper?.DeleteAllEventResources();

    public static void ShowMoPubRewardedVideo() => RewardedVideoShower?.Invoke();

    public static void ShowNativeRateUsPopup() => new NativeDialog("Rate us", string.Empty).ShowRateUsDialog();

    public static void TestJackPot() => JackpotTester?.Invoke();

    public static void TestBadRequest() => BadRequestMarker?.Invoke();

    public static void NotificationDailyBonus() => Remind(static c => c.AddNotification(c.DailyBonus, "daily_bonus", ReminderSeconds));

    public static void NotificationHourlyBonus() => Remind(static c => c.AddNotification(c.HourlyBonus, "hourly_bonus", ReminderSeconds));

    public static void NotificationMiniGameBonus() => Remind(static c => c.AddNotification(c.MiniGameBonus, "minigame_bonus", ReminderSeconds));

    public static void NotificationDailyBonusMissed() =>
        Remind(static c => c.AddNotificationMissed(c.DailyBonusMissed, "daily_bonus_missed", MissedReminderSeconds));

    public static void NotificationHourlyBonusMissed() =>
        Remind(static c => c.AddNotificationMissed(c.HourlyBonusMissed, "hourly_bonus_missed", MissedReminderSeconds));

    public static void NotificationMiniGameBonusMissed() =>
        Remind(static c => c.AddNotificationMissed(c.MiniGameBonusMissed, "minigame_bonus_missed", MissedReminderSeconds));

    public static void ResetTutorial() => TutorialResetter?.Invoke();

    public static void TestRequests() => TestRequestsStarter?.Invoke();

    /// <summary>The current scene again: a slot through the slot load, anything else through the plain one.</summary>
    public static void ReloadLevel()
    {
        if (LoadLevelSystem.Instance is not { } loader)
        {
            return;
        }

        var scene = EngineRuntime.Current.Scenes.ActiveScene.Name;
        if (IsSlotScene?.Invoke(scene) ?? false)
        {
            loader.LoadSlotLevel(scene, true);
        }
        else
        {
            loader.LoadLevel(scene, null);
        }
    }

    private static void Remind(Action<LocalNotificationsController> schedule)
    {
        if (LocalNotificationsController.Instance is { } controller)
        {
            schedule(controller);
        }
    }

    private static void Forget(string key)
    {
        PlayerPrefsCrypted.DeleteKey(key);
        PlayerPrefsCrypted.Save();
    }
}
