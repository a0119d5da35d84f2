using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// One write step of the store: every command runs in the same SQLite transaction under the store's lock, so a
/// handler's reads, checks and writes see no other request in between and commit or roll back together.
/// </summary>
internal sealed class StoreTransaction(SqliteConnection connection, SqliteTransaction transaction)
{
    public SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }

    public int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        var value = command.ExecuteScalar();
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

    public void SetLevel(long playerId, int level, long points) =>
        Execute("UPDATE players SET level = $level, points = $points WHERE id = $id;",
            ("$level", level), ("$points", points), ("$id", playerId));
}
