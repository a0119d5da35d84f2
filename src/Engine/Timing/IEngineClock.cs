namespace SlotClient.Engine.Timing;

/// <summary>A monotonic source of real time that drives frames.</summary>
public interface IEngineClock
{
    /// <summary>Real seconds since the clock started.</summary>
    double Seconds { get; }

    /// <summary>Wall-clock time now in UTC (the device clock).</summary>
    DateTimeOffset UtcNow { get; }
}
