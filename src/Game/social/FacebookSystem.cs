using System.Text.Json.Nodes;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Social;

/// <summary>
/// The one place that talks to the social network for the whole client: initialisation, the log-in with read
/// permissions, the profile with its friends and location, names of many ids, invites, and whether social elements
/// may show. Results land in <see cref="UserInfo"/> and <see cref="Token"/>; profiles are never written to the log.
/// </summary>
public static class FacebookSystem
{
    /// <summary>Encrypted preference with the social account id the server knows the player by.</summary>
    public const string ExtIdKey = UserInfo.Prefix + "FbId";

    /// <summary>What the authorisation sends as the account id when none is stored.</summary>
    public const string NoExtId = UserInfo.None;

    public const string AuthorizationFailed = "Facebook authorization failed";

    private const string LogClass = "[FacebookSystem] ";

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends", "user_birthday", "user_location"];

    private static ISocialNetwork _network = new LoopbackSocialNetwork();
    private static string? _token;

    public static event Action? Initialized;

    public static event Action? LoggedIn;

    public static event Action? InfoReceived;

    public static event Action? LocationReceived;

    /// <summary>Raised when the social log-in failed or was cancelled, after the profile was wiped.</summary>
    public static event Action? LoginError;

    /// <summary>The SDK behind the system; the desktop's is the local server's stand-in.</summary>
    public static ISocialNetwork Network
    {
        get => _network;
        set => _network = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The logged-in player's access token; empty while none was stored.</summary>
    public static string Token => _token ?? string.Empty;

    /// <summary>The logged-in user's id; empty while nobody is logged in.</summary>
    public static string UserId => _network.UserId;

    /// <summary>The stored social account id, "none" when there is none.</summary>
    public static string ExtId => UserInfo.ExtID;

    /// <summary>Runs while the client switches to the social log-in, before the login scene reloads (the start-up fills it).</summary>
    public static Action? SwitchingToSocial { get; set; }

    /// <summary>Whether a social user is logged in; every social element asks this before it shows.</summary>
    public static bool IsFbElementAvailable() => _network.IsLoggedIn;

    public static bool IsFbLogin() => IsFbElementAvailable();

    public static bool IsInitialized() => _network.IsInitialized;

    /// <summary>Switches the client to the social log-in: a clean slate, then the login scene again.</summary>
    public static void LoginInFacebook()
    {
        PlayerPrefsCrypted.DeleteAll();
        SwitchingToSocial?.Invoke();
        if (ModelContainer.Instance is { } models)
        {
            models.User.LoginType = LoginType.Fb;
            models.Theme.ClearThemes();
            models.Offer.ClearModel();
        }

        // The kind is stored too, so the login scene that loads next starts the social log-in.
        PlayerPrefsCrypted.SetInt(AbstractLogin.StoredKindKey, (int)LoginType.Fb);
        PlayerPrefsCrypted.Save();
        GameActions.RaiseRelogin();
        LoadLevelSystem.Instance?.LoadLevel(SceneName.LoginPage, null);
    }

    /// <summary>
    /// The address of a player's picture: the entry of the server's global top list with that id; the player's own
    /// picture by his account id. Empty when none is known, which makes the downloader show a built-in picture.
    /// </summary>
    public static string GetAvatarURL(string fbID, bool isOwnAvatar)
    {
        if (isOwnAvatar && UserInfo.ExtID is { } own && own != UserInfo.None)
        {
            return FBRequestLib.FbUserAvatar(own);
        }

        foreach (var entry in LeaderboardRequest.leaderBoardGlobalNames)
        {
            if (entry.id == fbID)
            {
                return entry.avatar ?? string.Empty;
            }
        }

        return string.Empty;
    }

    public static void Authorize() => Init();

    public static void Init()
    {
        if (_network.IsInitialized)
        {
            OnInitialized();
            return;
        }

        _network.Init(OnInitialized);
    }

    public static void GetInfo() => _network.GraphGet(FBRequestLib.GetUserInfo, OnInfoReceived);

    /// <summary>Names for a package of ids ("," inside a chunk, "|" between chunks), asked one chunk after another.</summary>
    public static void GetUsersNames(string idsPackage, Action<Dictionary<string, string>>? callback)
    {
        var chunks = idsPackage.Split('|');
        if (chunks.Length < 2)
        {
            RequestGetUsersNames(idsPackage, callback);
            return;
        }

        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        var next = 0;
        void RequestNext() => RequestGetUsersNames(chunks[next], names =>
        {
            foreach (var (id, name) in names)
            {
                result[id] = name;
            }

            if (++next >= chunks.Length)
            {
                callback?.Invoke(result);
                return;
            }

            RequestNext();
        });

        RequestNext();
    }

    /// <summary>The invite dialog; the chosen friends are reported to the game server.</summary>
    public static void SendRequest(Action? onFinish, Action? onSuccess)
    {
        var statics = ModelContainer.Instance?.Static;
        _network.AppRequest(statics?.InviteTextMessage ?? string.Empty, statics?.InviteTextTitle ?? string.Empty, result =>
        {
            if (result.Error.Length == 0 && !result.Cancelled && result.Recipients.Count > 0)
            {
                InviteFriendsHelper.FriendsInvited(string.Join(",", result.Recipients));
                onSuccess?.Invoke();
            }

            onFinish?.Invoke();
        });
    }

    /// <summary>Logs out of the network; the token is kept, as it is until the system goes.</summary>
    public static void LogOut() => _network.LogOut();

    /// <summary>Forgets the listeners and the session; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        Initialized = null;
        LoggedIn = null;
        InfoReceived = null;
        LocationReceived = null;
        LoginError = null;
        SwitchingToSocial = null;
        _token = null;
        _network = new LoopbackSocialNetwork();
        UserInfo.Friends.Clear();
        UserInfo.IsSilhouette = false;
        LeaderboardRequest.ForgetNames();
        FacebookController.Reset();
    }

