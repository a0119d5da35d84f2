using System.Text.Json;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The lottery tickets a player holds and the ticket dealt to him. The dealt ticket is kept whole until "clean" credits
/// its winning fields, so what the client scratches is always what the server pays.
/// </summary>
internal static class LotteryRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS lottery_players (
            player_id   INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            tickets     INTEGER NOT NULL,
            last_serial INTEGER NOT NULL,
            ticket      TEXT NOT NULL
        );
        """;

    /// <summary>The player's tickets, last serial and dealt ticket; a player seen for the first time gets the starting tickets.</summary>
    public static (int Tickets, long LastSerial, Ticket? Current) Load(StoreTransaction store, long playerId, int startingTickets)
    {
        using (var reader = store.Query("SELECT tickets, last_serial, ticket FROM lottery_players WHERE player_id = $id;", ("$id", playerId)))
        {
            if (reader.Read())
            {
                var text = reader.GetString(2);
                return (reader.GetInt32(0), reader.GetInt64(1), text.Length == 0 ? null : JsonSerializer.Deserialize<Ticket>(text, AnswerJson.ReadOptions));
            }
        }

        store.Execute("INSERT INTO lottery_players (player_id, tickets, last_serial, ticket) VALUES ($id, $tickets, 0, '');", ("$id", playerId), ("$tickets", startingTickets));
        return (startingTickets, 0, null);
    }

    public static void Save(StoreTransaction store, long playerId, int tickets, long lastSerial, Ticket? current) => store.Execute(
        "UPDATE lottery_players SET tickets = $tickets, last_serial = $serial, ticket = $ticket WHERE player_id = $id;",
        ("$id", playerId), ("$tickets", tickets), ("$serial", lastSerial),
        ("$ticket", current is null ? string.Empty : JsonSerializer.Serialize(current, AnswerJson.ReadOptions)));

    public static void AddTickets(StoreTransaction store, long playerId, long count, int startingTickets)
    {
        Load(store, playerId, startingTickets);
        store.Execute("UPDATE lottery_players SET tickets = tickets + $count WHERE player_id = $id;", ("$id", playerId), ("$count", count));
    }
}
