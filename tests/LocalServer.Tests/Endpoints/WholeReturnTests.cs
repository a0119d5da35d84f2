using System.Globalization;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.SlotGames.Wolves;
using SlotClient.LocalServer.Slots;
using SlotClient.LocalServer.Store;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// Steady play through the spin request takes more than it gives: a player who spins one machine at its lowest or its
/// highest bet, free spins, bonus games and choices played as they come, ends with less than he bet, counting every coin
/// his balance gained (wins and the rewards of the levels the play reached).
/// </summary>
public sealed class WholeReturnTests(ITestOutputHelper output)
{
    private const long Plenty = 1_000_000_000_000_000L;

    /// <summary>Paid spins per machine and bet; <c>SLOTCLIENT_RETURN_SPINS</c> sets a longer run.</summary>
    private static int Spins => int.TryParse(Environment.GetEnvironmentVariable("SLOTCLIENT_RETURN_SPINS"), out var spins) && spins > 0 ? spins : 2_000;

    [Fact]
    public async Task SteadyPlayOfEveryMachine_AtItsLowestAndItsHighestBet_ReturnsLessThanItBets()
    {
        // Each play has a seeded server of its own, so its spins are the same on every run whatever runs beside it.
        var plays = new Play[SlotCatalogue.All.Count * 2];
        await Parallel.ForEachAsync(Enumerable.Range(0, plays.Length), new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (i, _) =>
        {
            await using var harness = await ServerHarness.StartAsync();
            plays[i] = await PlayAsync(harness, SlotCatalogue.All[i / 2], highest: i % 2 == 1, Spins);
        });
        for (var i = 0; i < plays.Length; i += 2)
        {
            var (low, high) = (plays[i], plays[i + 1]);
            output.WriteLine($"{SlotCatalogue.All[i / 2].Name}: lowest bet {low.Whole:P2} (levels {low.Rewards:P2}), highest bet {high.Whole:P2} (levels {high.Rewards:P2}, level {high.Level})");
        }

        var returns = new double[2];
        foreach (var highest in new[] { false, true })
        {
            var side = plays.Where((_, i) => (i % 2 == 1) == highest).ToArray();
            returns[highest ? 1 : 0] = side.Sum(p => p.Gained) / side.Sum(p => p.Staked);
            output.WriteLine($"{(highest ? "highest" : "lowest")} bet, every machine: {returns[highest ? 1 : 0]:P2}");
        }

        // One machine's short run swings by tens of points on a single big win, so the short run holds every machine and
        // both bets to the rule together; each machine's own return is measured over long runs by its tests.
        Assert.True(returns.Average() < 1.0, $"{returns.Average():P2} returned");

        // The levels' share is what the table promises at every level and bet: no level hands back more.
        Assert.All(plays, play => Assert.InRange(play.Rewards, 0, LevelTable.RewardPercentOfBets / 100.0));
    }

    private static async Task<Play> PlayAsync(ServerHarness harness, SlotDefinition slot, bool highest, int spins)
    {
        var token = await harness.LoginAsync("guest", $"whole-{slot.Name}-{(highest ? "high" : "low")}");
        var player = harness.Server.Store.FindPlayerByToken(token)!;
        await harness.Server.Store.WriteAsync(store =>
        {
            store.Execute("UPDATE players SET level = $level, points = $points, balance = $balance WHERE id = $id;",
                ("$level", slot.Level), ("$points", LevelTable.PointsToReach(slot.Level)), ("$balance", Plenty), ("$id", player.Id));
            PurchaseRows.AddStatusPoints(store, player.Id, 100_000_000);
            return true;
        });
        if (slot.Name == "ninja")
        {
            await harness.GameDataAsync(token, "slot/ninja-choose/state");
            await harness.GameDataAsync(token, "slot/ninja/input/1");
        }

        long staked = 0, rewards = 0;
        var level = slot.Level;
        var turn = 0;
        var free = (int)(await harness.GameDataAsync(token, $"slot/{slot.Name}/state"))["slot"]!["state"]!["freeSpins"]!;
        for (var paid = 0; paid < spins || free > 0;)
        {
            var bets = LevelTable.Get(level).Bets;
            var bet = highest ? bets[^1] : bets[0];
            var answer = await harness.GameAsync(token, $"slot/{slot.Name}/spin/{bet.ToString(CultureInfo.InvariantCulture)}/0");
            if (!(bool)answer["success"]!)
            {
                // A choice waits: the player takes the choices in turn.
                Assert.Equal("Make your choice first", (string)answer["message"]!);
                free = (int)(await harness.GameDataAsync(token, $"slot/{slot.Name}/input/{Choice(slot.Name, turn++)}"))["slot"]!["state"]!["freeSpins"]!;
                continue;
            }

            if (free == 0)
            {
                paid++;
                staked += bet * PayLines.Count;
            }

            var data = answer["data"]!.AsObject();
            var state = data["slot"]!["state"]!;
            var reached = (int)data["user"]!["level"]!;
            for (var l = level + 1; l <= reached; l++)
            {
                rewards += LevelTable.Get(l).RewardCoins;
            }

            level = reached;
            free = (int)state["freeSpins"]!;
            while ((bool)state["hasBonus"]!)
            {
                state = (await harness.GameDataAsync(token, $"slot/{slot.Name}/bonusgame"))["slot"]!["state"]!;
            }
        }

        var gained = await harness.BalanceAsync(token) - Plenty + staked;
        return new Play(gained, staked, rewards, level);
    }

    private static string Choice(string slot, int turn) => slot switch
    {
        "wolves" => WolvesThemeGame.Totems[turn % WolvesThemeGame.Totems.Count][0].ToString(CultureInfo.InvariantCulture),
        _ => (1 + (turn % PigsState.Pigs)).ToString(CultureInfo.InvariantCulture),
    };

    private readonly record struct Play(double Gained, double Staked, double RewardCoins, int Level)
    {
        public double Whole => Gained / Staked;

        public double Rewards => RewardCoins / Staked;
    }
}