    private static void OnInitialized()
    {
        _network.ActivateApp();
        if (_network.IsLoggedIn)
        {
            OnLoggedIn(new SocialLoginResult(false, string.Empty, _network.AccessToken));
        }
        else
        {
            _network.LogIn(ReadPermissions, OnLoggedIn);
        }

        Initialized?.Invoke();
    }

    private static void OnLoggedIn(SocialLoginResult? result)
    {
        if (result is { Cancelled: false, Failed: false })
        {
            GetInfo();
            _token = _network.AccessToken;
            Log.Info(LogClass + "Logged in");
            LoggedIn?.Invoke();
            return;
        }

        if (result is null || result.Failed)
        {
            Log.Warning(LogClass + "The log-in failed");
            ShowOops();
        }
        else
        {
            Log.Info(LogClass + "The log-in was cancelled");
            LoadLevelSystem.Instance?.LoadLevel(SceneName.LoginPage, null);
        }

        WipeSession();
        LoginError?.Invoke();
    }

    // Only the outcome and which keys were present reach the log: the profile is the player's.
    private static void OnInfoReceived(SocialGraphResult result)
    {
        JsonObject? root = null;
        try
        {
            root = result.Error.Length == 0 ? JsonNode.Parse(result.RawResult) as JsonObject : null;
        }
        catch (System.Text.Json.JsonException)
        {
        }

        if (root is null)
        {
            Log.Error(LogClass + "Facebook Info could not be read");
            InfoReceived = null;
            ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice("fb user info is null", ReturnToLobby: false, HideOtherPopups: false, Queued: false));
            return;
        }

        Log.Info(LogClass + "Facebook Info keys = " + string.Join(",", KeysOf(root)));
        if (root.ContainsKey("error"))
        {
            ActivateInfoError();
            return;
        }

        _token ??= _network.ClientToken;
        TakeProfile(root);
        SlotClient.Game.State.GiftsManager.SetOwnId(UserInfo.ExtID);
        Log.Info(LogClass + "User Gender " + (PlayerPrefsCrypted.HasKey(UserInfo.Prefix + "Sex") ? "stored" : "unknown"));
        if (root["location"]?["id"] is { } location)
        {
            _network.GraphGet((string?)location + FBRequestLib.UsetLocation, OnLocationReceived);
        }

        if (root["friends"]?["data"] is JsonArray friends)
        {
            UserInfo.Friends.Clear();
            foreach (var element in friends)
            {
                var friend = new FacebookFriendInfo(Text(element?["id"]), Text(element?["name"]));
                if (element?["picture"] is { } picture)
                {
                    friend.IsSilhouette = Flag(picture["data"]?["is_silhouette"]);
                }

                UserInfo.Friends.Add(friend);
            }

            PlayerIdentity.FriendsList = UserInfo.FriendsPackage();
        }

