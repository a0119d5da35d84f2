namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// The faster hourly bonus each player bought: the server time until which his hourly pot fills in half the period. A
/// further grant adds its days to what is left, so two packs bought in one event add up.
/// </summary>
internal static class HalfHourlyRows
{
    public const int SecondsPerDay = 86_400;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS half_hourly_grants (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            until     INTEGER NOT NULL
        );
        """;

    public static long Until(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT until FROM half_hourly_grants WHERE player_id = $id;", ("$id", playerId)) is long until ? until : 0L;

    public static bool IsActive(StoreTransaction store, long playerId, long now) => Until(store, playerId) > now;

    public static void Grant(StoreTransaction store, long playerId, long now, int days)
    {
        if (days <= 0)
        {
            return;
        }

        var until = Math.Max(Until(store, playerId), now) + (days * (long)SecondsPerDay);
        store.Execute("""
            INSERT INTO half_hourly_grants (player_id, until) VALUES ($id, $until)
            ON CONFLICT (player_id) DO UPDATE SET until = $until;
            """, ("$id", playerId), ("$until", until));
    }
}
