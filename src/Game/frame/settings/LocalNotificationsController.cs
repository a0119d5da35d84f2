using SlotClient.Engine.Platform;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Frame.Settings;

/// <summary>
/// Schedules the bonus reminders on the device whenever the app goes to the background or quits: one "missed"
/// reminder an hour ahead when a bonus is waiting, and one per bonus that is not ready yet.
/// </summary>
public sealed class LocalNotificationsController : Controller<LocalNotificationsController>
{
    private const int OneHour = 3600;

    private static IReadOnlyDictionary<string, List<string>>? _lastPushText;

    /// <summary>The device's notification service (the engine's in-memory schedule on a desktop).</summary>
    public static ILocalNotifications Service => EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Notifications;

    public LocalNotificationInfo HourlyBonus { get; } = new(101);

    public LocalNotificationInfo HourlyBonusMissed { get; } = new(102);

    public LocalNotificationInfo DailyBonus { get; } = new(103);

    public LocalNotificationInfo DailyBonusMissed { get; } = new(104);

    public LocalNotificationInfo MiniGameBonus { get; } = new(105);

    public LocalNotificationInfo MiniGameBonusMissed { get; } = new(106);

    public LocalNotificationInfo RegularBonus { get; } = new(107);

    public LocalNotificationInfo RegularBonusMissed { get; } = new(108);

    /// <summary>
    /// Takes the server's reminder texts for this controller and for every later one: the texts come with the
    /// log-in, before the scene that holds the controller has opened.
    /// </summary>
    public static void TakePushText(IReadOnlyDictionary<string, List<string>>? pushText)
    {
        if (pushText is null)
        {
            return;
        }

        _lastPushText = pushText;
        Instance?.UpdateLocalNotificationData(pushText);
    }

    /// <summary>Forgets the texts kept for later controllers.</summary>
    public static void ResetPushText() => _lastPushText = null;

    /// <summary>Takes first and last text of each server list ("hourly", "hourlyMissed", ...) as title and message.</summary>
    public void UpdateLocalNotificationData(IReadOnlyDictionary<string, List<string>>? pushText)
    {
        if (pushText is null)
        {
            return;
        }

        Copy(pushText, "hourly", HourlyBonus);
        Copy(pushText, "hourlyMissed", HourlyBonusMissed);
        Copy(pushText, "daily", DailyBonus);
        Copy(pushText, "dailyMissed", DailyBonusMissed);
        Copy(pushText, "minigame", MiniGameBonus);
        Copy(pushText, "minigameMissed", MiniGameBonusMissed);
        Copy(pushText, "regular", RegularBonus);
        Copy(pushText, "regularMissed", RegularBonusMissed);
    }

    /// <summary>Schedules every reminder anew from the bonus model; nothing while the player has notifications off.</summary>
    public void CheckNotifications()
    {
        if (!UserSettings.Notifications)
        {
            return;
        }

        CanceledAllNotification();
        try
        {
            var bonus = ModelContainer.Instance?.Bonus;
            if (bonus is null)
            {
                return;
            }

            int hourly = bonus.HourlyLeft.Value, daily = bonus.DailyLeft.Value, miniGame = bonus.NextFreeMiniGameLeft.Value, regular = bonus.RegularLeft.Value;
            if (hourly == 0)
            {
                AddNotificationMissed(HourlyBonusMissed, "hourly_bonus_missed", OneHour);
            }
            else if (miniGame == 0)
            {
                AddNotificationMissed(MiniGameBonusMissed, "minigame_bonus_missed", OneHour);
            }
            else if (daily < 1)
            {
                AddNotificationMissed(DailyBonusMissed, "daily_bonus_missed", OneHour);
            }
            else if (regular == 0)
            {
                AddNotificationMissed(RegularBonusMissed, "regular_bonus_missed", OneHour);
            }

            AddIfPending(HourlyBonus, "hourly_bonus", hourly);
            AddIfPending(DailyBonus, "daily_bonus", daily);
            AddIfPending(MiniGameBonus, "minigame_bonus", miniGame);
            AddIfPending(RegularBonus, "regular_bonus", regular);
        }
        catch (Exception ex)
        {
            Log.Error($"[LocalNotificationsController] Check notification exception: {ex.Message}");
        }
    }

    /// <summary>Cancels every scheduled reminder and clears the badge.</summary>
    public void CanceledAllNotification()
    {
        Service.CancelAll();
        Service.Badge = 0;
    }

    /// <summary>Schedules a reminder this many seconds from now.</summary>
    public void AddNotification(LocalNotificationInfo info, string kind, int seconds) =>
        AddNotifications(info, Time.UtcNow.UtcDateTime.AddSeconds(seconds), null, kind);

    /// <summary>Schedules a "missed" reminder this many seconds from now, or an hour from now when that is not ahead.</summary>
    public void AddNotificationMissed(LocalNotificationInfo info, string kind, int seconds) =>
        AddNotifications(info, Time.UtcNow.UtcDateTime.AddSeconds(seconds > 0 ? seconds : OneHour), new Dictionary<string, string> { ["notification"] = kind }, kind);

    /// <summary>Hands a reminder to the device's service with its extra data, the kind as its profile and badge number 1.</summary>
    public void AddNotifications(LocalNotificationInfo info, DateTime time, IReadOnlyDictionary<string, string>? extraData, string kind) =>
        Service.Schedule(info.Id, info.Title, info.Message, time, kind, extraData, badgeNumber: 1);

    /// <summary>Cancels one reminder.</summary>
    public void CancelNotification(LocalNotificationInfo info) => Service.Cancel(info.Id);

    protected override void Awake()
    {
        base.Awake();
        Service.Initialize();
        Service.Enabled = true;
        if (IsRegistered)
        {
            UpdateLocalNotificationData(_lastPushText);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        if (BaseApplication.Instance is { } application)
        {
            application.ApplicationPaused += CheckNotifications;
        }
    }

    protected override void RemoveEvents()
    {
        if (BaseApplication.Instance is { } application)
        {
            application.ApplicationPaused -= CheckNotifications;
        }

        base.RemoveEvents();
    }

    protected override void OnApplicationQuit() => CheckNotifications();

    private void AddIfPending(LocalNotificationInfo info, string kind, int seconds)
    {
        if (seconds > 0)
        {
            AddNotification(info, kind, seconds);
        }
    }

    private static void Copy(IReadOnlyDictionary<string, List<string>> pushText, string key, LocalNotificationInfo info)
    {
        if (pushText.TryGetValue(key, out var texts) && texts is { Count: > 0 })
        {
            info.Title = texts[0];
            info.Message = texts[^1];
        }
    }
}
