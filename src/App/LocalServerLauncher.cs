namespace SlotClient.App;

/// <summary>Starts the local game server inside this process.</summary>
internal sealed class LocalServerLauncher : IServerLauncher
{
    public Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
    {
        // TO CONNECT: start SlotClient.LocalServer in-process and wrap it, roughly:
        //   var server = await LocalGameServer.StartAsync(new LocalServerOptions
        //       { Port = options.Port, DataDirectory = options.DataDirectory, InMemory = options.InMemory, Seed = options.Seed },
        //       cancellationToken);
        //   return new LocalServerHandle(server);   // ReceptionAddress/GameAddress from the server, DisposeAsync → StopAsync + DisposeAsync
        // Until then the App runs without a server (it logs this and goes on).
        throw new NotImplementedException("The local game server is not connected to the App yet.");
    }
}
