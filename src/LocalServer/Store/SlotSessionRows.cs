namespace SlotClient.LocalServer.Store;

/// <summary>A player's saved state per slot, kept as the slot game's own JSON text.</summary>
internal static class SlotSessionRows
{
    public static string? Load(StoreTransaction store, long playerId, string slot) =>
        store.Scalar("SELECT state FROM slot_sessions WHERE player_id = $id AND slot = $slot;", ("$id", playerId), ("$slot", slot)) as string;

    public static void Save(StoreTransaction store, long playerId, string slot, string state) => store.Execute("""
        INSERT INTO slot_sessions (player_id, slot, state) VALUES ($id, $slot, $state)
        ON CONFLICT (player_id, slot) DO UPDATE SET state = $state;
        """, ("$id", playerId), ("$slot", slot), ("$state", state));
}
