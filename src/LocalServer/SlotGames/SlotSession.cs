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

    /// <summary>A bonus game is pending; "bonusgame" plays it. The server keeps it, from <see cref="BonusBets"/>.</summary>
    public bool HasBonus { get; init; }

    /// <summary>
    /// Bet per line of each spin that won a bonus game not yet played, oldest first: every pending bonus is played in
    /// turn and priced at the bet of the spin that won it, whatever was spun since.
    /// </summary>
    public List<long> BonusBets { get; init; } = [];

    public int SpinCount { get; init; }

    /// <summary>Win of the last spin, before any booster.</summary>
    public long Payout { get; init; }

    /// <summary>Icons shown, per reel from the left, rows from the top.</summary>
    public List<List<int>> Reels { get; init; } = [];

    public string? Extra { get; init; }

    /// <summary>The bets behind the machine's meters and the bet of the feature they granted; none for most machines.</summary>
    [System.Text.Json.Serialization.JsonIgnore(Condition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull)]
    public FeatureStakes? Feature { get; init; }

    /// <summary>
    /// The highest bet per line the player may place at this spin (his level's and a running event's), given by the
    /// spin request and never stored; 0 where unknown.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public long MaxBet { get; init; }

    /// <summary>The pending bonuses' bets; a session saved before they were kept holds its one bonus at the last bet.</summary>
    public IReadOnlyList<long> PendingBonusBets() =>
        BonusBets.Count > 0 ? BonusBets : HasBonus ? [Math.Max(1, LastBet)] : [];
}
