namespace SlotClient.App;

/// <summary>A started game server: where its services listen, and disposal stops it.</summary>
internal interface IRunningServer : IAsyncDisposable
{
    /// <summary>Address of the reception service (log-in, configuration).</summary>
    Uri ReceptionAddress { get; }

    /// <summary>Address of the game service (spins, lobby).</summary>
    Uri GameAddress { get; }

    /// <summary>The desktop's own account of the stand-in social network, when the server serves one; never logged.</summary>
    LocalServer.Social.SocialCredentials? DesktopSocialAccount => null;
}
