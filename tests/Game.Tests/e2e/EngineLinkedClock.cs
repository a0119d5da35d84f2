namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// A server clock that reads the engine's, so the seconds a test steps pass on the server too: a countdown the game
/// runs ends on the server at the same moment, and a pot the server fills with time fills as the test steps.
/// </summary>
internal sealed class EngineLinkedClock : TimeProvider
{
    private static readonly DateTimeOffset BeforeTheEngine = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The engine's clock, once the test's host is up; until then the engine's first moment.</summary>
    public Engine.Timing.IEngineClock? Source { get; set; }

    public override DateTimeOffset GetUtcNow() => Source?.UtcNow ?? BeforeTheEngine;
}
