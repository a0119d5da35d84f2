namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The paid pachinko balls each player owns. They are added only by a validated ball-pack purchase and spent only by a
/// paid play, so the client's counter can never make the server drop a ball it did not sell.
/// </summary>
internal static class PachinkoRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS pachinko_balls (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            balls     INTEGER NOT NULL
        );
        """;

    public static int Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query("SELECT balls FROM pachinko_balls WHERE player_id = $id;", ("$id", playerId));
        return reader.Read() ? reader.GetInt32(0) : 0;
    }

    public static void Add(StoreTransaction store, long playerId, long balls) => store.Execute("""
        INSERT INTO pachinko_balls (player_id, balls) VALUES ($id, $balls)
        ON CONFLICT (player_id) DO UPDATE SET balls = balls + $balls;
        """,
        ("$id", playerId), ("$balls", balls));

    public static void Clear(StoreTransaction store, long playerId) =>
        store.Execute("DELETE FROM pachinko_balls WHERE player_id = $id;", ("$id", playerId));
}
