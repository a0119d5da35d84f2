namespace SlotClient.Game.Net.Logs;

/// <summary>A device log kept in the encrypted preferences and handed to the game server.</summary>
public interface ILogger
{
    /// <summary>Raised with the logger and the stored line after each line is written.</summary>
    event Action<ILogger, string>? OnLogReceived;

    void Log(string message);

    List<string> GetLogList();

    void DeleteLogs();

    LoggerType GetLoggerType();

    string GetFileName();
}
