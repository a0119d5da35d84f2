using System.Collections.Concurrent;

namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// One gate per player: a player's requests run one after another (so a check and the write it allows see no other
/// request of his in between), while different players' requests run side by side.
/// </summary>
internal sealed class PlayerLocks(Diagnostics.ServerCounters? counters)
{
    private readonly ConcurrentDictionary<long, SemaphoreSlim> _gates = new();

    /// <summary>Waits for the player's gate; disposing the result opens it again.</summary>
    public async ValueTask<Releaser> EnterAsync(long playerId, CancellationToken ct)
    {
        var gate = _gates.GetOrAdd(playerId, static _ => new SemaphoreSlim(1, 1));
        var started = counters is null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        await gate.WaitAsync(ct);
        counters?.GateEntered(started);
        return new Releaser(gate);
    }

    /// <summary>Opens the gate it was given when disposed.</summary>
    public readonly struct Releaser(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
