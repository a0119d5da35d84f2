using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The rows of one query, read column by column by position: straight from a prepared statement when its text is one
/// plain statement, otherwise from the ordinary data reader. Disposing it ends the query.
/// </summary>
internal sealed class StoreRows : IDisposable
{
    private readonly RawStatement? _statement;
    private readonly SqliteDataReader? _reader;

    // A statement stepped past its end would start again, so the end is remembered.
    private bool _ended;

    public StoreRows(RawStatement statement)
    {
        _statement = statement;
        statement.BeginRows();
    }

    public StoreRows(SqliteDataReader reader) => _reader = reader;

    /// <summary>Moves to the next row; false when there is none.</summary>
    public bool Read()
    {
        if (_statement is null)
        {
            return _reader!.Read();
        }

        _ended = _ended || !_statement.NextRow();
        return !_ended;
    }

    public long GetInt64(int column) => _statement?.Int64(column) ?? _reader!.GetInt64(column);

    public int GetInt32(int column) => _statement is { } statement ? checked((int)statement.Int64(column)) : _reader!.GetInt32(column);

    public string GetString(int column) => _statement?.Text(column) ?? _reader!.GetString(column);

    public void Dispose()
    {
        if (_statement is not null)
        {
            _statement.EndRows();
        }
        else
        {
            _reader!.Dispose();
        }
    }
}
