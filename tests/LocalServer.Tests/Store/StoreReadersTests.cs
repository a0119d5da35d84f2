/*
 * Checks that a read on a file store gives up its snapshot when it ends, whether it returns or
 * throws. Each test commits coins after the read and looks at the balance again, since a
 * connection still inside a snapshot would go on showing the old one.
 */
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

public sealed class StoreReadersTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("store-readers-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public async Task EveryRead_EndsItsSnapshot_SoTheNextSeesTheLatestCommit()
    {
        using var store = PlayerStore.OpenFile(_directory);
        var player = (await store.LoginAsync("guest", "readers", SessionTokens.Create(), 0)).Player;

        // One reader at a time here, so every read below runs on the same connection.
        for (var i = 1; i <= 5; i++)
        {
            await store.WriteAsync(write => { write.AddCoins(player.Id, 1); return 0; });
            // In round 3 the balance must be 3 above the start; a snapshot kept from round 2 would
            // still show 2.
            Assert.Equal(player.Balance + i, store.FindPlayer(player.Id)!.Balance);
        }
    }

    [Fact]
    public async Task AReadThatThrows_LeavesItsConnectionOutOfAnySnapshot()
    {
        using var store = PlayerStore.OpenFile(_directory);
        var player = (await store.LoginAsync("guest", "readers", SessionTokens.Create(), 0)).Player;

        Assert.Throws<InvalidOperationException>(() => store.Read<long>(read =>
        {
            // Reads a row first, so the exception comes when the snapshot has already been taken.
            _ = PlayerStore.ReadPlayerIn(read, player.Id);
            throw new InvalidOperationException("read failed");
        }));
        // A statement that fails inside SQLite leaves its connection reading on as well.
        Assert.ThrowsAny<Microsoft.Data.Sqlite.SqliteException>(() => store.Read(read => read.Scalar("SELECT no_such_column FROM players;")));

        await store.WriteAsync(write => { write.AddCoins(player.Id, 7); return 0; });
        // The 7 coins show only if neither failed read left its connection in an old snapshot.
        Assert.Equal(player.Balance + 7, store.FindPlayer(player.Id)!.Balance);
    }
}
