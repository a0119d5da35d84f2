namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The paid coin-pusher machines of each player: how many bought games of a machine he still owns and the one game the
/// machine has on offer. The offer is drawn once and kept until it is played, so asking again or switching machines
/// never redraws a target before buying.
/// </summary>
internal static class CoinDoserMachineRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS coin_doser_machines (
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            machine   INTEGER NOT NULL,
            owned     INTEGER NOT NULL,
            issued    INTEGER NOT NULL,
            coins     INTEGER NOT NULL,
            x2        INTEGER NOT NULL,
            x3        INTEGER NOT NULL,
            x4        INTEGER NOT NULL,
            x5        INTEGER NOT NULL,
            x10       INTEGER NOT NULL,
            PRIMARY KEY (player_id, machine)
        );
        """;

    /// <summary>How many games of a machine are owned, and its game on offer (null when none was drawn yet).</summary>
    public static (int Owned, CoinDoserGame? Offer) Load(StoreTransaction store, long playerId, int machine)
    {
        using var reader = store.Query(
            "SELECT owned, issued, coins, x2, x3, x4, x5, x10 FROM coin_doser_machines WHERE player_id = $id AND machine = $machine;",
            ("$id", playerId), ("$machine", machine));
        if (!reader.Read())
        {
            return (0, null);
        }

        var offer = reader.GetInt32(1) == 1
            ? new CoinDoserGame(machine, true, reader.GetInt64(2), [reader.GetInt32(3), reader.GetInt32(4), reader.GetInt32(5), reader.GetInt32(6), reader.GetInt32(7)])
            : null;
        return (reader.GetInt32(0), offer);
    }

    /// <summary>The owned games per machine number; the free machine's slot stays 0.</summary>
    public static int[] OwnedCounts(StoreTransaction store, long playerId)
    {
        var counts = new int[CoinDoserEndpoints.MachineCount];
        using var reader = store.Query("SELECT machine, owned FROM coin_doser_machines WHERE player_id = $id;", ("$id", playerId));
        while (reader.Read())
        {
            var machine = reader.GetInt32(0);
            if (machine > 0 && machine < counts.Length)
            {
                counts[machine] = reader.GetInt32(1);
            }
        }

        return counts;
    }

    public static void AddOwned(StoreTransaction store, long playerId, int machine, long count) => store.Execute("""
        INSERT INTO coin_doser_machines (player_id, machine, owned, issued, coins, x2, x3, x4, x5, x10)
        VALUES ($id, $machine, $count, 0, 0, 0, 0, 0, 0, 0)
        ON CONFLICT (player_id, machine) DO UPDATE SET owned = owned + $count;
        """,
        ("$id", playerId), ("$machine", machine), ("$count", count));

    public static void SaveOffer(StoreTransaction store, long playerId, CoinDoserGame game) => store.Execute("""
        INSERT INTO coin_doser_machines (player_id, machine, owned, issued, coins, x2, x3, x4, x5, x10)
        VALUES ($id, $machine, 0, 1, $coins, $x2, $x3, $x4, $x5, $x10)
        ON CONFLICT (player_id, machine) DO UPDATE SET issued = 1, coins = $coins,
            x2 = $x2, x3 = $x3, x4 = $x4, x5 = $x5, x10 = $x10;
        """,
        ("$id", playerId), ("$machine", game.Machine), ("$coins", game.Coins),
        ("$x2", game.Boosters[0]), ("$x3", game.Boosters[1]), ("$x4", game.Boosters[2]), ("$x5", game.Boosters[3]), ("$x10", game.Boosters[4]));

    /// <summary>A played game: one owned game spent and the offer closed, so the next ask draws a new one.</summary>
    public static void SpendOne(StoreTransaction store, long playerId, int machine) => store.Execute(
        "UPDATE coin_doser_machines SET owned = owned - 1, issued = 0 WHERE player_id = $id AND machine = $machine AND owned > 0;",
        ("$id", playerId), ("$machine", machine));
}
