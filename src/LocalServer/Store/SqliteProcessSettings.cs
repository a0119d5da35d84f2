namespace SlotClient.LocalServer.Store;

/// <summary>
/// Settings of the SQLite library for the whole process, made once before the first connection opens. SQLite counts
/// every allocation under one mutex of the process by default; with the writer and many readers at work at once that
/// mutex became the store's wait, so the count is turned off (nothing here reads it).
/// </summary>
internal static class SqliteProcessSettings
{
    private const int ConfigMemoryStatus = 9;

    private static readonly Lazy<int> Applied = new(Apply);

    /// <summary>Applies the settings unless a connection of this process already started SQLite (then it keeps its own).</summary>
    public static void EnsureApplied() => _ = Applied.Value;

    private static int Apply()
    {
        SQLitePCL.Batteries_V2.Init();
        // Refused (SQLITE_MISUSE) once SQLite is initialised; the store works the same either way.
        return SQLitePCL.raw.sqlite3_config(ConfigMemoryStatus, 0);
    }
}