        PlayerIdentity.Avatar = FBRequestLib.FbUserAvatar(UserInfo.ExtID);
        PlayerIdentity.IsSocialClientReady = true;
        InfoReceived?.Invoke();
    }

    private static void TakeProfile(JsonObject root)
    {
        if (root.ContainsKey("id"))
        {
            UserInfo.ExtID = Text(root["id"]);
        }

        if (root.ContainsKey("name"))
        {
            UserInfo.Name = Text(root["name"]);
        }

        if (root.ContainsKey("first_name"))
        {
            UserInfo.FirstName = Text(root["first_name"]);
        }

        if (root.ContainsKey("last_name"))
        {
            UserInfo.LastName = Text(root["last_name"]);
        }

        if (root.ContainsKey("locale"))
        {
            UserInfo.Locale = Text(root["locale"]);
        }

        if (root.ContainsKey("email"))
        {
            UserInfo.Email = Text(root["email"]);
        }

        if (root.ContainsKey("gender"))
        {
            UserInfo.Sex = Text(root["gender"]);
        }

        if (root["picture"] is { } picture)
        {
            UserInfo.IsSilhouette = Flag(picture["data"]?["is_silhouette"]);
        }

        // A hidden year or day comes as a shorter text; the stored birthday then stays as it was.
        if (root.ContainsKey("birthday")
            && DateTime.TryParseExact(Text(root["birthday"]), "MM/dd/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birthday))
        {
            UserInfo.Birthday = birthday.Day;
            UserInfo.Birthmonth = birthday.Month;
            UserInfo.Birthyear = birthday.Year;
        }

        PlayerPrefsCrypted.Save();
    }

    private static void OnLocationReceived(SocialGraphResult result)
    {
        JsonNode? root = null;
        try
        {
            root = result.Error.Length == 0 ? JsonNode.Parse(result.RawResult) : null;
        }
        catch (System.Text.Json.JsonException)
        {
        }

        if (root?["location"] is { } location)
        {
            UserInfo.Country = Text(location["country"]);
            UserInfo.City = Text(location["city"]);
            PlayerPrefsCrypted.Save();
        }

        LocationReceived?.Invoke();
    }

    // Unlike a failed log-in dialog, a refused profile does not tell the log-in's listeners.
    private static void ActivateInfoError()
    {
        WipeSession();
        ShowOops();
    }

    private static void WipeSession()
    {
        _network.LogOut();
        UserInfo.Clear();
        if (ModelContainer.Instance is { } models)
        {
            models.User.LoginType = LoginType.Undefined;
        }

        PlayerPrefsCrypted.SetInt(AbstractLogin.StoredKindKey, (int)LoginType.Undefined);
        PlayerPrefsCrypted.Save();
    }

    private static void ShowOops() =>
        ConnectionEvents.RaiseServerError(new ServerErrorNotice(AuthorizationFailed, IsShareServer: false, HideOtherPopups: false, Queued: false));

    private static void RequestGetUsersNames(string ids, Action<Dictionary<string, string>>? callback)
    {
        // An empty chunk is never asked for; callers that wait check for an empty package first.
        if (ids.Length == 0)
        {
            return;
        }

        _network.GraphGet(FBRequestLib.FbUserName + ids, result =>
        {
            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            if (result.Error.Length > 0)
            {
                Log.Error(LogClass + "ERROR OnUsersNamesReceived:\n" + result.Error);
            }
            else
            {
                Log.Info(LogClass + "OnUsersNamesReceived");
                try
                {
                    if (JsonNode.Parse(result.RawResult) is JsonObject root)
                    {
                        foreach (var (_, child) in root)
                        {
                            if (child is JsonObject entry)
                            {
                                names[Text(entry["id"])] = Text(entry["name"]);
                            }
                        }
                    }
                }
                catch (System.Text.Json.JsonException)
                {
                    Log.Error(LogClass + "ERROR OnUsersNamesReceived: unreadable answer");
                }
            }

            callback?.Invoke(names);
        });
    }

    private static List<string> KeysOf(JsonObject root)
    {
        var keys = new List<string>();
        foreach (var (key, _) in root)
        {
            keys.Add(key);
        }

        return keys;
    }

    private static string Text(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : string.Empty;

    private static bool Flag(JsonNode? node) => node is JsonValue value && value.TryGetValue<bool>(out var flag) && flag;
}
