using System.Text;
using SlotClient.Engine.Web;

namespace SlotClient.Game.Net.Logs;

/// <summary>
/// Log lines of requests and answers, each prefixed with its class and passed through <see cref="LogRedaction"/>.
/// Below the debug level a long text is cut to its first <see cref="TextLimit"/> characters, so whole answers reach
/// the log only when debugging.
/// </summary>
public static class RequestLog
{
    /// <summary>Characters of a text kept in a line unless the log is at debug level.</summary>
    public const int TextLimit = 400;

    // Redacted together with the kept head, so a secret that starts inside the head is still recognised whole.
    private const int RedactionMargin = 512;

    public static void Info(string className, string text)
    {
        if (Log.IsEnabled(LogLevel.Info))
        {
            Log.Info(Line(className, text));
        }
    }

    /// <summary>One line per answer: the address, status and size, and the text (cut below the debug level).</summary>
    public static void Answer(string className, string url, int status, int bytes, string text)
    {
        if (Log.IsEnabled(LogLevel.Info))
        {
            Log.Info(Line(className, string.Create(CultureInfo.InvariantCulture, $"Answer from {url}: HTTP {status}, {bytes} bytes: {text}")));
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

    private static string Line(string className, string text)
    {
        if (text.Length <= TextLimit || Log.IsEnabled(LogLevel.Debug))
        {
            return "[" + className + "] " + LogRedaction.Redact(text);
        }

        var head = LogRedaction.Redact(text[..Math.Min(text.Length, TextLimit + RedactionMargin)]);
        return string.Create(CultureInfo.InvariantCulture, $"[{className}] {head[..Math.Min(head.Length, TextLimit)]}... ({text.Length} characters in all)");
    }
}
