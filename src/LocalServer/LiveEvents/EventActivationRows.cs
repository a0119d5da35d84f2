namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// Which player switched on which scheduled theme, and until when. A theme is switched on once per player: the row
/// stays after its end, so an expired boost is not offered again.
/// </summary>
internal static class EventActivationRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS event_activations (
            player_id INTEGER NOT NULL,
            theme_id  INTEGER NOT NULL,
            expire_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, theme_id)
        );
        """;

    /// <summary>Records the switch; false when the player had already switched the theme on.</summary>
    public static bool Add(StoreTransaction store, long playerId, long themeId, long expireAt) =>
        store.Execute(
            "INSERT OR IGNORE INTO event_activations (player_id, theme_id, expire_at) VALUES ($player, $theme, $expire);",
            ("$player", playerId), ("$theme", themeId), ("$expire", expireAt)) == 1;

    /// <summary>The player's activation ends by theme id, for the themes running at <paramref name="now"/>.</summary>
    public static Dictionary<long, long> Running(StoreTransaction store, long playerId, long now)
    {
        var ends = new Dictionary<long, long>();
        using var reader = store.Query(
            "SELECT a.theme_id, a.expire_at FROM event_activations a JOIN event_themes t ON t.id = a.theme_id WHERE a.player_id = $player AND t.starts_at <= $now AND t.expire_at > $now;",
            ("$player", playerId), ("$now", now));
        while (reader.Read())
        {
            ends[reader.GetInt64(0)] = reader.GetInt64(1);
        }

        return ends;
    }
}
