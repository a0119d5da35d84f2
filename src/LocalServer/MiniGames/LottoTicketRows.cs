namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The lotto tickets a player bought. A purchase only records how many were credited; their numbers are dealt the
/// first time the tickets are shown, so the store's credit needs no random source and the numbers never change after.
/// </summary>
internal static class LottoTicketRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS lotto_tickets (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            numbers   TEXT NOT NULL DEFAULT ''
        );
        """;

    public static void AddTickets(StoreTransaction store, long playerId, long count)
    {
        for (var i = 0L; i < count; i++)
        {
            store.Execute("INSERT INTO lotto_tickets (player_id) VALUES ($id);", ("$id", playerId));
        }
    }

    /// <summary>The player's oldest tickets, at most <paramref name="limit"/>, each dealt its numbers when it has none yet.</summary>
    public static List<(long Id, int[] Numbers)> Load(StoreTransaction store, long playerId, int limit, Func<int[]> deal)
    {
        var tickets = new List<(long Id, int[] Numbers)>();
        using (var reader = store.Query("SELECT id, numbers FROM lotto_tickets WHERE player_id = $id ORDER BY id LIMIT $limit;", ("$id", playerId), ("$limit", limit)))
        {
            while (reader.Read())
            {
                tickets.Add((reader.GetInt64(0), LottoRows.Parse(reader.GetString(1))));
            }
        }

        for (var i = 0; i < tickets.Count; i++)
        {
            if (tickets[i].Numbers.Length == 0)
            {
                tickets[i] = (tickets[i].Id, deal());
                store.Execute("UPDATE lotto_tickets SET numbers = $numbers WHERE id = $ticket;", ("$numbers", LottoRows.Format(tickets[i].Numbers)), ("$ticket", tickets[i].Id));
            }
        }

        return tickets;
    }

    public static void Delete(StoreTransaction store, long ticketId) =>
        store.Execute("DELETE FROM lotto_tickets WHERE id = $ticket;", ("$ticket", ticketId));
}
