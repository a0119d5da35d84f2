using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The game server's "user/..." requests.</summary>
internal static class UserEndpoints
{
    public const string AuthPath = "user/auth";
    public const string MissingPlatformMessage = "Missing platform";
    public const int MaxProfileField = 4096;

    /// <summary>Profile fields kept from "user/metadata". The e-mail is deliberately not among them: nothing here uses it.</summary>
    public static readonly string[] ProfileFields =
    [
        "ipInstall", "fName", "lName", "country", "city", "sex", "deviceModel", "os", "avatar", "friendsList",
        "kFactor", "friends", "birthD", "birthM", "birthY",
    ];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest(AuthPath, server, Auth);
        game.MapPlayerRequest("user/status", server, Status);
        game.MapPlayerRequest("user/offerList", server, OfferList);
        game.MapPlayerRequest("user/metadata", server, Metadata);
        game.MapPlayerRequest("user/premium", server, _ => Answer.Ok(new JsonObject { ["premium"] = PremiumSection.Build() }));
    }

    // The form's "udid", "type" and "data" repeat what the reception already settled; the token decides the player.
    // A log-in after a long time away pays the welcome-back bonus, first of the session's answers, so every later
    // answer already reports the balance with it.
    private static Task<Answer> Auth(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var welcomeBack = 0L;
        if (WelcomeBackRows.SeenAfterAbsence(store, request.Player.Id, request.UnixTime, (long)WelcomeBackRules.Absence.TotalSeconds))
        {
            welcomeBack = WelcomeBackRules.Bonus;
            store.AddCoins(request.Player.Id, welcomeBack);
        }

        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        var user = UserSection.Build(view);
        user["dev"] = DeveloperRows.IsDeveloper(store, request.Player.Id);
        return Answer.Ok(new JsonObject
        {
            ["notification"] = NotificationSection.Build(welcomeBack: welcomeBack),
            ["user"] = user,
            ["level"] = LevelSection.Build(view.Player.Level),
            ["config"] = ConfigSection.Build(view.Player.Config),
            ["premium"] = PremiumSection.Build(),
        });
    });

    // Every status (each scene load, each return to the front) counts as the player being seen.
    private static Task<Answer> Status(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        WelcomeBackRows.SeenAfterAbsence(store, request.Player.Id, request.UnixTime, (long)WelcomeBackRules.Absence.TotalSeconds);
        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        var notification = NotificationSection.Build();
        if (RemotePopups.RemotePopupEndpoints.Next(store, request.Player.Id, request.UnixTime, request.Addresses) is { } popup)
        {
            notification["popup"] = popup;
        }

        return Answer.Ok(new JsonObject
        {
            ["user"] = UserSection.Build(view),
            ["level"] = LevelSection.Build(view.Player.Level),
            ["notification"] = notification,
            ["themeList"] = ThemeSection.Build(store, request.UnixTime, request.Player.Id),
        });
    });

    // Every offer names a bundle the bundle server publishes, so the client can always show what it is offered.
    private static Answer OfferList(PlayerRequest request)
    {
        var steps = request.Server.Store.Read(store => OfferChain.Steps(store, request.Player.Id));
        return Answer.Ok(new JsonObject { ["offerList"] = AnswerJson.ToNode(OfferSection.Build(request.UnixTime, request.Player.Level, request.Player.Created, steps)) });
    }

    private static async Task<Answer> Metadata(PlayerRequest request)
    {
        var platform = request.Field("platform");
        if (string.IsNullOrEmpty(platform) || platform.Length > MaxProfileField)
        {
            return Answer.Fail(MissingPlatformMessage);
        }

        var profile = new JsonObject();
        foreach (var name in ProfileFields)
        {
            var value = request.Field(name);
            if (!string.IsNullOrEmpty(value))
            {
                profile[name] = value.Length > MaxProfileField ? value[..MaxProfileField] : value;
            }
        }

        await request.Server.Store.WriteAsync(store =>
        {
            ProfileRows.Save(store, request.Player.Id, platform, profile.ToJsonString(), request.UnixTime);
            return 0;
        });
        return Answer.Ok(new JsonObject());
    }
}
