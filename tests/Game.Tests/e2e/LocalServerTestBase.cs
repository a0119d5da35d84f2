using SlotClient.Game.Tests.Net;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The transport test host wired to a real local server on loopback, as the App wires it.</summary>
public abstract class LocalServerTestBase : TransportTestBase
{
    protected LocalServerTestBase()
        : this(StartServer(DefaultOptions()))
    {
    }

    /// <summary>A server started with these options (a scripted slot game, another seed).</summary>
    protected LocalServerTestBase(LocalServerOptions options)
        : this(StartServer(options))
    {
    }

    private LocalServerTestBase(LocalGameServer server)
        : base(server.ReceptionAddress.AbsoluteUri, server.GameAddress.AbsoluteUri)
    {
        Server = server;
    }

    protected LocalGameServer Server { get; }

    protected override void Cleanup()
    {
        base.Cleanup();
        Task.Run(() => Server.StopAsync()).GetAwaiter().GetResult();
    }

    // Started off the test's context, so waiting for it here cannot deadlock.
    private static LocalGameServer StartServer(LocalServerOptions options) =>
        Task.Run(() => LocalGameServer.StartAsync(options)).GetAwaiter().GetResult();

    /// <summary>The options every end-to-end test starts with: a free port, an in-memory store and seed 1.</summary>
    protected static LocalServerOptions DefaultOptions() => new() { Port = 0, InMemory = true, Seed = 1 };
}
