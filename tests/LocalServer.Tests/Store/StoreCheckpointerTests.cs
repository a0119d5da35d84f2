using Microsoft.Data.Sqlite;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

public sealed class StoreCheckpointerTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("store-checkpointer-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public async Task WhileTheStoreStaysOpen_ItsCommitsReachTheDatabaseFileItself()
    {
        using var store = PlayerStore.OpenFile(_directory);
        var player = (await store.LoginAsync("guest", "checkpointed", SessionTokens.Create(), 0)).Player;
        for (var i = 0; i < 20; i++)
        {
            await store.WriteAsync(write => { write.AddCoins(player.Id, 1); return 0; });
        }

        // The log is far below the writer's own bound, so only the checkpointer's rounds copy it back.
        var expected = player.Balance + 20;
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        long? seen;
        do
        {
            await Task.Delay(StoreCheckpointer.Spacing * 4);
            seen = BalanceInDatabaseFileAlone(player.Id);
        }
        while (seen != expected && DateTime.UtcNow < deadline);

        Assert.Equal(expected, seen);
    }

    // Reads a copy of the database file without its log: what the file itself holds.
    private long? BalanceInDatabaseFileAlone(long playerId)
    {
        var copy = Path.Combine(_directory, "copy-" + Guid.NewGuid().ToString("N") + ".db");
        File.Copy(Path.Combine(_directory, PlayerStore.FileName), copy);
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT balance FROM players WHERE id = $id;";
            command.Parameters.AddWithValue("$id", playerId);
            return command.ExecuteScalar() as long?;
        }
        catch (SqliteException)
        {
            // Copied while a round was writing into it: look again after the next.
            return null;
        }
        finally
        {
            foreach (var file in Directory.GetFiles(_directory, Path.GetFileName(copy) + "*"))
            {
                File.Delete(file);
            }
        }
    }
}
