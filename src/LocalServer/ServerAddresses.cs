namespace SlotClient.LocalServer;

/// <summary>The addresses one running server hands out; every area sits under the same loopback host.</summary>
internal sealed class ServerAddresses
{
    /// <summary>
    /// Area paths end in a slash so that a further relative address resolves beneath them; without
    /// it, the last segment would be replaced.
    /// </summary>
    public const string ReceptionPath = "reception/";
    public const string GamePath = "game/";
    public const string SharePath = "share/";
    public const string BundlesPath = "bundles/";
    public const string ImagesPath = "images/";
    public const string PushStatisticsPath = "push/";
    public const string AppleStorePath = "store/ios";
    public const string GoogleStorePath = "store/android";
    public const string SupportEmail = "support@localhost";

    private ServerAddresses(Uri baseAddress)
    {
        Base = baseAddress;
        Reception = new Uri(baseAddress, ReceptionPath);
        Game = new Uri(baseAddress, GamePath);
        Share = new Uri(baseAddress, SharePath);
        Bundles = new Uri(baseAddress, BundlesPath);
        Images = new Uri(baseAddress, ImagesPath);
        PushStatistics = new Uri(baseAddress, PushStatisticsPath);
        AppleStore = new Uri(baseAddress, AppleStorePath);
        GoogleStore = new Uri(baseAddress, GoogleStorePath);
    }

    public Uri Base { get; }
    public Uri Reception { get; }
    public Uri Game { get; }
    public Uri Share { get; }
    public Uri Bundles { get; }
    public Uri Images { get; }
    public Uri PushStatistics { get; }
    public Uri AppleStore { get; }
    public Uri GoogleStore { get; }

    /// <summary>The server binds one loopback port only, so the port alone names every address.</summary>
    public static ServerAddresses ForPort(int port) => new(new Uri($"http://127.0.0.1:{port}/"));
}
