using System.Globalization;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The scratch card each player has been dealt per card type, and the paid cards he owns. A card's values are drawn
/// once and kept until it is played, so the values the client shows, a restart later, are the ones credited.
/// </summary>
internal static class ScratchRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS scratch_cards (
            player_id   INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            card_type   INTEGER NOT NULL,
            owned       INTEGER NOT NULL,
            cell_values TEXT NOT NULL,
            PRIMARY KEY (player_id, card_type)
        );
        """;

    /// <summary>The dealt card of a type (null when none was dealt yet) and how many of that type are owned.</summary>
    public static (long[]? Values, int Owned) Load(StoreTransaction store, long playerId, int cardType)
    {
        using var reader = store.Query(
            "SELECT owned, cell_values FROM scratch_cards WHERE player_id = $id AND card_type = $type;", ("$id", playerId), ("$type", cardType));
        if (!reader.Read())
        {
            return (null, 0);
        }

        var text = reader.GetString(1);
        return (text.Length == 0 ? null : Parse(text), reader.GetInt32(0));
    }

    public static void SaveValues(StoreTransaction store, long playerId, int cardType, long[] values) => store.Execute("""
        INSERT INTO scratch_cards (player_id, card_type, owned, cell_values) VALUES ($id, $type, 0, $values)
        ON CONFLICT (player_id, card_type) DO UPDATE SET cell_values = $values;
        """,
        ("$id", playerId), ("$type", cardType), ("$values", Format(values)));

    public static void AddOwned(StoreTransaction store, long playerId, int cardType, long count) => store.Execute("""
        INSERT INTO scratch_cards (player_id, card_type, owned, cell_values) VALUES ($id, $type, $count, '')
        ON CONFLICT (player_id, card_type) DO UPDATE SET owned = owned + $count;
        """,
        ("$id", playerId), ("$type", cardType), ("$count", count));

    private static string Format(long[] values)
    {
        var parts = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            parts[i] = values[i].ToString(CultureInfo.InvariantCulture);
        }

        return string.Join(',', parts);
    }

    private static long[] Parse(string text)
    {
        var parts = text.Split(',');
        var values = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            values[i] = long.Parse(parts[i], CultureInfo.InvariantCulture);
        }

        return values;
    }
}
