namespace SlotClient.Contracts.Events;

/// <summary>A tournament win to announce; compares field by field.</summary>
public sealed record TournamentWinData
{
    public int place;

    public string type = string.Empty;

    public string prize = string.Empty;
}
