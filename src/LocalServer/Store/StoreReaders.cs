using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// Read-only connections to a store file in WAL mode, so reads run beside the writer and see only committed data. A
/// read takes an idle connection (or opens one), runs its step in one read snapshot and puts the connection back.
/// The connections refuse to write (<c>query_only</c>). Each begins and ends its snapshot with statements it prepared
/// once, so a read costs no statement compiled for its transaction.
/// </summary>
internal sealed class StoreReaders(string connectionString) : IDisposable
{
    private readonly ConcurrentBag<Reader> _idle = [];
    private bool _disposed;

    public T Read<T>(Func<StoreTransaction, T> step)
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed), typeof(PlayerStore));
        var reader = _idle.TryTake(out var idle) ? idle : Reader.Open(connectionString);
        try
        {
            // A deferred transaction that only reads holds one snapshot for the whole step and writes nothing.
            reader.Begin();
            try
            {
                return step(new StoreTransaction(reader.Statements, null));
            }
            finally
            {
                reader.End();
            }
        }
        finally
        {
            _idle.Add(reader);
            if (Volatile.Read(ref _disposed))
            {
                // The store closed during this read: close what is left idle, this connection too.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        Volatile.Write(ref _disposed, true);
        while (_idle.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    private sealed class Reader(SqliteConnection connection) : IDisposable
    {
        private const string BeginSql = "BEGIN DEFERRED;";

        public SqliteConnection Connection { get; } = connection;

        public StatementCache Statements { get; } = new(connection);

        public void Begin() => Statements.GetRaw(BeginSql)!.Execute();

        public void End() => Statements.RollBackIfInTransaction();

        public static Reader Open(string connectionString)
        {
            var connection = new SqliteConnection(connectionString);
            try
            {
                connection.Open();
                using var readOnly = connection.CreateCommand();
                readOnly.CommandText = "PRAGMA query_only = ON;";
                readOnly.ExecuteNonQuery();
                return new Reader(connection);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            Statements.Dispose();
            Connection.Dispose();
        }
    }
}
