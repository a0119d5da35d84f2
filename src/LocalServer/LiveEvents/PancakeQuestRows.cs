namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// A player's progress in the quest themes: each quest's count by its place in the theme's list, when the hourly quest
/// may be collected again and whether the prize was taken (with the slot chosen for a slot prize).
/// </summary>
internal static class PancakeQuestRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS pancake_progress (
            player_id INTEGER NOT NULL,
            theme_id  INTEGER NOT NULL,
            quest     INTEGER NOT NULL,
            progress  INTEGER NOT NULL,
            PRIMARY KEY (player_id, theme_id, quest)
        );
        CREATE TABLE IF NOT EXISTS pancake_state (
            player_id    INTEGER NOT NULL,
            theme_id     INTEGER NOT NULL,
            hourly_at    INTEGER NOT NULL DEFAULT 0,
            collected    INTEGER NOT NULL DEFAULT 0,
            reward_slot  TEXT    NOT NULL DEFAULT '',
            PRIMARY KEY (player_id, theme_id)
        );
        """;

    /// <summary>The player's counts of the theme by quest place; quests he has not moved are absent.</summary>
    public static Dictionary<int, int> Progress(StoreTransaction store, long playerId, long themeId)
    {
        var counts = new Dictionary<int, int>();
        using var reader = store.Query(
            "SELECT quest, progress FROM pancake_progress WHERE player_id = $player AND theme_id = $theme;",
            ("$player", playerId), ("$theme", themeId));
        while (reader.Read())
        {
            counts[reader.GetInt32(0)] = reader.GetInt32(1);
        }

        return counts;
    }

    public static void SetProgress(StoreTransaction store, long playerId, long themeId, int quest, int progress) => store.Execute("""
        INSERT INTO pancake_progress (player_id, theme_id, quest, progress) VALUES ($player, $theme, $quest, $progress)
        ON CONFLICT (player_id, theme_id, quest) DO UPDATE SET progress = $progress;
        """, ("$player", playerId), ("$theme", themeId), ("$quest", quest), ("$progress", progress));

    /// <summary>When the hourly quest opens again (0: open) and whether the prize was taken.</summary>
    public static (long HourlyAt, bool Collected) State(StoreTransaction store, long playerId, long themeId)
    {
        using var reader = store.Query(
            "SELECT hourly_at, collected FROM pancake_state WHERE player_id = $player AND theme_id = $theme;",
            ("$player", playerId), ("$theme", themeId));
        return reader.Read() ? (reader.GetInt64(0), reader.GetInt64(1) != 0) : (0, false);
    }

    public static void SetHourlyAt(StoreTransaction store, long playerId, long themeId, long hourlyAt) => store.Execute("""
        INSERT INTO pancake_state (player_id, theme_id, hourly_at) VALUES ($player, $theme, $at)
        ON CONFLICT (player_id, theme_id) DO UPDATE SET hourly_at = $at;
        """, ("$player", playerId), ("$theme", themeId), ("$at", hourlyAt));

    /// <summary>Marks the prize taken; false when it already was, so a prize is credited once.</summary>
    public static bool MarkCollected(StoreTransaction store, long playerId, long themeId, string rewardSlot)
    {
        store.Execute(
            "INSERT OR IGNORE INTO pancake_state (player_id, theme_id) VALUES ($player, $theme);",
            ("$player", playerId), ("$theme", themeId));
        return store.Execute(
            "UPDATE pancake_state SET collected = 1, reward_slot = $slot WHERE player_id = $player AND theme_id = $theme AND collected = 0;",
            ("$player", playerId), ("$theme", themeId), ("$slot", rewardSlot)) == 1;
    }
}
