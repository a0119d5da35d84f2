using System.Collections.Concurrent;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The opened-push reports this server took, newest last; only the latest are kept.</summary>
internal sealed class OpenedPushReports
{
    public const int Kept = 100;

    private readonly ConcurrentQueue<IReadOnlyDictionary<string, string>> _reports = new();

    /// <summary>The reports kept, oldest first.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, string>> All => [.. _reports];

    public void Add(IReadOnlyDictionary<string, string> report)
    {
        _reports.Enqueue(report);
        while (_reports.Count > Kept && _reports.TryDequeue(out _))
        {
        }
    }
}
