namespace SlotClient.Game.Net.Logs;

/// <summary>
/// A device log: one line per message, oldest first, under the log type's name in the encrypted preferences. The log is
/// capped to its newest lines, and lines are deleted only once the server has accepted them.
/// </summary>
public abstract class AbstractLogger : ILogger
{
    /// <summary>Lines a log keeps at most; older ones are dropped as new ones come.</summary>
    public const int MaxStoredLines = 200;

    /// <summary>Separator in front of the message in every line.</summary>
    public const string MessageSeparator = "Log: + ";

    public event Action<ILogger, string>? OnLogReceived;

    /// <summary>Appends a line with the server time and the log's name, then tells the listeners.</summary>
    public virtual void Log(string message)
    {
        var line = string.Format(
            CultureInfo.InvariantCulture,
            "Time: {0} + FileName: {1} + Log: + {2}",
            TimeHelpers.GetTimeNow(),
            GetFileName(),
            Clean(message));
        var lines = new List<string>(GetStoredLines()) { line };
        if (lines.Count > MaxStoredLines)
        {
            lines.RemoveRange(0, lines.Count - MaxStoredLines);
        }

        PlayerPrefsCrypted.SetStringArray(GetFileName(), [.. lines]);
        PlayerPrefsCrypted.Save();
        OnLogReceived?.Invoke(this, line);
    }

    /// <summary>The stored lines through the log's filter.</summary>
    public virtual List<string> GetLogList() => GetFilteredLogList(GetStoredLines());

    /// <summary>Deletes the whole log.</summary>
    public virtual void DeleteLogs()
    {
        PlayerPrefsCrypted.DeleteKey(GetFileName());
        PlayerPrefsCrypted.Save();
    }

    public abstract LoggerType GetLoggerType();

    /// <summary>The lines to send; the base keeps every line.</summary>
    public virtual List<string> GetFilteredLogList(List<string> lines) => lines;

    /// <summary>The log's key in the encrypted preferences.</summary>
    public string GetFileName() => GetLoggerType().ToString();

    /// <summary>The lines as stored, oldest first.</summary>
    public List<string> GetStoredLines()
    {
        var stored = PlayerPrefsCrypted.GetStringArray(GetFileName());
        var lines = new List<string>(stored.Length);
        for (var i = 0; i < stored.Length; i++)
        {
            if (stored[i].Length > 0)
            {
                lines.Add(stored[i]);
            }
        }

        return lines;
    }

    /// <summary>
    /// Deletes the lines that were sent and keeps those written since. The cap may have dropped some of the sent lines
    /// meanwhile, so the longest tail of the sent lines that still heads the log is what goes.
    /// </summary>
    public void DeleteSentLines(IReadOnlyList<string> sent)
    {
        var stored = GetStoredLines();
        var remove = 0;
        for (var count = Math.Min(sent.Count, stored.Count); count > 0; count--)
        {
            if (HeadMatchesTail(stored, sent, count))
            {
                remove = count;
                break;
            }
        }

        if (remove == 0)
        {
            return;
        }

        stored.RemoveRange(0, remove);
        if (stored.Count == 0)
        {
            DeleteLogs();
            return;
        }

        PlayerPrefsCrypted.SetStringArray(GetFileName(), [.. stored]);
        PlayerPrefsCrypted.Save();
    }

    private static bool HeadMatchesTail(List<string> stored, IReadOnlyList<string> sent, int count)
    {
        var offset = sent.Count - count;
        for (var i = 0; i < count; i++)
        {
            if (!string.Equals(stored[i], sent[offset + i], StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    // The store's array separator would split a line in two, and the log leaves the device: no secrets in it.
    private static string Clean(string? message) => LogRedaction.Redact(message).Replace('|', '/');
}
