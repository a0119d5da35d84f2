namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// The quest themes: the schedule gives each quest's kind and target, the player's rows give his counts. Spins move
/// the play quests, the hourly collect moves the hourly quest once an hour, and the prize is paid once, only with every
/// quest done. Nothing the client claims moves a count.
/// </summary>
internal static class PancakeQuests
{
    public const string ThemeType = "pancake";
    public const string HourlyType = "hourly";
    public const int HourlyPeriodSeconds = 3_600;

    /// <summary>A big win pays at least this many times the spin's cost.</summary>
    public const int BigWinFactor = 10;

    public const string NoQuestMessage = "No quest event is running";
    public const string HourlyNotReadyMessage = "The hourly quest is not ready";
    public const string NotFinishedMessage = "Not every quest is done";
    public const string CollectedMessage = "The reward was already collected";
    public const string UnknownSlotMessage = "That slot is not offered";

    /// <summary>Writes the player's counts, hourly wait and prize state into the quest themes of the list.</summary>
    public static void Apply(StoreTransaction store, long playerId, long now, List<ThemeMapper> themes)
    {
        var ids = RunningIds(store, now);
        for (var i = 0; i < themes.Count && i < ids.Count; i++)
        {
            if (themes[i].type != ThemeType || themes[i].options is not { } options)
            {
                continue;
            }

            var list = options.missionList ?? [];
            var counts = PancakeQuestRows.Progress(store, playerId, ids[i]);
            var quests = new List<PancakeQuestMapper>(list.Count);
            for (var q = 0; q < list.Count; q++)
            {
                quests.Add(list[q] with { progress = counts.GetValueOrDefault(q) });
            }

            var (hourlyAt, collected) = PancakeQuestRows.State(store, playerId, ids[i]);
            options.missionList = quests;
            options.hourlyLeft = (int)Math.Clamp(hourlyAt - now, 0, int.MaxValue);
            options.collected = collected;
        }
    }

    /// <summary>Moves the play quests of the running quest themes (read before the write, see <see cref="RunningPacks"/>) by one spin; true when a count moved.</summary>
    public static bool RecordSpin(StoreTransaction store, long playerId, List<(long Id, List<PancakeQuestMapper> Quests)> runningPacks, string slotName, bool maxBet, long cost, long credit, bool bonusWon)
    {
        var moved = false;
        foreach (var (id, quests) in runningPacks)
        {
            var counts = PancakeQuestRows.Progress(store, playerId, id);
            for (var q = 0; q < quests.Count; q++)
            {
                var quest = quests[q];
                var progress = counts.GetValueOrDefault(q);
                if (progress >= quest.count || !Counts(quest, slotName, maxBet, cost, credit, bonusWon))
                {
                    continue;
                }

                PancakeQuestRows.SetProgress(store, playerId, id, q, progress + 1);
                moved = true;
            }
        }

        return moved;
    }

    /// <summary>Counts the hourly quest once its hour has passed; null when done, or the refusal's message.</summary>
    public static string? CollectHourly(StoreTransaction store, long playerId, long now)
    {
        if (FirstPack(store, now) is not var (id, quests, _))
        {
            return NoQuestMessage;
        }

        var hourly = quests.FindIndex(static q => q.type == HourlyType);
        var counts = PancakeQuestRows.Progress(store, playerId, id);
        var (hourlyAt, _) = PancakeQuestRows.State(store, playerId, id);
        if (hourly < 0 || counts.GetValueOrDefault(hourly) >= quests[hourly].count || hourlyAt > now)
        {
            return HourlyNotReadyMessage;
        }

        PancakeQuestRows.SetProgress(store, playerId, id, hourly, counts.GetValueOrDefault(hourly) + 1);
        PancakeQuestRows.SetHourlyAt(store, playerId, id, checked(now + HourlyPeriodSeconds));
        return null;
    }

    /// <summary>
    /// Pays the prize of the running quest theme: its boosters, or the chosen one of its slots. Null when paid, or the
    /// refusal's message.
    /// </summary>
    public static string? ClaimReward(StoreTransaction store, long playerId, long now, string? slotName)
    {
        if (FirstPack(store, now) is not var (id, quests, prize))
        {
            return NoQuestMessage;
        }

        var counts = PancakeQuestRows.Progress(store, playerId, id);
        for (var q = 0; q < quests.Count; q++)
        {
            if (counts.GetValueOrDefault(q) < quests[q].count)
            {
                return NotFinishedMessage;
            }
        }

        var slotReward = prize.available is { Length: > 0 };
        if (slotReward && (string.IsNullOrEmpty(slotName) || Array.IndexOf(prize.available!, slotName) < 0))
        {
            return UnknownSlotMessage;
        }

        if (!PancakeQuestRows.MarkCollected(store, playerId, id, slotReward ? slotName! : string.Empty))
        {
            return CollectedMessage;
        }

        if (!slotReward && prize.count > 0)
        {
            BoosterRows.Add(store, playerId, Math.Max(2, prize.multiplier), prize.count);
        }

        return null;
    }

    private static bool Counts(PancakeQuestMapper quest, string slotName, bool maxBet, long cost, long credit, bool bonusWon)
    {
        if (quest.subject.Length > 0 && quest.subject != slotName)
        {
            return false;
        }

        return quest.type switch
        {
            "spin" => true,
            "max_bet" => maxBet,
            "big_win" => cost > 0 && credit >= cost * BigWinFactor,
            "bonus_game" => bonusWon,
            _ => false,
        };
    }

    private static (long Id, List<PancakeQuestMapper> Quests, Prize Prize)? FirstPack(StoreTransaction store, long now)
    {
        using var reader = PackQuery(store, now);
        if (!reader.Read())
        {
            return null;
        }

        var options = LiveEventRights.ReadOptions(reader.GetString(1));
        return (reader.GetInt64(0), options.missionList ?? [], options.prize ?? new Prize());
    }

    /// <summary>The quest themes running at <paramref name="now"/>, each with its quests.</summary>
    public static List<(long Id, List<PancakeQuestMapper> Quests)> RunningPacks(StoreTransaction store, long now)
    {
        var packs = new List<(long, List<PancakeQuestMapper>)>();
        using var reader = PackQuery(store, now);
        while (reader.Read())
        {
            packs.Add((reader.GetInt64(0), LiveEventRights.ReadOptions(reader.GetString(1)).missionList ?? []));
        }

        return packs;
    }

    private static StoreRows PackQuery(StoreTransaction store, long now) => store.Query(
        "SELECT id, options FROM event_themes WHERE type = $type AND starts_at <= $now AND expire_at > $now ORDER BY id;",
        ("$type", ThemeType), ("$now", now));

    private static List<long> RunningIds(StoreTransaction store, long now)
    {
        var ids = new List<long>();
        using var reader = store.Query("SELECT id FROM event_themes WHERE starts_at <= $now AND expire_at > $now ORDER BY id;", ("$now", now));
        while (reader.Read())
        {
            ids.Add(reader.GetInt64(0));
        }

        return ids;
    }
}
