namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The player's state a spin is checked and drawn from, read in one snapshot before its write step: his record, his
/// session text and quest pack of the slot, his bonus clock, boosters and safe, what a spin with the same spin id left (if one was
/// played), and what the answer shows that a spin does not change (daily wheel, status, videos, tutorials, the running
/// events' bets and status boost, his mission pack and play totals). The write step applies the spin only where coins,
/// level, points, session, boosters and quest pack are still these, and reads nothing it can take from here, so the store's one
/// writer spends its turn on writes.
/// </summary>
internal sealed record SpinStart(
    PlayerRecord Player,
    string? SessionText,
    BonusTimers Timers,
    List<(int Multiplier, int Count)> Boosters,
    long SafeValue,
    string? StoredSpin)
{
    public DailyState? Daily { get; private init; }

    public long StatusPoints { get; private init; }

    public int AdsGrantedToday { get; private init; }

    public bool Tutorials { get; private init; }

    public bool StatusBoosted { get; private init; }

    /// <summary>The extra bets the running high-roller events allow.</summary>
    public List<long> EventBets { get; private init; } = [];

    /// <summary>The player's running mission pack; a spin never starts one.</summary>
    public MissionRows? MissionPack { get; private init; }

    /// <summary>The running quest themes with their quests, which a spin may move.</summary>
    public List<(long Id, List<Contracts.Events.PancakeQuestMapper> Quests)> QuestThemes { get; private init; } = [];

    /// <summary>The slot's quest pack row as read (expired or not); null when he has none.</summary>
    public QuestRows? QuestPack { get; private init; }

    /// <summary>His play totals before the spin; read only when a mission pack runs.</summary>
    public PlayTotals Totals { get; private init; }

    /// <summary>The spin's start, or null when the token's session is no longer a live one of its player.</summary>
    public static SpinStart? Load(StoreTransaction store, KeptSpins kept, Protocol.TokenPlayer session, SlotDefinition slot, string? spinId, long now)
    {
        if (PlayerStore.ReadSessionPlayerIn(store, session.TokenHash) is not { } player || player.Id != session.PlayerId)
        {
            return null;
        }

        var playerId = player.Id;
        var storedSpin = spinId is null ? null : kept.Find(store, playerId, spinId);
        var start = new SpinStart(
            player,
            SlotSessionRows.Load(store, playerId, slot.Name),
            BonusRows.Load(store, playerId, now),
            BoosterRows.Load(store, playerId),
            SafeRows.Load(store, playerId),
            storedSpin);
        if (storedSpin is not null)
        {
            // A repeat is answered from what its first play stored; nothing else is needed.
            return start;
        }

        var missionPack = MissionRows.Running(store, playerId, now);
        return start with
        {
            Daily = DailyRows.Load(store, playerId),
            StatusPoints = PurchaseRows.StatusPoints(store, playerId),
            AdsGrantedToday = Ads.AdsRows.GrantedSince(store, playerId, now - Ads.AdsRules.Period),
            Tutorials = ServerFlagRows.Tutorials(store),
            StatusBoosted = LiveEvents.StatusBoostRules.IsRunning(store, now),
            EventBets = LiveEvents.LiveEventRights.HighRollerBets(store, now),
            QuestThemes = LiveEvents.PancakeQuests.RunningPacks(store, now),
            MissionPack = missionPack,
            QuestPack = QuestRows.Find(store, playerId, slot.Name),
            Totals = missionPack is null ? default : PlayTotals.Load(store, playerId),
        };
    }

    public int BoostersOf(int multiplier)
    {
        foreach (var (held, count) in Boosters)
        {
            if (held == multiplier)
            {
                return count;
            }
        }

        return 0;
    }
}
