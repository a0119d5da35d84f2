using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// One SQL statement prepared once on a connection and run straight through SQLite: its parameters are bound by index
/// (looked up by name once for the names a caller gives), with no parameter objects and no data reader. It serves
/// only a single statement whose values are plain (whole numbers, text, reals, blobs, null); anything else is left to
/// the ordinary command (<see cref="TryCreate"/> and <see cref="TryBind"/> say no).
/// </summary>
internal sealed class RawStatement : IDisposable
{
    private static readonly TimeSpan BusyTimeout = TimeSpan.FromSeconds(30);

    // Texts up to this many UTF-8 bytes at most are encoded in the thread's kept buffer.
    private const int LargestEncodedText = 64 * 1024;

    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _statement;

    // The native pointers, for the calls made straight into the library (SqliteNativeCalls); the safe handles above
    // keep them alive until Dispose.
    private readonly IntPtr _statementPointer;
    private readonly IntPtr _dbPointer;
    private readonly bool _direct;
    private readonly int _parameterCount;
    private readonly bool _readOnly;

    // True while a caller reads its rows: the same text asked for again meanwhile runs as an ordinary command.
    private bool _reading;

    // The names the last caller gave and their indexes: every caller of one SQL text passes the same names.
    private string[] _names = [];
    private int[] _indexes = [];

    // A text is encoded here before SQLite copies it (bound as transient), so one buffer a thread serves every text bound.
    [ThreadStatic]
    private static byte[]? _textBuffer;

    private RawStatement(sqlite3 db, sqlite3_stmt statement)
    {
        _db = db;
        _statement = statement;
        _statementPointer = statement.DangerousGetHandle();
        _dbPointer = db.DangerousGetHandle();
        _direct = SqliteNativeCalls.Available;
        _parameterCount = raw.sqlite3_bind_parameter_count(statement);
        _readOnly = raw.sqlite3_stmt_readonly(statement) != 0;
    }

    /// <summary>Prepares <paramref name="sql"/>, or answers null when it is not exactly one statement or does not prepare.</summary>
    public static RawStatement? TryCreate(sqlite3 db, string sql)
    {
        if (raw.sqlite3_prepare_v2(db, sql, out var statement, out var tail) != raw.SQLITE_OK || statement is null || statement.IsInvalid)
        {
            statement?.Dispose();
            return null;
        }

        if (!string.IsNullOrWhiteSpace(tail))
        {
            statement.Dispose();
            return null;
        }

        return new RawStatement(db, statement);
    }

    /// <summary>
    /// Binds every parameter, or binds none and answers false when a name is unknown, one is missing or a value is not
    /// plain: the caller then runs the ordinary command, which reports such a mistake as it always did.
    /// </summary>
    public bool TryBind((string Name, object? Value)[] parameters)
    {
        if (_reading || parameters.Length != _parameterCount || !IndexesOf(parameters))
        {
            return false;
        }

        foreach (var (_, value) in parameters)
        {
            if (value is not (null or DBNull or long or int or bool or string or double or byte[] or Utf8Text))
            {
                return false;
            }
        }

        for (var i = 0; i < parameters.Length; i++)
        {
            var index = _indexes[i];
            var rc = parameters[i].Value switch
            {
                null or DBNull => _direct ? SqliteNativeCalls.BindNull(_statementPointer, index) : raw.sqlite3_bind_null(_statement, index),
                long number => BindInt64(index, number),
                int number => BindInt64(index, number),
                bool flag => BindInt64(index, flag ? 1 : 0),
                string text => BindText(index, text),
                double real => _direct ? SqliteNativeCalls.BindDouble(_statementPointer, index, real) : raw.sqlite3_bind_double(_statement, index, real),
                byte[] blob => raw.sqlite3_bind_blob(_statement, index, blob),
                Utf8Text text => BindUtf8(index, text.Bytes),
                _ => raw.SQLITE_MISUSE,
            };
            Check(rc);
        }

        return true;
    }

    // SQLite keeps text as UTF-8: a text bound as UTF-8 is copied as it is, where UTF-16 would be translated first. It is
    // encoded as the ordinary command encodes it (a lone surrogate becomes U+FFFD); an empty text, or one too long for
    // the kept buffer, is handed over as UTF-16.
    private int BindText(int index, string text)
    {
        var needed = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length);
        if (text.Length == 0 || needed > LargestEncodedText)
        {
            return raw.sqlite3_bind_text16(_statement, index, text);
        }

        var buffer = _textBuffer ??= new byte[1024];
        if (buffer.Length < needed)
        {
            buffer = _textBuffer = new byte[Math.Max(needed, Math.Min(LargestEncodedText, buffer.Length * 2))];
        }

