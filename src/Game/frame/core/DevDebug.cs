namespace SlotClient.Game.Frame.Core;

/// <summary>The developer log: written only while switched on; analytics events join it while tracking is on.</summary>
public static class DevDebug
{
    public static bool IsDevDebugEnabled { get; set; } = true;

    public static bool IsDevDebugTrackEnabled { get; set; }

    public static void Log(string message)
    {
        if (IsDevDebugEnabled)
        {
            Engine.Logging.Log.Info(message);
        }
    }

    public static void LogFormat(string format, params object?[] args)
    {
        if (IsDevDebugEnabled)
        {
            Engine.Logging.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
        }
    }
}
