using SlotClient.LocalServer.Store;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The player's state a spin is checked and drawn from, read before its write step: his record, his session text of
/// the slot, his boosters of the spin's kind, and what a spin with the same spin id left, if one was played.
/// </summary>
internal sealed record SpinStart(PlayerRecord Player, string? SessionText, int Boosters, string? StoredSpin)
{
    public static SpinStart Load(StoreTransaction store, long playerId, SlotDefinition slot, int booster, string? spinId) => new(
        store.Player(playerId),
        SlotSessionRows.Load(store, playerId, slot.Name),
        booster > 1 ? BoosterRows.Count(store, playerId, booster) : 0,
        spinId is null ? null : SpinAnswerRows.Find(store, playerId, spinId));

    /// <summary>Whether what the spin depends on is still as read: coins, level, points, the slot's session, the boosters.</summary>
    public bool IsCurrent(StoreTransaction store, long playerId, SlotDefinition slot, int booster)
    {
        var player = store.Player(playerId);
        return player.Balance == Player.Balance && player.Level == Player.Level && player.Points == Player.Points
            && string.Equals(SlotSessionRows.Load(store, playerId, slot.Name), SessionText, StringComparison.Ordinal)
            && (booster <= 1 || BoosterRows.Count(store, playerId, booster) == Boosters);
    }
}
