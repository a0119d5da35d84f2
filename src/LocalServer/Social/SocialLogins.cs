namespace SlotClient.LocalServer.Social;

/// <summary>
/// The reception's social kinds. "fb" needs a token of the stand-in network ("extToken") and lands on the account the
/// token was issued for; "ok" and "vk" need the canvas's raw launch parameters ("launchParams") signed by their network.
/// Other kinds are not social and log in by their device hash.
/// </summary>
internal static class SocialLogins
{
    public const string RefusedMessage = "The social log-in could not be confirmed";
    public const string TokenField = "extToken";
    public const string LaunchParametersField = "launchParams";

    /// <summary>The social account of this log-in: null for a kind that is not social, refused when the proof fails.</summary>
    public static SocialAccount? Account(ServerRequest request, string loginKind)
    {
        var settings = request.Server.SocialSettings;
        switch (loginKind)
        {
            case SocialPlayers.LoginKind:
                return request.Server.SocialNetwork.Check(request.Field(TokenField)) is { } account
                    ? new SocialAccount(account)
                    : SocialAccount.Denied;
            case "ok":
            {
                var parameters = LaunchParameters.Parse(request.Field(LaunchParametersField));
                return OkSignature.Check(parameters, settings.OkSecretKey) && parameters.TryGetValue("logged_user_id", out var user) && user.Length > 0
                    ? new SocialAccount("ok_" + user)
                    : SocialAccount.Denied;
            }

            case "vk":
            {
                var parameters = LaunchParameters.Parse(request.Field(LaunchParametersField));
                return VkAuthKey.Check(parameters, settings.VkAppId, settings.VkSecretKey)
                    ? new SocialAccount("vk_" + parameters[VkAuthKey.ViewerKey])
                    : SocialAccount.Denied;
            }

            default:
                return null;
        }
    }

    /// <summary>The stand-in network's accounts that play are players before the first of them logs in himself.</summary>
    public static Task BeforeLoginAsync(ServerRequest request, string loginKind) => loginKind != SocialPlayers.LoginKind
        ? Task.CompletedTask
        : request.Server.Store.WriteAsync(store =>
        {
            SocialPlayers.EnsureNetworkPlayers(store, request.UnixTime);
            return 0;
        });

    /// <summary>A confirmed stand-in account gives its player its name.</summary>
    public static Task AfterLoginAsync(ServerRequest request, long playerId, string loginKind, string accountId) => loginKind != SocialPlayers.LoginKind
        ? Task.CompletedTask
        : request.Server.Store.WriteAsync(store =>
        {
            SocialPlayers.TakeName(store, playerId, accountId);
            return 0;
        });
}
