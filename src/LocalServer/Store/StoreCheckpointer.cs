using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// Copies the write-ahead log of a store file back into the database on its own connection and thread, so the
/// writer's commits never wait for that copy and its flush to disk. It runs a passive checkpoint every
/// <see cref="Interval"/>: one that waits for no reader and no writer. The writer keeps a far larger automatic
/// checkpoint of its own (<see cref="WriterCheckpointPages"/>) as a bound on the log, should this one fall behind.
/// </summary>
internal sealed class StoreCheckpointer : IDisposable
{
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(200);

    /// <summary>Log pages (4 KB each) after which a commit of the writer checkpoints by itself.</summary>
    public const int WriterCheckpointPages = 20_000;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public StoreCheckpointer(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
        _thread = new Thread(Run) { IsBackground = true, Name = "Store checkpoint" };
        _thread.Start();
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
        _stop.Dispose();
    }

    private void Run()
    {
        while (!_stop.Token.WaitHandle.WaitOne(Interval))
        {
            try
            {
                _checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // Busy or locked for a moment: the next round copies what this one could not.
            }
        }
    }
}
