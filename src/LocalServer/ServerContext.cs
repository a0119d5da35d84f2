using Microsoft.Extensions.Logging;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer;

/// <summary>What every endpoint of one running server shares: the store, the clock, the random source, the slot game and the log.</summary>
internal sealed class ServerContext(PlayerStore store, TimeProvider clock, ServerRandom random, ISlotGame slotGame, ILogger logger)
{
    public PlayerStore Store { get; } = store;

    /// <summary>The update mode the reception hands out (see <see cref="LocalServerOptions.UpdateMode"/>).</summary>
    public int UpdateMode { get; init; }

    /// <summary>The public key of the store whose receipts are credited; null credits no store receipt.</summary>
    public Endpoints.StoreReceiptKey? ReceiptKey { get; init; }

    public TimeProvider Clock { get; } = clock;
    public ServerRandom Random { get; } = random;
    public ISlotGame SlotGame { get; } = slotGame;
    public ILogger Logger { get; } = logger;

    /// <summary>The opened-push reports taken at the push statistics path.</summary>
    public Endpoints.OpenedPushReports OpenedPushes { get; } = new();

    /// <summary>Serialises the requests of each player.</summary>
    public PlayerLocks PlayerLocks { get; init; } = new(null);

    /// <summary>The players of the tokens the store found, so a request takes its gate before it reads.</summary>
    public TokenPlayers TokenPlayers { get; } = new();

    /// <summary>The stand-in social network on loopback, and the secrets its canvas launches are checked with.</summary>
    public Social.FakeSocialNetwork SocialNetwork { get; } = new();

    public Social.SocialNetworkSettings SocialSettings { get; init; } = new();

    /// <summary>Whether the stand-in network's test controls answer (see <see cref="LocalServerOptions.NetworkTestControls"/>).</summary>
    public bool NetworkTestControls { get; init; }

    public long UnixTimeNow() => Clock.GetUtcNow().ToUnixTimeSeconds();
}
