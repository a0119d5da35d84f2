namespace SlotClient.LocalServer.Store;

/// <summary>
/// A player's daily wheel: the server day of his last free spin, how many days in a row he has spun, and the paid
/// spins he has bought and not used yet.
/// </summary>
internal static class DailyRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS daily_wheel (
            player_id INTEGER PRIMARY KEY,
            last_day  INTEGER NOT NULL DEFAULT 0,
            streak    INTEGER NOT NULL DEFAULT 0,
            paid      INTEGER NOT NULL DEFAULT 0
        );
        """;

    public static DailyState Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query("SELECT last_day, streak, paid FROM daily_wheel WHERE player_id = $id;", ("$id", playerId));
        return reader.Read() ? new DailyState(reader.GetInt64(0), reader.GetInt32(1), reader.GetInt32(2)) : new DailyState(0, 0, 0);
    }

    public static void Save(StoreTransaction store, long playerId, DailyState state) => store.Execute("""
        INSERT INTO daily_wheel (player_id, last_day, streak, paid) VALUES ($id, $day, $streak, $paid)
        ON CONFLICT (player_id) DO UPDATE SET last_day = $day, streak = $streak, paid = $paid;
        """, ("$id", playerId), ("$day", state.LastDay), ("$streak", state.Streak), ("$paid", state.Paid));

    /// <summary>One more paid spin, bought through the store.</summary>
    public static void AddPaidSpin(StoreTransaction store, long playerId)
    {
        var state = Load(store, playerId);
        Save(store, playerId, state with { Paid = state.Paid + 1 });
    }
}
