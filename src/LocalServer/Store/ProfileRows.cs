namespace SlotClient.LocalServer.Store;

/// <summary>The profile a client reports once per login: its platform and the profile fields, as JSON text.</summary>
internal static class ProfileRows
{
    public static void Save(StoreTransaction store, long playerId, string platform, string data, long now) => store.Execute("""
        INSERT INTO profiles (player_id, platform, data, updated) VALUES ($id, $platform, $data, $now)
        ON CONFLICT (player_id) DO UPDATE SET platform = $platform, data = $data, updated = $now;
        """, ("$id", playerId), ("$platform", platform), ("$data", data), ("$now", now));

    public static string? Platform(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT platform FROM profiles WHERE player_id = $id;", ("$id", playerId)) as string;
}
