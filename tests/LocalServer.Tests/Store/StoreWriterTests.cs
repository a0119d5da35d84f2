/*
 * Checks how the store's one writer thread batches queued steps, answers their callers and closes.
 * Steps add coins to a single player, so the final balance tells how often they were applied and
 * whether a failed one left anything behind. A batch of store-only steps may be rolled back and
 * run again, while an ordinary step must run once, so some tests count runs as well. Tests that
 * need a known batch call HoldTheWriter, queue their steps, and only then set the release.
 */
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

public sealed class StoreWriterTests : IDisposable
{
    private const int Steps = 200;

    private readonly PlayerStore _store = PlayerStore.OpenInMemory();

    public void Dispose() => _store.Dispose();

    [Fact]
    public async Task StepsQueuedTogether_CommitTogether_AndAStepThatThrowsLeavesNothing()
    {
        var player = (await _store.LoginAsync("guest", "writer", SessionTokens.Create(), 0)).Player;

        // Queued at once, so they share commits; every third step writes and then throws.
        var steps = Enumerable.Range(0, Steps).Select(i => _store.WriteAsync(store =>
        {
            // Writes before the throw, so a failed step that was not undone would show up as an
            // extra coin.
            store.AddCoins(player.Id, 1);
            return i % 3 == 0 ? throw new InvalidOperationException("step " + i) : i;
        })).ToArray();

        for (var i = 0; i < Steps; i++)
        {
            if (i % 3 == 0)
            {
                // The exception must reach the caller of that very step, which the number in its
                // message proves.
                var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => steps[i]);
                Assert.Equal("step " + i, failure.Message);
            }
            else
            {
                Assert.Equal(i, await steps[i]);
            }
        }

