/*
 * Checks that each player's balance can be recomputed from the spin answers, and that a spin id is
 * charged once. CheckChainsAsync spins for the players in parallel, puts each player's answers in
 * the order they were played and follows the balance from one to the next; SpinAsync supplies
 * those spins without an id. The other tests send ids and look at repeats, malformed ids and an id
 * used by two players. A paid spin costs Bet * Lines, 100 * 30 = 3,000 coins.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class SpinChainTests : IAsyncLifetime
{
    private const int Lines = 30;
    private const long Bet = 100;

    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    // The file store reads on connections of their own beside the writer; the in-memory one reads on the writer's.
    [Theory]
    [InlineData(1, 200, false)]
    [InlineData(32, 200, false)]
    [InlineData(1, 200, true)]
    [InlineData(32, 200, true)]
    public async Task ParallelSpins_KeepEveryPlayersBalanceChainExact(int players, int spinsEach, bool fileStore)
    {
        var directory = Path.Combine(Path.GetTempPath(), "spin-chain-" + Guid.NewGuid().ToString("N"));
        if (fileStore)
        {
            // The harness from InitializeAsync is disposed before the field is overwritten, as
            // nothing would hold it afterwards.
            await _harness.DisposeAsync();
            _harness = await ServerHarness.StartAsync(directory);
        }

        try
        {
            await CheckChainsAsync(players, spinsEach);
        }
        finally
        {
            if (fileStore)
            {
                // The order matters: the harness stops first, then the pooled SQLite connections
                // are closed, since they can keep the database file open and make the delete fail.
                // xUnit's later DisposeAsync call reaches this same harness again, so disposing it
                // twice has to work.
                await _harness.DisposeAsync();
                Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
                Directory.Delete(directory, recursive: true);
            }
        }
    }

    [Fact]
    public async Task TheLatestSpinsWithIds_AreAllAnsweredAgain_AndChargedOnce()
    {
        var token = await _harness.LoginAsync("guest", "many-spin-ids");
        // One spin more than is kept per player, so spin-0 falls outside that number and the loop
        // that sends the ids again starts at index 1.
        var spins = LocalServer.Store.KeptSpins.KeptPerPlayer + 1;
        var firsts = new List<string>();
        for (var i = 0; i < spins; i++)
        {
            firsts.Add((await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "spin-" + i))).ToJsonString());
        }

        var balance = await _harness.BalanceAsync(token);
        for (var i = spins - LocalServer.Store.KeptSpins.KeptPerPlayer; i < spins; i++)
        {
            var again = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "spin-" + i));
            Assert.Equal(firsts[i], again.ToJsonString());
        }

        Assert.Equal(balance, await _harness.BalanceAsync(token));
    }

    private async Task CheckChainsAsync(int players, int spinsEach)
    {
        var tokens = new List<string>();
        for (var i = 0; i < players; i++)
        {
            tokens.Add(await _harness.LoginAsync("guest", $"chain-{players}-{i}"));
        }

        var starts = new List<long>();
        foreach (var token in tokens)
        {
            starts.Add(await _harness.BalanceAsync(token));
        }

        // ToArray starts the requests without awaiting any of them, up to 32 * 200 = 6,400 in one
        // go.
        var spins = tokens.SelectMany(token => Enumerable.Range(0, spinsEach).Select(_ => SpinAsync(token))).ToArray();
        var answers = await Task.WhenAll(spins);

        for (var p = 0; p < players; p++)
        {
            var token = tokens[p];
            // Answers are listed in the order of the requests, which need not be the order in
            // which the spins were played, so spinCount sorts them. It must run from 1 to
            // spinsEach: a lost or doubled update would leave a gap or a repeat.
            var mine = answers.Where(a => a.Token == token).Select(a => a.Data)
                .OrderBy(data => (int)data["slot"]!["state"]!["spinCount"]!).ToList();
            Assert.Equal(Enumerable.Range(1, spinsEach), mine.Select(data => (int)data["slot"]!["state"]!["spinCount"]!));

            var balance = starts[p];
            var freeSpinsLeft = 0;
            foreach (var data in mine)
            {
                var payout = data["slot"]!["spinSteps"]!.AsArray().Sum(step => (long)step!["payout"]!);
                var reward = data["notification"]!["level"] is JsonNode level ? (long)level["current"]!["reward"]!["coins"]! : 0;
                // A spin is free when the answer before it left free spins. From 1,000,000, a paid
                // spin with a payout of 500 and no level reward gives 1,000,000 - 3,000 + 500 =
                // 997,500; a free one with the same payout then gives 998,000.
                balance += (freeSpinsLeft > 0 ? 0 : -Bet * Lines) + payout + reward;
                Assert.Equal(balance, (long)data["user"]!["balance"]!);
                // Set only after the cost is worked out, because this count decides whether the
                // next spin is free.
                freeSpinsLeft = (int)data["slot"]!["state"]!["freeSpins"]!;
            }

            Assert.Equal(balance, await _harness.BalanceAsync(token));
        }
    }

    [Fact]
    public async Task RepeatedSpinId_GetsTheFirstAnswerAndIsChargedOnce()
    {
        var token = await _harness.LoginAsync("guest", "resend");
        var start = await _harness.BalanceAsync(token);

        var first = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "spin-1"));
        // Five repeats run at once, so they also compete with each other; a spin played again
        // would raise spinCount and change the JSON text.
        var again = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ =>
            _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "spin-1"))));

        Assert.All(again, data => Assert.Equal(first.ToJsonString(), data.ToJsonString()));
        Assert.Equal(1, (int)first["slot"]!["state"]!["spinCount"]!);
        Assert.Equal((long)first["user"]!["balance"]!, await _harness.BalanceAsync(token));
        // The sum has no term for a level reward, so it holds only while a new player's first spin
        // gains no level.
        Assert.Equal(start - (Bet * Lines) + first["slot"]!["spinSteps"]!.AsArray().Sum(step => (long)step!["payout"]!),
            (long)first["user"]!["balance"]!);

        var next = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "spin-2"));
        Assert.Equal(2, (int)next["slot"]!["state"]!["spinCount"]!);
    }

    /// <summary>
    /// SpinAsync shows that an id may be left out, but one that is sent has to be well formed: a
    /// blank or a letter outside ASCII is refused and the balance stays as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("with blank")]
    [InlineData("ä")]
    public async Task MalformedSpinId_IsRefusedAndChargesNothing(string spinId)
    {
        var token = await _harness.LoginAsync("guest", "bad-spin-id");
        var start = await _harness.BalanceAsync(token);

        var answer = await _harness.GameAsync(token, $"slot/pharaoh/spin/{Bet}/0", ("spinId", spinId));

        Assert.Equal("Invalid spin id", (string)answer["message"]!);
        Assert.Equal(start, await _harness.BalanceAsync(token));
    }

    [Fact]
    public async Task SpinId_OfOnePlayer_DoesNotAnswerAnother()
    {
        var a = await _harness.LoginAsync("guest", "spin-id-a");
        var b = await _harness.LoginAsync("guest", "spin-id-b");

        await _harness.GameDataAsync(a, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "same"));
        var other = await _harness.GameDataAsync(b, $"slot/pharaoh/spin/{Bet}/0", ("spinId", "same"));

        Assert.Equal(1_000_000 - (Bet * Lines) + other["slot"]!["spinSteps"]!.AsArray().Sum(step => (long)step!["payout"]!),
            (long)other["user"]!["balance"]!);
    }

    /// <summary>
    /// No spinId is sent, so each call plays a new spin. The token is returned with the data so
    /// that CheckChainsAsync can pick out one player's answers.
    /// </summary>
    private async Task<(string Token, JsonObject Data)> SpinAsync(string token) =>
        (token, await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{Bet}/0"));
}
