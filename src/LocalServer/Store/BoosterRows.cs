namespace SlotClient.LocalServer.Store;

/// <summary>The boosters a player holds, by multiplier.</summary>
internal static class BoosterRows
{
    /// <summary>Every multiplier the player has held, spent ones at 0, so a client sees the last one go.</summary>
    public static List<(int Multiplier, int Count)> Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query(
            "SELECT multiplier, count FROM boosters WHERE player_id = $id ORDER BY multiplier;", ("$id", playerId));
        var list = new List<(int, int)>();
        while (reader.Read())
        {
            list.Add((reader.GetInt32(0), reader.GetInt32(1)));
        }

        return list;
    }

    /// <summary>Spends one booster of the kind if the player still holds exactly the count given; false otherwise.</summary>
    public static bool SpendOne(StoreTransaction store, long playerId, int multiplier, int heldCount) => store.Execute(
        "UPDATE boosters SET count = count - 1 WHERE player_id = $id AND multiplier = $m AND count = $held AND count > 0;",
        ("$id", playerId), ("$m", multiplier), ("$held", heldCount)) == 1;

    public static void Add(StoreTransaction store, long playerId, int multiplier, int amount) => store.Execute("""
        INSERT INTO boosters (player_id, multiplier, count) VALUES ($id, $m, $amount)
        ON CONFLICT (player_id, multiplier) DO UPDATE SET count = count + $amount;
        """, ("$id", playerId), ("$m", multiplier), ("$amount", amount));
}
