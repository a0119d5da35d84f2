/*
 * Keeps one bonus_timers row per player, keyed by player_id, inside the transaction the caller
 * passes in. Load gives a whole BonusTimers and Save writes a whole one back, so a change to one
 * timer must start from the loaded record.
 */
namespace SlotClient.LocalServer.Store;

/// <summary>Reads and writes <see cref="BonusTimers"/>; every player gets his row, every bonus ready, when he is created.</summary>
internal static class BonusRows
{
    /// <summary>
    /// A player who already has a row keeps his timers, so a repeated call resets nothing.
    /// </summary>
    public static void Create(StoreTransaction store, long playerId, long now) => store.Execute("""
        INSERT INTO bonus_timers (player_id, hourly_started, daily_ready, regular_ready, minigame_ready)
        VALUES ($id, $now, $now, $now, $now) ON CONFLICT (player_id) DO NOTHING;
        """, ("$id", playerId), ("$now", now));

    public static BonusTimers Load(StoreTransaction store, long playerId, long now)
    {
        using var reader = store.Query(
            "SELECT hourly_started, daily_ready, regular_ready, minigame_ready, tickets FROM bonus_timers WHERE player_id = $id;",
            ("$id", playerId));
        // Columns are read by position, so the SELECT order must match the record's. Without a
        // row, every time is now with 0 tickets, and nothing is stored.
        return reader.Read()
            ? new BonusTimers(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3), reader.GetInt32(4))
            : new BonusTimers(now, now, now, now, 0);
    }

    /// <summary>
    /// Inserts the row if missing, otherwise overwrites all five values, tickets included.
    /// </summary>
    public static void Save(StoreTransaction store, long playerId, BonusTimers timers) => store.Execute("""
        INSERT INTO bonus_timers (player_id, hourly_started, daily_ready, regular_ready, minigame_ready, tickets)
        VALUES ($id, $hourly, $daily, $regular, $minigame, $tickets)
        ON CONFLICT (player_id) DO UPDATE SET hourly_started = $hourly, daily_ready = $daily, regular_ready = $regular,
            minigame_ready = $minigame, tickets = $tickets;
        """,
        ("$hourly", timers.HourlyStarted), ("$daily", timers.DailyReady), ("$regular", timers.RegularReady),
        ("$minigame", timers.MiniGameReady), ("$tickets", timers.Tickets), ("$id", playerId));
}
