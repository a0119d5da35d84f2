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
            store.AddCoins(player.Id, 1);
            return i % 3 == 0 ? throw new InvalidOperationException("step " + i) : i;
        })).ToArray();

        for (var i = 0; i < Steps; i++)
        {
            if (i % 3 == 0)
            {
                var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => steps[i]);
                Assert.Equal("step " + i, failure.Message);
            }
            else
            {
                Assert.Equal(i, await steps[i]);
            }
        }

        var written = Enumerable.Range(0, Steps).Count(i => i % 3 != 0);
        Assert.Equal(player.Balance + written, _store.FindPlayer(player.Id)!.Balance);
    }

    [Fact]
    public async Task ClosingWhileManyThreadsWrite_CommitsEveryStepItAnswered_AndLeavesNoCallerWaiting()
    {
        var directory = Path.Combine(Path.GetTempPath(), "writer-close-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = PlayerStore.OpenFile(directory);
            var player = (await store.LoginAsync("guest", "closing", SessionTokens.Create(), 0)).Player;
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

            using var reopened = PlayerStore.OpenFile(directory);
            Assert.Equal(player.Balance + answered, reopened.FindPlayer(player.Id)!.Balance);
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public async Task AWriteAfterTheStoreClosed_IsRefused()
    {
        _store.Dispose();

        await Assert.ThrowsAsync<ObjectDisposedException>(() => _store.WriteAsync(_ => 0));
    }
}
