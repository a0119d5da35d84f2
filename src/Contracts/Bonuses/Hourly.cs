namespace SlotClient.Contracts.Bonuses;

/// <summary>The hourly bonus.</summary>
public sealed class Hourly
{
    public long prize;

    public HourlyInfo? info;

    /// <summary>The regular bonus prize.</summary>
    public long regular;
}
