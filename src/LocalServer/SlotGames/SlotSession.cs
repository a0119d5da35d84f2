namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// What one player's slot remembers between requests; stored as JSON per player and slot. <see cref="Extra"/> is the
/// slot game's own text (collected icons, locked reels...), opaque to the server.
/// </summary>
internal sealed record SlotSession
{
    /// <summary>Bet per line of the last paid spin; free spins and the bonus game are played at it.</summary>
    public long LastBet { get; init; }

    public int FreeSpins { get; init; }

    public int FreeSpinsTotal { get; init; }

    /// <summary>A bonus game is pending; "bonusgame" plays it.</summary>
    public bool HasBonus { get; init; }

    public int SpinCount { get; init; }

    /// <summary>Win of the last spin, before any booster.</summary>
    public long Payout { get; init; }

    /// <summary>Icons shown, per reel from the left, rows from the top.</summary>
    public List<List<int>> Reels { get; init; } = [];

    public string? Extra { get; init; }
}
