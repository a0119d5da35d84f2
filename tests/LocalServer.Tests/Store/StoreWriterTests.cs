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
    public async Task AWriteAfterTheStoreClosed_IsRefused()
    {
        _store.Dispose();

        await Assert.ThrowsAsync<ObjectDisposedException>(() => _store.WriteAsync(_ => 0));
    }
}
