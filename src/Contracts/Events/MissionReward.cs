namespace SlotClient.Contracts.Events;

/// <summary>A mission or pack reward.</summary>
public sealed class MissionReward
{
    public string type = string.Empty;

    public string subject = string.Empty;

    public long count;

    public bool collected;
}
