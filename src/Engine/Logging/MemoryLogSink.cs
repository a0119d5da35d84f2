namespace SlotClient.Engine.Logging;

/// <summary>Keeps log entries in memory, for tests that assert on what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> _lines = [];
    private readonly Lock _lock = new();

    /// <summary>A copy of the lines written so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lock)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            _lines.Add(message);
        }
    }

    /// <summary>Whether any line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (_lock)
        {
            return _lines.Exists(line => line.Contains(text, StringComparison.Ordinal));
        }
    }
}
