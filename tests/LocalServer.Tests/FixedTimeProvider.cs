namespace SlotClient.LocalServer.Tests;

/// <summary>A clock standing still at a chosen instant, so answers' "time" can be asserted.</summary>
internal sealed class FixedTimeProvider(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;
}
