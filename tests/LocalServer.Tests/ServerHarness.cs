using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests;

/// <summary>A server on a free loopback port with an in-memory store, and a client that speaks its form protocol.</summary>
internal sealed class ServerHarness : IAsyncDisposable
{
    public const long Now = 1_700_000_000L;
    public const string AppVersion = "1.0.0";

    private ServerHarness(LocalGameServer server)
    {
        Server = server;
        Http = new HttpClient();
    }

    public LocalGameServer Server { get; }
    public HttpClient Http { get; }

    /// <summary>The balance "user/status" reports.</summary>
    public async Task<long> BalanceAsync(string token) =>
        (long)(await GameDataAsync(token, "user/status"))["user"]!["balance"]!;

    public static async Task<ServerHarness> StartAsync(string? dataDirectory = null, TimeProvider? clock = null, LocalServer.SlotGames.ISlotGame? slotGame = null, bool tutorials = false, bool bonusOnEverySpin = false)
    {
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            InMemory = dataDirectory is null,
            DataDirectory = dataDirectory,
            Seed = 1,
            TimeProvider = clock ?? new FixedTimeProvider(DateTimeOffset.FromUnixTimeSeconds(Now)),
            SlotGame = slotGame,
            Tutorials = tutorials,
            BonusOnEverySpin = bonusOnEverySpin,
        });
        return new ServerHarness(server);
    }

    /// <summary>The reception request as the client sends it; returns the whole answer.</summary>
    /// <remarks>A social ("fb") log-in first takes a token from the stand-in network's log-in dialog, as the client does.</remarks>
    public async Task<JsonObject> ReceptionAsync(string loginKind, string deviceHash)
    {
        var address = new Uri(Server.ReceptionAddress, $"auth/{AppVersion}/{loginKind}/{deviceHash}");
        if (loginKind != "fb")
        {
            return await PostAsync(address, ("timezone", "2"), ("kochavaId", "kochava-device"));
        }

        var social = await NetworkAsync("login");
        return await PostAsync(address, ("timezone", "2"), ("kochavaId", "kochava-device"), ("extToken", (string)social["data"]!["token"]!));
    }

    /// <summary>A request to the stand-in social network.</summary>
    public Task<JsonObject> NetworkAsync(string path, params (string Name, string Value)[] fields) =>
        PostAsync(new Uri(Server.BaseAddress, "social-network/" + path), fields);

    public async Task<string> LoginAsync(string loginKind, string deviceHash)
    {
        var answer = await ReceptionAsync(loginKind, deviceHash);
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return (string)answer["data"]!["token"]!;
    }

    public Task<JsonObject> AuthAsync(string? token, params (string Name, string Value)[] extra)
    {
        var fields = new List<(string, string)>();
        if (token is not null)
        {
            fields.Add(("token", token));
        }

        fields.AddRange(extra);
        return PostAsync(new Uri(Server.GameAddress, "user/auth"), [.. fields]);
    }

    /// <summary>A game-server request with the token first, as the client sends it.</summary>
    public Task<JsonObject> GameAsync(string? token, string path, params (string Name, string Value)[] extra)
    {
        var fields = new List<(string, string)>();
        if (token is not null)
        {
            fields.Add(("token", token));
        }

        fields.AddRange(extra);
        return PostAsync(new Uri(Server.GameAddress, path), [.. fields]);
    }

    /// <summary>The data of a request that must succeed.</summary>
    public async Task<JsonObject> GameDataAsync(string token, string path, params (string Name, string Value)[] extra)
    {
        var answer = await GameAsync(token, path, extra);
        Assert.True((bool)answer["success"]!, path + ": " + answer.ToJsonString());
        return answer["data"]!.AsObject();
    }

    public async Task<JsonObject> PostAsync(Uri address, params (string Name, string Value)[] fields)
    {
        var form = new List<KeyValuePair<string, string>>();
        foreach (var (name, value) in fields)
        {
            form.Add(new KeyValuePair<string, string>(name, value));
        }

        using var response = await Http.PostAsync(address, new FormUrlEncodedContent(form));
        return await ReadEnvelopeAsync(response);
    }

    public static async Task<JsonObject> ReadEnvelopeAsync(HttpResponseMessage response)
    {
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("application/json", response.Content.Headers.ContentType?.MediaType);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
    }
}
