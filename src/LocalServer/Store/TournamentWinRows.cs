/*
 * Holds each tournament win in a SQLite table until it is handed out: Add inserts a row whose
 * delivered flag stays at its default of 0, and Take returns the player's rows still at 0 and sets
 * them to 1. Both work on the caller's StoreTransaction, so within a write step the marking rolls
 * back together with the step.
 */
namespace SlotClient.LocalServer.Store;

/// <summary>A player's tournament wins not yet announced to him; each is handed out once.</summary>
internal static class TournamentWinRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS tournament_wins (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            place     INTEGER NOT NULL,
            type      TEXT    NOT NULL,
            prize     INTEGER NOT NULL,
            delivered INTEGER NOT NULL DEFAULT 0
        );
        """;

    public static void Add(StoreTransaction store, long playerId, int place, string type, long prize) => store.Execute(
        "INSERT INTO tournament_wins (player_id, place, type, prize) VALUES ($id, $place, $type, $prize);",
        ("$id", playerId), ("$place", place), ("$type", type), ("$prize", prize));

    /// <summary>The wins not yet handed out, oldest first; they count as handed out from now on.</summary>
    public static List<TournamentWinData> Take(StoreTransaction store, long playerId)
    {
        var wins = new List<TournamentWinData>();
        // The using block closes the reader before the update below writes to the rows it was
        // reading.
        using (var reader = store.Query(
            "SELECT place, type, prize FROM tournament_wins WHERE player_id = $id AND delivered = 0 ORDER BY id;", ("$id", playerId)))
        {
            while (reader.Read())
            {
                wins.Add(new TournamentWinData
                {
                    place = reader.GetInt32(0),
                    type = reader.GetString(1),
                    prize = reader.GetInt64(2).ToString(System.Globalization.CultureInfo.InvariantCulture),
                });
            }
        }

        // Marks by the SELECT's own condition, not by the ids read, so the two must stay alike and
        // run in one step; a win added between them would be marked without being returned.
        store.Execute("UPDATE tournament_wins SET delivered = 1 WHERE player_id = $id AND delivered = 0;", ("$id", playerId));
        return wins;
    }
}
