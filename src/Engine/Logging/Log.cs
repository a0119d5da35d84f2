namespace SlotClient.Engine.Logging;

/// <summary>The engine log: entries go to every registered sink when logging is on and the level passes.</summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly Lock SinkLock = new();
    private static long _failedWrites;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Master switch (the login scene turns the log off on devices).</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Adds a sink.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (SinkLock)
        {
            Sinks.Add(sink);
        }
    }

    /// <summary>Removes a sink.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (SinkLock)
        {
            Sinks.Remove(sink);
        }
    }

    /// <summary>Entries a sink failed to take (it threw); logging never throws into its caller.</summary>
    public static long FailedWrites => Interlocked.Read(ref _failedWrites);

    /// <summary>Whether an entry of this level would be written.</summary>
    public static bool IsEnabled(LogLevel level) => Enabled && level >= MinimumLevel;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes one entry to every sink.</summary>
    public static void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        lock (SinkLock)
        {
            for (var i = 0; i < Sinks.Count; i++)
            {
                try
                {
                    Sinks[i].Write(level, message);
                }
                catch (Exception)
                {
                    // A sink that cannot write (a closed console, a full disk) loses this entry and nothing else.
                    Interlocked.Increment(ref _failedWrites);
                }
            }
        }
    }
}
