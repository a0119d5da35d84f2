namespace SlotClient.LocalServer.LiveEvents;

/// <summary>While a status-boost theme runs every player holds the VIP status one step above the one his points earn.</summary>
internal static class StatusBoostRules
{
    public const string StatusBoostType = "status_boost";

    public static bool IsRunning(StoreTransaction store, long now)
    {
        ArgumentNullException.ThrowIfNull(store);
        var count = store.Scalar(
            "SELECT COUNT(*) FROM event_themes WHERE type = $type AND starts_at <= $now AND expire_at > $now;",
            ("$type", StatusBoostType), ("$now", now));
        return Convert.ToInt64(count, System.Globalization.CultureInfo.InvariantCulture) > 0;
    }
}
