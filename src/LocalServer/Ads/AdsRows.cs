using System.Security.Cryptography;

namespace SlotClient.LocalServer.Ads;

/// <summary>
/// The rewarded videos the server issued: one row per video, granted at most once. The day's grants cap how many
/// videos a player may be paid for, so a replayed or invented video id earns nothing.
/// </summary>
internal static class AdsRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS ad_videos (
            id        TEXT    PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            type      TEXT    NOT NULL,
            issued    INTEGER NOT NULL,
            granted   INTEGER
        );
        CREATE INDEX IF NOT EXISTS ad_videos_by_player ON ad_videos (player_id, granted);
        """;

    public static string Issue(Store.StoreTransaction store, long playerId, string type, long now)
    {
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        store.Execute("INSERT INTO ad_videos (id, player_id, type, issued) VALUES ($id, $player, $type, $now);",
            ("$id", id), ("$player", playerId), ("$type", type), ("$now", now));
        return id;
    }

    /// <summary>When the player's own ungranted video of this type was issued; null when there is no such video.</summary>
    public static long? IssuedAt(Store.StoreTransaction store, long playerId, string type, string? videoId) =>
        videoId is { Length: > 0 } && store.Scalar(
            "SELECT issued FROM ad_videos WHERE id = $id AND player_id = $player AND type = $type AND granted IS NULL;",
            ("$id", videoId), ("$player", playerId), ("$type", type)) is long issued ? issued : null;

    /// <summary>Marks the player's own ungranted video of this type granted; false when there is no such video.</summary>
    public static bool TryGrant(Store.StoreTransaction store, long playerId, string type, string? videoId, long now) =>
        videoId is { Length: > 0 } && store.Scalar("""
            UPDATE ad_videos SET granted = $now WHERE id = $id AND player_id = $player AND type = $type AND granted IS NULL RETURNING 1;
            """, ("$now", now), ("$id", videoId), ("$player", playerId), ("$type", type)) is not null;

    public static int GrantedSince(Store.StoreTransaction store, long playerId, long since) => (int)(long)store.Scalar(
        "SELECT COUNT(*) FROM ad_videos WHERE player_id = $player AND granted IS NOT NULL AND granted > $since;",
        ("$player", playerId), ("$since", since))!;
}
