namespace SlotClient.LocalServer.Store;

/// <summary>When each player was last seen by a status request; a long gap pays the welcome-back bonus once.</summary>
internal static class WelcomeBackRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS last_seen (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            seen      INTEGER NOT NULL
        );
        """;

    /// <summary>
    /// Marks the player seen now and tells whether he had been away at least <paramref name="absenceSeconds"/>. A
    /// player seen for the first time was not away: a new player has his welcome instead.
    /// </summary>
    public static bool SeenAfterAbsence(StoreTransaction store, long playerId, long now, long absenceSeconds)
    {
        var seen = store.Scalar("SELECT seen FROM last_seen WHERE player_id = $id;", ("$id", playerId));
        store.Execute("INSERT INTO last_seen (player_id, seen) VALUES ($id, $now) ON CONFLICT (player_id) DO UPDATE SET seen = excluded.seen;",
            ("$id", playerId), ("$now", now));
        return seen is long last && now - last >= absenceSeconds;
    }
}
