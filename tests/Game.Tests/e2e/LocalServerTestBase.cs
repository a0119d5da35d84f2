using SlotClient.Game.Tests.Net;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The transport test host wired to a real local server on loopback, as the App wires it.</summary>
public abstract class LocalServerTestBase : TransportTestBase
{
    protected LocalServerTestBase()
        : this(StartServer())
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
    private static LocalGameServer StartServer() =>
        Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 })).GetAwaiter().GetResult();
}
