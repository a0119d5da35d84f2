using System.Text;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Web;

namespace SlotClient.Game.Net.Logs;

/// <summary>Log lines of requests and answers, each prefixed with its class and passed through <see cref="LogRedaction"/>.</summary>
public static class RequestLog
{
    public static void Info(string className, string text)
    {
        if (Log.IsEnabled(LogLevel.Info))
        {
            Log.Info(Line(className, text));
        }
    }

    public static void Warning(string className, string text) => Log.Warning(Line(className, text));

    public static void Error(string className, string text) => Log.Error(Line(className, text));

    /// <summary>The form as "name=value&amp;..." for a log line (redacted when it is written).</summary>
    public static string FormText(WebForm form)
    {
        var text = new StringBuilder();
        var fields = form.Fields;
        for (var i = 0; i < fields.Count; i++)
        {
            if (i > 0)
            {
                text.Append('&');
            }

            text.Append(fields[i].Key).Append('=').Append(Uri.EscapeDataString(fields[i].Value));
        }

        return text.ToString();
    }

    private static string Line(string className, string text) => "[" + className + "] " + LogRedaction.Redact(text);
}
