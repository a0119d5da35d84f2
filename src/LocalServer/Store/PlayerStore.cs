using Microsoft.Data.Sqlite;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The players, their login sessions and their game state in SQLite. Writes go through the one writing connection
/// (<see cref="StoreWriter"/>), which commits many players' steps together and completes each caller once his step is
/// committed. A file store reads on separate read-only connections (<see cref="StoreReaders"/>); the in-memory store
/// reads on the writing connection between commits. Every SQL text is prepared once per connection
/// (<see cref="StatementCache"/>), and no answer is built while a connection is held. Requests of one player are
/// serialised before they reach the store (<see cref="Protocol.PlayerLocks"/>).
/// </summary>
internal sealed class PlayerStore : IDisposable
{
    public const string FileName = "server.db";
    private const int SchemaVersion = 5;

    // Up to this version the kept spins had another layout: a ring of places per player and an index of spin ids.
    private const int LastVersionWithAnswerRing = 4;

    private const string PlayerColumns =
        "p.id, p.login_kind, p.name, p.balance, p.level, p.points, p.login_count, p.config, p.created";

    private const string ReturnedPlayerColumns = "id, login_kind, name, balance, level, points, login_count, config, created";

    private readonly StoreWriter _writer;
    private readonly StoreReaders? _readers;
    private readonly StoreCheckpointer? _checkpointer;
    private readonly Diagnostics.ServerCounters? _counters;
    private int _disposed;

    private PlayerStore(KeptSpins keptSpins, StoreWriter writer, StoreReaders? readers, StoreCheckpointer? checkpointer, Diagnostics.ServerCounters? counters)
    {
        _counters = counters;
        _writer = writer;
        _readers = readers;
        _checkpointer = checkpointer;
        KeptSpins = keptSpins;
    }

    /// <summary>The answers of each player's latest spins that carried a spin id.</summary>
    public KeptSpins KeptSpins { get; }

    public static PlayerStore OpenFile(string directory, Diagnostics.ServerCounters? counters = null)
    {
        Directory.CreateDirectory(directory);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(directory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The single connection is ours for the store's life; a pool would keep the file open after Dispose.
            Pooling = false,
        };
        return Open(builder.ToString(), fileBacked: true, counters);
    }

