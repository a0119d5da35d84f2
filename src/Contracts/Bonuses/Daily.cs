namespace SlotClient.Contracts.Bonuses;

/// <summary>The daily bonus: three wheels, the total win and the paid spins.</summary>
public sealed class Daily
{
    public WheelInfo? red;

    public WheelInfo? yellow;

    public WheelInfo? blue;

    /// <summary>Total daily win.</summary>
    public long total;

    /// <summary>Count of paid spins.</summary>
    public long paid;
}
