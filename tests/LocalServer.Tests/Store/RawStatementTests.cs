/*
 * Runs the store's SQL against a small table in memory and checks results, errors and row reading.
 * StatementCache.GetRaw gives a prepared statement for a text that holds one valid statement and
 * null otherwise; StoreTransaction then falls back to the ordinary command. Tests therefore use a
 * single statement to reach the direct path and two in one text to reach the other. The
 * connection, the cache and the transaction live as long as the test instance, and xUnit makes a
 * new one per test, so each test starts with an empty table.
 */
using Microsoft.Data.Sqlite;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// The store's statements of one plain SQL text run straight through SQLite; what they answer and refuse is what the
/// ordinary command answered and refused.
/// </summary>
public sealed class RawStatementTests : IDisposable
{
    private const string Schema = "CREATE TABLE items (id INTEGER PRIMARY KEY, name TEXT, amount INTEGER, ratio REAL, data BLOB);";

    /// <summary>
    /// An in-memory database exists only while its connection is open, so this one connection
    /// serves the whole test.
    /// </summary>
    private readonly SqliteConnection _connection = new("Data Source=:memory:");
    private readonly StatementCache _statements;
    private readonly StoreTransaction _store;

    public RawStatementTests()
    {
        _connection.Open();
        _statements = new StatementCache(_connection);
        // The transaction runs its statements through the cache, so what a test asks of
        // _statements concerns the same statements _store uses.
        _store = new StoreTransaction(_statements, null);
        _store.Execute(Schema);
    }

    public void Dispose()
    {
        // The cached statements belong to the connection, so they are released before it closes.
        _statements.Dispose();
        _connection.Dispose();
    }

    [Fact]
    public void OnePlainStatement_RunsStraightThrough_AndSeveralStatementsRunAsAnOrdinaryCommand()
    {
        Assert.NotNull(_statements.GetRaw("SELECT 1;"));
        Assert.Null(_statements.GetRaw("SELECT 1; SELECT 2;"));
        // A text that does not compile gives null here and no exception; the error is left to the
        // ordinary command.
        Assert.Null(_statements.GetRaw("SELECT FROM nowhere;"));

        // The text of two statements still runs both, as before.
        Assert.Equal(2, _store.Execute("INSERT INTO items (id, name) VALUES (1, 'a'); INSERT INTO items (id, name) VALUES (2, 'b');"));
        Assert.Equal(2L, _store.Scalar("SELECT COUNT(*) FROM items;"));
    }

    [Fact]
    public void Execute_CountsTheChangedRows_AndAReadCountsNone()
    {
        for (var id = 1; id <= 3; id++)
        {
            // The same text runs three times with new values, so the cached statement must be
            // reset and bound afresh each time.
            Assert.Equal(1, _store.Execute("INSERT INTO items (id, name, amount) VALUES ($id, $name, $amount);",
                ("$id", id), ("$name", "item"), ("$amount", 10L)));
        }

        // Rows 2 and 3 go from 10 to 15, which gives the sum of 30 checked below.
        Assert.Equal(2, _store.Execute("UPDATE items SET amount = amount + $add WHERE id >= $from;", ("$add", 5L), ("$from", 2)));
        Assert.Equal(0, _store.Execute("UPDATE items SET amount = 0 WHERE id = $id;", ("$id", 99L)));
        // A read answers -1, which keeps it apart from a write that matched no row and answers 0.
        Assert.Equal(-1, _store.Execute("SELECT amount FROM items;"));
        Assert.Equal(30L, _store.Scalar("SELECT SUM(amount) FROM items WHERE id >= $from;", ("$from", 2)));
    }

    [Fact]
    public void Values_RoundTrip_AsTheOrdinaryCommandGaveThem()
    {
        // One value for each kind of column; SQLite has no boolean type, so true is stored as the
        // integer 1.
        _store.Execute("INSERT INTO items (id, name, amount, ratio, data) VALUES ($id, $name, $amount, $ratio, $data);",
            ("$id", 1L), ("$name", "Ünïcode ✓"), ("$amount", true), ("$ratio", 0.25), ("$data", new byte[] { 1, 2, 3 }));
        _store.Execute("INSERT INTO items (id, name) VALUES ($id, $name);", ("$id", 2L), ("$name", null));

        Assert.Equal("Ünïcode ✓", _store.Scalar("SELECT name FROM items WHERE id = $id;", ("$id", 1L)));
        Assert.Equal(1L, _store.Scalar("SELECT amount FROM items WHERE id = $id;", ("$id", 1L)));
        Assert.Equal(0.25, _store.Scalar("SELECT ratio FROM items WHERE id = $id;", ("$id", 1L)));
        Assert.Equal(new byte[] { 1, 2, 3 }, _store.Scalar("SELECT data FROM items WHERE id = $id;", ("$id", 1L)));
        // Scalar gives null both for a stored NULL and, in the next line, for a row that does not
        // exist; a caller cannot tell them apart by the result.
        Assert.Null(_store.Scalar("SELECT name FROM items WHERE id = $id;", ("$id", 2L)));
        Assert.Null(_store.Scalar("SELECT name FROM items WHERE id = $id;", ("$id", 3L)));
    }

