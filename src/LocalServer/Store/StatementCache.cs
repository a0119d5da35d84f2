using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The prepared commands of one connection, one per SQL text, kept for the connection's life so SQLite compiles each
/// statement once; a text of one plain statement is also kept prepared to run straight through SQLite
/// (<see cref="RawStatement"/>). Used only by whoever holds the connection.
/// </summary>
internal sealed class StatementCache(SqliteConnection connection) : IDisposable
{
    private const string RollbackSql = "ROLLBACK;";

    private readonly Dictionary<string, SqliteCommand> _commands = new(StringComparer.Ordinal);

    // Null for a text that is not one plain statement: it always runs as an ordinary command.
    private readonly Dictionary<string, RawStatement?> _raw = new(StringComparer.Ordinal);

    public SqliteCommand Get(string sql)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            _commands.Add(sql, command);
        }

        return command;
    }

    /// <summary>The text prepared to run straight through SQLite, or null when it must run as an ordinary command.</summary>
    public RawStatement? GetRaw(string sql)
    {
        if (!_raw.TryGetValue(sql, out var statement))
        {
            statement = RawStatement.TryCreate(connection.Handle!, sql);
            _raw.Add(sql, statement);
        }

        return statement;
    }

    /// <summary>
    /// Rolls back the connection's open transaction, by a statement prepared once; SQLite may already have ended it
    /// itself after an error, and then there is nothing left to roll back.
    /// </summary>
    public void RollBackIfInTransaction()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle!) == 0)
        {
            GetRaw(RollbackSql)!.Execute();
        }
    }

    public void Dispose()
    {
        foreach (var statement in _raw.Values)
        {
            statement?.Dispose();
        }

        _raw.Clear();
        foreach (var command in _commands.Values)
        {
            command.Dispose();
        }

        _commands.Clear();
    }
}
