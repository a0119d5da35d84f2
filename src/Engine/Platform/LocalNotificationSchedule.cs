/*
 * Keeps pending notifications in one list that scheduling, cancelling and disabling all edit.
 * Initialize must run before Schedule accepts anything. No timer runs here, so an entry stays
 * listed after its fire time passes.
 */
namespace SlotClient.Engine.Platform;

/// <summary>Local notifications kept in memory: a desktop shows none, and tests read the schedule.</summary>
public sealed class LocalNotificationSchedule : ILocalNotifications
{
    private readonly List<ScheduledNotification> _scheduled = [];
    private bool _enabled = true;
    private int _badge;

    public bool IsInitialized { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value)
            {
                // Enabling again does not bring these back; callers must schedule them anew.
                _scheduled.Clear();
            }
        }
    }

    public int Badge
    {
        get => _badge;
        set => _badge = Math.Max(0, value);
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void Initialize() => IsInitialized = true;

    public bool Schedule(int id, string title, string text, DateTime fireTime, string? profile = null, IReadOnlyDictionary<string, string>? extraData = null, int badgeNumber = 0)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        if (!IsInitialized || !Enabled)
        {
            Log.Debug($"[Notifications] Not scheduled ({(IsInitialized ? "disabled" : "not initialised")}): {id}");
            return false;
        }

        // Removing the old entry first keeps ids unique and puts a replaced notification at the
        // end of the list.
        Cancel(id);
        // Only Local times are converted; an Unspecified 09:00 becomes 09:00 UTC without shifting.
        var utc = fireTime.Kind == DateTimeKind.Local ? fireTime.ToUniversalTime() : DateTime.SpecifyKind(fireTime, DateTimeKind.Utc);
        // Copied so that later changes to the caller's dictionary do not reach the pending entry.
        var extra = extraData is null ? null : new Dictionary<string, string>(extraData, StringComparer.Ordinal);
        _scheduled.Add(new ScheduledNotification(id, title, text, utc, profile, extra, badgeNumber));
        return true;
    }

    public void Cancel(int id) => _scheduled.RemoveAll(n => n.Id == id);

    public void CancelAll() => _scheduled.Clear();
}
