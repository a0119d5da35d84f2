using System.Text.Json.Nodes;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// A saved-up feature through the spin endpoint: its meter filled at the level's lowest bet, its spins named at the
/// highest bet are charged and paid at the lowest, the state names that bet while the feature runs, and the first spin
/// after it is the player's own again. What a paid spin leaves for the next to pay (held wilds, filled glasses) stays
/// behind when the next one raises the bet.
/// </summary>
public sealed class FeatureBetEndpointTests : IAsyncLifetime
{
    private const int Level = 60;
    private const int Lines = 30;
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Theory]
    [InlineData("heroes", true)]
    [InlineData("mafia", true)]
    [InlineData("pigs", true)]
    [InlineData("bowling", true)]
    [InlineData("wonderland", false)]
    public async Task AFeatureEarnedAtTheLowestBet_IsChargedAndPaidAtIt_WhenItsSpinsNameTheHighest(string machine, bool paidSpins)
    {
        var token = await _harness.LoginAsync("guest", "feature-bet-" + machine);
        await _harness.SetLevelAsync(token, Level);
        var playerId = _harness.Server.Store.FindPlayerByToken(token)!.Id;
        await _harness.Server.Store.WriteAsync(store =>
        {
            store.AddCoins(playerId, 10_000_000_000);
            return true;
        });
        var bets = LevelTable.Get(Level).Bets;
        long low = bets[0], high = bets[^1];
        Assert.True(high > 100 * low);

        var state = await EarnAsync(token, machine, low);
        Assert.Equal(low, (long)state["featureBet"]!);

        var featureSpins = 0;
        while (state["featureBet"] is not null)
        {
            var free = (int)state["freeSpins"]! > 0;
            var before = await _harness.BalanceAsync(token);
            var spun = await SpinAsync(token, machine, high);
            Assert.Equal(low, (long)spun["lastBet"]!);
            Assert.Equal(before - (paidSpins && !free ? low * Lines : 0) + (long)spun["payout"]!, await _harness.BalanceAsync(token));
            state = await SettleAsync(token, machine, spun);
            Assert.True(++featureSpins < 60, "the feature never ends");
        }

        // Its spins over, the bet named is the one played again.
        var after = await _harness.BalanceAsync(token);
        var own = await SpinAsync(token, machine, high);
        Assert.Equal(high, (long)own["lastBet"]!);
        Assert.Equal(after - (high * Lines) + (long)own["payout"]!, await _harness.BalanceAsync(token));
    }

    [Theory]
    [InlineData("zombie")]
    [InlineData("beerfest")]
    public async Task WhatAPaidSpinCarriesIntoTheNext_AtTheLowestBet_IsLeftBehindByARaisedSpin(string machine)
    {
        var token = await _harness.LoginAsync("guest", "carried-" + machine);
        await _harness.SetLevelAsync(token, Level);
        var playerId = _harness.Server.Store.FindPlayerByToken(token)!.Id;
        await _harness.Server.Store.WriteAsync(store =>
        {
            store.AddCoins(playerId, 10_000_000_000);
            return true;
        });
        var bets = LevelTable.Get(Level).Bets;
        JsonNode? state = null;
        for (var i = 0; i < 3000 && (state is null || !Carries(machine, state)); i++)
        {
            state = await SettleAsync(token, machine, await SpinAsync(token, machine, bets[0]));
            state = (int)state["freeSpins"]! > 0 ? null : state;
        }

        Assert.True(state is not null && Carries(machine, state), machine + ": nothing carried in 3,000 spins");
        var raised = (await _harness.GameDataAsync(token, $"slot/{machine}/spin/{bets[^1]}/0"))["slot"]!;
        var mechanics = raised["state"]!["mechanics"];
        if (machine == "zombie")
        {
            // Every wild still held was landed by the raised spin itself.
            Assert.All(mechanics!["wildList"]!.AsArray(), wild => Assert.Equal(0, (int)wild!["playedCount"]!));
        }
        else
        {
            // From empty glasses one spin pours a level at most, and none overflows.
            Assert.All(mechanics!["filledReels"]!["general"]!.AsArray(), level => Assert.True((int)level! <= 1));
            Assert.Single(raised["spinSteps"]!.AsArray());
        }
    }

    private static bool Carries(string machine, JsonNode state) => machine switch
    {
        "zombie" => state["mechanics"]?["wildList"] is JsonArray { Count: > 0 } held && held.Any(wild => (int)wild!["usedCount"]! < 2),
        _ => state["mechanics"]?["filledReels"]?["general"] is JsonArray levels && levels.Any(level => (int)level! == 2),
    };

    // Paid spins at the lowest bet, with any free spins and choices played out, until the state names a feature's bet.
    private async Task<JsonNode> EarnAsync(string token, string machine, long low)
    {
        for (var i = 0; i < 3000; i++)
        {
            var state = await SettleAsync(token, machine, await SpinAsync(token, machine, low));
            if (state["featureBet"] is not null && (int)state["freeSpins"]! != 99)
            {
                return state;
            }
        }

        throw new InvalidOperationException(machine + ": no feature in 3,000 spins");
    }

    private async Task<JsonNode> SpinAsync(string token, string machine, long bet) =>
        (await _harness.GameDataAsync(token, $"slot/{machine}/spin/{bet}/0"))["slot"]!["state"]!;

    // A bonus game won is played; a choice of free spins is made (the first offered): the state the next spin starts from.
    private async Task<JsonNode> SettleAsync(string token, string machine, JsonNode state)
    {
        while ((bool)state["hasBonus"]!)
        {
            state = (await _harness.GameDataAsync(token, $"slot/{machine}/bonusgame"))["slot"]?["state"] ?? state;
        }

        if ((int)state["freeSpins"]! == 99 && state["mechanics"]?["freeSpinsCount"] is JsonObject { Count: > 0 } offer)
        {
            state = (await _harness.GameDataAsync(token, $"slot/{machine}/input/{offer.First().Key}"))["slot"]!["state"]!;
        }

        return state;
    }
}
