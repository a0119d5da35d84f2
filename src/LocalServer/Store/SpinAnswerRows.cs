namespace SlotClient.LocalServer.Store;

/// <summary>
/// What the answers of a player's latest spins that carried a spin id were built from, so a spin sent again after a
/// lost answer gets the first answer back instead of being played and paid a second time.
/// </summary>
internal static class SpinAnswerRows
{
    /// <summary>Answers kept per player; a client resends only its latest spin.</summary>
    public const int KeptPerPlayer = 20;

    public static string? Find(StoreTransaction store, long playerId, string spinId) =>
        store.Scalar("SELECT answer FROM spin_answers WHERE player_id = $id AND spin_id = $spin;", ("$id", playerId), ("$spin", spinId)) as string;

    /// <summary>
    /// Keeps the spin in the player's ring of <see cref="KeptPerPlayer"/> places, at his spin count (already counting this
    /// spin, see <see cref="PlayTotals"/>) modulo the ring's size: one write, and the oldest answer makes way by itself.
    /// </summary>
    public static void Save(StoreTransaction store, long playerId, string spinId, Utf8Text answer) => store.Execute("""
        INSERT INTO spin_answers (player_id, ring, spin_id, answer)
        VALUES ($id, (SELECT spins FROM play_totals WHERE player_id = $id) % $keep, $spin, $answer)
        ON CONFLICT (player_id, ring) DO UPDATE SET spin_id = excluded.spin_id, answer = excluded.answer;
        """, ("$id", playerId), ("$keep", KeptPerPlayer), ("$spin", spinId), ("$answer", answer));
}
