namespace SlotClient.Engine.Platform;

/// <summary>Notifications the device shows at a set time even when the game is closed, and the badge number.</summary>
public interface ILocalNotifications
{
    /// <summary>Whether <see cref="Initialize"/> ran.</summary>
    bool IsInitialized { get; }

    /// <summary>When false, nothing is scheduled and what was pending is dropped.</summary>
    bool Enabled { get; set; }

    /// <summary>The number shown on the application's icon.</summary>
    int Badge { get; set; }

    /// <summary>Pending notifications in scheduling order.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>Prepares the notification service (asks for permission where the system needs it).</summary>
    void Initialize();

    /// <summary>
    /// Schedules (or replaces, by id) a notification with its profile, extra data and badge number; false when not
    /// initialised or disabled.
    /// </summary>
    bool Schedule(int id, string title, string text, DateTime fireTime, string? profile = null, IReadOnlyDictionary<string, string>? extraData = null, int badgeNumber = 0);

    /// <summary>Drops one pending notification.</summary>
    void Cancel(int id);

    /// <summary>Drops every pending notification.</summary>
    void CancelAll();
}
