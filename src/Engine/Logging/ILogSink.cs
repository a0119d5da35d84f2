namespace SlotClient.Engine.Logging;

/// <summary>Receives every log entry that passes the level filter.</summary>
public interface ILogSink
{
    /// <summary>Writes one entry; the message already carries its "[Class]" prefix.</summary>
    void Write(LogLevel level, string message);
}
