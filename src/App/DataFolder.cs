using SlotClient.Engine.Logging;

namespace SlotClient.App;

/// <summary>Opens the data folder and its log before anything else runs, and says in one line what is wrong when that fails.</summary>
internal static class DataFolder
{
    /// <summary>Name of the log file in the data folder.</summary>
    public const string LogFileName = "client.log";

    private const string WriteProbeName = ".write-probe";

    /// <summary>The full path of the folder and its opened log; false with a one-line problem naming the path.</summary>
    public static bool TryOpen(string folder, out string fullPath, out FileLogSink log, out string problem)
    {
        fullPath = folder;
        log = null!;
        try
        {
            fullPath = Path.GetFullPath(folder);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = $"The data folder '{folder}' is not a usable path: {ex.Message}";
            return false;
        }

        if (File.Exists(fullPath))
        {
            problem = $"The data folder {fullPath} is a file, not a folder; pass another one with --data-dir";
            return false;
        }

        try
        {
            Directory.CreateDirectory(fullPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {fullPath} cannot be created: {ex.Message}";
            return false;
        }

        var logPath = Path.Combine(fullPath, LogFileName);
        if (Directory.Exists(logPath))
        {
            problem = $"The log {logPath} is a folder, not a file; move it away or pass another --data-dir";
            return false;
        }

        try
        {
            // Preferences, caches and the log are all written here; a folder that takes no new file is of no use.
            var probe = Path.Combine(fullPath, WriteProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            log = new FileLogSink(logPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {fullPath} cannot be written: {ex.Message}";
            return false;
        }

        problem = string.Empty;
        return true;
    }
}
