namespace SlotClient.LocalServer.Store;

/// <summary>Settings of this server run that every answer may read: written at each start, so a store kept between runs follows the options.</summary>
internal static class ServerFlagRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS server_flags (
            name  TEXT PRIMARY KEY,
            value INTEGER NOT NULL
        );
        """;

    private const string TutorialsFlag = "tutorials";

    public static int SetTutorials(StoreTransaction store, bool on) => store.Execute(
        "INSERT INTO server_flags (name, value) VALUES ($name, $value) ON CONFLICT (name) DO UPDATE SET value = $value;",
        ("$name", TutorialsFlag), ("$value", on ? 1L : 0L));

    /// <summary>Whether players are shown the first-time tutorials.</summary>
    public static bool Tutorials(StoreTransaction store) =>
        store.Scalar("SELECT value FROM server_flags WHERE name = $name;", ("$name", TutorialsFlag)) is long value && value != 0;
}
