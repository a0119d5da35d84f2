using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The store's writing connection and the one thread that uses it. Write steps queue up; the thread takes every step
/// waiting, runs each under its own savepoint inside one SQLite transaction, commits once, and only then completes
/// each caller's task. So each step is committed before its caller sees a result, a step that throws rolls back alone,
/// and many players' steps share one commit. Callers await their task; no thread of theirs waits for the connection.
/// The queue takes no lock: callers only append, and the thread is woken only when it sleeps on an empty queue, so under
/// load the writer never waits for a caller nor a caller for the writer. A batch's tasks are completed from the thread
/// pool, off the writer's thread, so waking the callers' continuations does not hold up the next batch.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    /// <summary>Steps applied in one transaction at most, so a long queue still commits (and answers) in steady slices.</summary>
    public const int MaxStepsPerCommit = 256;

    private const string Savepoint = "SAVEPOINT step;";
    private const string ReleaseSavepoint = "RELEASE step;";
    private const string RollbackToSavepoint = "ROLLBACK TO step;";

    private readonly SqliteConnection _connection;
    private readonly StatementCache _statements;
    private readonly ConcurrentQueue<PendingWrite> _queue = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread _thread;
    private readonly Lock _gate = new();
    private readonly Diagnostics.ServerCounters? _counters;
    private bool _disposed;

    // 1 while the writer's thread sleeps (or is about to) on an empty queue; whoever swaps it back to 0 wakes it.
    private int _sleeping;

    // Callers between their check of _closing and their append; closing waits for them, so none appends after the end.
    private int _adding;
    private int _closing;

    public StoreWriter(SqliteConnection connection, Diagnostics.ServerCounters? counters = null)
    {
        _counters = counters;
        _connection = connection;
        _statements = new StatementCache(connection);
        _thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        _thread.Start();
    }

    /// <summary>Queues a step of reads and writes; the task completes after the transaction holding it committed.</summary>
    public Task<T> WriteAsync<T>(Func<StoreTransaction, T> step)
    {
        var pending = new PendingWrite<T>(step) { Queued = _counters is null ? 0 : Stopwatch.GetTimestamp() };
        Interlocked.Increment(ref _adding);
        try
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _closing) != 0, typeof(PlayerStore));
            _queue.Enqueue(pending);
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
            while (batch.Count < MaxStepsPerCommit && _queue.TryDequeue(out var next))
            {
                batch.Add(next);
            }

            if (batch.Count > 0)
            {
                Apply(batch);
                batch = new List<PendingWrite>(MaxStepsPerCommit);
                continue;
            }

            if (Volatile.Read(ref _closing) != 0 && Volatile.Read(ref _adding) == 0 && _queue.IsEmpty)
            {
                return;
            }

            // Say it sleeps, then look once more: a step appended in between either is seen here or wakes it.
            Interlocked.Exchange(ref _sleeping, 1);
            if (!_queue.IsEmpty || Volatile.Read(ref _closing) != 0)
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
                using var transaction = _connection.BeginTransaction();
                var store = new StoreTransaction(_statements, transaction);
                foreach (var pending in batch)
                {
                    _counters?.StepStarted(pending.Queued);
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

                var committing = _counters is null ? 0 : Stopwatch.GetTimestamp();
                transaction.Commit();
                _counters?.BatchCommitted(batch.Count, committing - started, Stopwatch.GetTimestamp() - committing);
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

        // Committed (or refused as a whole): the callers may go on, from the thread pool rather than this thread.
        ThreadPool.UnsafeQueueUserWorkItem(static done =>
        {
            foreach (var pending in done)
            {
                pending.Complete();
            }
        }, batch, preferLocal: false);
    }

    /// <summary>A queued step; its result is held back until the transaction it ran in is committed.</summary>
    private abstract class PendingWrite
    {
        /// <summary>When it was queued (stopwatch timestamp), kept only for the counters.</summary>
        public long Queued { get; init; }

        public abstract void Run(StoreTransaction store);

        public abstract void Refuse(Exception exception);

        public abstract void Complete();
    }

    private sealed class PendingWrite<T>(Func<StoreTransaction, T> step) : PendingWrite
    {
        private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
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
