/*
 * Checks that bonus games won by spins are queued on the server and each paid at the bet of its
 * own spin. BonusOrderingSlotGame replaces the machine's own game and is told through Order which
 * of the coming spins win a bonus, so it must be set before they are played. Wins are measured as
 * balance differences around each bonusgame call.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Tests.SlotGames;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class BonusGameTests : IAsyncLifetime
{
    private const int Lines = 30;

    private readonly BonusOrderingSlotGame _game = new();
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(slotGame: _game);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task Bonus_IsPricedAtTheBetOfTheSpinThatWonIt_NotAtALaterBet()
    {
        var token = await _harness.LoginAsync("guest", "bonus-bet");
        var (low, high) = await LowestAndHighestBetAsync(token);
        // The first spin wins a bonus at the low bet and the second wins none at the high bet, so
        // a payout priced at the latest bet would show.
        _game.Order(true, false);

        await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{low}/0");
        await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{high}/0");
        // The balance is read after both spins, so only the bonus payout separates it from the
        // next answer.
        var before = await _harness.BalanceAsync(token);
        var bonus = await _harness.GameDataAsync(token, "slot/pharaoh/bonusgame");

        Assert.Equal(before + (low * Lines * BonusOrderingSlotGame.BonusTotalBets), (long)bonus["user"]!["balance"]!);
        Assert.False((bool)bonus["slot"]!["state"]!["hasBonus"]!);
    }

    [Fact]
    public async Task EveryBonusWon_IsKeptAndPlayedInTurnAtItsOwnBet()
    {
        var token = await _harness.LoginAsync("guest", "bonus-queue");
        var (low, high) = await LowestAndHighestBetAsync(token);
        _game.Order(true, true, true);

        await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{low}/0");
        await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{high}/0");
        var third = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{low}/0");
        Assert.True((bool)third["slot"]!["state"]!["hasBonus"]!);

        var wins = new List<long>();
        for (var i = 0; i < 3; i++)
        {
            var before = await _harness.BalanceAsync(token);
            var bonus = await _harness.GameDataAsync(token, "slot/pharaoh/bonusgame");
            wins.Add((long)bonus["user"]!["balance"]! - before);
            // The flag stays true while bonuses wait: after the first and second play more remain,
            // after the third none.
            Assert.Equal(i < 2, (bool)bonus["slot"]!["state"]!["hasBonus"]!);
        }

        var unit = Lines * BonusOrderingSlotGame.BonusTotalBets;
        Assert.Equal([low * unit, high * unit, low * unit], wins);
        // A fourth play finds the queue empty. GameAsync is used because it returns the whole
        // answer, with the message of a refusal.
        Assert.Equal("No bonus game to play", (string)(await _harness.GameAsync(token, "slot/pharaoh/bonusgame"))["message"]!);
    }

    [Fact]
    public async Task PendingBonus_OfAStoreSavedWithoutTheQueue_IsPlayedAtTheLastBet()
    {
        var session = new SlotSession { LastBet = 400, HasBonus = true };

        // With no queued bets but HasBonus set, the last bet stands in as the single entry, 400;
        // without the flag the same bet yields nothing.
        Assert.Equal([400L], session.PendingBonusBets());
        Assert.Empty(new SlotSession { LastBet = 400 }.PendingBonusBets());
    }

    /// <summary>
    /// The first and last entries are taken as the extremes, which relies on betList being in
    /// ascending order.
    /// </summary>
    private async Task<(long Low, long High)> LowestAndHighestBetAsync(string token)
    {
        var bets = (await _harness.GameDataAsync(token, "slot/pharaoh/state"))["slot"]!["state"]!["betList"]!.AsArray();
        return ((long)bets[0]!, (long)bets[^1]!);
    }
}
