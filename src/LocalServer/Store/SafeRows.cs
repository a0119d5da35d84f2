using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Store;

/// <summary>The coins in a player's safe; every player gets his row, holding the starting amount, when he is created.</summary>
internal static class SafeRows
{
    public static void Create(StoreTransaction store, long playerId) => store.Execute(
        "INSERT INTO safes (player_id, value) VALUES ($id, $start) ON CONFLICT (player_id) DO NOTHING;",
        ("$id", playerId), ("$start", SafeRules.StartValue));

    public static long Load(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT value FROM safes WHERE player_id = $id;", ("$id", playerId)) is long value ? value : SafeRules.StartValue;

    /// <summary>
    /// What <see cref="AddFromBet"/> leaves in a safe that holds <paramref name="value"/>: the value the answer shows,
    /// so what depends on it can be made before the write and checked inside it.
    /// </summary>
    public static long AfterBet(long value, int level, long cost)
    {
        var share = SafeRules.ShareOfBet(cost);
        var capacity = SafeRules.Capacity(level);
        return share > 0 && value < capacity ? Math.Min(capacity, value + share) : value;
    }

    /// <summary>Puts a share of a paid bet into the safe, never past its capacity; returns the new value, null when unchanged.</summary>
    public static long? AddFromBet(StoreTransaction store, long playerId, int level, long cost)
    {
        var share = SafeRules.ShareOfBet(cost);
        return share > 0
            ? store.Scalar(
                "UPDATE safes SET value = MIN($capacity, value + $share) WHERE player_id = $id AND value < $capacity RETURNING value;",
                ("$capacity", SafeRules.Capacity(level)), ("$share", share), ("$id", playerId)) as long?
            : null;
    }

    public static void Save(StoreTransaction store, long playerId, long value) => store.Execute(
        "INSERT INTO safes (player_id, value) VALUES ($id, $value) ON CONFLICT (player_id) DO UPDATE SET value = $value;",
        ("$value", value), ("$id", playerId));
}