        var written = System.Text.Encoding.UTF8.GetBytes(text, buffer);
        return _direct
            ? SqliteNativeCalls.BindText(_statementPointer, index, ref buffer[0], written, SqliteNativeCalls.Transient)
            : raw.sqlite3_bind_text(_statement, index, buffer.AsSpan(0, written));
    }

    // An empty text is bound as the string path binds it, so it stays an empty text and never becomes NULL.
    private int BindUtf8(int index, byte[] text) => text.Length == 0
        ? BindText(index, string.Empty)
        : _direct
            ? SqliteNativeCalls.BindText(_statementPointer, index, ref text[0], text.Length, SqliteNativeCalls.Transient)
            : raw.sqlite3_bind_text(_statement, index, text.AsSpan());

    private int BindInt64(int index, long value) =>
        _direct ? SqliteNativeCalls.BindInt64(_statementPointer, index, value) : raw.sqlite3_bind_int64(_statement, index, value);

    private int Reset() => _direct ? SqliteNativeCalls.Reset(_statementPointer) : raw.sqlite3_reset(_statement);

    private int ColumnType(int column) => _direct ? SqliteNativeCalls.ColumnType(_statementPointer, column) : raw.sqlite3_column_type(_statement, column);

    private long ColumnInt64(int column) => _direct ? SqliteNativeCalls.ColumnInt64(_statementPointer, column) : raw.sqlite3_column_int64(_statement, column);

    private string ColumnString(int column) =>
        _direct ? SqliteNativeCalls.ColumnString(_statementPointer, column) : raw.sqlite3_column_text(_statement, column).utf8_to_string();

    /// <summary>Runs the bound statement to its end; the rows it changed, as the ordinary command counts them.</summary>
    public int Execute()
    {
        try
        {
            int rc;
            while ((rc = Step()) == raw.SQLITE_ROW)
            {
            }

            Check(rc);
            return _readOnly ? -1 : _direct ? SqliteNativeCalls.Changes(_dbPointer) : raw.sqlite3_changes(_db);
        }
        finally
        {
            Reset();
        }
    }

    /// <summary>Runs the bound statement; the first column of its first row (null when none or NULL).</summary>
    public object? Scalar()
    {
        try
        {
            var rc = Step();
            if (rc == raw.SQLITE_DONE)
            {
                return null;
            }

            Check(rc);
            return ColumnType(0) switch
            {
                raw.SQLITE_INTEGER => ColumnInt64(0),
                raw.SQLITE_FLOAT => raw.sqlite3_column_double(_statement, 0),
                raw.SQLITE_TEXT => ColumnString(0),
                raw.SQLITE_BLOB => raw.sqlite3_column_blob(_statement, 0).ToArray(),
                _ => null,
            };
        }
        finally
        {
            // A statement with RETURNING made all its changes in its first step; the rows left are only its output.
            Reset();
        }
    }

    /// <summary>Starts reading the bound statement's rows; <see cref="EndRows"/> gives it back.</summary>
    public void BeginRows() => _reading = true;

    /// <summary>Steps to the next row; false at the end.</summary>
    public bool NextRow()
    {
        var rc = Step();
        Check(rc);
        return rc == raw.SQLITE_ROW;
    }

    public long Int64(int column)
    {
        ThrowIfNull(column);
        return ColumnInt64(column);
    }

    public string Text(int column)
    {
        ThrowIfNull(column);
        return ColumnString(column);
    }

    /// <summary>Resets the statement after its rows were read (or left unread).</summary>
    public void EndRows()
    {
        Reset();
        _reading = false;
    }

    public void Dispose() => _statement.Dispose();

    // As the ordinary reader: a NULL read as a number or a text is a mistake, not a zero or an empty text.
    private void ThrowIfNull(int column)
    {
        if (ColumnType(column) == raw.SQLITE_NULL)
        {
            throw new InvalidOperationException($"The data is NULL at ordinal {column}. This method can't be called on NULL values.");
        }
    }

    // A database busy or locked for a moment is waited for, as the ordinary command waits, up to its timeout.
    private int Step()
    {
        var rc = StepOnce();
        if (rc is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED))
        {
            return rc;
        }

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (rc is raw.SQLITE_BUSY or raw.SQLITE_LOCKED && waited.Elapsed < BusyTimeout)
        {
            Reset();
            Thread.Sleep(1);
            rc = StepOnce();
        }

        return rc;
    }

    private int StepOnce() => _direct ? SqliteNativeCalls.Step(_statementPointer) : raw.sqlite3_step(_statement);

    private bool IndexesOf((string Name, object? Value)[] parameters)
    {
        if (SameNames(parameters))
        {
            return true;
        }

        var names = new string[parameters.Length];
        var indexes = new int[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            names[i] = parameters[i].Name;
            indexes[i] = raw.sqlite3_bind_parameter_index(_statement, names[i]);
            // Unknown, or named twice: the ordinary command says what is wrong.
            if (indexes[i] <= 0 || Array.IndexOf(indexes, indexes[i], 0, i) >= 0)
            {
                return false;
            }
        }

        (_names, _indexes) = (names, indexes);
        return true;
    }

    private bool SameNames((string Name, object? Value)[] parameters)
    {
        if (_names.Length != parameters.Length)
        {
            return false;
        }

        for (var i = 0; i < parameters.Length; i++)
        {
            if (!string.Equals(_names[i], parameters[i].Name, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    private void Check(int rc)
    {
        if (rc is not (raw.SQLITE_OK or raw.SQLITE_DONE or raw.SQLITE_ROW))
        {
            throw new SqliteException(raw.sqlite3_errmsg(_db).utf8_to_string(), rc, raw.sqlite3_extended_errcode(_db));
        }
    }
}
