namespace SlotClient.LocalServer.Store;

/// <summary>A player's current mission pack: when it runs, the play totals it counts from, and whether its reward was taken.</summary>
internal sealed record MissionRows(long Started, long Expires, PlayTotals Base, bool Collected)
{
    /// <summary>The running pack; a missing or expired one is replaced by a fresh pack counting from now.</summary>
    public static MissionRows Current(StoreTransaction store, long playerId, long now, int period)
    {
        using (var reader = store.Query(
            "SELECT started, expires, spins_base, bet_base, win_base, collected FROM mission_packs WHERE player_id = $id;", ("$id", playerId)))
        {
            if (reader.Read() && reader.GetInt64(1) > now)
            {
                return new MissionRows(reader.GetInt64(0), reader.GetInt64(1),
                    new PlayTotals(reader.GetInt64(2), reader.GetInt64(3), reader.GetInt64(4)), reader.GetInt64(5) != 0);
            }
        }

        var totals = PlayTotals.Load(store, playerId);
        store.Execute("""
            INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected)
            VALUES ($id, $now, $expires, $spins, $bet, $win, 0)
            ON CONFLICT (player_id) DO UPDATE SET started = $now, expires = $expires, spins_base = $spins,
                bet_base = $bet, win_base = $win, collected = 0;
            """, ("$id", playerId), ("$now", now), ("$expires", now + period),
            ("$spins", totals.Spins), ("$bet", totals.Bet), ("$win", totals.Win));
        return new MissionRows(now, now + period, totals, false);
    }

    /// <summary>The running pack, or null when the player has none or it has expired; nothing is written.</summary>
    public static MissionRows? Running(StoreTransaction store, long playerId, long now)
    {
        using var reader = store.Query(
            "SELECT started, expires, spins_base, bet_base, win_base, collected FROM mission_packs WHERE player_id = $id;", ("$id", playerId));
        return reader.Read() && reader.GetInt64(1) > now
            ? new MissionRows(reader.GetInt64(0), reader.GetInt64(1),
                new PlayTotals(reader.GetInt64(2), reader.GetInt64(3), reader.GetInt64(4)), reader.GetInt64(5) != 0)
            : null;
    }

    public static void MarkCollected(StoreTransaction store, long playerId) =>
        store.Execute("UPDATE mission_packs SET collected = 1 WHERE player_id = $id;", ("$id", playerId));
}
