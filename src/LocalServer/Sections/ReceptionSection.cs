namespace SlotClient.LocalServer.Sections;

/// <summary>Builds the reception answer's "data": where the game server is, the login token and the resource links.</summary>
internal static class ReceptionSection
{
    public const int NoUpdate = 0;

    public static JsonObject Build(ServerAddresses addresses, string token, int updateMode = NoUpdate) => new()
    {
        ["url"] = addresses.Game.AbsoluteUri,
        ["update"] = updateMode,
        ["token"] = token,
        // Handed back verbatim as user/auth's "data"; the token alone identifies the player, so nothing rides on it.
        ["data"] = string.Empty,
        ["resourceList"] = ResourceList(addresses),
    };

    public static JsonObject ResourceList(ServerAddresses addresses) => new()
    {
        ["shr"] = addresses.Share.AbsoluteUri,
        ["images"] = addresses.Images.AbsoluteUri,
        ["supportEmail"] = ServerAddresses.SupportEmail,
        ["iTuneStore"] = addresses.AppleStore.AbsoluteUri,
        ["playMarketStore"] = addresses.GoogleStore.AbsoluteUri,
        ["devBundles"] = addresses.Bundles.AbsoluteUri,
        ["prodBundles"] = addresses.Bundles.AbsoluteUri,
        ["stt"] = addresses.PushStatistics.AbsoluteUri,
    };
}
