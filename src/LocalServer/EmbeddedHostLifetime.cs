namespace SlotClient.LocalServer;

/// <summary>
/// Keeps the host away from Ctrl+C and SIGTERM: the server runs inside the game client, whose own shutdown
/// must not be swallowed; whoever starts the server stops it.
/// </summary>
internal sealed class EmbeddedHostLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
