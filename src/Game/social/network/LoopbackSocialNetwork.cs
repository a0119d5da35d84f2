/*
 * Turns the calls of a social network's SDK into form posts to a local server and keeps the
 * session they depend on. A successful log-in stores the token and user id, later requests send
 * that token, and a log-out clears both. Requests go through Post, which reduces the server's
 * reply to a data node or an error text; the calling method then shapes that pair into a login,
 * graph or dialog result. Callers look at the error first, because the data is null whenever an
 * error is given.
 */
using System.Text.Json.Nodes;
using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Network;

/// <summary>
/// The desktop's social network: the stand-in the local server serves next to its reception ("social-network/").
/// It issues the tokens the game server later checks, so a log-in here is proved the way a real SDK's would be. Its
/// log-in dialog opens the account whose credentials the settings hold (the App puts the desktop's own account there),
/// as a player typing his password would.
/// </summary>
public sealed class LoopbackSocialNetwork : ISocialNetwork
{
    public const string Path = "social-network/";
    public const float TimeoutSeconds = 10f;

    /// <summary>Setting with the account id the log-in dialog presents.</summary>
    public const string AccountSetting = "social.account";

    /// <summary>Setting with that account's password; never logged.</summary>
    public const string PasswordSetting = "social.password";

    private const string LogClass = "[LoopbackSocialNetwork] ";

    /// <summary>
    /// Evaluated at each request, so an address that changes at run time applies from the next post
    /// on. It must end in a slash, as the endpoint name is appended directly.
    /// </summary>
    private readonly Func<string> _baseAddress;

    public LoopbackSocialNetwork()
        : this(DefaultAddress)
    {
    }

    public LoopbackSocialNetwork(Func<string> baseAddress)
    {
        _baseAddress = baseAddress;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Derived from the token alone, so storing or clearing the token is what logs the user in or
    /// out.
    /// </summary>
    public bool IsLoggedIn => AccessToken.Length > 0;

    public string AccessToken { get; private set; } = string.Empty;

    public string UserId { get; private set; } = string.Empty;

    public string ClientToken => "local-client";

    /// <summary>Next to the reception on the same host: the server serves every area from one address.</summary>
    public static string DefaultAddress() => new Uri(new Uri(ServerSettings.ReceptionAddress), "../" + Path).AbsoluteUri;

    /// <summary>
    /// Calls back before it returns; the flag is set first so that the callback already sees an
    /// initialised network.
    /// </summary>
    public void Init(Action onInitialized)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult)
    {
        // Without a running engine or a stored setting the credentials are empty strings; the
        // request still goes out and the server decides.
        var settings = Engine.Runtime.EngineRuntime.TryCurrent?.Options.Settings;
        var account = settings is not null && settings.TryGetValue(AccountSetting, out var id) ? id ?? string.Empty : string.Empty;
        var password = settings is not null && settings.TryGetValue(PasswordSetting, out var secret) ? secret ?? string.Empty : string.Empty;
        // Registered before the post, so the redaction knows the password by the time a request
        // carries it.
        LogRedaction.AddSecret(password);
        Post("login", [new("account", account), new("password", password)], (data, error) =>
        {
            if (error.Length > 0)
            {
                onResult(new SocialLoginResult(false, error, string.Empty));
                return;
            }

            // The key's presence decides, not its value: even "cancelled": false counts as
            // cancelled.
            if (data?["cancelled"] is not null)
            {
                onResult(new SocialLoginResult(true, string.Empty, string.Empty));
                return;
            }

            AccessToken = (string?)data?["token"] ?? string.Empty;
            UserId = (string?)data?["userId"] ?? string.Empty;
            LogRedaction.AddSecret(AccessToken);
            // A reply without a token is reported as an error, and IsLoggedIn stays false.
            onResult(new SocialLoginResult(false, AccessToken.Length == 0 ? "No token" : string.Empty, AccessToken));
        });
    }

