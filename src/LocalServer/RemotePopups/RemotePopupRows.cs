namespace SlotClient.LocalServer.RemotePopups;

/// <summary>
/// Which running universal theme's picture each player was shown: a theme's picture is announced to a player once,
/// in the first status answer after its start.
/// </summary>
internal static class RemotePopupRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS remote_popups_shown (
            player_id INTEGER NOT NULL,
            theme_id  INTEGER NOT NULL,
            PRIMARY KEY (player_id, theme_id)
        );
        """;

    /// <summary>The name of the first running universal theme the player has not been shown yet, now marked shown; null when none.</summary>
    public static string? TakeNext(StoreTransaction store, long playerId, long now)
    {
        long themeId = 0;
        string? name = null;
        using (var reader = store.Query(
            """
            SELECT id, name FROM event_themes
            WHERE type LIKE 'universal%' AND starts_at <= $now AND expire_at > $now
              AND id NOT IN (SELECT theme_id FROM remote_popups_shown WHERE player_id = $player)
            ORDER BY id LIMIT 1;
            """,
            ("$now", now), ("$player", playerId)))
        {
            if (reader.Read())
            {
                themeId = reader.GetInt64(0);
                name = reader.GetString(1);
            }
        }

        if (name is not null)
        {
            store.Execute(
                "INSERT OR IGNORE INTO remote_popups_shown (player_id, theme_id) VALUES ($player, $theme);",
                ("$player", playerId), ("$theme", themeId));
        }

        return name;
    }

    /// <summary>Whether a running universal theme carries this (already plain) name.</summary>
    public static bool IsRunning(StoreTransaction store, string name, long now) =>
        store.Scalar(
            "SELECT 1 FROM event_themes WHERE type LIKE 'universal%' AND name = $name AND starts_at <= $now AND expire_at > $now LIMIT 1;",
            ("$name", name), ("$now", now)) is not null;
}
