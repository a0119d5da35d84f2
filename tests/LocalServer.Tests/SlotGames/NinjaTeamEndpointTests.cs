using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The Ninja team through the slot requests: chosen between contests, held while one runs.</summary>
public sealed class NinjaTeamEndpointTests
{
    private const string Slot = "ninja";
    private const string ChooseState = "slot/ninja-choose/state";

    [Fact]
    public async Task ATeamChosenWhileAContestRuns_IsRefusedWithAMessage_UntilTheContestEnds()
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", "ninja-team");
        await harness.SetLevelAsync(token, 60);
        await SetBalanceAsync(harness, token, 100_000_000);

        await harness.GameDataAsync(token, ChooseState);
        Assert.Equal(1, Team(await harness.GameDataAsync(token, $"slot/{Slot}/input/1")));

        // The screen is opened again before the contest's first fight and its choice left open, then the fight comes.
        await harness.GameDataAsync(token, ChooseState);
        var mechanics = await SpinUntilAsync(harness, token, m => (int)m["ninjaBattlesCount"]! > 0);

        // The choice screen still answers on entry, but while the contest runs the team holds.
        foreach (var team in new[] { "2", "1" })
        {
            var screen = await harness.GameDataAsync(token, ChooseState);
            Assert.Equal(1, (int)screen["slot"]!["state"]!["mechanics"]!["userInput"]!);
            var refused = await harness.GameAsync(token, $"slot/{Slot}/input/{team}");
            Assert.False((bool)refused["success"]!);
            Assert.Equal("No such choice to make", (string)refused["message"]!);
        }

        var held = (await harness.GameDataAsync(token, $"slot/{Slot}/state"))["slot"]!["state"]!["mechanics"]!;
        Assert.Equal(1, (int)held["userInput"]!);
        Assert.Equal((int)mechanics["ninjaBattlesCount"]!, (int)held["ninjaBattlesCount"]!);

        // Once the contest has ended, the next one may be fought for the other team.
        await SpinUntilAsync(harness, token, m => (int)m["ninjaBattlesCount"]! == 0);
        await harness.GameDataAsync(token, ChooseState);
        Assert.Equal(2, Team(await harness.GameDataAsync(token, $"slot/{Slot}/input/2")));
    }

    private static int Team(JsonObject data) => (int)data["slot"]!["state"]!["mechanics"]!["userInput"]!;

    private static async Task<JsonNode> SpinUntilAsync(ServerHarness harness, string token, Func<JsonNode, bool> reached)
    {
        for (var i = 0; i < 2_000; i++)
        {
            var data = await harness.GameDataAsync(token, $"slot/{Slot}/spin/100/0");
            var mechanics = data["slot"]!["state"]!["mechanics"]!;
            if (reached(mechanics))
            {
                return mechanics;
            }

            if (data["slot"]!["state"]!["hasBonus"] is { } bonus && (bool)bonus)
            {
                await harness.GameDataAsync(token, $"slot/{Slot}/bonusgame");
            }
        }

        throw new InvalidOperationException("the contest did not reach the state sought");
    }

    private static Task SetBalanceAsync(ServerHarness harness, string token, long balance)
    {
        var player = harness.Server.Store.FindPlayerByToken(token)!;
        return harness.Server.Store.WriteAsync(store => store.Execute("UPDATE players SET balance = $balance WHERE id = $id;", ("$balance", balance), ("$id", player.Id)));
    }
}