    [Fact]
    public void Texts_AreStoredAsTheyWereGiven_EachBoundTextItsOwn()
    {
        // Chosen for their encoding: empty, plain ASCII, characters of two, three and four bytes,
        // JSON, a text above 70,000 bytes with a two-byte character at its end, and a surrogate
        // without its partner, which has no UTF-8 form.
        string[] texts = ["", "plain", "Zoë and 猫 🐧", "{\"state\":[1,2,3]}", new string('x', 70_000) + "é", "lone \ud800 surrogate"];
        for (var i = 0; i < texts.Length; i++)
        {
            // Two texts in one statement: the second is encoded after the first was bound, and both must stay.
            Assert.Equal(1, _store.Execute("INSERT INTO items (id, name, data) VALUES ($id, $name, CAST($other AS BLOB));",
                ("$id", i), ("$name", texts[i]), ("$other", "other " + i)));
        }

        for (var i = 0; i < texts.Length; i++)
        {
            // The expected value is what an ordinary command returns, not texts[i], because the
            // lone surrogate does not survive encoding unchanged.
            Assert.Equal(OrdinaryRoundTrip(texts[i]), _store.Scalar("SELECT name FROM items WHERE id = $id;", ("$id", i)));
            Assert.Equal(System.Text.Encoding.UTF8.GetBytes("other " + i), _store.Scalar("SELECT data FROM items WHERE id = $id;", ("$id", i)));
            // A stored text compares equal to the same text bound again, as a write over the value read relies on.
            Assert.Equal(1L, _store.Scalar("SELECT COUNT(*) FROM items WHERE id = $id AND name = $name;", ("$id", i), ("$name", texts[i])));
        }

        // The empty text must be stored as an empty text; bound as NULL it would be counted here.
        Assert.Equal(0L, _store.Scalar("SELECT COUNT(*) FROM items WHERE name IS NULL;"));
        // The later and much longer texts must not have altered the row written before them.
        Assert.Equal("plain", _store.Scalar("SELECT name FROM items WHERE id = 1;"));
    }

    [Fact]
    public void ATextGivenAsUtf8_IsStoredAsTheSameTextItsStringGives_AlsoThroughTheOrdinaryCommand()
    {
        string[] texts = ["", "plain", "Zoë and 猫 🐧", "{\"View\":{\"Id\":1},\"Steps\":[]}"];
        for (var i = 0; i < texts.Length; i++)
        {
            // The same Utf8Text is bound on both paths below, so using it once must not change it
            // for the next.
            var utf8 = new Utf8Text(System.Text.Encoding.UTF8.GetBytes(texts[i]));
            Assert.Equal(1, _store.Execute("INSERT INTO items (id, name) VALUES ($id, $name);", ("$id", i), ("$name", utf8)));
            // A text of two statements runs as an ordinary command, which gets the text as a string.
            Assert.Equal(2, _store.Execute("INSERT INTO items (id, name) VALUES ($id, $name); INSERT INTO items (id) VALUES ($id + 100);",
                ("$id", i + 10), ("$name", utf8)));
        }

        // Row i came by the direct path and row i + 10 by the ordinary one. The extra rows from i
        // + 110 on have no name and are left out.
        for (var i = 0; i < texts.Length; i++)
        {
            foreach (var id in new[] { i, i + 10 })
            {
                // Bytes could easily be bound as a BLOB, which SQLite never finds equal to a text,
                // so the stored type is checked too.
                Assert.Equal("text", _store.Scalar("SELECT typeof(name) FROM items WHERE id = $id;", ("$id", id)));
                Assert.Equal(texts[i], _store.Scalar("SELECT name FROM items WHERE id = $id;", ("$id", id)));
                Assert.Equal(1L, _store.Scalar("SELECT COUNT(*) FROM items WHERE id = $id AND name = $name;", ("$id", id), ("$name", texts[i])));
            }
        }
    }

