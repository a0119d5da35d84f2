/*
 * Checks that the safe worked out ahead of a bet equals the one its write step leaves, and that
 * adding over an earlier read gives the same as adding to the stored value. Each case logs in a
 * guest, and every start value is saved afresh before the add under test, so no round builds on
 * the one before it. All of it runs against one in-memory store per test.
 */
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>A spin's answer is partly written before its write step from the safe it should leave; that is what the step leaves.</summary>
public sealed class SafeRowsTests : IDisposable
{
    private readonly PlayerStore _store = PlayerStore.OpenInMemory();

    public void Dispose() => _store.Dispose();

    [Theory]
    [InlineData(1, 3_000L)]
    [InlineData(1, 0L)]
    [InlineData(7, 100L)]
    [InlineData(30, 45_000L)]
    public async Task TheSafeExpectedAfterABet_IsTheOneTheWriteLeaves_BelowAtAndAboveItsCapacity(int level, long cost)
    {
        var player = await NewPlayerAsync("safe-" + level + "-" + cost);
        var capacity = SafeRules.Capacity(level);
        // The share start is the exact fit: adding the whole share to it gives capacity, while
        // capacity - 1 overshoots for any share above 1.
        foreach (var start in new[] { 0L, SafeRules.StartValue, capacity - 1, capacity - SafeRules.ShareOfBet(cost), capacity, capacity + 5 })
        {
            var left = await _store.WriteAsync(store =>
            {
                SafeRows.Save(store, player.Id, start);
                // A null result is taken as a safe left at its start; the load below checks that
                // the row agrees.
                return SafeRows.AddFromBet(store, player.Id, level, cost) ?? start;
            });

            Assert.Equal(left, SafeRows.AfterBet(start, level, cost));
            Assert.Equal(left, _store.Read(store => SafeRows.Load(store, player.Id)));
        }
    }

    [Theory]
    [InlineData(1, 3_000L)]
    [InlineData(1, 0L)]
    [InlineData(30, 45_000L)]
    public async Task TheSafeAddedOverTheValueRead_LeavesWhatAddingToTheStoredValueLeaves_WhetherOrNotTheReadIsStale(int level, long cost)
    {
        var player = await NewPlayerAsync("safe-read-" + level + "-" + cost);
        var capacity = SafeRules.Capacity(level);
        foreach (var stored in new[] { 0L, SafeRules.StartValue, capacity - 1, capacity, capacity + 5 })
        {
            // For a stored 0 this tries 0, 1, -1 and capacity: the first read is current, the
            // others stale.
            foreach (var read in new[] { stored, stored + 1, stored - 1, capacity })
            {
                var (plain, fromRead) = await _store.WriteAsync(store =>
                {
                    SafeRows.Save(store, player.Id, stored);
                    var plain = SafeRows.AddFromBet(store, player.Id, level, cost);
                    var plainLeft = SafeRows.Load(store, player.Id);
                    // Puts the value back so the second add starts where the first did, not on top
                    // of it.
                    SafeRows.Save(store, player.Id, stored);
                    var fromRead = SafeRows.AddFromBet(store, player.Id, level, cost, read);
                    Assert.Equal(plainLeft, SafeRows.Load(store, player.Id));
                    return (plain, fromRead);
                });

                Assert.Equal(plain, fromRead);
            }
        }
    }

    private async Task<PlayerRecord> NewPlayerAsync(string deviceHash) =>
        (await _store.LoginAsync("guest", deviceHash, SessionTokens.Create(), 0)).Player;
}
