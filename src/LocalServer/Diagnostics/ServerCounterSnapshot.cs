using System.Diagnostics;
using System.Globalization;

namespace SlotClient.LocalServer.Diagnostics;

/// <summary>The server's counters at one moment; the difference of two tells what happened between them.</summary>
public sealed record ServerCounterSnapshot(
    long GateEntries, long GateWaitTicks, long Reads, long ReadTicks, long Batches, long Steps, long LargestBatch,
    long QueueWaitTicks, long StepTicks, long CommitTicks)
{
    /// <summary>What happened since <paramref name="earlier"/>; the largest batch is the largest seen so far.</summary>
    public ServerCounterSnapshot Since(ServerCounterSnapshot earlier) => new(
        GateEntries - earlier.GateEntries, GateWaitTicks - earlier.GateWaitTicks, Reads - earlier.Reads, ReadTicks - earlier.ReadTicks,
        Batches - earlier.Batches, Steps - earlier.Steps, LargestBatch, QueueWaitTicks - earlier.QueueWaitTicks,
        StepTicks - earlier.StepTicks, CommitTicks - earlier.CommitTicks);

    /// <summary>One line of averages: per gate entry, per read, per write step and per batch, in microseconds.</summary>
    public string Describe(TimeSpan elapsed)
    {
        var writerBusy = Microseconds(StepTicks + CommitTicks, 1) / Math.Max(1, elapsed.TotalMicroseconds);
        return string.Create(CultureInfo.InvariantCulture,
            $"gate wait {Microseconds(GateWaitTicks, GateEntries):F1} us/request; read {Microseconds(ReadTicks, Reads):F1} us x {Reads / (double)Math.Max(1, GateEntries):F1}/request; "
            + $"writer: {Steps / (double)Math.Max(1, Batches):F1} steps/batch (largest {LargestBatch}), queued {Microseconds(QueueWaitTicks, Steps):F1} us/step, "
            + $"step {Microseconds(StepTicks, Steps):F1} us, commit {Microseconds(CommitTicks, Batches):F1} us/batch, busy {writerBusy:P0}");
    }

    private static double Microseconds(long ticks, long count) => ticks * 1_000_000.0 / Stopwatch.Frequency / Math.Max(1, count);
}
