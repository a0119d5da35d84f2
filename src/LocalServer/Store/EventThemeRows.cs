using System.Text.Json;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The live-ops schedule: each theme with its start and end on the server clock. Players are sent the themes that run
/// now, so a theme shows up at its start, counts down to its end and is gone after it.
/// </summary>
internal static class EventThemeRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS event_themes (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            name      TEXT    NOT NULL,
            type      TEXT    NOT NULL DEFAULT '',
            targets   TEXT    NOT NULL DEFAULT '',
            starts_at INTEGER NOT NULL,
            expire_at INTEGER NOT NULL,
            options   TEXT    NOT NULL DEFAULT '{}'
        );
        """;

    private static readonly JsonSerializerOptions OptionsJson = new() { IncludeFields = true };

    /// <summary>Schedules a theme; targets are the screens it decorates, options its settings as a JSON object.</summary>
    public static long Add(StoreTransaction store, string name, string type, IEnumerable<string> targets, long startsAt, long expireAt, string options = "{}") =>
        (long)store.Scalar(
            "INSERT INTO event_themes (name, type, targets, starts_at, expire_at, options) VALUES ($name, $type, $targets, $starts, $expire, $options) RETURNING id;",
            ("$name", name), ("$type", type), ("$targets", string.Join(',', targets)), ("$starts", startsAt), ("$expire", expireAt), ("$options", options))!;

    /// <summary>The themes running at <paramref name="now"/>, in schedule order.</summary>
    public static List<ThemeMapper> Running(StoreTransaction store, long now)
    {
        var themes = new List<ThemeMapper>();
        using var reader = store.Query(
            "SELECT name, type, targets, expire_at, options FROM event_themes WHERE starts_at <= $now AND expire_at > $now ORDER BY id;",
            ("$now", now));
        while (reader.Read())
        {
            var targets = reader.GetString(2);
            themes.Add(new ThemeMapper
            {
                name = reader.GetString(0),
                type = reader.GetString(1),
                target = targets.Length == 0 ? [] : [.. targets.Split(',')],
                expireAt = (int)Math.Min(reader.GetInt64(3), int.MaxValue),
                options = ReadOptions(reader.GetString(4)),
            });
        }

        return themes;
    }

    // A damaged options text gives a theme without options rather than an answer that fails.
    private static OptionsMapper ReadOptions(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<OptionsMapper>(text, OptionsJson) ?? new OptionsMapper();
        }
        catch (JsonException)
        {
            return new OptionsMapper();
        }
    }
}
