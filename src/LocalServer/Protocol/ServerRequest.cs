namespace SlotClient.LocalServer.Protocol;

/// <summary>One request as a handler sees it: its form, the server's shared state, its addresses and the time it arrived.</summary>
internal class ServerRequest(HttpContext http, IFormCollection form, ServerContext server, long unixTime)
{
    public HttpContext Http { get; } = http;
    public IFormCollection Form { get; } = form;
    public ServerContext Server { get; } = server;
    public long UnixTime { get; } = unixTime;
    private ServerAddresses? _addresses;

    /// <summary>Made on first use: few requests hand out an address, and making them is a handful of URIs.</summary>
    public ServerAddresses Addresses => _addresses ??= ServerAddresses.ForPort(Http.Connection.LocalPort);

    public string? Field(string name) => Form.TryGetValue(name, out var value) ? value.ToString() : null;

    public string? RouteValue(string name) => Http.Request.RouteValues[name] as string;
}
