using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// One step of the store: every command runs on the store's connection in the same SQLite transaction (none for a
/// read step) while the step holds the connection, so its reads, checks and writes commit or roll back together.
/// Commands come from the store's statement cache: each SQL text is prepared once and reused; a write or a single
/// value or a query's rows run straight through SQLite with its parameters bound by index when its text is one plain statement.
/// </summary>
internal sealed class StoreTransaction(StatementCache statements, SqliteTransaction? transaction)
{
    /// <summary>Runs a query; the caller disposes the reader before the next command.</summary>
    public StoreRows Query(string sql, params (string Name, object? Value)[] parameters) =>
        statements.GetRaw(sql) is { } statement && statement.TryBind(parameters)
            ? new StoreRows(statement)
            : new StoreRows(Bind(sql, parameters).ExecuteReader());

    public int Execute(string sql, params (string Name, object? Value)[] parameters) =>
        statements.GetRaw(sql) is { } statement && statement.TryBind(parameters)
            ? statement.Execute()
            : Bind(sql, parameters).ExecuteNonQuery();

    public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        if (statements.GetRaw(sql) is { } statement && statement.TryBind(parameters))
        {
            return statement.Scalar();
        }

        var value = Bind(sql, parameters).ExecuteScalar();
        return value is DBNull ? null : value;
    }

    public PlayerRecord Player(long playerId) => PlayerStore.ReadPlayerIn(this, playerId)
        ?? throw new InvalidOperationException("The player of a live session is missing.");

    /// <summary>Adds (or with a negative amount takes) coins; refuses to take the balance below zero.</summary>
    public void AddCoins(long playerId, long amount)
    {
        var changed = Execute(
            "UPDATE players SET balance = balance + $amount WHERE id = $id AND balance + $amount >= 0;",
            ("$amount", amount), ("$id", playerId));
        if (changed != 1)
        {
            throw new InvalidOperationException("A balance change would take the balance below zero.");
        }
    }

    private SqliteCommand Bind(string sql, (string Name, object? Value)[] parameters)
    {
        var command = statements.Get(sql);
        command.Transaction = transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
        {
            // The ordinary command knows no text kept as UTF-8, so it gets that text as a string.
            command.Parameters.AddWithValue(name, value is Utf8Text text ? text.ToString() : value ?? DBNull.Value);
        }

        return command;
    }
}
