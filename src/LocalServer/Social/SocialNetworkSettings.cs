namespace SlotClient.LocalServer.Social;

/// <summary>
/// The secrets and ids the server checks the social networks' launch parameters with. They never leave the server;
/// the defaults only serve the local stand-in and are meant to be replaced where a real network is reached.
/// </summary>
public sealed class SocialNetworkSettings
{
    /// <summary>The OK application's secret key (24 upper-case hexadecimal digits).</summary>
    public string OkSecretKey { get; init; } = "0123456789ABCDEF01234567";

    /// <summary>The VK application's secret key (20 letters and digits).</summary>
    public string VkSecretKey { get; init; } = "LocalVkSecretKey0001";

    /// <summary>The VK application's numeric id.</summary>
    public string VkAppId { get; init; } = "1000001";
}
