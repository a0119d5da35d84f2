/*
 * Ranks players by a strict order: score descending, ties going to the lower id. The top lists
 * sort by that order, while the rank methods count the players ahead and add one, so a change to
 * one ordering must be made in its counterpart too.
 */
namespace SlotClient.LocalServer.Store;

/// <summary>Players ranked for the leaderboard (level, then points) and the tournament (coins won).</summary>
internal static class RankingRows
{
    public const int TopCount = 100;

    public static List<(long Id, string Name, int Level, long Value)> ByLevel(StoreTransaction store) =>
        Read(store, "SELECT id, name, level, points FROM players ORDER BY level DESC, points DESC, id LIMIT $top;");

    /// <summary>
    /// The left join keeps players without a totals row; COALESCE ranks them as zero and spares
    /// Read a NULL.
    /// </summary>
    public static List<(long Id, string Name, int Level, long Value)> ByWin(StoreTransaction store) => Read(store, """
        SELECT p.id, p.name, p.level, COALESCE(t.win, 0) AS won FROM players p LEFT JOIN play_totals t ON t.player_id = p.id
        ORDER BY won DESC, p.id LIMIT $top;
        """);

    /// <summary>
    /// Compares the passed record's values, so a stale record gives a stale rank. With two players
    /// on higher levels and one tied at a lower id, the rank is 1 + 3 = 4.
    /// </summary>
    public static int LevelRank(StoreTransaction store, PlayerRecord player) => 1 + (int)(long)store.Scalar("""
        SELECT COUNT(*) FROM players WHERE level > $level OR (level = $level AND (points > $points OR (points = $points AND id < $id)));
        """, ("$level", player.Level), ("$points", player.Points), ("$id", player.Id))!;

    public static int WinRank(StoreTransaction store, long playerId)
    {
        var won = PlayTotals.Load(store, playerId).Win;
        return 1 + (int)(long)store.Scalar("""
            SELECT COUNT(*) FROM players p LEFT JOIN play_totals t ON t.player_id = p.id
            WHERE COALESCE(t.win, 0) > $won OR (COALESCE(t.win, 0) = $won AND p.id < $id);
            """, ("$won", won), ("$id", playerId))!;
    }

    /// <summary>
    /// COUNT comes back as a boxed long, which must be unboxed as long before narrowing.
    /// </summary>
    public static int PlayerCount(StoreTransaction store) => (int)(long)store.Scalar("SELECT COUNT(*) FROM players;")!;

    private static List<(long, string, int, long)> Read(StoreTransaction store, string sql)
    {
        using var reader = store.Query(sql, ("$top", TopCount));
        var list = new List<(long, string, int, long)>();
        while (reader.Read())
        {
            // Columns are read by position, so both queries must select id, name, level and score
            // in this order.
            list.Add((reader.GetInt64(0), reader.GetString(1), reader.GetInt32(2), reader.GetInt64(3)));
        }

        return list;
    }
}
