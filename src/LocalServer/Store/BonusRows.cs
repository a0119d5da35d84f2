namespace SlotClient.LocalServer.Store;

/// <summary>Reads and writes <see cref="BonusTimers"/>; a player without a row gets one on first read, every bonus ready.</summary>
internal static class BonusRows
{
    public static BonusTimers Load(StoreTransaction store, long playerId, long now)
    {
        store.Execute("""
            INSERT INTO bonus_timers (player_id, hourly_started, daily_ready, regular_ready, minigame_ready)
            VALUES ($id, $now, $now, $now, $now) ON CONFLICT (player_id) DO NOTHING;
            """, ("$id", playerId), ("$now", now));
        using var command = store.Command(
            "SELECT hourly_started, daily_ready, regular_ready, minigame_ready, tickets FROM bonus_timers WHERE player_id = $id;",
            ("$id", playerId));
        using var reader = command.ExecuteReader();
        reader.Read();
        return new BonusTimers(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3), reader.GetInt32(4));
    }

    public static void Save(StoreTransaction store, long playerId, BonusTimers timers) => store.Execute("""
        UPDATE bonus_timers SET hourly_started = $hourly, daily_ready = $daily, regular_ready = $regular,
            minigame_ready = $minigame, tickets = $tickets WHERE player_id = $id;
        """,
        ("$hourly", timers.HourlyStarted), ("$daily", timers.DailyReady), ("$regular", timers.RegularReady),
        ("$minigame", timers.MiniGameReady), ("$tickets", timers.Tickets), ("$id", playerId));
}
