namespace SlotClient.LocalServer.Store;

/// <summary>
/// The holidays the server runs every year on its own clock: each opens on its day at midnight UTC and lasts its days.
/// Scheduling is idempotent (a holiday already in the schedule at the same start is not added twice), so a server that
/// starts again keeps one row per holiday and year.
/// </summary>
internal static class HolidayCalendar
{
    private const string BoostOptions = """{"shopMultiplier":[2,2,2,2,2,2,2,2]}""";

    // A holiday's experience-boost page tells how long the experience boost lasts once switched on.
    private const string BoostXpOptions = """{"duration":30}""";

    private static readonly (string Name, string[] Targets, int Month, int Day, int Days, string Options)[] Holidays =
    [
        ("xmas_content", ["lobbycontent", "toppanel", "lobbybottompanel"], 12, 15, 24, "{}"),
        ("fort_knox", ["shop", "toppanel", "lobbybanner"], 12, 26, 8, BoostOptions),
        ("equinox", ["shop", "toppanel", "lobbybanner"], 3, 18, 5, BoostOptions),
        ("equinox_welcome", ["welcomeoffer"], 3, 18, 5, "{}"),
        ("easter_content", ["lobbycontent"], 4, 1, 14, "{}"),
        ("xmas_coming", ["lobbybanner"], 12, 1, 14, "{}"),
        ("xmas", ["lobbybanner"], 12, 18, 8, "{}"),
        ("chinese_new_year", ["lobbybanner"], 2, 1, 10, "{}"),
        ("chinese_new_year_lobby", ["toppanel", "lobbybottompanel"], 2, 1, 10, "{}"),
        ("chinese_new_year_boost_xp", ["lobbybanner"], 2, 5, 3, BoostXpOptions),
        ("super_bowl", ["lobbybanner"], 2, 8, 2, "{}"),
        ("super_bowl_boost_shop", ["shop", "toppanel", "lobbybanner"], 2, 8, 2, BoostOptions),
        ("amorindday_content", ["lobbycontent", "toppanel", "lobbybottompanel"], 2, 12, 4, "{}"),
        ("amorindday_boost_shop", ["shop", "toppanel"], 2, 13, 2, BoostOptions),
        ("amorindday_offer", ["lobbybanner"], 2, 14, 1, "{}"),
        ("pancake_boost_shop", ["shop", "toppanel", "lobbybanner"], 3, 1, 3, BoostOptions),
        ("clovane_content", ["lobbybanner"], 3, 15, 3, "{}"),
        ("clovane_welcome", ["welcomeoffer"], 3, 15, 3, "{}"),
        ("earth_hour", ["lobbybanner"], 3, 26, 2, "{}"),
        ("earth_hour_xp_boost", ["lobbybanner"], 3, 27, 1, BoostXpOptions),
        ("earth_hour_welcome", ["welcomeoffer"], 3, 26, 2, "{}"),
        ("fool_day_welcome", ["welcomeoffer"], 4, 1, 1, "{}"),
        ("easter_welcome", ["welcomeoffer"], 4, 1, 14, "{}"),
        ("expo", ["lobbybanner"], 5, 1, 10, "{}"),
        ("expo_content", ["toppanel"], 5, 1, 10, "{}"),
        ("expo_boost_xp", ["lobbybanner"], 5, 5, 2, BoostXpOptions),
        ("golden_fever_welcome", ["welcomeoffer"], 6, 10, 3, "{}"),
        ("movie_friday_welcome", ["welcomeoffer"], 7, 10, 1, "{}"),
        ("movie_friday", ["lobbybanner"], 7, 10, 1, "{}"),
        ("hooray_friday_welcome", ["welcomeoffer"], 8, 7, 1, "{}"),
        ("thursday_welcome", ["welcomeoffer"], 9, 10, 1, "{}"),
        ("texas_welcome", ["welcomeoffer"], 9, 20, 2, "{}"),
        ("car_plate_numbers_welcome", ["welcomeoffer"], 10, 1, 2, "{}"),
        ("haldemor_unlim_booster", ["lobbybanner"], 10, 28, 4, "{}"),
        ("haldemor_entryoffer", ["welcomeoffer"], 10, 28, 4, "{}"),
        ("vormin_quedrel", ["lobbybanner"], 11, 5, 3, "{}"),
        ("veteransday", ["shop"], 11, 11, 1, BoostOptions),
        ("thanksgivingday", ["shop", "lobbybanner"], 11, 26, 2, BoostOptions),
        ("black_friday", ["toppanel", "lobbycontent", "shop"], 11, 27, 4, "{}"),
        ("xmas_boost_shop", ["shop", "toppanel", "lobbybanner"], 12, 10, 5, BoostOptions),
        ("fool_day", ["shop", "toppanel", "lobbybanner"], 4, 1, 1, BoostOptions),
        ("golden_fever", ["shop", "toppanel", "lobbybanner"], 6, 10, 3, BoostOptions),
        ("features_day", ["shop", "toppanel"], 7, 20, 2, BoostOptions),
        ("hooray_friday", ["shop", "lobbybanner"], 8, 7, 1, "{}"),
        ("like_boss", ["shop", "lobbybanner"], 9, 1, 2, "{}"),
        ("texas", ["lobbybanner"], 9, 20, 2, "{}"),
        ("friday", ["shop", "lobbybanner"], 10, 16, 1, "{}"),
    ];

    // Events of a rule rather than a look, named by their type: the double safe, the unlimited booster, the universal
    // boost shop (its archive comes from the server's placeholder for a scheduled resource) and a featured slot.
    private static readonly (string Name, string Type, string[] Targets, int Month, int Day, int Days, string Options)[] RuleEvents =
    [
        ("safe_x2", "safe_x2", ["safe", "toppanel", "shop", "lobbybanner"], 6, 7, 3, "{}"),
        ("unlim_booster", "unlim_booster", ["slotbottompanel", "shop", "lobbybanner"], 8, 14, 2, """{"multiplier":2,"duration":30}"""),
        ("universal_boost_shop", "universal_boost_shop", ["shop", "toppanel", "lobbybanner"], 4, 20, 3, """{"shopMultiplier":[2,2,2,2,2,2,2,2],"resource":"spring"}"""),
        ("featured_slot", "featured_slot", ["dogs"], 9, 5, 2, "{}"),
    ];

    /// <summary>Adds the holidays of last year, this year and next year that are not scheduled yet; returns how many.</summary>
    public static int Schedule(StoreTransaction store, DateTimeOffset now)
    {
        var added = 0;
        var events = Holidays.Select(static h => (h.Name, Type: string.Empty, h.Targets, h.Month, h.Day, h.Days, h.Options)).Concat(RuleEvents).ToArray();
        for (var year = now.UtcDateTime.Year - 1; year <= now.UtcDateTime.Year + 1; year++)
        {
            foreach (var holiday in events)
            {
                var starts = new DateTimeOffset(year, holiday.Month, holiday.Day, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
                var ends = starts + (holiday.Days * 86_400L);
                var known = store.Scalar(
                    "SELECT COUNT(*) FROM event_themes WHERE name = $name AND starts_at = $starts;", ("$name", holiday.Name), ("$starts", starts));
                if (known is long count && count > 0)
                {
                    continue;
                }

                EventThemeRows.Add(store, holiday.Name, holiday.Type, holiday.Targets, starts, ends, holiday.Options);
                added++;
            }
        }

        return added;
    }
}
