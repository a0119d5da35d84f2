namespace SlotClient.App;

/// <summary>Starts the game server the client talks to when no other server was named.</summary>
internal interface IServerLauncher
{
    /// <summary>Starts a server; the handle stops it when disposed.</summary>
    Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default);
}
