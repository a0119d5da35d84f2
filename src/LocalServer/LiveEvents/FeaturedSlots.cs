namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// Featured slots: a running theme of this type opens the slots it targets, by name, to every player until its end,
/// whatever his level; the lobby shows them in front with a countdown and locks them again at the end.
/// </summary>
internal static class FeaturedSlots
{
    public const string Type = "featured_slot";

    /// <summary>The featured slots with the end of their featured period, the latest when several themes name one.</summary>
    public static Dictionary<string, long> OpenUntil(StoreTransaction store, long now)
    {
        var slots = new Dictionary<string, long>(StringComparer.Ordinal);
        using var reader = store.Query(
            "SELECT targets, expire_at FROM event_themes WHERE type = $type AND starts_at <= $now AND expire_at > $now;",
            ("$type", Type), ("$now", now));
        while (reader.Read())
        {
            var end = reader.GetInt64(1);
            foreach (var slot in reader.GetString(0).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                slots[slot] = Math.Max(end, slots.GetValueOrDefault(slot));
            }
        }

        return slots;
    }

    public static bool IsOpen(StoreTransaction store, string slot, long now) => OpenUntil(store, now).ContainsKey(slot);
}
