namespace SlotClient.App;

/// <summary>A screenshot the command line asked for: when (seconds after start) and where.</summary>
internal readonly record struct ScheduledScreenshot(double AtSeconds, string Path);
