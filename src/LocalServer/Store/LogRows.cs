/*
 * Appends a player's log entries and trims his older ones in the same step, so the table stays
 * bounded per player.
 */
namespace SlotClient.LocalServer.Store;

/// <summary>Connection and purchase logs the client hands in; each player keeps only his newest entries.</summary>
internal static class LogRows
{
    public const int KeptPerPlayer = 200;

    public static void Add(StoreTransaction store, long playerId, string action, string data, long now)
    {
        store.Execute("INSERT INTO track_logs (player_id, action, data, created) VALUES ($id, $action, $data, $now);",
            ("$id", playerId), ("$action", action), ("$data", data), ("$now", now));
        // Runs after the insert so the new entry counts among those kept: the 201st pushes out the
        // lowest id. Order goes by id, since entries can share the same created time.
        store.Execute("""
            DELETE FROM track_logs WHERE player_id = $id AND id NOT IN
                (SELECT id FROM track_logs WHERE player_id = $id ORDER BY id DESC LIMIT $keep);
            """, ("$id", playerId), ("$keep", KeptPerPlayer));
    }

    public static long Count(StoreTransaction store, long playerId) =>
        (long)store.Scalar("SELECT COUNT(*) FROM track_logs WHERE player_id = $id;", ("$id", playerId))!;
}
