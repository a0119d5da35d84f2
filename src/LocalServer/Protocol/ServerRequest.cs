namespace SlotClient.LocalServer.Protocol;

/// <summary>One request as a handler sees it: its form, the server's shared state, its addresses and the time it arrived.</summary>
internal class ServerRequest(HttpContext http, IFormCollection form, ServerContext server, long unixTime)
{
    public HttpContext Http { get; } = http;
    public IFormCollection Form { get; } = form;
    public ServerContext Server { get; } = server;
    public long UnixTime { get; } = unixTime;
    public ServerAddresses Addresses { get; } = ServerAddresses.ForPort(http.Connection.LocalPort);

    public string? Field(string name) => Form.TryGetValue(name, out var value) ? value.ToString() : null;

    public string? RouteValue(string name) => Http.Request.RouteValues[name] as string;
}