    public static PlayerStore OpenInMemory(Diagnostics.ServerCounters? counters = null)
    {
        // A uniquely named shared-cache database lives exactly as long as this store's connection stays open.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = "local-game-server-" + Guid.NewGuid().ToString("N"),
            Mode = SqliteOpenMode.Memory,
            Cache = SqliteCacheMode.Shared,
            Pooling = false,
        };
        return Open(builder.ToString(), fileBacked: false, counters);
    }

    private static PlayerStore Open(string connectionString, bool fileBacked, Diagnostics.ServerCounters? counters)
    {
        SqliteProcessSettings.EnsureApplied();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            CreateSchema(connection, fileBacked);
            // Read before the writer's thread owns the connection; its later deletes are writes of the store's own.
            PlayerStore? store = null;
            var keptSpins = KeptSpins.Load(connection, step => store!.WriteStoreOnlyAsync(step));
            if (!fileBacked)
            {
                store = new PlayerStore(keptSpins, new StoreWriter(connection, counters), null, null, counters);
                return store;
            }

            var checkpointer = new StoreCheckpointer(connectionString);
            store = new PlayerStore(keptSpins, new StoreWriter(connection, counters, checkpointer.NoteCommit), new StoreReaders(connectionString), checkpointer, counters);
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Finds or creates the player of (login kind, device hash) and makes the token his only live session.</summary>
    public Task<LoginResult> LoginAsync(string loginKind, string deviceHash, string token, long now) => WriteAsync(store =>
    {
        // Look first: an insert that meets the unique key would still use up an id of the sequence.
        var found = store.Scalar("SELECT id FROM players WHERE login_kind = $kind AND device_hash = $hash;",
            ("$kind", loginKind), ("$hash", deviceHash));
        var created = found is not long;
        var playerId = found is long id ? id : CreatePlayer(store, loginKind, deviceHash, now);

        store.Execute("UPDATE players SET login_count = login_count + 1 WHERE id = $id;", ("$id", playerId));

        // One live session per player: a fresh login revokes every earlier token of his.
        store.Execute("DELETE FROM sessions WHERE player_id = $id;", ("$id", playerId));
        store.Execute("INSERT INTO sessions (token_hash, player_id, created) VALUES ($token, $id, $now);",
            ("$token", SessionTokens.Hash(token)), ("$id", playerId), ("$now", now));
        return new LoginResult(store.Player(playerId), created);
    });

    /// <summary>The player whose live session the token is, or null for a malformed, unknown or revoked token.</summary>
    public PlayerRecord? FindPlayerByToken(string? token)
    {
        if (!SessionTokens.IsWellFormed(token))
        {
            return null;
        }

        return FindPlayerBySession(SessionTokens.Hash(token!));
    }

    /// <summary>The player whose live session has this token hash, or null when there is none.</summary>
    public PlayerRecord? FindPlayerBySession(string tokenHash) => Read(store => ReadSessionPlayerIn(store, tokenHash));

    /// <summary>In a step: the player whose live session has this token hash, or null when there is none.</summary>
    internal static PlayerRecord? ReadSessionPlayerIn(StoreTransaction store, string tokenHash)
    {
        using var reader = store.Query(
            $"SELECT {PlayerColumns} FROM sessions s JOIN players p ON p.id = s.player_id WHERE s.token_hash = $token;",
            ("$token", tokenHash));
        return reader.Read() ? ReadPlayerRow(reader) : null;
    }

    public PlayerRecord? FindPlayer(long playerId) => Read(store => ReadPlayerIn(store, playerId));

    /// <summary>Runs a step that only reads and sees only committed data; it cannot write.</summary>
    public T Read<T>(Func<StoreTransaction, T> step)
    {
        if (_counters is null)
        {
            return ReadNow(step);
        }

        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var result = ReadNow(step);
        _counters.ReadDone(started);
        return result;
    }

    /// <summary>
    /// Runs one step of reads and writes as one unit: it is committed before the task completes, and if it throws
    /// nothing of it stays and the task fails with its exception.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<StoreTransaction, T> step) => _writer.WriteAsync(step);

    /// <summary>
    /// <see cref="WriteAsync"/> for a step that changes nothing but the store (no cache, counter or object it was given),
    /// so the writer may run it with others under no savepoint and, should one of them throw, run it again.
    /// </summary>
    public Task<T> WriteStoreOnlyAsync<T>(Func<StoreTransaction, T> step) => _writer.WriteStoreOnlyAsync(step);

    private T ReadNow<T>(Func<StoreTransaction, T> step) =>
        _readers is null ? _writer.ReadBetweenCommits(step) : _readers.Read(step);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }

        _writer.Dispose();
        _readers?.Dispose();
        _checkpointer?.Dispose();
    }

    private static void CreateSchema(SqliteConnection connection, bool fileBacked)
    {
        // A connection-level setting; SQLite ignores it inside a transaction.
        using (var foreignKeys = Command(connection, null, "PRAGMA foreign_keys = ON;"))
        {
            foreignKeys.ExecuteNonQuery();
        }

        if (fileBacked)
        {
            // In WAL mode a commit with synchronous NORMAL is in the log file when it returns, so a killed process
            // loses nothing it answered; only a power cut can take back the last commits.
            // The log is copied back by the checkpointer's thread; the writer's own checkpoint only bounds the log.
            using var journal = Command(connection, null, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; "
                + $"PRAGMA wal_autocheckpoint = {StoreCheckpointer.WriterCheckpointPages};");
            journal.ExecuteNonQuery();
        }

        using var transaction = connection.BeginTransaction();
        long storedVersion;
        using (var read = Command(connection, transaction, "PRAGMA user_version;"))
        {
            storedVersion = (long)read.ExecuteScalar()!;
        }

        using (var schema = Command(connection, transaction, """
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

        if (storedVersion is > 0 and <= LastVersionWithAnswerRing)
        {
            // They only guard against a resend within moments of the spin, so dropping them loses nothing that matters.
            using var oldAnswers = Command(connection, transaction, "DROP TABLE IF EXISTS spin_answers;");
            oldAnswers.ExecuteNonQuery();
        }

        using (var tables = Command(connection, transaction, GameTables.Schema + QuestRows.Schema + DailyRows.Schema + EventThemeRows.Schema + TournamentWinRows.Schema + PurchaseRows.Schema + ServerFlagRows.Schema + Ads.AdsRows.Schema + DeveloperRows.Schema + MiniGames.CoinDoserRows.Schema + MiniGames.CoinDoserMachineRows.Schema + MiniGames.ScratchRows.Schema + MiniGames.LotteryRows.Schema + MiniGames.LottoRows.Schema + LiveEvents.EventActivationRows.Schema + LiveEvents.PancakeQuestRows.Schema + LiveEvents.EventArchiveRows.Schema + LiveEvents.HalfHourlyRows.Schema + RemotePopups.RemotePopupRows.Schema + WelcomeBackRows.Schema))
        {
            tables.ExecuteNonQuery();
        }

        using (var pachinkoTables = Command(connection, transaction, MiniGames.PachinkoRows.Schema))
        {
            pachinkoTables.ExecuteNonQuery();
        }

        // Stores written before every player got his bonus clock and safe at creation get them now.
        using (var missing = Command(connection, transaction, """
            INSERT INTO bonus_timers (player_id, hourly_started, daily_ready, regular_ready, minigame_ready)
            SELECT id, created, created, created, created FROM players WHERE true ON CONFLICT (player_id) DO NOTHING;
            """ + $"INSERT INTO safes (player_id, value) SELECT id, {SafeRules.StartValue} FROM players WHERE true ON CONFLICT (player_id) DO NOTHING;"))
        {
            missing.ExecuteNonQuery();
        }

        using (var version = Command(connection, transaction, $"PRAGMA user_version = {SchemaVersion};"))
        {
            version.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static long CreatePlayer(StoreTransaction store, string loginKind, string deviceHash, long now)
    {
        var id = (long)store.Scalar("""
            INSERT INTO players (login_kind, device_hash, name, balance, level, points, config, created)
            VALUES ($kind, $hash, '', $balance, $level, $points, $config, $now) RETURNING id;
            """, ("$kind", loginKind), ("$hash", deviceHash), ("$balance", NewPlayer.StartBalance),
            ("$level", NewPlayer.StartLevel), ("$points", NewPlayer.StartPoints), ("$config", NewPlayer.StartConfig), ("$now", now))!;
        store.Execute("UPDATE players SET name = $name WHERE id = $id;",
            ("$name", NewPlayer.NamePrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("$id", id));
        BonusRows.Create(store, id, now);
        SafeRows.Create(store, id);
        return id;
    }

    internal static PlayerRecord? ReadPlayerIn(StoreTransaction store, long playerId)
    {
        using var reader = store.Query($"SELECT {PlayerColumns} FROM players p WHERE p.id = $id;", ("$id", playerId));
        return reader.Read() ? ReadPlayerRow(reader) : null;
    }

    /// <summary>
    /// Adds coins and sets level and points in one write, only if the player's coins, level and points are still those
    /// of <paramref name="expected"/>; returns the player after it, or null when they are not.
    /// </summary>
    internal static PlayerRecord? ApplyPlayIn(StoreTransaction store, PlayerRecord expected, long coins, int level, long points)
    {
        // Mostly the whole row is still the one read, and then the player after it is known without reading it back.
        var unchanged = store.Execute("""
            UPDATE players SET balance = balance + $coins, level = $level, points = $points
            WHERE id = $id AND balance = $balance AND level = $oldLevel AND points = $oldPoints AND balance + $coins >= 0
              AND login_kind = $kind AND name = $name AND login_count = $loginCount AND config = $config AND created = $created;
            """, ("$coins", coins), ("$level", level), ("$points", points), ("$id", expected.Id), ("$balance", expected.Balance),
            ("$oldLevel", expected.Level), ("$oldPoints", expected.Points), ("$kind", expected.LoginKind), ("$name", expected.Name),
            ("$loginCount", expected.LoginCount), ("$config", expected.Config), ("$created", expected.Created));
        if (unchanged == 1)
        {
            return expected with { Balance = checked(expected.Balance + coins), Level = level, Points = points };
        }

        using var reader = store.Query($"""
            UPDATE players SET balance = balance + $coins, level = $level, points = $points
            WHERE id = $id AND balance = $balance AND level = $oldLevel AND points = $oldPoints AND balance + $coins >= 0
            RETURNING {ReturnedPlayerColumns};
            """, ("$coins", coins), ("$level", level), ("$points", points), ("$id", expected.Id), ("$balance", expected.Balance),
            ("$oldLevel", expected.Level), ("$oldPoints", expected.Points));
        return reader.Read() ? ReadPlayerRow(reader) : null;
    }

    private static PlayerRecord ReadPlayerRow(StoreRows reader) => new(
        Id: reader.GetInt64(0),
        LoginKind: reader.GetString(1),
        Name: reader.GetString(2),
        Balance: reader.GetInt64(3),
        Level: reader.GetInt32(4),
        Points: reader.GetInt64(5),
        LoginCount: reader.GetInt32(6),
        Config: reader.GetString(7),
        Created: reader.GetInt64(8));

    private static SqliteCommand Command(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }
}
