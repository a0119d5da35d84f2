namespace SlotClient.LocalServer.SlotGames;

/// <summary>One spin's result: the steps the client plays, the win in coins before any booster, and the new session.</summary>
internal sealed record SpinOutcome(List<SpinResult> Steps, long Win, SlotSession Session)
{
    /// <summary>This spin won a bonus game; the server queues it at the spin's bet.</summary>
    public bool BonusWon { get; init; }

    /// <summary>What the spin gave the machine's meters; the theme pipeline turns it into the feature's bet.</summary>
    public IReadOnlyList<MeterTake> Meters { get; init; } = [];
}
