namespace SlotClient.LocalServer.Social;

/// <summary>
/// The stand-in social network on loopback ("social-network/..."): the log-in dialog, the profile with its friends,
/// names and locations of accounts, and the invite and share dialogs. A log-in opens only the account whose password
/// it presents. A server started with the test controls also answers the command that decides how the next dialog
/// ends and hands out a named account's credentials. Answers carry what the network would say; nothing here touches
/// the game's players.
/// </summary>
internal static class SocialNetworkEndpoints
{
    public const string Path = "social-network";
    public const string LoginFailedMessage = "The social log-in failed";
    public const string DialogFailedMessage = "The dialog failed";
    public const string InvalidTokenMessage = "Invalid OAuth access token";
    public const string UnknownOutcomeMessage = "Unknown outcome";
    public const string UnknownAccountMessage = "Unknown account";
    public const string AccountField = "account";
    public const string PasswordField = "password";
    public const int PictureSize = 124;

    public static void Map(IEndpointRouteBuilder network, ServerContext server)
    {
        network.MapRequest("login", server, Login);
        network.MapRequest("logout", server, Logout);
        network.MapRequest("me", server, Me);
        network.MapRequest("names", server, Names);
        network.MapRequest("location", server, Location);
        network.MapRequest("invite", server, Invite);
        network.MapRequest("share", server, Share);
        if (server.NetworkTestControls)
        {
            network.MapRequest("command", server, Command);
        }

        network.MapGet("picture/{id}", Picture);
        OkRestRelay.Map(network, server);
    }

    // A picture painted from the account id, so each friend keeps a face of his own; silhouettes get none.
    private static async Task Picture(HttpContext http)
    {
        if (FakeSocialNetwork.Find(http.Request.RouteValues["id"] as string) is not { IsSilhouette: false } account)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // A round picture with the account's initials, large enough to read on a leaderboard row.
        var initials = string.Concat(account.FirstName.AsSpan(0, Math.Min(1, account.FirstName.Length)), account.LastName.AsSpan(0, Math.Min(1, account.LastName.Length)));
        var png = SlotClient.Art.PngEncoder.Encode(SlotClient.Art.PlaceholderImages.Sprite("avatar/" + initials, PictureSize, PictureSize));
        http.Response.ContentType = "image/png";
        await http.Response.Body.WriteAsync(png, http.RequestAborted);
    }

    /// <summary>Where the network serves an account's picture: the account id is all the link carries.</summary>
    public static string PictureAddress(ServerAddresses addresses, string accountId) =>
        new Uri(addresses.Base, Path + "/picture/" + Uri.EscapeDataString(accountId)).AbsoluteUri;

    private static Answer Login(ServerRequest request)
    {
        var network = request.Server.SocialNetwork;
        switch (network.TakeOutcome())
        {
            case SocialDialogOutcome.Cancel:
                return Answer.Ok(new JsonObject { ["cancelled"] = true });
            case SocialDialogOutcome.Fail:
                return Answer.Fail(LoginFailedMessage);
            default:
                var account = request.Field(AccountField);
                return network.IssueToken(account, request.Field(PasswordField)) is { } token
                    ? Answer.Ok(new JsonObject { ["token"] = token, ["userId"] = account })
                    : Answer.Fail(LoginFailedMessage);
        }
    }

    private static Answer Logout(ServerRequest request)
    {
        request.Server.SocialNetwork.Revoke(request.Field("token"));
        return Answer.Ok(new JsonObject());
    }

    // An unknown token gets the network's own error object in place of a profile, as the real one answers.
    private static Answer Me(ServerRequest request)
    {
        var account = FakeSocialNetwork.Find(request.Server.SocialNetwork.Check(request.Field("token")));
        if (account is null)
        {
            return Answer.Ok(new JsonObject { ["error"] = new JsonObject { ["message"] = InvalidTokenMessage } });
        }

        var friends = new JsonArray();
        foreach (var friend in FakeSocialNetwork.FriendsOf(account.Id))
        {
            friends.Add(new JsonObject { ["id"] = friend.Id, ["name"] = friend.Name, ["picture"] = Picture(friend) });
        }

        return Answer.Ok(new JsonObject
        {
            ["id"] = account.Id,
            ["name"] = account.Name,
            ["first_name"] = account.FirstName,
            ["last_name"] = account.LastName,
            ["email"] = account.Email,
            ["birthday"] = account.Birthday,
            ["gender"] = account.Gender,
            ["locale"] = "en_US",
            ["location"] = new JsonObject { ["id"] = account.LocationId, ["name"] = account.City },
            ["friends"] = new JsonObject { ["data"] = friends },
            ["picture"] = Picture(account),
        });
    }

