/*
 * Logs the players in one after another, raises them to a high level and balance, and then runs
 * PlayAsync for each on its own task against one server. Each task fills its own failure list and
 * spin counts, so the tasks share no collection, and the test merges the results once all have
 * ended. The time bound is a cancellation token that the loops look at between requests; it
 * doesn't break off a request under way.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// Many players spin side by side on every machine over loopback, choices and bonus games included, as the game's
/// clients do, and no request of theirs fails on the server: what two players' requests share must hold up when they
/// reach it at once.
/// </summary>
public sealed class SideBySideLoadTests
{
    private const int Players = 16;
    private const int SpinsPerMachine = 3;
    /// <summary>
    /// The level and coins have to be high enough to open the machines and pay for the spins,
    /// because a spin refused for a lock or for lack of coins is counted as a failure.
    /// </summary>
    private const int Level = 60;
    private const long Coins = 1_000_000_000_000L;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    // The values a machine's choice can take; each is tried until the server takes one.
    private static readonly string[] ChoiceValues = ["1", "2", "3", "5", "10", "15", .. LocalServer.SlotGames.Miami.MiamiThemeGame.Cars];

    [Fact]
    public async Task PlayersSpinningSideBySideOnEveryMachine_MeetNoServerError()
    {
        var directory = Directory.CreateTempSubdirectory("side-by-side-").FullName;
        try
        {
            await using var harness = await ServerHarness.StartAsync(directory);
            var tokens = new List<string>();
            for (var i = 0; i < Players; i++)
            {
                tokens.Add(await harness.LoginAsync("guest", "side-by-side-" + i.ToString(CultureInfo.InvariantCulture)));
            }

            // The update names no player and so reaches those present, which is why it must come
            // after the logins.
            await harness.Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, balance = $coins;", ("$level", Level), ("$coins", Coins)));
            using var stop = new CancellationTokenSource(Bound);
            var machines = SlotCatalogue.All;
            var played = await Task.WhenAll(tokens.Select((token, player) => Task.Run(() => PlayAsync(harness, token, player, machines, stop.Token))));

            var failures = played.SelectMany(result => result.Failures).ToList();
            // Failures are checked before the time bound, so the first five are shown even when
            // the run was also cut short.
            Assert.True(failures.Count == 0, string.Join("\n", failures.Take(5)));
            Assert.False(stop.IsCancellationRequested, "the players did not finish within " + Bound);
            // Each player aims for three spins a machine, 48 in all, but at least 16 are enough,
            // which leaves room for tries spent on choices.
            Assert.All(machines, machine => Assert.True(played.Sum(result => result.Spins.GetValueOrDefault(machine.Name)) >= Players, machine.Name));
        }
        finally
        {
            // Pooled connections can keep the database file open after the server is disposed, and
            // on Windows an open file would make the delete fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(directory, recursive: true);
        }
    }

    // One player walks through every machine from his own, spinning each a few times with a spin id, making the
    // machine's choice and playing its bonus game whenever a spin leaves one.
    private static async Task<(List<string> Failures, Dictionary<string, int> Spins)> PlayAsync(
        ServerHarness harness, string token, int player, IReadOnlyList<SlotDefinition> machines, CancellationToken stop)
    {
        var failures = new List<string>();
        var spins = new Dictionary<string, int>();
        var bet = LevelTable.Get(Level).Bets[0];
        var spinId = 0;
        // Records only the server's own error message as a failure. Other refusals go back to the
        // caller, which knows whether they were to be expected.
        async Task<JsonObject> AskAsync(string path, params (string, string)[] fields)
        {
            var answer = await harness.GameAsync(token, path, fields);
            if (answer["message"]?.GetValue<string>() == RouteTable.ServerErrorMessage)
            {
                failures.Add(path + ": " + answer.ToJsonString());
            }

            return answer;
        }

        for (var round = 0; round < machines.Count && !stop.IsCancellationRequested; round++)
        {
            // Player 2 starts at machine 2 and wraps round to 0 and 1 at the end, so the players
            // start spread out and each still visits the whole list.
            var machine = machines[(player + round) % machines.Count].Name;
            await AskAsync($"slot/{machine}/state");
            if (LocalServer.Endpoints.SlotEndpoints.ChoiceSlots.Contains(machine + "-choose"))
            {
                await AskAsync($"slot/{machine}-choose/state");
            }

            var spun = 0;
            // A pending choice or a refusal uses up a try without counting as a spin. The limit of
            // 12 tries for 3 spins keeps a machine that never settles from holding the loop.
            for (var tries = 0; spun < SpinsPerMachine && tries < 4 * SpinsPerMachine && !stop.IsCancellationRequested; tries++)
            {
                // The number goes up with each attempt, across machines too, so a player never
                // repeats a spin id. Different players do send the same ids.
                var answer = await AskAsync($"slot/{machine}/spin/{bet}/0", ("spinId", "load-" + (spinId++).ToString(CultureInfo.InvariantCulture)));
                if (answer["message"]?.GetValue<string>() == LocalServer.Endpoints.SlotEndpoints.ChoicePendingMessage)
                {
                    // Refused values are expected here, since the list mixes the choices of
                    // several machines. If none is taken, the next spin finds the choice still
                    // pending and uses up another try.
                    foreach (var value in ChoiceValues)
                    {
                        if ((bool)(await AskAsync($"slot/{machine}/input/{value}"))["success"]!)
                        {
                            break;
                        }
                    }

                    continue;
                }

                if (!(bool)answer["success"]!)
                {
                    failures.Add(machine + ": " + answer.ToJsonString());
                    continue;
                }

                spun++;
                spins[machine] = spins.GetValueOrDefault(machine) + 1;
                // The nullable cast lets a state without hasBonus count as having none, where a
                // plain bool cast would throw.
                if ((bool?)answer["data"]!["slot"]!["state"]!["hasBonus"] == true)
                {
                    await AskAsync($"slot/{machine}/bonusgame");
                }
            }
        }

        return (failures, spins);
    }
}
