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
        var player = (await _store.LoginAsync("guest", "safe-" + level + "-" + cost, SessionTokens.Create(), 0)).Player;
        var capacity = SafeRules.Capacity(level);
        foreach (var start in new[] { 0L, SafeRules.StartValue, capacity - 1, capacity - SafeRules.ShareOfBet(cost), capacity, capacity + 5 })
        {
            var left = await _store.WriteAsync(store =>
            {
                SafeRows.Save(store, player.Id, start);
                return SafeRows.AddFromBet(store, player.Id, level, cost) ?? start;
            });

            Assert.Equal(left, SafeRows.AfterBet(start, level, cost));
            Assert.Equal(left, _store.Read(store => SafeRows.Load(store, player.Id)));
        }
    }
}
