using System.Text;

namespace SlotClient.Game.Analytics.Services;

/// <summary>
/// Where the desktop's stand-ins for the analytics, attribution and push services put what they would send: one
/// line an event in "analytics.log" of the data folder, as "service call name {parameters}". A line that cannot be
/// written is dropped with a warning; the game never stops for it.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.log";

    /// <summary>Past this size the log is moved aside to "analytics.log.1" (the one before it is dropped).</summary>
    public const long MaxBytes = 4L * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The file written to; the data folder's by default.</summary>
    public static string Path => System.IO.Path.Combine(Application.PersistentDataPath, FileName);

    public static void Write(string service, string call, string name, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        var line = new StringBuilder();
        line.Append(service).Append(' ').Append(call).Append(' ').Append(name);
        if (parameters is not null)
        {
            line.Append(' ').Append(Json(parameters));
        }

        try
        {
            var path = Path;
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            File.AppendAllText(path, line.Append('\n').ToString(), Utf8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("[AnalyticsLog] A line could not be written: " + exception.GetType().Name);
        }
    }

    /// <summary>The parameters as one JSON object, each value in its own kind.</summary>
    public static string Json(IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in parameters)
            {
                switch (value)
                {
                    case null:
                        writer.WriteNull(key);
                        break;
                    case long l:
                        writer.WriteNumber(key, l);
                        break;
                    case int i:
                        writer.WriteNumber(key, i);
                        break;
                    case double d:
                        writer.WriteNumber(key, d);
                        break;
                    case float f:
                        writer.WriteNumber(key, f);
                        break;
                    case bool b:
                        writer.WriteBoolean(key, b);
                        break;
                    default:
                        writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
