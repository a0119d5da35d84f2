using SlotClient.Engine.Logging;

namespace SlotClient.App;

/// <summary>Passes on only the entries at or above a level (the console shows warnings and errors).</summary>
internal sealed class MinimumLevelLogSink(ILogSink inner, LogLevel minimum) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum)
        {
            inner.Write(level, message);
        }
    }
}
