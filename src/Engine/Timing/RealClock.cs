/*
 * Measures elapsed seconds from a timestamp taken at construction, and reads wall-clock time
 * separately from the system.
 */
using System.Diagnostics;

namespace SlotClient.Engine.Timing;

/// <summary>The machine's monotonic clock.</summary>
public sealed class RealClock : IEngineClock
{
    private readonly long _startTicks = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_startTicks).TotalSeconds;

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
}
