namespace SlotClient.LocalServer.Store;

/// <summary>One-time social rewards a player has already had, by kind.</summary>
internal static class TrackRewardRows
{
    /// <summary>Records the reward; false when the player already had it.</summary>
    public static bool TryClaim(StoreTransaction store, long playerId, string kind, long now) =>
        store.Execute("INSERT INTO track_rewards (player_id, kind, created) VALUES ($id, $kind, $now) ON CONFLICT DO NOTHING;",
            ("$id", playerId), ("$kind", kind), ("$now", now)) == 1;
}
