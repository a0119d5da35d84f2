namespace SlotClient.ServerLoad;

/// <summary>
/// One measure: answers a second over the run, latency percentiles in milliseconds, broken balance chains, server
/// errors, and (when the server keeps counters) where its requests waited.
/// </summary>
internal sealed record LoadFigures(double PerSecond, double Median, double P99, int BalanceErrors)
{
    public string? Counters { get; init; }

    /// <summary>Spin answers so far that were the server's error envelope: requests that threw on the server.</summary>
    public int Failures { get; init; }

    public static LoadFigures From(List<double> latencies, TimeSpan elapsed, int balanceErrors)
    {
        latencies.Sort();
        return new LoadFigures(
            latencies.Count / elapsed.TotalSeconds, Percentile(latencies, 0.50), Percentile(latencies, 0.99), balanceErrors);
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
}
