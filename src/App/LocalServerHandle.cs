/*
 * Wraps the server that LocalServerLauncher starts as an IRunningServer, reading each property
 * from it on access.
 */
using SlotClient.LocalServer;

namespace SlotClient.App;

/// <summary>The in-process local game server; disposing it stops the server.</summary>
internal sealed class LocalServerHandle(LocalGameServer server) : IRunningServer
{
    public Uri ReceptionAddress => server.ReceptionAddress;

    public Uri GameAddress => server.GameAddress;

    /// <summary>
    /// Without this member the interface's default would answer null.
    /// </summary>
    public LocalServer.Social.SocialCredentials? DesktopSocialAccount => server.DesktopSocialAccount;

    public async ValueTask DisposeAsync()
    {
        // Awaited first, so disposal begins only once the stop has completed.
        await server.StopAsync();
        await server.DisposeAsync();
    }
}
