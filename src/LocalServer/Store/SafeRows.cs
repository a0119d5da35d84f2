using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Store;

/// <summary>The coins in a player's safe; a player without a row gets one on first read, holding the starting amount.</summary>
internal static class SafeRows
{
    public static long Load(StoreTransaction store, long playerId)
    {
        store.Execute(
            "INSERT INTO safes (player_id, value) VALUES ($id, $start) ON CONFLICT (player_id) DO NOTHING;",
            ("$id", playerId), ("$start", SafeRules.StartValue));
        return store.Scalar("SELECT value FROM safes WHERE player_id = $id;", ("$id", playerId)) is long value ? value : 0L;
    }

    /// <summary>Puts a share of a paid bet into the safe, never past its capacity.</summary>
    public static void AddFromBet(StoreTransaction store, long playerId, int level, long cost)
    {
        var share = SafeRules.ShareOfBet(cost);
        if (share <= 0)
        {
            return;
        }

        var value = Load(store, playerId);
        var filled = Math.Min(SafeRules.Capacity(level), checked(value + share));
        if (filled > value)
        {
            Save(store, playerId, filled);
        }
    }

    public static void Save(StoreTransaction store, long playerId, long value) =>
        store.Execute("UPDATE safes SET value = $value WHERE player_id = $id;", ("$value", value), ("$id", playerId));
}
