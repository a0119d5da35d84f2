namespace SlotClient.LocalServer.Tests;

/// <summary>A clock the test moves by hand, for the timed bonuses.</summary>
internal sealed class ManualTimeProvider(long unixSeconds) : TimeProvider
{
    private DateTimeOffset _now = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);

    public void Advance(TimeSpan span) => _now += span;

    public override DateTimeOffset GetUtcNow() => _now;
}
