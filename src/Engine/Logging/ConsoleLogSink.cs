namespace SlotClient.Engine.Logging;

/// <summary>Writes log entries to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{FileLogSink.LevelTag(level)} {message}");
}
