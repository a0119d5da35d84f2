using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// What the answers of each player's latest <see cref="KeptPerPlayer"/> spins that carried a spin id were built from, so a
/// spin sent again after a lost answer gets the first answer back instead of being played and paid a second time.
/// </summary>
/// <remarks>
/// The texts are rows of <c>spin_answers</c> appended in the order they are written, so the spins of one commit share
/// the log's last pages instead of each rewriting a page of its own and an index. Which row holds which of a player's
/// spin ids is known here, in memory: this process is the store's only writer, a row is noted once its spin is
/// committed (<see cref="Kept"/>) and the whole table is read when the store opens. A row that leaves a player's latest
/// spins is never looked at again; such rows are deleted together, <see cref="DeleteEvery"/> at a time, by a write
/// of their own, and any left behind by a stop are deleted at the next open.
/// </remarks>
internal sealed class KeptSpins
{
    /// <summary>Answers kept per player; a client resends only its latest spin.</summary>
    public const int KeptPerPlayer = 20;

    /// <summary>How many rows that left their player's latest spins wait before they are deleted together.</summary>
    public const int DeleteEvery = 256;

    private const string DeleteRowsSql = "DELETE FROM spin_answers WHERE id IN (SELECT value FROM json_each($ids));";

    private readonly Dictionary<long, KeptSpinRing> _players = [];
    private readonly List<long> _leftRows = [];
    private readonly Func<Func<StoreTransaction, int>, Task<int>> _write;
    private readonly object _gate = new();
    private bool _deleting;

    private KeptSpins(Func<Func<StoreTransaction, int>, Task<int>> write) => _write = write;

    /// <summary>The rows still waiting to be deleted; for tests.</summary>
    internal int LeftRowCount
    {
        get
        {
            lock (_gate)
            {
                return _leftRows.Count;
            }
        }
    }

    /// <summary>
    /// Reads which rows hold each player's latest spins and deletes the rows that no longer do, on the store's connection
    /// before anything else uses it; <paramref name="write"/> runs a store-only write step for the later deletes.
    /// </summary>
    public static KeptSpins Load(SqliteConnection connection, Func<Func<StoreTransaction, int>, Task<int>> write)
    {
        var kept = new KeptSpins(write);
        using (var read = connection.CreateCommand())
        {
            read.CommandText = "SELECT id, player_id, spin_id FROM spin_answers ORDER BY id;";
            using var rows = read.ExecuteReader();
            while (rows.Read())
            {
                kept.Note(rows.GetInt64(1), rows.GetString(2), rows.GetInt64(0));
            }
        }

        if (kept._leftRows.Count > 0)
        {
            using var delete = connection.CreateCommand();
            delete.CommandText = DeleteRowsSql;
            delete.Parameters.AddWithValue("$ids", RowList(kept._leftRows));
            delete.ExecuteNonQuery();
            kept._leftRows.Clear();
        }

        return kept;
    }

    /// <summary>In a read or write step: what the player's spin with this id stored, or null when it is none of his latest.</summary>
    public string? Find(StoreTransaction store, long playerId, string spinId)
    {
        long row;
        lock (_gate)
        {
            if (!_players.TryGetValue(playerId, out var spins) || spins.Find(spinId) is not { } found)
            {
                return null;
            }

            row = found;
        }

        return store.Scalar("SELECT answer FROM spin_answers WHERE id = $row AND player_id = $id AND spin_id = $spin;",
            ("$row", row), ("$id", playerId), ("$spin", spinId)) as string;
    }

    /// <summary>In a write step: stores what the spin's answer is built from and gives its row, for <see cref="Kept"/>.</summary>
    public static long Save(StoreTransaction store, long playerId, string spinId, Utf8Text answer)
    {
        // An INSERT with RETURNING builds a table for its returned rows; the connection's last row id costs nothing.
        store.Execute("INSERT INTO spin_answers (player_id, spin_id, answer) VALUES ($id, $spin, $answer);",
            ("$id", playerId), ("$spin", spinId), ("$answer", answer));
        return (long)store.Scalar("SELECT last_insert_rowid();")!;
    }

    /// <summary>Once the step that saved it is committed: the row is now the player's latest spin with that id.</summary>
    public void Kept(long playerId, string spinId, long row)
    {
        long[]? toDelete = null;
        lock (_gate)
        {
            Note(playerId, spinId, row);
            if (!_deleting && _leftRows.Count >= DeleteEvery)
            {
                _deleting = true;
                toDelete = [.. _leftRows];
                _leftRows.Clear();
            }
        }

        if (toDelete is not null)
        {
            _ = DeleteAsync(toDelete);
        }
    }

    private void Note(long playerId, string spinId, long row)
    {
        if (!_players.TryGetValue(playerId, out var spins))
        {
            spins = new KeptSpinRing();
            _players.Add(playerId, spins);
        }

        if (spins.Add(spinId, row) is { } left)
        {
            _leftRows.Add(left);
        }
    }

    private async Task DeleteAsync(long[] rows)
    {
        var ids = RowList(rows);
        try
        {
            await _write(store => store.Execute(DeleteRowsSql, ("$ids", ids)));
        }
        catch (Exception)
        {
            // The store failed or closed: the rows are found again as no one's latest when it next opens.
        }
        finally
        {
            lock (_gate)
            {
                _deleting = false;
            }
        }
    }

    private static string RowList(IEnumerable<long> rows) => "[" + string.Join(',', rows) + "]";
}
