namespace SlotClient.Engine.Timing;

/// <summary>A clock that moves only when told to, so tests step time exactly.</summary>
public sealed class ManualClock : IEngineClock
{
    private readonly DateTimeOffset _start;

    public ManualClock(DateTimeOffset? start = null)
    {
        _start = start ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    }

    public double Seconds { get; private set; }

    public DateTimeOffset UtcNow => _start.AddSeconds(Seconds);

    /// <summary>Moves the clock forward.</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), "A clock never goes back.");
        }

        Seconds += seconds;
    }
}
