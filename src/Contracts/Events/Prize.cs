namespace SlotClient.Contracts.Events;

/// <summary>A quest pack's prize; compares field by field.</summary>
public sealed record Prize
{
    public string type = string.Empty;

    public string[]? available;

    public int count;

    public int multiplier;
}
