using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Miami;

/// <summary>What the Miami machine remembers between requests: the jailed reels' cells of free spins, and a getaway car still to choose.</summary>
internal sealed record MiamiSessionRecord(List<IconPosition>? LockedIcons, bool CarPending)
{
    /// <summary>Nothing remembered.</summary>
    public static readonly MiamiSessionRecord None = new(null, false);
}
