namespace SlotClient.Engine.Logging;

/// <summary>Severity of a log entry, lowest first.</summary>
public enum LogLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
    None = 4,
}
