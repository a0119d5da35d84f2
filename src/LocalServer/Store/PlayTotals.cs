namespace SlotClient.LocalServer.Store;

/// <summary>What a player has played in all: spins, coins bet, coins won. Missions measure progress against these.</summary>
internal readonly record struct PlayTotals(long Spins, long Bet, long Win)
{
    public static PlayTotals Load(StoreTransaction store, long playerId)
    {
        using var reader = store.Query("SELECT spins, bet, win FROM play_totals WHERE player_id = $id;", ("$id", playerId));
        return reader.Read() ? new PlayTotals(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2)) : default;
    }

    /// <summary>The totals after one more spin of this bet and win: what <see cref="Add"/> leaves.</summary>
    public PlayTotals After(long bet, long win) => new(Spins + 1, checked(Bet + bet), checked(Win + win));

    public static void Add(StoreTransaction store, long playerId, long bet, long win) => store.Execute("""
        INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 1, $bet, $win)
        ON CONFLICT (player_id) DO UPDATE SET spins = spins + 1, bet = bet + $bet, win = win + $win;
        """, ("$id", playerId), ("$bet", bet), ("$win", win));
}
