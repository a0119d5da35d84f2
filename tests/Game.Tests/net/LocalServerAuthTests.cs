/*
 * Starts the local server in memory and runs the two login steps over real HTTP: reception gives a
 * token, and user/auth answers it with the player's data. That answer then goes through the
 * client's parser and models, so a mismatch between the two sides shows up here.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Net.Json;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Net;

/// <summary>The local server writes its answers from the same records the client maps, so they read back whole.</summary>
public sealed class LocalServerAuthTests : NetTestBase
{
    [Fact]
    public async Task LocalServersAuthAnswerFillsTheUserModel()
    {
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { InMemory = true, Seed = 1 });
        using var http = new HttpClient();

        var reception = await Post(http, new Uri(server.ReceptionAddress, "auth/1.0.0/guest/device-hash"), []);
        // The second request needs this token, so the order of the two posts is fixed.
        var token = (string)JsonNode.Parse(reception)!["data"]!["token"]!;
        var auth = ServerAnswer.Parse(await Post(http, new Uri(server.GameAddress, "user/auth"), [new("token", token)]));

        Assert.True(auth.IsSuccess);
        Assert.True(Models.UpdateModel(auth));
        Assert.Equal((1_000_000L, 1_000_000L, 1), (Models.User.Balance.Value, Models.User.CachedBalance.Value, Models.User.Level.Value));
        Assert.Equal("Bronze", Models.User.GetPremiumStatus());
        Assert.Equal([2, 4, 6, 8, 12, 20], Models.User.RestrictModel.BoosterUnlockLevelList);
        // The expected count comes from the answer itself, so the test holds whatever number of
        // bets the server offers.
        Assert.Equal(auth.Raw["data"]["level"]["current"]["bet"].Count, Models.Slot.BetsList!.Count);
    }

    /// <summary>
    /// Returns the body whatever the HTTP status, so an error answer shows up only when the caller
    /// parses it.
    /// </summary>
    private static async Task<string> Post(HttpClient http, Uri address, KeyValuePair<string, string>[] fields)
    {
        using var response = await http.PostAsync(address, new FormUrlEncodedContent(fields));
        return await response.Content.ReadAsStringAsync();
    }
}
