namespace SlotClient.Game.Net.Logs;

/// <summary>The log of the server-error and reconnect popups the player saw; a repeated message is sent once.</summary>
public sealed class ConnectionLogger : AbstractLogger
{
    public override LoggerType GetLoggerType() => LoggerType.Connection;

    /// <summary>Keeps the first line of each message, oldest first, with its time.</summary>
    public override List<string> GetFilteredLogList(List<string> lines)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var kept = new List<string>(lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            if (seen.Add(MessageOf(lines[i])))
            {
                kept.Add(lines[i]);
            }
        }

        return kept;
    }

    private static string MessageOf(string line)
    {
        var at = line.IndexOf(MessageSeparator, StringComparison.Ordinal);
        return at < 0 ? line : line[(at + MessageSeparator.Length)..];
    }
}