    private static Answer Names(ServerRequest request)
    {
        if (request.Server.SocialNetwork.Check(request.Field("token")) is null)
        {
            return Answer.Fail(InvalidTokenMessage);
        }

        var names = new JsonObject();
        foreach (var id in (request.Field("ids") ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (FakeSocialNetwork.Find(id) is { } account && !names.ContainsKey(id))
            {
                names[id] = new JsonObject { ["id"] = account.Id, ["name"] = account.Name };
            }
        }

        return Answer.Ok(names);
    }

    private static Answer Location(ServerRequest request)
    {
        if (request.Server.SocialNetwork.Check(request.Field("token")) is null)
        {
            return Answer.Fail(InvalidTokenMessage);
        }

        var id = request.Field("id");
        foreach (var account in FakeSocialNetwork.Profiles)
        {
            if (account.LocationId == id)
            {
                return Answer.Ok(new JsonObject { ["location"] = new JsonObject { ["country"] = account.Country, ["city"] = account.City } });
            }
        }

        return Answer.Ok(new JsonObject());
    }

    // The invite dialog picks every friend of the player when it succeeds.
    private static Answer Invite(ServerRequest request)
    {
        var network = request.Server.SocialNetwork;
        var account = network.Check(request.Field("token"));
        if (account is null)
        {
            return Answer.Fail(InvalidTokenMessage);
        }

        return Dialog(network, () =>
        {
            var to = new JsonArray();
            foreach (var friend in FakeSocialNetwork.FriendsOf(account))
            {
                to.Add(friend.Id);
            }

            return new JsonObject { ["to"] = to };
        });
    }

    private static Answer Share(ServerRequest request)
    {
        var network = request.Server.SocialNetwork;
        if (network.Check(request.Field("token")) is not { } accountId)
        {
            return Answer.Fail(InvalidTokenMessage);
        }

        return Dialog(network, () =>
        {
            network.RecordPost(accountId, request.Field("link") ?? string.Empty);
            return new JsonObject { ["postId"] = "post_" + request.UnixTime.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        });
    }

    private static Answer Command(ServerRequest request)
    {
        SocialDialogOutcome? outcome = request.Field("outcome") switch
        {
            "succeed" or null => SocialDialogOutcome.Succeed,
            "cancel" => SocialDialogOutcome.Cancel,
            "fail" => SocialDialogOutcome.Fail,
            _ => null,
        };
        if (outcome is not { } known)
        {
            return Answer.Fail(UnknownOutcomeMessage);
        }

        // A named account's credentials, for a test to log in as that account the way its owner would.
        var answer = new JsonObject();
        if (request.Field(AccountField) is { } id)
        {
            if (request.Server.SocialNetwork.Credentials(id) is not { } credentials)
            {
                return Answer.Fail(UnknownAccountMessage);
            }

            answer[AccountField] = credentials.AccountId;
            answer[PasswordField] = credentials.Password;
        }

        request.Server.SocialNetwork.Command(known);
        return Answer.Ok(answer);
    }

    private static Answer Dialog(FakeSocialNetwork network, Func<JsonObject> succeeded) => network.TakeOutcome() switch
    {
        SocialDialogOutcome.Cancel => Answer.Ok(new JsonObject { ["cancelled"] = true }),
        SocialDialogOutcome.Fail => Answer.Fail(DialogFailedMessage),
        _ => Answer.Ok(succeeded()),
    };

    private static JsonObject Picture(SocialProfile account) =>
        new() { ["data"] = new JsonObject { ["is_silhouette"] = account.IsSilhouette } };
}
