using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Social;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The reception: logs a device or account in and names the game server, the token and the resource links.</summary>
internal static class ReceptionEndpoints
{
    public const string AuthPattern = "auth/{appVersion}/{loginKind}/{deviceHash}";
    public const string UnknownLoginKindMessage = "Unknown login kind";
    public const string InvalidDeviceHashMessage = "Invalid device hash";

    public static void Map(IEndpointRouteBuilder reception, ServerContext server)
    {
        reception.MapRequest(AuthPattern, server, Auth);
    }

    // "timezone" and "kochavaId" only describe the device; "connect" names the previous player of this app run and
    // counts only beside that player's live session token, when a guest connects a social account (GuestConnect).
    private static async Task<Answer> Auth(ServerRequest request)
    {
        var loginKind = LoginKinds.Normalize(request.RouteValue("loginKind"));
        if (loginKind is null)
        {
            return Answer.Fail(UnknownLoginKindMessage);
        }

        var deviceHash = request.RouteValue("deviceHash");
        if (!LoginKinds.IsValidDeviceHash(deviceHash))
        {
            return Answer.Fail(InvalidDeviceHashMessage);
        }

        // A social account is never taken from the path: only the network's own proof names it.
        var account = SocialLogins.Account(request, loginKind);
        if (account is { Refused: true })
        {
            return Answer.Fail(SocialLogins.RefusedMessage);
        }

        if (account is { Refused: false })
        {
            await SocialLogins.BeforeLoginAsync(request, loginKind);
            if (loginKind == SocialPlayers.LoginKind && await GuestConnect.BindAsync(request, account.Id!) is { } choice)
            {
                // Both the guest and the account have a player: nothing changes before the player chooses.
                return Answer.Ok(choice);
            }
        }

        var token = SessionTokens.Create();
        var login = await request.Server.Store.LoginAsync(loginKind, account?.Id ?? deviceHash!, token, request.UnixTime);
        if (account is { Id: { } accountId })
        {
            await SocialLogins.AfterLoginAsync(request, login.Player.Id, loginKind, accountId);
        }

        return Answer.Ok(ReceptionSection.Build(request.Addresses, token, request.Server.UpdateMode));
    }
}
