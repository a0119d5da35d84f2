using System.Text.Json;

namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// What the running live-ops themes grant a player: the activations he may still make, the bets and boosters they
/// open beyond his level's. Every right is read from the schedule and the player's own rows, never from the client.
/// </summary>
internal static class LiveEventRights
{
    public const string BoostXpType = "xp_boost";
    public const string UnlimBoosterType = "unlim_booster";
    public const string HighRollerType = "highroller";
    public const string AllSlotsType = "all_slots";

    private static readonly JsonSerializerOptions OptionsJson = new() { IncludeFields = true };

    /// <summary>The running themes as a player sees them: each one he switched on carries its end in its options.</summary>
    public static List<ThemeMapper> Themes(StoreTransaction store, long playerId, long now)
    {
        var themes = RunningThemes(store, playerId, now);
        if (Sections.OfferSection.PalvoraWindowEnd(now, store.Player(playerId).Created) is var palvoraEnd and > 0)
        {
            themes.Insert(0, Sections.OfferChain.PalvoraTheme(palvoraEnd));
        }

        return themes;
    }

    // The activations are matched to the running rows by position, so themes that are no rows go in after them.
    private static List<ThemeMapper> RunningThemes(StoreTransaction store, long playerId, long now)
    {
        var themes = EventThemeRows.Running(store, now);
        PancakeQuests.Apply(store, playerId, now, themes);
        if (Sections.OfferSection.TexasWindowEnd(now, store.Player(playerId).Created) is var texasEnd and > 0)
        {
            themes.Add(Sections.TexasCycle.Theme(store, playerId, texasEnd));
        }
        var ends = EventActivationRows.Running(store, playerId, now);
        if (ends.Count == 0)
        {
            return themes;
        }

        var running = RunningRows(store, now);
        for (var i = 0; i < running.Count && i < themes.Count; i++)
        {
            if (ends.TryGetValue(running[i].Id, out var end))
            {
                themes[i].options ??= new OptionsMapper();
                themes[i].options!.expireAt = end;
            }
        }

        return themes;
    }

    /// <summary>
    /// Switches on the first running theme of the kind that the player has not switched on yet; false when there is
    /// none (not running, already used, or without a duration).
    /// </summary>
    public static bool Activate(StoreTransaction store, long playerId, long now, string kind)
    {
        var running = RunningRows(store, now);
        var used = EventActivationRows.Running(store, playerId, now);
        foreach (var row in running)
        {
            if (row.IsKind(kind) && !used.ContainsKey(row.Id) && row.Options.duration > 0)
            {
                return EventActivationRows.Add(store, playerId, row.Id, checked(now + (row.Options.duration * 60L)));
            }
        }

        return false;
    }

    /// <summary>The bets the running high-roller themes add to every regular slot, in schedule order.</summary>
    public static List<long> HighRollerBets(StoreTransaction store, long now)
    {
        var bets = new List<long>();
        foreach (var row in RunningRows(store, now))
        {
            if (row.IsKind(HighRollerType) && row.Options.betList is { } list)
            {
                bets.AddRange(list);
            }
        }

        return bets;
    }

    /// <summary>The end of the running all-slots theme that opens every slot, the latest when several run; 0 with none.</summary>
    public static long AllSlotsOpenUntil(StoreTransaction store, long now) => AllSlotsOpenUntil(store, now, premium: false);

    /// <summary>The end of the running premium all-slots theme that opens every VIP slot, the latest when several run; 0 with none.</summary>
    public static long VipSlotsOpenUntil(StoreTransaction store, long now) => AllSlotsOpenUntil(store, now, premium: true);

    // The premium kind opens the VIP slots, which the regular slot list does not hold; the other kind opens the rest.
    private static long AllSlotsOpenUntil(StoreTransaction store, long now, bool premium)
    {
        long until = 0;
        using var reader = store.Query(
            "SELECT expire_at, options FROM event_themes WHERE type = $type AND starts_at <= $now AND expire_at > $now;",
            ("$type", AllSlotsType), ("$now", now));
        while (reader.Read())
        {
            if (ReadOptions(reader.GetString(1)).premium == premium)
            {
                until = Math.Max(until, reader.GetInt64(0));
            }
        }

        return until;
    }

    /// <summary>The player's switched-on unlimited booster of that multiplier runs now.</summary>
    public static bool IsUnlimitedBooster(StoreTransaction store, long playerId, long now, int multiplier)
    {
        var ends = EventActivationRows.Running(store, playerId, now);
        foreach (var row in RunningRows(store, now))
        {
            if (row.IsKind(UnlimBoosterType) && row.Options.multiplier == multiplier && ends.TryGetValue(row.Id, out var end) && end > now)
            {
                return true;
            }
        }

        return false;
    }

    private static List<ThemeRow> RunningRows(StoreTransaction store, long now)
    {
        var rows = new List<ThemeRow>();
        using var reader = store.Query(
            "SELECT id, name, type, options FROM event_themes WHERE starts_at <= $now AND expire_at > $now ORDER BY id;",
            ("$now", now));
        while (reader.Read())
        {
            rows.Add(new ThemeRow(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), ReadOptions(reader.GetString(3))));
        }

        return rows;
    }

    /// <summary>A theme's options; damaged options read as none set.</summary>
    internal static OptionsMapper ReadOptions(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<OptionsMapper>(text, OptionsJson) ?? new OptionsMapper();
        }
        catch (JsonException)
        {
            return new OptionsMapper();
        }
    }

    private sealed record ThemeRow(long Id, string Name, string Type, OptionsMapper Options)
    {
        // The client keys these kinds by their type; a theme named after the kind counts the same.
        public bool IsKind(string kind) => Type == kind || Name == kind;
    }
}
