using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// Copies the write-ahead log of a store file back into the database on its own connection and thread, so the
/// writer's commits never wait for that copy and its flush to disk. The writer tells it of each commit
/// (<see cref="NoteCommit"/>); it then runs a passive checkpoint (one that waits for no reader and no writer), at most
/// one every <see cref="Spacing"/>, and sleeps while nothing is committed. Under steady writing each round so copies
/// what a few milliseconds added. The log starts over from its beginning only at a commit after a checkpoint that
/// copied it all, which steady writing seldom leaves room for; so it climbs to the writer's far larger automatic
/// checkpoint of its own (<see cref="WriterCheckpointPages"/>), which then finds nearly all of it copied.
/// </summary>
internal sealed class StoreCheckpointer : IDisposable
{
    /// <summary>
    /// Least time between two rounds. Under load a round then copies about a thousand log pages, not thousands upon
    /// thousands in one go with their flush to disk, and the writer's own checkpoint is left next to nothing to copy.
    /// </summary>
    public static readonly TimeSpan Spacing = TimeSpan.FromMilliseconds(5);

    /// <summary>Log pages (4 KB each) after which a commit of the writer checkpoints by itself.</summary>
    public const int WriterCheckpointPages = 20_000;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
    private readonly CancellationTokenSource _stop = new();
    private readonly AutoResetEvent _committed = new(false);
    private readonly Thread _thread;

    // 1 once a commit came after the current round began; whoever sets it first wakes the thread.
    private int _commitPending;

    public StoreCheckpointer(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
        _thread = new Thread(Run) { IsBackground = true, Name = "Store checkpoint" };
        _thread.Start();
    }

    /// <summary>Called by the writer after each commit: the log has grown and wants a round.</summary>
    public void NoteCommit()
    {
        if (Volatile.Read(ref _commitPending) == 0 && Interlocked.Exchange(ref _commitPending, 1) == 0)
        {
            _committed.Set();
        }
    }

    public void Dispose()
    {
        if (_stop.IsCancellationRequested)
        {
            return;
        }

        _stop.Cancel();
        _thread.Join();
        _checkpoint.Dispose();
        _connection.Dispose();
        _committed.Dispose();
        _stop.Dispose();
    }

    private void Run()
    {
        WaitHandle[] wakers = [_stop.Token.WaitHandle, _committed];
        while (WaitHandle.WaitAny(wakers) != 0)
        {
            // Cleared before the round, so a commit during it asks for the next one.
            Volatile.Write(ref _commitPending, 0);
            try
            {
                _checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // Busy or locked for a moment: the next round copies what this one could not.
            }

            if (_stop.Token.WaitHandle.WaitOne(Spacing))
            {
                return;
            }
        }
    }
}