    public void LogOut()
    {
        if (AccessToken.Length > 0)
        {
            // The field list copies the token before it is cleared below. The answer is ignored,
            // so the local log-out holds even if the server can't be reached.
            Post("logout", [new("token", AccessToken)], static (_, _) => { });
        }

        AccessToken = string.Empty;
        UserId = string.Empty;
    }

    /// <summary>
    /// Picks the endpoint by the query's shape: "?ids=1,2" posts ids "1,2" to "names", and
    /// "123?fields=location" posts id "123" to "location". The "me?" test comes first, so
    /// "me?fields=location" goes to "me".
    /// </summary>
    public void GraphGet(string query, Action<SocialGraphResult> onResult)
    {
        var token = new KeyValuePair<string, string>("token", AccessToken);
        Action<JsonNode?, string> done = (data, error) => onResult(new SocialGraphResult(data?.ToJsonString() ?? string.Empty, error));
        if (query.StartsWith("me?", StringComparison.Ordinal))
        {
            Post("me", [token], done);
        }
        else if (query.StartsWith(FBRequestLib.FbUserName, StringComparison.Ordinal))
        {
            Post("names", [token, new("ids", query[FBRequestLib.FbUserName.Length..])], done);
        }
        else if (query.EndsWith(FBRequestLib.UsetLocation, StringComparison.Ordinal))
        {
            Post("location", [token, new("id", query[..^FBRequestLib.UsetLocation.Length])], done);
        }
        else
        {
            onResult(new SocialGraphResult(string.Empty, "Unsupported query"));
        }
    }

    public void AppRequest(string message, string title, Action<SocialDialogResult> onResult) =>
        Post("invite", [new("token", AccessToken)], (data, error) => onResult(Dialog(data, error)));

    public void ShareLink(string link, Action<SocialDialogResult> onResult) =>
        Post("share", [new("token", AccessToken), new("link", link)], (data, error) => onResult(Dialog(data, error)));

    public void ActivateApp()
    {
    }

    /// <summary>
    /// On an error the data is null, which gives an empty recipient list and Cancelled false beside
    /// the error text.
    /// </summary>
    private static SocialDialogResult Dialog(JsonNode? data, string error)
    {
        var recipients = new List<string>();
        if (data?["to"] is JsonArray to)
        {
            foreach (var id in to)
            {
                recipients.Add((string?)id ?? string.Empty);
            }
        }

        return new SocialDialogResult(data?["cancelled"] is not null, error, recipients);
    }

    // The network's answers are logged by outcome only: they carry profiles, friends and tokens.
    private void Post(string path, List<KeyValuePair<string, string>> fields, Action<JsonNode?, string> onAnswer)
    {
        var request = WebRequest.Post(_baseAddress() + path, fields);
        request.TimeoutSeconds = TimeoutSeconds;
        request.OnError = failed =>
        {
            Log.Warning(LogClass + path + " failed in transport");
            onAnswer(null, failed.Error ?? "No answer");
        };
        request.OnCompleted = done =>
        {
            // A missing body becomes empty text, which fails to parse and so ends as "Unreadable
            // answer".
            var text = done.Text ?? string.Empty;

            JsonNode? root;
            try
            {
                root = JsonNode.Parse(text);
            }
            catch (System.Text.Json.JsonException)
            {
                Log.Warning(LogClass + path + " answered no JSON");
                onAnswer(null, "Unreadable answer");
                return;
            }

            // Only an explicit boolean false is a refusal; a reply with no "success" field passes
            // as answered.
            if (root?["success"] is JsonValue success && success.TryGetValue<bool>(out var ok) && !ok)
            {
                Log.Info(LogClass + path + " refused");
                onAnswer(null, (string?)root["message"] is { Length: > 0 } message ? message : "Refused");
                return;
            }

            Log.Info(LogClass + path + " answered");
            // The data may still be null here, with an empty error, when the reply has no "data"
            // field.
            onAnswer(root?["data"], string.Empty);
        };
        request.Send();
    }
}