    [Fact]
    public void TheStatementsCallTheLibraryTheProviderLoaded()
    {
        // The direct calls go only into the library the provider's calls go to: the same version answers both ways.
        Assert.True(SqliteNativeCalls.Available);
        // The left side asks the provider's own binding and the right side asks through a
        // statement of the store.
        Assert.Equal(SQLitePCL.raw.sqlite3_libversion().utf8_to_string(), _store.Scalar("SELECT sqlite_version();"));
    }

    // What SQLite keeps of a text the ordinary command binds.
    private string? OrdinaryRoundTrip(string text)
    {
        // Goes past the cache and the store, straight to the connection, so it can serve as the
        // yardstick for them.
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT $text;";
        command.Parameters.AddWithValue("$text", text);
        return command.ExecuteScalar() as string;
    }

    [Fact]
    public void AMissingOrUnknownParameter_IsRefusedAsBefore_NotBoundAsNull()
    {
        const string insert = "INSERT INTO items (id, name) VALUES ($id, $name);";
        // SQLite itself treats an unbound parameter as NULL, so without this refusal the row would
        // be stored with no name.
        Assert.Throws<InvalidOperationException>(() => _store.Execute(insert, ("$id", 1L)));
        // The number of parameters is right but one name is not, so counting them would not be
        // enough.
        Assert.Throws<InvalidOperationException>(() => _store.Execute(insert, ("$id", 1L), ("$nom", "x")));
        // Both refusals came before the statement ran, so the table is still empty.
        Assert.Equal(0L, _store.Scalar("SELECT COUNT(*) FROM items;"));

        // A constraint broken on the straight path is the same SQLite error as on the ordinary one.
        _store.Execute(insert, ("$id", 1L), ("$name", "a"));
        var broken = Assert.Throws<SqliteException>(() => _store.Execute(insert, ("$id", 1L), ("$name", "b")));
        // 19 is SQLite's result code for a broken constraint, here the primary key that is already
        // taken.
        Assert.Equal(19, broken.SqliteErrorCode);
        // The failed insert left the first row alone, and the connection still answers.
        Assert.Equal("a", _store.Scalar("SELECT name FROM items WHERE id = 1;"));
    }

    [Fact]
    public void Rows_AreReadInOrder_EndOnce_AndRefuseNullAsANumber()
    {
        for (var id = 1; id <= 3; id++)
        {
            // Row 3 gets no amount, for the check of NULL read as a number at the end.
            _store.Execute("INSERT INTO items (id, name, amount) VALUES ($id, $name, $amount);",
                ("$id", id), ("$name", "n" + id), ("$amount", id == 3 ? null : id * 100L));
        }

        var read = new List<(long, string)>();
        // The rows are disposed before the next query, which gives the statement back to the
        // cache.
        using (var rows = _store.Query("SELECT id, name FROM items ORDER BY id;"))
        {
            while (rows.Read())
            {
                read.Add((rows.GetInt64(0), rows.GetString(1)));
            }

            // Past its end a statement would start again; the rows stay ended.
            Assert.False(rows.Read());
        }

        Assert.Equal([(1L, "n1"), (2L, "n2"), (3L, "n3")], read);
        using (var rows = _store.Query("SELECT amount FROM items WHERE id = $id;", ("$id", 3L)))
        {
            Assert.True(rows.Read());
            // The row exists, so the exception is about its NULL cell. SQLite by itself would give
            // 0, which a caller could take for a real amount.
            Assert.Throws<InvalidOperationException>(() => rows.GetInt64(0));
        }
    }

    [Fact]
    public void TheSameQueryAskedWhileItsRowsAreRead_RunsBesideIt()
    {
        // Both queries use the very same text, so they ask the cache for the same statement while
        // it is in use.
        const string byId = "SELECT name FROM items WHERE id = $id;";
        _store.Execute("INSERT INTO items (id, name) VALUES (1, 'outer'), (2, 'inner');");

        using var outer = _store.Query(byId, ("$id", 1L));
        Assert.True(outer.Read());
        // Rebinding the outer statement for id 2 would move it off its own row, so the inner query
        // must get a statement of its own.
        using (var inner = _store.Query(byId, ("$id", 2L)))
        {
            Assert.True(inner.Read());
            Assert.Equal("inner", inner.GetString(0));
        }

        // Read only after the inner rows are disposed, to show that ending them did not reset the
        // outer statement.
        Assert.Equal("outer", outer.GetString(0));
        Assert.False(outer.Read());
    }
}
