using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social.Network;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>What the App wires between its local server and the game's stand-ins, for tests that start both themselves.</summary>
public static class StandInWiring
{
    /// <summary>
    /// Starts the server as the App does: given the public key of the store stand-in kept in the data folder, unless the
    /// options name another store's key.
    /// </summary>
    public static LocalGameServer StartServer(LocalServerOptions options, string dataDirectory)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.ReceiptKey is null)
        {
            using var key = LocalStoreKey.OpenOrCreate(LocalStoreKey.FolderOf(dataDirectory));
            options = options with { ReceiptKey = key.PublicKey };
        }

        return Task.Run(() => LocalGameServer.StartAsync(options)).GetAwaiter().GetResult();
    }

    /// <summary>The settings the App adds for its started server: the desktop's own account of the stand-in network.</summary>
    public static Dictionary<string, string> WithServer(this Dictionary<string, string> settings, LocalGameServer server)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(server);
        settings[LoopbackSocialNetwork.AccountSetting] = server.DesktopSocialAccount.AccountId;
        settings[LoopbackSocialNetwork.PasswordSetting] = server.DesktopSocialAccount.Password;
        return settings;
    }

    /// <summary>Gives the store stand-in of the data folder a fresh key the server was never told of, as another store's would be.</summary>
    public static void ReplaceTheStoreKey(string dataDirectory) =>
        File.Delete(Path.Combine(LocalStoreKey.FolderOf(dataDirectory), LocalStoreKey.FileName));
}
