namespace SlotClient.App.Tests;

/// <summary>A launcher whose server never starts, counting how often the App asked for one.</summary>
internal sealed class CountingLauncher : IServerLauncher
{
    public int Starts { get; private set; }

    public Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
    {
        Starts++;
        throw new NotImplementedException("no server in this test");
    }
}
