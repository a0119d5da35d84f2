using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The players and their login sessions in SQLite. One connection lives as long as the store and every
/// operation holds the store's lock: the server serves one local client, and serialising keeps each login's
/// find-or-create, session swap and read-back one consistent step.
/// </summary>
internal sealed class PlayerStore : IDisposable
{
    public const string FileName = "server.db";
    private const int SchemaVersion = 2;

    private const string PlayerColumns =
        "p.id, p.login_kind, p.name, p.balance, p.level, p.points, p.login_count, p.config, p.created";

    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();
    private bool _disposed;

    private PlayerStore(SqliteConnection connection)
    {
        _connection = connection;
    }

    public static PlayerStore OpenFile(string directory)
    {
        Directory.CreateDirectory(directory);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(directory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The single connection is ours for the store's life; a pool would keep the file open after Dispose.
            Pooling = false,
        };
        return Open(builder.ToString(), fileBacked: true);
    }

    public static PlayerStore OpenInMemory()
    {
        // A uniquely named shared-cache database lives exactly as long as this store's connection stays open.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = "local-game-server-" + Guid.NewGuid().ToString("N"),
            Mode = SqliteOpenMode.Memory,
            Cache = SqliteCacheMode.Shared,
            Pooling = false,
        };
        return Open(builder.ToString(), fileBacked: false);
    }

    private static PlayerStore Open(string connectionString, bool fileBacked)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            var store = new PlayerStore(connection);
            store.CreateSchema(fileBacked);
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Finds or creates the player of (login kind, device hash) and makes the token his only live session.</summary>
    public LoginResult Login(string loginKind, string deviceHash, string token, long now)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            using var transaction = _connection.BeginTransaction();

            var createdId = InsertPlayerIfMissing(transaction, loginKind, deviceHash, now);
            if (createdId is long newId)
            {
                using var name = Command(transaction, "UPDATE players SET name = $name WHERE id = $id;");
                name.Parameters.AddWithValue("$name", NewPlayer.NamePrefix + newId.ToString(System.Globalization.CultureInfo.InvariantCulture));
                name.Parameters.AddWithValue("$id", newId);
                name.ExecuteNonQuery();
            }

            long playerId;
            using (var find = Command(transaction, "SELECT id FROM players WHERE login_kind = $kind AND device_hash = $hash;"))
            {
                find.Parameters.AddWithValue("$kind", loginKind);
                find.Parameters.AddWithValue("$hash", deviceHash);
                playerId = (long)find.ExecuteScalar()!;
            }

            using (var count = Command(transaction, "UPDATE players SET login_count = login_count + 1 WHERE id = $id;"))
            {
                count.Parameters.AddWithValue("$id", playerId);
                count.ExecuteNonQuery();
            }

            // One live session per player: a fresh login revokes every earlier token of his.
            using (var revoke = Command(transaction, "DELETE FROM sessions WHERE player_id = $id;"))
            {
                revoke.Parameters.AddWithValue("$id", playerId);
                revoke.ExecuteNonQuery();
            }

            using (var session = Command(transaction,
                "INSERT INTO sessions (token_hash, player_id, created) VALUES ($token, $id, $now);"))
            {
                session.Parameters.AddWithValue("$token", SessionTokens.Hash(token));
                session.Parameters.AddWithValue("$id", playerId);
                session.Parameters.AddWithValue("$now", now);
                session.ExecuteNonQuery();
            }

            var player = ReadPlayer(transaction, playerId)!;
            transaction.Commit();
            return new LoginResult(player, createdId.HasValue);
        }
    }

    /// <summary>The player whose live session the token is, or null for a malformed, unknown or revoked token.</summary>
    public PlayerRecord? FindPlayerByToken(string? token)
    {
        if (!SessionTokens.IsWellFormed(token))
        {
            return null;
        }

        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            using var command = Command(null,
                $"SELECT {PlayerColumns} FROM sessions s JOIN players p ON p.id = s.player_id WHERE s.token_hash = $token;");
            command.Parameters.AddWithValue("$token", SessionTokens.Hash(token!));
            using var reader = command.ExecuteReader();
            return reader.Read() ? ReadPlayerRow(reader) : null;
        }
    }

    public PlayerRecord? FindPlayer(long playerId)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return ReadPlayer(null, playerId);
        }
    }

    /// <summary>Runs one step of reads and writes in a single transaction; it commits unless the step throws.</summary>
    public T Write<T>(Func<StoreTransaction, T> step)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            using var transaction = _connection.BeginTransaction();
            var result = step(new StoreTransaction(_connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _connection.Dispose();
        }
    }

    private void CreateSchema(bool fileBacked)
    {
        // A connection-level setting; SQLite ignores it inside a transaction.
        using (var foreignKeys = Command(null, "PRAGMA foreign_keys = ON;"))
        {
            foreignKeys.ExecuteNonQuery();
        }

        if (fileBacked)
        {
            using var journal = Command(null, "PRAGMA journal_mode = WAL;");
            journal.ExecuteNonQuery();
        }

        using var transaction = _connection.BeginTransaction();
        using (var schema = Command(transaction, """
            CREATE TABLE IF NOT EXISTS players (
                id          INTEGER PRIMARY KEY AUTOINCREMENT,
                login_kind  TEXT    NOT NULL,
                device_hash TEXT    NOT NULL,
                name        TEXT    NOT NULL,
                balance     INTEGER NOT NULL,
                level       INTEGER NOT NULL,
                points      INTEGER NOT NULL,
                login_count INTEGER NOT NULL DEFAULT 0,
                config      TEXT    NOT NULL,
                created     INTEGER NOT NULL,
                UNIQUE (login_kind, device_hash)
            );
            CREATE TABLE IF NOT EXISTS sessions (
                token_hash  TEXT    PRIMARY KEY,
                player_id   INTEGER NOT NULL REFERENCES players (id) ON DELETE CASCADE,
                created     INTEGER NOT NULL
            );
            CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player_id);
            """))
        {
            schema.ExecuteNonQuery();
        }

        using (var tables = Command(transaction, GameTables.Schema))
        {
            tables.ExecuteNonQuery();
        }

        using (var version = Command(transaction, $"PRAGMA user_version = {SchemaVersion};"))
        {
            version.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private long? InsertPlayerIfMissing(SqliteTransaction transaction, string loginKind, string deviceHash, long now)
    {
        using var insert = Command(transaction, """
            INSERT INTO players (login_kind, device_hash, name, balance, level, points, config, created)
            VALUES ($kind, $hash, '', $balance, $level, $points, $config, $now)
            ON CONFLICT (login_kind, device_hash) DO NOTHING
            RETURNING id;
            """);
        insert.Parameters.AddWithValue("$kind", loginKind);
        insert.Parameters.AddWithValue("$hash", deviceHash);
        insert.Parameters.AddWithValue("$balance", NewPlayer.StartBalance);
        insert.Parameters.AddWithValue("$level", NewPlayer.StartLevel);
        insert.Parameters.AddWithValue("$points", NewPlayer.StartPoints);
        insert.Parameters.AddWithValue("$config", NewPlayer.StartConfig);
        insert.Parameters.AddWithValue("$now", now);
        return insert.ExecuteScalar() is long id ? id : null;
    }

    internal static PlayerRecord? ReadPlayerIn(StoreTransaction transaction, long playerId)
    {
        using var command = transaction.Command($"SELECT {PlayerColumns} FROM players p WHERE p.id = $id;", ("$id", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? ReadPlayerRow(reader) : null;
    }

    private PlayerRecord? ReadPlayer(SqliteTransaction? transaction, long playerId)
    {
        using var command = Command(transaction, $"SELECT {PlayerColumns} FROM players p WHERE p.id = $id;");
        command.Parameters.AddWithValue("$id", playerId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? ReadPlayerRow(reader) : null;
    }

    private static PlayerRecord ReadPlayerRow(SqliteDataReader reader) => new(
        Id: reader.GetInt64(0),
        LoginKind: reader.GetString(1),
        Name: reader.GetString(2),
        Balance: reader.GetInt64(3),
        Level: reader.GetInt32(4),
        Points: reader.GetInt64(5),
        LoginCount: reader.GetInt32(6),
        Config: reader.GetString(7),
        Created: reader.GetInt64(8));

    private SqliteCommand Command(SqliteTransaction? transaction, string sql)
    {
        var command = _connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }
}
