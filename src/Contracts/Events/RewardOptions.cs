namespace SlotClient.Contracts.Events;

/// <summary>One reward of an event; compares field by field.</summary>
public sealed record RewardOptions
{
    public string type = string.Empty;

    public string subject = string.Empty;

    public int count;

    public int duration;
}
