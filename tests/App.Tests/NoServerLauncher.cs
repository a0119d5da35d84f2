namespace SlotClient.App.Tests;

/// <summary>A launcher whose server never starts, so the App runs its own code without a game server.</summary>
internal sealed class NoServerLauncher : IServerLauncher
{
    public Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default) => throw new NotImplementedException("no server in this test");
}
