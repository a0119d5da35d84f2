namespace SlotClient.LocalServer.Social;

/// <summary>
/// OK's REST API as a page build reaches it ("social-network/ok/fb.do"). The calls must be signed with the
/// application's secret, which stays here: the client sends the page's raw launch parameters instead, and only a
/// session OK signed is answered, with the stand-in network's friends of the user those parameters name.
/// </summary>
internal static class OkRestRelay
{
    public const string Path = "ok/fb.do";
    public const int SignatureErrorCode = 104;
    public const int ParameterErrorCode = 100;

    public static void Map(IEndpointRouteBuilder network, ServerContext server) =>
        network.MapPost(Path, http => Answer(http, server));

    private static async Task Answer(HttpContext http, ServerContext server)
    {
        // A body that is no readable form gets the answer every route gives it.
        if (await Protocol.RouteTable.ReadFormAsync(http, server) is not { } form)
        {
            await Protocol.AnswerWriter.WriteAsync(http, Protocol.Answer.Fail(Protocol.RouteTable.MalformedFormMessage), server.UnixTimeNow());
            return;
        }

        var answer = Call(form, server.SocialSettings, ServerAddresses.ForPort(http.Connection.LocalPort));
        http.Response.ContentType = "application/json";
        await http.Response.WriteAsync(answer.ToJsonString(), http.RequestAborted);
    }

    /// <summary>OK's answer to one call: its result, or OK's error object.</summary>
    public static JsonNode Call(IFormCollection form, SocialNetworkSettings settings, ServerAddresses addresses)
    {
        var parameters = LaunchParameters.Parse(form["launchParams"].ToString());
        if (!OkSignature.Check(parameters, settings.OkSecretKey) || !parameters.TryGetValue("logged_user_id", out var user) || user.Length == 0)
        {
            return Error(SignatureErrorCode, "PARAM_SIGNATURE : Invalid signature");
        }

        // The call must be of the session the page was launched with.
        if (!Same(parameters, form, "application_key") || !Same(parameters, form, "session_key"))
        {
            return Error(ParameterErrorCode, "PARAM : The session does not match the launch parameters");
        }

        var friends = FakeSocialNetwork.Find(user) is null ? [] : FakeSocialNetwork.FriendsOf(user);
        switch (form["method"].ToString())
        {
            case "friends.getAppUsers":
            {
                var uids = new JsonArray();
                foreach (var friend in friends)
                {
                    uids.Add(friend.Id);
                }

                return new JsonObject { ["uids"] = uids };
            }

            case "users.getInfo":
            {
                var asked = form["uids"].ToString().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                var profiles = new JsonArray();
                foreach (var friend in friends)
                {
                    if (Array.IndexOf(asked, friend.Id) >= 0)
                    {
                        profiles.Add(new JsonObject
                        {
                            ["uid"] = friend.Id,
                            ["first_name"] = friend.FirstName,
                            ["last_name"] = friend.LastName,
                            ["pic50x50"] = friend.IsSilhouette ? string.Empty : SocialNetworkEndpoints.PictureAddress(addresses, friend.Id),
                        });
                    }
                }

                return profiles;
            }

            default:
                return Error(ParameterErrorCode, "PARAM : Unknown method");
        }
    }

    private static bool Same(Dictionary<string, string> parameters, IFormCollection form, string key) =>
        parameters.TryGetValue(key, out var launched) && string.Equals(launched, form[key].ToString(), StringComparison.Ordinal);

    private static JsonObject Error(int code, string message) => new() { ["error_code"] = code, ["error_msg"] = message };
}
