using System.Diagnostics;

namespace SlotClient.LocalServer.Diagnostics;

/// <summary>
/// Where a running server's requests spend their time: waiting for their player's gate, reading the store, queued for
/// the store's writer, running in its transaction and committing. Only a server started with counters keeps them
/// (<see cref="LocalServerOptions.Counters"/>); the load driver prints them per measure. Times are in stopwatch ticks.
/// </summary>
public sealed class ServerCounters
{
    private long _gateEntries;
    private long _gateWaitTicks;
    private long _reads;
    private long _readTicks;
    private long _batches;
    private long _steps;
    private long _largestBatch;
    private long _queueWaitTicks;
    private long _stepTicks;
    private long _commitTicks;

    /// <summary>A copy of every counter as it stands now.</summary>
    public ServerCounterSnapshot Snapshot() => new(
        Volatile.Read(ref _gateEntries), Volatile.Read(ref _gateWaitTicks), Volatile.Read(ref _reads), Volatile.Read(ref _readTicks),
        Volatile.Read(ref _batches), Volatile.Read(ref _steps), Volatile.Read(ref _largestBatch), Volatile.Read(ref _queueWaitTicks),
        Volatile.Read(ref _stepTicks), Volatile.Read(ref _commitTicks));

    internal void GateEntered(long startedTimestamp)
    {
        Interlocked.Increment(ref _gateEntries);
        Interlocked.Add(ref _gateWaitTicks, Stopwatch.GetTimestamp() - startedTimestamp);
    }

    internal void ReadDone(long startedTimestamp)
    {
        Interlocked.Increment(ref _reads);
        Interlocked.Add(ref _readTicks, Stopwatch.GetTimestamp() - startedTimestamp);
    }

    internal void StepStarted(long queuedTimestamp) => Interlocked.Add(ref _queueWaitTicks, Stopwatch.GetTimestamp() - queuedTimestamp);

    /// <summary>One batch the writer applied: its size, the time its steps ran and the time its commit took.</summary>
    internal void BatchCommitted(int steps, long stepTicks, long commitTicks)
    {
        Interlocked.Increment(ref _batches);
        Interlocked.Add(ref _steps, steps);
        Interlocked.Add(ref _stepTicks, stepTicks);
        Interlocked.Add(ref _commitTicks, commitTicks);
        long largest;
        while (steps > (largest = Volatile.Read(ref _largestBatch)) && Interlocked.CompareExchange(ref _largestBatch, steps, largest) != largest)
        {
        }
    }
}
