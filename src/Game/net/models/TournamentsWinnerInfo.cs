namespace SlotClient.Game.Net.Models;

/// <summary>A tournament winner as the tournament hint shows it; compares field by field.</summary>
public sealed record TournamentsWinnerInfo
{
    public string id { get; init; } = string.Empty;

    public string type { get; init; } = string.Empty;

    /// <summary>The player's standing value as the prize.</summary>
    public long prizeAmount { get; init; }

    /// <summary>The tournament's type.</summary>
    public string titleTournaments { get; init; } = string.Empty;
}
