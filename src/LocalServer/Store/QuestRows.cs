namespace SlotClient.LocalServer.Store;

/// <summary>
/// A player's quest pack in one slot: when it runs, what was played in it since, and which quest rewards were paid
/// (one bit per quest, so each reward is paid once).
/// </summary>
internal sealed record QuestRows(long Started, long Expires, long Spins, long Win, int Rewarded)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS quest_packs (
            player_id INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
            slot      TEXT    NOT NULL,
            started   INTEGER NOT NULL,
            expires   INTEGER NOT NULL,
            spins     INTEGER NOT NULL DEFAULT 0,
            win       INTEGER NOT NULL DEFAULT 0,
            rewarded  INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, slot)
        );
        """;

    /// <summary>The running pack of the slot; a missing or expired one is replaced by a fresh pack starting now.</summary>
    public static QuestRows Current(StoreTransaction store, long playerId, string slot, long now, int period)
    {
        using (var reader = store.Query(
            "SELECT started, expires, spins, win, rewarded FROM quest_packs WHERE player_id = $id AND slot = $slot;",
            ("$id", playerId), ("$slot", slot)))
        {
            if (reader.Read() && reader.GetInt64(1) > now)
            {
                return new QuestRows(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3), (int)reader.GetInt64(4));
            }
        }

        store.Execute("""
            INSERT INTO quest_packs (player_id, slot, started, expires, spins, win, rewarded)
            VALUES ($id, $slot, $now, $expires, 0, 0, 0)
            ON CONFLICT (player_id, slot) DO UPDATE SET started = $now, expires = $expires, spins = 0, win = 0, rewarded = 0;
            """, ("$id", playerId), ("$slot", slot), ("$now", now), ("$expires", now + period));
        return new QuestRows(now, now + period, 0, 0, 0);
    }

    /// <summary>The slot's pack row as it is stored, expired or not; null when the player has none.</summary>
    public static QuestRows? Find(StoreTransaction store, long playerId, string slot)
    {
        using var reader = store.Query(
            "SELECT started, expires, spins, win, rewarded FROM quest_packs WHERE player_id = $id AND slot = $slot;",
            ("$id", playerId), ("$slot", slot));
        return reader.Read()
            ? new QuestRows(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3), (int)reader.GetInt64(4))
            : null;
    }

    /// <summary>
    /// Stores <paramref name="after"/> only over the running pack <paramref name="before"/>, exactly as it was read;
    /// false, writing nothing, when the row is no longer that.
    /// </summary>
    public static bool Replace(StoreTransaction store, long playerId, string slot, QuestRows before, QuestRows after) => store.Execute("""
        UPDATE quest_packs SET spins = $spins, win = $win, rewarded = $rewarded
        WHERE player_id = $id AND slot = $slot AND started = $started AND expires = $expires
          AND spins = $oldSpins AND win = $oldWin AND rewarded = $oldRewarded;
        """, ("$id", playerId), ("$slot", slot), ("$spins", after.Spins), ("$win", after.Win), ("$rewarded", after.Rewarded),
        ("$started", before.Started), ("$expires", before.Expires), ("$oldSpins", before.Spins), ("$oldWin", before.Win),
        ("$oldRewarded", before.Rewarded)) == 1;

    /// <summary>
    /// Stores <paramref name="after"/>, a pack begun at <paramref name="now"/>, where the slot has no running pack (none,
    /// or one expired by then); false, writing nothing, when a running pack is there.
    /// </summary>
    public static bool Start(StoreTransaction store, long playerId, string slot, long now, QuestRows after) => store.Execute("""
        INSERT INTO quest_packs (player_id, slot, started, expires, spins, win, rewarded)
        VALUES ($id, $slot, $started, $expires, $spins, $win, $rewarded)
        ON CONFLICT (player_id, slot) DO UPDATE
        SET started = excluded.started, expires = excluded.expires, spins = excluded.spins, win = excluded.win, rewarded = excluded.rewarded
        WHERE quest_packs.expires <= $now;
        """, ("$id", playerId), ("$slot", slot), ("$started", after.Started), ("$expires", after.Expires), ("$spins", after.Spins),
        ("$win", after.Win), ("$rewarded", after.Rewarded), ("$now", now)) == 1;

    /// <summary>Stores the pack as it stands after a spin.</summary>
    public static void Save(StoreTransaction store, long playerId, string slot, QuestRows pack) => store.Execute(
        "UPDATE quest_packs SET spins = $spins, win = $win, rewarded = $rewarded WHERE player_id = $id AND slot = $slot;",
        ("$id", playerId), ("$slot", slot), ("$spins", pack.Spins), ("$win", pack.Win), ("$rewarded", pack.Rewarded));
}
