namespace SlotClient.LocalServer.Store;

/// <summary>A player's saved state per slot, kept as the slot game's own JSON text.</summary>
internal static class SlotSessionRows
{
    public static string? Load(StoreTransaction store, long playerId, string slot) =>
        store.Scalar("SELECT state FROM slot_sessions WHERE player_id = $id AND slot = $slot;", ("$id", playerId), ("$slot", slot)) as string;

    /// <summary>Replaces the state only if it is still the one given (none: the slot was never played); false otherwise.</summary>
    public static bool Replace(StoreTransaction store, long playerId, string slot, string? expected, string state) => (expected is null
        ? store.Execute(
            "INSERT INTO slot_sessions (player_id, slot, state) VALUES ($id, $slot, $state) ON CONFLICT (player_id, slot) DO NOTHING;",
            ("$id", playerId), ("$slot", slot), ("$state", state))
        : store.Execute(
            "UPDATE slot_sessions SET state = $state WHERE player_id = $id AND slot = $slot AND state = $expected;",
            ("$id", playerId), ("$slot", slot), ("$state", state), ("$expected", expected))) == 1;

    public static void Save(StoreTransaction store, long playerId, string slot, string state) => store.Execute("""
        INSERT INTO slot_sessions (player_id, slot, state) VALUES ($id, $slot, $state)
        ON CONFLICT (player_id, slot) DO UPDATE SET state = $state;
        """, ("$id", playerId), ("$slot", slot), ("$state", state));
}
