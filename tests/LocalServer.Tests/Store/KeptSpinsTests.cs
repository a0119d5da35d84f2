/*
 * Saves spins into a store on disk and looks them up again, while it runs and after it is
 * reopened. KeepAsync does the two steps of keeping a spin: it writes the row, then tells the
 * store's KeptSpins which row belongs to the spin. KeptSpins then answers lookups and deletes
 * pushed-out rows in batches, so the tests compare both what Find returns and how many rows the
 * table really holds. Each test works in its own temporary directory, which Dispose removes.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// The answers of each player's latest spins with a spin id are found again, on a running store and after it reopens;
/// the rows of the spins they push out go, and the old layout of a store written before is replaced when it opens.
/// </summary>
public sealed class KeptSpinsTests : IDisposable
{
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "kept-spins-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections keep the database file open, and on Windows an open file would make
        // the delete below fail.
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_directory))
        {
            Directory.Delete(_directory, recursive: true);
        }
    }

    [Fact]
    public async Task TheLatestSpinsOfEachPlayer_AreFound_AndThoseTheyPushOut_AreDeletedWhileRunningAndAtTheNextOpen()
    {
        const int quietSpins = 3;
        // Enough to fill the player's places, complete at least one batch of deletes and push out
        // 30 more, so a part batch can be left over.
        var busySpins = KeptSpins.KeptPerPlayer + KeptSpins.DeleteEvery + 30;
        long busy, quiet;
        using (var store = PlayerStore.OpenFile(_directory))
        {
            busy = await NewPlayerAsync(store, "busy");
            quiet = await NewPlayerAsync(store, "quiet");
            // The quiet player's spins are the oldest rows, so deleting what the busy one pushes out must pass over them.
            for (var i = 0; i < quietSpins; i++)
            {
                await KeepAsync(store, quiet, "quiet-" + i);
            }

            for (var i = 0; i < busySpins; i++)
            {
                await KeepAsync(store, busy, "busy-" + i);
            }

            // The deletes run as a write of their own, queued before this one.
            await store.WriteAsync(_ => 0);
            // This comes to DeleteEvery + 30. With a batch size above 30, one batch has been
            // deleted and 30 rows are left waiting.
            var pushedOut = busySpins - KeptSpins.KeptPerPlayer;
            Assert.Equal(pushedOut % KeptSpins.DeleteEvery, store.KeptSpins.LeftRowCount);
            // All rows written, less the whole batches already deleted; the remainder of a batch
            // is still in the table.
            Assert.Equal(quietSpins + busySpins - (pushedOut - (pushedOut % KeptSpins.DeleteEvery)), RowCount(store));
            // The pushed-out rows still waiting in the table must already be missing from the
            // lookups, not only the deleted ones.
            AssertKeptAre(store, busy, busySpins, quiet, quietSpins);
        }

        using (var reopened = PlayerStore.OpenFile(_directory))
        {
            // Opening the store deletes the leftover part batch, so only the kept rows of both
            // players remain.
            Assert.Equal(quietSpins + KeptSpins.KeptPerPlayer, RowCount(reopened));
            Assert.Equal(0, reopened.KeptSpins.LeftRowCount);
            // Nothing was kept in this instance, so it must have found the spins from the table
            // alone.
            AssertKeptAre(reopened, busy, busySpins, quiet, quietSpins);
        }
    }

    [Fact]
    public async Task AStoreWithTheRingOfPlacesPerPlayer_OpensWithTheNewLayout_AndKeepsSpinsAgain()
    {
        Directory.CreateDirectory(_directory);
        // Pooling is off so that disposing this connection really closes the file before the store
        // opens it.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(_directory, PlayerStore.FileName)};Pooling=False"))
        {
            old.Open();
            using var create = old.CreateCommand();
            create.CommandText = """
                CREATE TABLE spin_answers (
                    player_id INTEGER NOT NULL, ring INTEGER NOT NULL, spin_id TEXT NOT NULL, answer TEXT NOT NULL,
                    PRIMARY KEY (player_id, ring));
                CREATE INDEX spin_answers_by_id ON spin_answers (player_id, spin_id);
                INSERT INTO spin_answers VALUES (1, 0, 'old-spin', '{}');
                PRAGMA user_version = 4;
                """;
            create.ExecuteNonQuery();
        }

        using var store = PlayerStore.OpenFile(_directory);
        var player = await NewPlayerAsync(store, "after-the-ring");
        await KeepAsync(store, player, "new-spin");

        // A single row means the old one was dropped with its table, not carried over.
        Assert.Equal(1, RowCount(store));
        Assert.Equal(Answer("new-spin"), store.Read(s => store.KeptSpins.Find(s, player, "new-spin")));
        // The old answer belonged to player 1, so the lookup has to ask for that player to prove
        // it is gone.
        Assert.Null(store.Read(s => store.KeptSpins.Find(s, 1, "old-spin")));
    }

    private static void AssertKeptAre(PlayerStore store, long busy, int busySpins, long quiet, int quietSpins)
    {
        for (var i = 0; i < busySpins; i++)
        {
            var spinId = "busy-" + i;
            var found = store.Read(s => store.KeptSpins.Find(s, busy, spinId));
            // The first kept index is busySpins - KeptPerPlayer; every earlier spin must give
            // null.
            Assert.Equal(i >= busySpins - KeptSpins.KeptPerPlayer ? Answer(spinId) : null, found);
        }

        for (var i = 0; i < quietSpins; i++)
        {
            var spinId = "quiet-" + i;
            Assert.Equal(Answer(spinId), store.Read(s => store.KeptSpins.Find(s, quiet, spinId)));
            // A spin id is looked up for its own player only.
            Assert.Null(store.Read(s => store.KeptSpins.Find(s, busy, spinId)));
        }
    }

    private static async Task KeepAsync(PlayerStore store, long playerId, string spinId)
    {
        // Saving is a store write that returns the place of the row; it does not by itself make
        // the spin known to KeptSpins.
        var row = await store.WriteStoreOnlyAsync(s => KeptSpins.Save(s, playerId, spinId, new Utf8Text(Encoding.UTF8.GetBytes(Answer(spinId)))));
        // This must follow the finished write, because it passes on the row that the write
        // returned.
        store.KeptSpins.Kept(playerId, spinId, row);
    }

    /// <summary>
    /// The answer contains the spin id, so a lookup that returned another spin's row would be
    /// noticed.
    /// </summary>
    private static string Answer(string spinId) => "{\"spin\":\"" + spinId + "\"}";

    private static long RowCount(PlayerStore store) => store.Read(s => (long)s.Scalar("SELECT COUNT(*) FROM spin_answers;")!);

    private static async Task<long> NewPlayerAsync(PlayerStore store, string deviceHash) =>
        (await store.LoginAsync("guest", deviceHash, SessionTokens.Create(), 0)).Player.Id;
}
