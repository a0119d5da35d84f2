using SlotClient.LocalServer;

namespace SlotClient.App;

/// <summary>Starts the local game server inside this process.</summary>
internal sealed class LocalServerLauncher : IServerLauncher
{
    public async Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
    {
        var server = await LocalGameServer.StartAsync(
            new LocalServerOptions
            {
                Port = options.Port,
                DataDirectory = options.DataDirectory,
                InMemory = options.InMemory,
                Seed = options.Seed,
                Tutorials = true,
                HolidayCalendar = true,
            },
            cancellationToken);
        return new LocalServerHandle(server);
    }
}
