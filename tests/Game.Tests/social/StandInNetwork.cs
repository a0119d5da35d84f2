using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>Tells the local server's stand-in network how its next dialog ends and whose account it opens.</summary>
public static class StandInNetwork
{
    public static void Command(LocalGameServer server, string name, string value)
    {
        ArgumentNullException.ThrowIfNull(server);
        using var http = new HttpClient();
        var answer = http.PostAsync(new Uri(server.BaseAddress, "social-network/command"), new FormUrlEncodedContent([new(name, value)])).GetAwaiter().GetResult();
        Assert.True(answer.IsSuccessStatusCode);
    }
}
