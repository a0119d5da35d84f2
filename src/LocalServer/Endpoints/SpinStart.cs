namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The player's state a spin is checked and drawn from, read before its write step: his record, his session text of
/// the slot, his bonus clock, boosters and safe (for the answer), and what a spin with the same spin id left, if one
/// was played. The write step applies the spin only where coins, level, points, session and boosters are still these.
/// </summary>
internal sealed record SpinStart(
    PlayerRecord Player,
    string? SessionText,
    BonusTimers Timers,
    List<(int Multiplier, int Count)> Boosters,
    long SafeValue,
    string? StoredSpin)
{
    public static SpinStart Load(StoreTransaction store, long playerId, SlotDefinition slot, string? spinId, long now) => new(
        store.Player(playerId),
        SlotSessionRows.Load(store, playerId, slot.Name),
        BonusRows.Load(store, playerId, now),
        BoosterRows.Load(store, playerId),
        SafeRows.Load(store, playerId),
        spinId is null ? null : SpinAnswerRows.Find(store, playerId, spinId));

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
