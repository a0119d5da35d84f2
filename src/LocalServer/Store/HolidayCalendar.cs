namespace SlotClient.LocalServer.Store;

/// <summary>
/// The holidays the server runs every year on its own clock: each opens on its day at midnight UTC and lasts its days.
/// Scheduling is idempotent (a holiday already in the schedule at the same start is not added twice), so a server that
/// starts again keeps one row per holiday and year.
/// </summary>
internal static class HolidayCalendar
{
    private const string BoostOptions = """{"shopMultiplier":[2,2,2,2,2,2,2,2]}""";

    private static readonly (string Name, string[] Targets, int Month, int Day, int Days, string Options)[] Holidays =
    [
        ("xmas_content", ["lobbycontent", "toppanel", "lobbybottompanel"], 12, 15, 24, "{}"),
        ("fort_knox", ["shop", "toppanel", "lobbybanner"], 12, 26, 8, BoostOptions),
        ("equinox", ["shop", "toppanel", "lobbybanner"], 3, 18, 5, BoostOptions),
        ("equinox_welcome", ["welcomeoffer"], 3, 18, 5, "{}"),
        ("easter_content", ["lobbycontent"], 4, 1, 14, "{}"),
    ];

    /// <summary>Adds the holidays of last year, this year and next year that are not scheduled yet; returns how many.</summary>
    public static int Schedule(StoreTransaction store, DateTimeOffset now)
    {
        var added = 0;
        for (var year = now.UtcDateTime.Year - 1; year <= now.UtcDateTime.Year + 1; year++)
        {
            foreach (var holiday in Holidays)
            {
                var starts = new DateTimeOffset(year, holiday.Month, holiday.Day, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
                var ends = starts + (holiday.Days * 86_400L);
                var known = store.Scalar(
                    "SELECT COUNT(*) FROM event_themes WHERE name = $name AND starts_at = $starts;", ("$name", holiday.Name), ("$starts", starts));
                if (known is long count && count > 0)
                {
                    continue;
                }

                EventThemeRows.Add(store, holiday.Name, string.Empty, holiday.Targets, starts, ends, holiday.Options);
                added++;
            }
        }

        return added;
    }
}
