using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>
/// The test controls of the local server's stand-in network (the server must be started with them): how its next
/// dialog ends, and the credentials of another account for the game's log-in dialog to present.
/// </summary>
public static class StandInNetwork
{
    public static void Command(LocalGameServer server, string name, string value) => Post(server, name, value);

    /// <summary>Puts the account's credentials where the game's log-in dialog takes them from, as if its owner played.</summary>
    public static void LogInAs(LocalGameServer server, IDictionary<string, string> settings, string accountId)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var data = Post(server, "account", accountId)["data"]!;
        settings[Game.Social.Network.LoopbackSocialNetwork.AccountSetting] = (string)data["account"]!;
        settings[Game.Social.Network.LoopbackSocialNetwork.PasswordSetting] = (string)data["password"]!;
    }

    private static System.Text.Json.Nodes.JsonNode Post(LocalGameServer server, string name, string value)
    {
        ArgumentNullException.ThrowIfNull(server);
        using var http = new HttpClient();
        var answer = http.PostAsync(new Uri(server.BaseAddress, "social-network/command"), new FormUrlEncodedContent([new(name, value)])).GetAwaiter().GetResult();
        Assert.True(answer.IsSuccessStatusCode);
        var root = System.Text.Json.Nodes.JsonNode.Parse(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        Assert.True((bool)root["success"]!, root.ToJsonString());
        return root;
    }
}