        // Of the 200 steps, 67 throw (0, 3, up to 198), which leaves 133 coins to find.
        var written = Enumerable.Range(0, Steps).Count(i => i % 3 != 0);
        Assert.Equal(player.Balance + written, _store.FindPlayer(player.Id)!.Balance);
    }

    [Fact]
    public async Task EveryCallerGoesOnOffTheWritersThread_OnlyAfterTheCommit()
    {
        var player = (await _store.LoginAsync("guest", "writer-hops", SessionTokens.Create(), 0)).Player;
        // Filled inside the steps, so it holds the ids of the threads that ran them; a concurrent
        // bag keeps the test sound even if there were several.
        var writerThreads = new System.Collections.Concurrent.ConcurrentBag<int>();

        async Task<(int Thread, long Balance)> SpinLikeAsync()
        {
            await _store.WriteStoreOnlyAsync(store =>
            {
                writerThreads.Add(Environment.CurrentManagedThreadId);
                store.AddCoins(player.Id, 1);
                return 0;
            });
            // What runs after the await sees the step committed, on a thread that is not the writer's.
            return (Environment.CurrentManagedThreadId, _store.FindPlayer(player.Id)!.Balance);
        }

        var callers = await Task.WhenAll(Enumerable.Range(0, Steps).Select(_ => Task.Run(SpinLikeAsync)));

        var writer = Assert.Single(writerThreads.Distinct());
        Assert.All(callers, caller => Assert.NotEqual(writer, caller.Thread));
        // Only a lower bound can hold for each caller: its own coin is in, and any number of the
        // others' may be too. The exact sum is checked once all have finished.
        Assert.All(callers, caller => Assert.True(caller.Balance > player.Balance));
        Assert.Equal(player.Balance + Steps, _store.FindPlayer(player.Id)!.Balance);
    }

    [Fact]
    public async Task ClosingWhileManyThreadsWrite_CommitsEveryStepItAnswered_AndLeavesNoCallerWaiting()
    {
        var directory = Path.Combine(Path.GetTempPath(), "writer-close-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = PlayerStore.OpenFile(directory);
            var player = (await store.LoginAsync("guest", "closing", SessionTokens.Create(), 0)).Player;
            // Lets the close begin only when all 8 threads are running, so that it meets steps
            // still being queued.
            var started = new CountdownEvent(8);
            var writers = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
            {
                var tasks = new List<Task<int>>();
                started.Signal();
                for (var i = 0; i < Steps; i++)
                {
                    try
                    {
                        tasks.Add(store.WriteAsync(tx =>
                        {
                            tx.AddCoins(player.Id, 1);
                            return 1;
                        }));
                    }
                    catch (ObjectDisposedException)
                    {
                        // The call itself throws once the store is closed, so this step has no
                        // task and is not counted among the answered ones.
                        break;
                    }
                }

                return tasks;
            })).ToArray();

            started.Wait();
            store.Dispose();
            var answered = 0;
            foreach (var task in (await Task.WhenAll(writers)).SelectMany(tasks => tasks))
            {
                // Every step queued before the close is applied; a hang here would be a caller left waiting.
                answered += await task.WaitAsync(TimeSpan.FromSeconds(30));
            }

            // Opened anew so the balance comes from the file and not from anything the closed
            // store held.
            using var reopened = PlayerStore.OpenFile(directory);
            Assert.Equal(player.Balance + answered, reopened.FindPlayer(player.Id)!.Balance);
        }
        finally
        {
            // Pooled connections keep the file open, which on Windows would make the delete fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public async Task StoreOnlyStepsOfOneBatch_WhenOneThrows_TheOthersCommitOnce_AndItLeavesNothing()
    {
        var player = (await _store.LoginAsync("guest", "store-only", SessionTokens.Create(), 0)).Player;
        var (release, blocker) = HoldTheWriter();

        // Queued while the writer is held, so they make one batch of store-only steps; the fifth writes, then throws.
        var steps = Enumerable.Range(0, 10).Select(i => _store.WriteStoreOnlyAsync(store =>
        {
            store.AddCoins(player.Id, 1);
            // The coin is already added when step 4 throws, so both its own write and the batch
            // around it have something to undo.
            return i == 4 ? throw new InvalidOperationException("step " + i) : i;
        })).ToArray();
        release.Set();
        await blocker;

        for (var i = 0; i < steps.Length; i++)
        {
            if (i == 4)
            {
                Assert.Equal("step 4", (await Assert.ThrowsAsync<InvalidOperationException>(() => steps[i])).Message);
            }
            else
            {
                Assert.Equal(i, await steps[i]);
            }
        }

        // Every other step's coin once: the batch run with no savepoints was rolled back as a whole before it ran again.
        Assert.Equal(player.Balance + 9, _store.FindPlayer(player.Id)!.Balance);
    }

    [Fact]
    public async Task ABatchWithAnOrdinaryStep_RunsItOnce_EvenWhenAStoreOnlyStepBesideItThrows()
    {
        var player = (await _store.LoginAsync("guest", "mixed", SessionTokens.Create(), 0)).Player;
        var (release, blocker) = HoldTheWriter();
        var ordinaryRuns = 0;
        var storeOnlyRuns = 0;

        var before = _store.WriteStoreOnlyAsync(store =>
        {
            storeOnlyRuns++;
            store.AddCoins(player.Id, 1);
            return 0;
        });
        // An ordinary step may change what lies outside the store, so it must never run twice.
        var ordinary = _store.WriteAsync(store =>
        {
            ordinaryRuns++;
            store.AddCoins(player.Id, 10);
            return 0;
        });
        // Queued last, so the two steps before it have already written when it throws; undoing the
        // whole batch would take their coins too.
        var failing = _store.WriteStoreOnlyAsync<int>(store =>
        {
            store.AddCoins(player.Id, 100);
            throw new InvalidOperationException("refused");
        });
        release.Set();
        await blocker;

        await before;
        await ordinary;
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal(1, ordinaryRuns);
        // With an ordinary step in the batch, the store-only step beside it is not run again
        // either.
        Assert.Equal(1, storeOnlyRuns);
        // 1 and 10 stay, and the 100 of the failing step is gone.
        Assert.Equal(player.Balance + 11, _store.FindPlayer(player.Id)!.Balance);
    }

    [Fact]
    public async Task StoreOnlySteps_ThatAllSucceed_RunOnceEach_AndCommitTogether()
    {
        var player = (await _store.LoginAsync("guest", "store-only-ok", SessionTokens.Create(), 0)).Player;
        var (release, blocker) = HoldTheWriter();
        // One counter per step, so a step run twice cannot hide behind one that never ran.
        var runs = new int[20];

        var steps = Enumerable.Range(0, runs.Length).Select(i => _store.WriteStoreOnlyAsync(store =>
        {
            runs[i]++;
            store.AddCoins(player.Id, 1);
            return i;
        })).ToArray();
        release.Set();
        await blocker;

        Assert.Equal(Enumerable.Range(0, runs.Length), await Task.WhenAll(steps));
        // Balance alone would not show a batch rolled back and run again; a count of 2 here would.
        Assert.All(runs, count => Assert.Equal(1, count));
        Assert.Equal(player.Balance + runs.Length, _store.FindPlayer(player.Id)!.Balance);
    }

    // A step that keeps the writer's thread until released, so the steps queued meanwhile are taken together.
    private (ManualResetEventSlim Release, Task<int> Blocker) HoldTheWriter()
    {
        var release = new ManualResetEventSlim();
        var holding = new ManualResetEventSlim();
        var blocker = _store.WriteAsync(_ =>
        {
            holding.Set();
            // The time limit frees the writer even when a test fails before it sets the release.
            release.Wait(TimeSpan.FromSeconds(30));
            return 0;
        });
        // Returns only once the blocking step is running. Steps queued earlier than that could be
        // taken into the same batch as the blocker, and the batch under test would not be the one
        // intended.
        Assert.True(holding.Wait(TimeSpan.FromSeconds(30)));
        return (release, blocker);
    }

    [Fact]
    public async Task AWriteAfterTheStoreClosed_IsRefused()
    {
        // The test class disposes the store again afterwards, so this also relies on a second
        // Dispose being harmless.
        _store.Dispose();

        await Assert.ThrowsAsync<ObjectDisposedException>(() => _store.WriteAsync(_ => 0));
    }
}
