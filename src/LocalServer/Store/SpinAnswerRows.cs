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

    public static void Save(StoreTransaction store, long playerId, string spinId, string answer)
    {
        store.Execute("INSERT INTO spin_answers (player_id, spin_id, answer) VALUES ($id, $spin, $answer);",
            ("$id", playerId), ("$spin", spinId), ("$answer", answer));
        store.Execute("""
            DELETE FROM spin_answers WHERE player_id = $id AND seq NOT IN
                (SELECT seq FROM spin_answers WHERE player_id = $id ORDER BY seq DESC LIMIT $keep);
            """, ("$id", playerId), ("$keep", KeptPerPlayer));
    }
}
