using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Net.Logs;

/// <summary>The registered device logs, and the sending of a log to the game server.</summary>
public sealed class LogController : Singleton<LogController>
{
    private readonly HashSet<LoggerType> _sending = [];

    public LogController()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The registered loggers in order of registration; the first of a type is the one used.</summary>
    public List<ILogger> loggerList { get; } = [];

    /// <summary>The live controller, created on first use.</summary>
    public static LogController GetOrCreate() => Instance ?? new GameObject(nameof(LogController)).AddComponent<LogController>();

    public void AddLogger(ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        loggerList.Add(logger);
    }

    /// <summary>The first registered logger of the type, or null.</summary>
    public ILogger? GetLogger(LoggerType type)
    {
        for (var i = 0; i < loggerList.Count; i++)
        {
            if (loggerList[i].GetLoggerType() == type)
            {
                return loggerList[i];
            }
        }

        return null;
    }

    /// <summary>Every registered logger of the type logs the message.</summary>
    public void Log(LoggerType type, string message)
    {
        for (var i = 0; i < loggerList.Count; i++)
        {
            if (loggerList[i].GetLoggerType() == type)
            {
                loggerList[i].Log(message);
            }
        }
    }

    /// <summary>
    /// Sends the log of the type, its lines joined by "/n". The sent lines are deleted only once the server accepted
    /// them; a refused or failed send keeps them for the next time. An empty log sends nothing.
    /// </summary>
    public void SendLogs(LoggerType type, TrackLogType action)
    {
        var logger = GetLogger(type);
        if (logger is null || _sending.Contains(type))
        {
            return;
        }

        var text = string.Join("/n", logger.GetLogList());
        if (text.Length == 0)
        {
            return;
        }

        IReadOnlyList<string> sent = logger is AbstractLogger stored ? stored.GetStoredLines() : [];
        var request = new TrackLogRequest(action, text);
        _sending.Add(type);
        request.TransportFailed += () => _sending.Remove(type);
        request.Send(() =>
        {
            _sending.Remove(type);
            if (!request.AutoMapper.success)
            {
                return;
            }

            if (logger is AbstractLogger abstractLogger)
            {
                abstractLogger.DeleteSentLines(sent);
            }
            else
            {
                logger.DeleteLogs();
            }
        });
    }
}
