using System.Globalization;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The lotto ticket each player holds and the draw issued for it. Both are drawn at "info" and kept until "play", so
/// the numbers the client stages and the win it shows are the ones credited.
/// </summary>
internal static class LottoRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS lotto_games (
            player_id INTEGER PRIMARY KEY REFERENCES players (id) ON DELETE CASCADE,
            ticket    TEXT NOT NULL,
            draw      TEXT NOT NULL
        );
        """ + LottoTicketRows.Schema;

    public static (int[] Ticket, int[] Draw)? Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query("SELECT ticket, draw FROM lotto_games WHERE player_id = $id;", ("$id", playerId));
        return reader.Read() ? (Parse(reader.GetString(0)), Parse(reader.GetString(1))) : null;
    }

    public static void Save(StoreTransaction store, long playerId, int[] ticket, int[] draw) => store.Execute("""
        INSERT INTO lotto_games (player_id, ticket, draw) VALUES ($id, $ticket, $draw)
        ON CONFLICT (player_id) DO UPDATE SET ticket = $ticket, draw = $draw;
        """,
        ("$id", playerId), ("$ticket", Format(ticket)), ("$draw", Format(draw)));

    public static void Delete(StoreTransaction store, long playerId) =>
        store.Execute("DELETE FROM lotto_games WHERE player_id = $id;", ("$id", playerId));

    internal static string Format(int[] values) => string.Join(',', Array.ConvertAll(values, v => v.ToString(CultureInfo.InvariantCulture)));

    internal static int[] Parse(string text) =>
        text.Length == 0 ? [] : Array.ConvertAll(text.Split(','), p => int.Parse(p, CultureInfo.InvariantCulture));
}
