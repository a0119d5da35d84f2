using SlotClient.Engine.Logging;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>Collects the warning and error lines logged while it is listening; disposing it stops listening.</summary>
public sealed class WarningLines : ILogSink, IDisposable
{
    private readonly List<string> _lines = [];
    private readonly Lock _lock = new();

    public WarningLines() => Log.AddSink(this);

    /// <summary>A copy of the warning and error lines so far.</summary>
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
        if (level < LogLevel.Warning)
        {
            return;
        }

        lock (_lock)
        {
            _lines.Add(message);
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
