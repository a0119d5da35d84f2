namespace SlotClient.Contracts.Slots;

/// <summary>A jackpot win; compares field by field.</summary>
public sealed record JackpotWinnerInfo
{
    /// <summary>Pot name.</summary>
    public string type = string.Empty;

    public long sum;

    public string user = string.Empty;

    public string slot = string.Empty;
}
