using Microsoft.Extensions.Logging;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer;

/// <summary>What every endpoint of one running server shares: the store, the clock, the random source and the log.</summary>
internal sealed class ServerContext(PlayerStore store, TimeProvider clock, ServerRandom random, ILogger logger)
{
    public PlayerStore Store { get; } = store;
    public TimeProvider Clock { get; } = clock;
    public ServerRandom Random { get; } = random;
    public ILogger Logger { get; } = logger;

    public long UnixTimeNow() => Clock.GetUtcNow().ToUnixTimeSeconds();
}
