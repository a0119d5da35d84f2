namespace SlotClient.LocalServer.Store;

/// <summary>
/// The developer accounts: a setting kept on the server (an operator adds the row), so the client learns it from the
/// authorisation answer and can never claim it.
/// </summary>
internal static class DeveloperRows
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS developer_accounts (
            player_id INTEGER PRIMARY KEY
        );
        """;

    public static bool IsDeveloper(StoreTransaction store, long playerId) =>
        store.Scalar("SELECT 1 FROM developer_accounts WHERE player_id = $id;", ("$id", playerId)) is not null;

    public static void Add(StoreTransaction store, long playerId) =>
        store.Execute("INSERT OR IGNORE INTO developer_accounts (player_id) VALUES ($id);", ("$id", playerId));
}
