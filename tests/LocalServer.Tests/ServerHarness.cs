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

    /// <summary>A server with the given store key (null: none), the rest as <see cref="StartAsync"/> starts it.</summary>
    public static async Task<ServerHarness> StartWithReceiptKeyAsync(string? receiptKey) =>
        new(await LocalGameServer.StartAsync(new LocalServerOptions
        {
            InMemory = true,
            Seed = 1,
            TimeProvider = new FixedTimeProvider(DateTimeOffset.FromUnixTimeSeconds(Now)),
            ReceiptKey = receiptKey,
        }));

    /// <summary>The balance "user/status" reports.</summary>
    public async Task<long> BalanceAsync(string token) =>
        (long)(await GameDataAsync(token, "user/status"))["user"]!["balance"]!;

    /// <summary>Sets the level of the token's player in the store, as levels gained by play would.</summary>
    public Task SetLevelAsync(string token, int level)
    {
        var player = Server.Store.FindPlayerByToken(token)!;
        return Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level WHERE id = $id;", ("$level", level), ("$id", player.Id)));
    }

    /// <summary>Starts a server that credits the receipts of <see cref="TestStore"/>.</summary>
    /// <param name="networkTestControls">Whether the stand-in network answers its test controls ("social-network/command").</param>
    public static async Task<ServerHarness> StartAsync(string? dataDirectory = null, TimeProvider? clock = null, LocalServer.SlotGames.ISlotGame? slotGame = null, bool tutorials = false, bool bonusOnEverySpin = false, bool networkTestControls = false)
    {
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            ReceiptKey = TestStore.PublicKey,
            NetworkTestControls = networkTestControls,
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
    /// <remarks>
    /// A social ("fb") log-in first takes a token from the stand-in network's log-in dialog with the account's
    /// credentials (the desktop's own account unless others are given), as the client does.
    /// </remarks>
    public async Task<JsonObject> ReceptionAsync(string loginKind, string deviceHash, LocalServer.Social.SocialCredentials? account = null)
    {
        var address = new Uri(Server.ReceptionAddress, $"auth/{AppVersion}/{loginKind}/{deviceHash}");
        if (loginKind != "fb")
        {
            return await PostAsync(address, ("timezone", "2"), ("kochavaId", "kochava-device"));
        }

        var social = await NetworkLoginAsync(account ?? Server.DesktopSocialAccount);
        return await PostAsync(address, ("timezone", "2"), ("kochavaId", "kochava-device"), ("extToken", (string)social["data"]!["token"]!));
    }

    /// <summary>A request to the stand-in social network.</summary>
    public Task<JsonObject> NetworkAsync(string path, params (string Name, string Value)[] fields) =>
        PostAsync(new Uri(Server.BaseAddress, "social-network/" + path), fields);

    /// <summary>The stand-in network's log-in dialog with the account's credentials.</summary>
    public Task<JsonObject> NetworkLoginAsync(LocalServer.Social.SocialCredentials account) =>
        NetworkAsync("login", ("account", account.AccountId), ("password", account.Password));

    /// <summary>The credentials of a stand-in account, from the test controls (the server must have them on).</summary>
    public async Task<LocalServer.Social.SocialCredentials> CredentialsAsync(string accountId)
    {
        var answer = await NetworkAsync("command", ("account", accountId));
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return new LocalServer.Social.SocialCredentials((string)answer["data"]!["account"]!, (string)answer["data"]!["password"]!);
    }

    public async Task<string> LoginAsync(string loginKind, string deviceHash, LocalServer.Social.SocialCredentials? account = null)
    {
        var answer = await ReceptionAsync(loginKind, deviceHash, account);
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
