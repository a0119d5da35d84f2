using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The store's writing connection and the one thread that uses it. Write steps queue up; the thread takes every step
/// waiting, runs each under its own savepoint inside one SQLite transaction, commits once, and only then completes
/// each caller's task. So each step is committed before its caller sees a result, a step that throws rolls back alone,
/// and many players' steps share one commit. A batch made only of steps whose every effect lies in the store
/// (<see cref="WriteStoreOnlyAsync"/>) runs with no savepoints; should one of them throw, the whole transaction is
/// rolled back and the batch runs again, each step under its savepoint, so the outcome is the same. Callers await their task; no thread of theirs waits for the connection.
/// The queue takes no lock: a caller links his step in with one atomic exchange, the thread takes all linked steps with
/// another, and it is woken only when it sleeps on an empty queue, so under load the writer never waits for a caller (not
/// even for one descheduled half-way through his append) nor a caller for the writer. A batch's tasks are completed from the thread
/// pool, each in an item of its own, off the writer's thread, so waking the callers' continuations does not hold up the next batch.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    /// <summary>Steps applied in one transaction at most, so a long queue still commits (and answers) in steady slices.</summary>
    public const int MaxStepsPerCommit = 256;

    // The batch's transaction is begun and ended by statements prepared once, like every other text of the connection.
    private const string Begin = "BEGIN;";
    private const string Commit = "COMMIT;";
    private const string Savepoint = "SAVEPOINT step;";
    private const string ReleaseSavepoint = "RELEASE step;";
    private const string RollbackToSavepoint = "ROLLBACK TO step;";

    private readonly SqliteConnection _connection;
    private readonly StatementCache _statements;
    // The steps appended and not yet taken, newest first; only the writer's thread takes them, all at once.
    private PendingWrite? _appended;

    // Steps taken and not yet applied, oldest first; the writer's thread's own.
    private readonly Queue<PendingWrite> _taken = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread _thread;
    private readonly Lock _gate = new();
    private readonly Diagnostics.ServerCounters? _counters;
    private readonly Action? _committed;
    private bool _disposed;

    // 1 while the writer's thread sleeps (or is about to) on an empty queue; whoever swaps it back to 0 wakes it.
    private int _sleeping;

    // Callers between their check of _closing and their append; closing waits for them, so none appends after the end.
    private int _adding;
    private int _closing;

    /// <param name="committed">Told after each commit, on the writer's thread; it must return at once.</param>
    public StoreWriter(SqliteConnection connection, Diagnostics.ServerCounters? counters = null, Action? committed = null)
    {
        _counters = counters;
        _committed = committed;
        _connection = connection;
        _statements = new StatementCache(connection);
        _thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        _thread.Start();
    }

    /// <summary>Queues a step of reads and writes; the task completes after the transaction holding it committed.</summary>
    public Task<T> WriteAsync<T>(Func<StoreTransaction, T> step) => Enqueue(new PendingWrite<T>(step, storeOnly: false));

    /// <summary>
    /// <see cref="WriteAsync"/> for a step whose every effect lies in the store: it changes nothing outside the
    /// transaction (no cache, counter or captured object), so a run of it that was rolled back may simply run again.
    /// </summary>
    public Task<T> WriteStoreOnlyAsync<T>(Func<StoreTransaction, T> step) => Enqueue(new PendingWrite<T>(step, storeOnly: true));

    private Task<T> Enqueue<T>(PendingWrite<T> pending)
    {
        pending.Queued = _counters is null ? 0 : Stopwatch.GetTimestamp();
        Interlocked.Increment(ref _adding);
        try
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _closing) != 0, typeof(PlayerStore));
            Append(pending);
            WakeWriter();
        }
        finally
        {
            Interlocked.Decrement(ref _adding);
        }

        return pending.Task;
    }

    /// <summary>Runs a step that only reads on the writing connection, between two commits and outside any transaction.</summary>
    public T ReadBetweenCommits<T>(Func<StoreTransaction, T> step)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, typeof(PlayerStore));
            return step(new StoreTransaction(_statements, null));
        }
    }

    /// <summary>Applies every step already queued, then closes the connection.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _closing, 1) == 0)
        {
            // Every caller already past its check appends before the thread is told to finish.
            var spin = new SpinWait();
            while (Volatile.Read(ref _adding) != 0)
            {
                spin.SpinOnce();
            }

            _wake.Release();
        }

        _thread.Join();
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _statements.Dispose();
            _connection.Dispose();
        }
    }

    private void Append(PendingWrite pending)
    {
        var head = Volatile.Read(ref _appended);
        while (true)
        {
            pending.Next = head;
            var seen = Interlocked.CompareExchange(ref _appended, pending, head);
            if (ReferenceEquals(seen, head))
            {
                return;
            }

            head = seen;
        }
    }

    /// <summary>Moves every step appended so far behind those already taken, in the order they were appended.</summary>
    private void TakeAppended()
    {
        var newestFirst = Interlocked.Exchange(ref _appended, null);
        PendingWrite? oldestFirst = null;
        while (newestFirst is not null)
        {
            var next = newestFirst.Next;
            newestFirst.Next = oldestFirst;
            oldestFirst = newestFirst;
            newestFirst = next;
        }

        while (oldestFirst is not null)
        {
            var next = oldestFirst.Next;
            oldestFirst.Next = null;
            _taken.Enqueue(oldestFirst);
            oldestFirst = next;
        }
    }

    private bool NothingQueued() => _taken.Count == 0 && Volatile.Read(ref _appended) is null;

    private void WakeWriter()
    {
        if (Volatile.Read(ref _sleeping) != 0 && Interlocked.Exchange(ref _sleeping, 0) != 0)
        {
            _wake.Release();
        }
    }

    private void Run()
    {
        var batch = new List<PendingWrite>(MaxStepsPerCommit);
        while (true)
        {
            if (_taken.Count < MaxStepsPerCommit)
            {
                TakeAppended();
            }

            while (batch.Count < MaxStepsPerCommit && _taken.TryDequeue(out var next))
            {
                batch.Add(next);
            }

            if (batch.Count > 0)
            {
                Apply(batch);
                batch.Clear();
                continue;
            }

            if (Volatile.Read(ref _closing) != 0 && Volatile.Read(ref _adding) == 0 && NothingQueued())
            {
                return;
            }

            // Say it sleeps, then look once more: a step appended in between either is seen here or wakes it.
            Interlocked.Exchange(ref _sleeping, 1);
            if (!NothingQueued() || Volatile.Read(ref _closing) != 0)
            {
                if (Interlocked.Exchange(ref _sleeping, 0) == 0)
                {
                    // A caller took the flag and releases the semaphore: take that release so it wakes no later sleep.
                    _wake.Wait();
                }

                continue;
            }

            _wake.Wait();
        }
    }

    private void Apply(List<PendingWrite> batch)
    {
        try
        {
            lock (_gate)
            {
                var started = _counters is null ? 0 : Stopwatch.GetTimestamp();
                foreach (var pending in batch)
                {
                    _counters?.StepStarted(pending.Queued);
                }

                if (!AllStoreOnly(batch) || !RunWithoutSavepoints(batch))
                {
                    RunEachUnderSavepoint(batch);
                }

                var committing = _counters is null ? 0 : Stopwatch.GetTimestamp();
                try
                {
                    RunStatement(Commit);
                }
                catch
                {
                    _statements.RollBackIfInTransaction();
                    throw;
                }

                _counters?.BatchCommitted(batch.Count, committing - started, Stopwatch.GetTimestamp() - committing);
                _committed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            // The transaction did not commit, so no step of it happened.
            foreach (var pending in batch)
            {
                pending.Refuse(exception);
            }
        }

        // Committed (or refused as a whole): each caller goes on in a thread-pool item of his own, which completes his
        // task and runs what awaits it right there, so the answer is one hop away from the commit, not this thread's.
        foreach (var pending in batch)
        {
            ThreadPool.UnsafeQueueUserWorkItem(pending, preferLocal: false);
        }
    }

    private static bool AllStoreOnly(List<PendingWrite> batch)
    {
        foreach (var pending in batch)
        {
            if (!pending.StoreOnly)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Runs every step in one transaction with no savepoint between them; true with the transaction open, or false
    /// (rolled back, nothing of it kept) when a step threw, and the batch must then run under savepoints.
    /// </summary>
    private bool RunWithoutSavepoints(List<PendingWrite> batch)
    {
        RunStatement(Begin);
        try
        {
            var store = new StoreTransaction(_statements, null);
            foreach (var pending in batch)
            {
                pending.Run(store);
            }

            return true;
        }
        catch
        {
            _statements.RollBackIfInTransaction();
            return false;
        }
    }

    /// <summary>Runs every step under its own savepoint in one transaction, left open for the commit.</summary>
    private void RunEachUnderSavepoint(List<PendingWrite> batch)
    {
        RunStatement(Begin);
        try
        {
            var store = new StoreTransaction(_statements, null);
            foreach (var pending in batch)
            {
                store.Execute(Savepoint);
                try
                {
                    pending.Run(store);
                }
                catch (Exception exception)
                {
                    pending.Refuse(exception);
                    store.Execute(RollbackToSavepoint);
                }

                store.Execute(ReleaseSavepoint);
            }
        }
        catch
        {
            _statements.RollBackIfInTransaction();
            throw;
        }
    }

    private void RunStatement(string sql) => _statements.GetRaw(sql)!.Execute();

    /// <summary>A queued step; its result is held back until the transaction it ran in is committed.</summary>
    private abstract class PendingWrite : IThreadPoolWorkItem
    {
        /// <summary>The step appended before it, while both wait to be taken by the writer's thread.</summary>
        public PendingWrite? Next { get; set; }

        /// <summary>When it was queued (stopwatch timestamp), kept only for the counters.</summary>
        public long Queued { get; set; }

        /// <summary>Every effect of the step lies in the store, so it may run again after its transaction rolled back.</summary>
        public abstract bool StoreOnly { get; }

        public abstract void Run(StoreTransaction store);

        public abstract void Refuse(Exception exception);

        public abstract void Complete();

        // Run as the thread-pool item queued after the commit.
        public void Execute() => Complete();
    }

    private sealed class PendingWrite<T>(Func<StoreTransaction, T> step, bool storeOnly) : PendingWrite
    {
        public override bool StoreOnly => storeOnly;

        // Completed only from its own thread-pool item, so what awaits it runs on there and never on the writer's thread.
        private readonly TaskCompletionSource<T> _done = new();
        private T? _result;
        private Exception? _failure;

        public Task<T> Task => _done.Task;

        public override void Run(StoreTransaction store) => _result = step(store);

        // The first failure is the step's own; a later failed commit does not hide it.
        public override void Refuse(Exception exception) => _failure ??= exception;

        public override void Complete()
        {
            if (_failure is null)
            {
                _done.SetResult(_result!);
            }
            else
            {
                _done.SetException(_failure);
            }
        }
    }
}
