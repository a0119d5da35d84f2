namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The coin-pusher game each player has open. Issuing one at "info" and closing it at "play" is what lets the server
/// credit only what it offered: a result for a game that was never issued, or was already played, has no row.
/// </summary>
internal static class CoinDoserRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS coin_doser_games (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            machine   INTEGER NOT NULL,
            paid      INTEGER NOT NULL,
            coins     INTEGER NOT NULL,
            x2        INTEGER NOT NULL,
            x3        INTEGER NOT NULL,
            x4        INTEGER NOT NULL,
            x5        INTEGER NOT NULL,
            x10       INTEGER NOT NULL
        );
        """;

    public static CoinDoserGame? Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query(
            "SELECT machine, paid, coins, x2, x3, x4, x5, x10 FROM coin_doser_games WHERE player_id = $id;", ("$id", playerId));
        if (!reader.Read())
        {
            return null;
        }

        return new CoinDoserGame(
            reader.GetInt32(0),
            reader.GetInt32(1) == 1,
            reader.GetInt64(2),
            [reader.GetInt32(3), reader.GetInt32(4), reader.GetInt32(5), reader.GetInt32(6), reader.GetInt32(7)]);
    }

    public static void Save(StoreTransaction store, long playerId, CoinDoserGame game) => store.Execute("""
        INSERT INTO coin_doser_games (player_id, machine, paid, coins, x2, x3, x4, x5, x10)
        VALUES ($id, $machine, $paid, $coins, $x2, $x3, $x4, $x5, $x10)
        ON CONFLICT (player_id) DO UPDATE SET machine = $machine, paid = $paid, coins = $coins,
            x2 = $x2, x3 = $x3, x4 = $x4, x5 = $x5, x10 = $x10;
        """,
        ("$id", playerId), ("$machine", game.Machine), ("$paid", game.Paid ? 1 : 0), ("$coins", game.Coins),
        ("$x2", game.Boosters[0]), ("$x3", game.Boosters[1]), ("$x4", game.Boosters[2]), ("$x5", game.Boosters[3]), ("$x10", game.Boosters[4]));

    public static void Delete(StoreTransaction store, long playerId) =>
        store.Execute("DELETE FROM coin_doser_games WHERE player_id = $id;", ("$id", playerId));
}
