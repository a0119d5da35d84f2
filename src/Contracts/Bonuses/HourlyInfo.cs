namespace SlotClient.Contracts.Bonuses;

/// <summary>Accumulation of the hourly bonus.</summary>
public sealed class HourlyInfo
{
    /// <summary>Seconds of one hourly period.</summary>
    public int period;

    /// <summary>Time the period ends.</summary>
    public long finishAt;

    /// <summary>Maximum accumulated coins.</summary>
    public long prize;

    /// <summary>Coins per second.</summary>
    public double speed;

    public bool doubleHourly;

    /// <summary>Coins at the period start.</summary>
    public long min;
}
