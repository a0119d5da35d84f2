/*
 * Runs a chain of two requests whose outcome ends up in the TextLabel on the same object. Start
 * posts to the reception, OnReception takes the game address and token from the answer and posts
 * to the game server, and OnAuthorised shows level and balance. Both answers pass through
 * ReadData, which gives null for a refused or unreadable one. A failed request or missing data
 * puts a short message in the label and ends the chain, with no retry.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Web;

namespace SlotClient.App;

/// <summary>
/// Logs in as a guest at start (reception, then "user/auth") and shows the balance the server answers,
/// so a smoke run proves the client reaches its server.
/// </summary>
internal sealed class ServerStatusLabel : Component
{
    /// <summary>
    /// Applies to each request separately, so a log-in can take nearly 20 seconds before the second
    /// one times out.
    /// </summary>
    private const float RequestTimeoutSeconds = 10f;
    /// <summary>
    /// Stays null when the object has no TextLabel; Start then returns before sending anything.
    /// </summary>
    private TextLabel? _label;

    /// <summary>Reception address to ask; null when the App runs without a server.</summary>
    public Uri? Reception { get; set; }

    /// <summary>What to show when there is no server to ask.</summary>
    public string OfflineText { get; set; } = "Server: none";

    protected override void Start()
    {
        _label = GetComponent<TextLabel>();
        if (_label is null)
        {
            return;
        }

        if (Reception is not { } reception)
        {
            _label.Text = OfflineText;
            return;
        }

        _label.Text = $"Server: logging in at {reception.Authority}…";
        var runtime = EngineRuntime.Current;
        var deviceId = runtime.GetSystem<PlatformSystem>().Services.Device.DeviceId;
        // The address is joined as plain text, so one with a path must end in a slash: "/api"
        // would become "/apiauth/…". A bare host gets its slash from Uri.
        var url = $"{reception}auth/{runtime.Options.AppVersion}/guest/{DeviceHash(deviceId)}";
        var request = WebRequest.Post(url, new WebForm().AddField("timezone", "0").AddField("kochavaId", string.Empty).AddField("connect", "0"));
        request.TimeoutSeconds = RequestTimeoutSeconds;
        request.OnText = OnReception;
        request.OnError = OnFailure;
        request.Send();
    }

    private void OnReception(string text)
    {
        var data = ReadData(text);
        var gameUrl = data?["url"]?.GetValue<string>();
        var token = data?["token"]?.GetValue<string>();
        // Covers a refusal and unreadable JSON as well as a missing field, since ReadData returns
        // null for the first two.
        if (gameUrl is null || token is null)
        {
            Show("Server: the reception did not log us in");
            return;
        }

        // Another plain join: the url the reception sends has to end in a slash.
        var request = WebRequest.Post(gameUrl + "user/auth", new WebForm().AddField("token", token));
        request.TimeoutSeconds = RequestTimeoutSeconds;
        request.OnText = OnAuthorised;
        request.OnError = OnFailure;
        request.Send();
    }

    private void OnAuthorised(string text)
    {
        var user = ReadData(text)?["user"];
        // The balance is required and must be a whole JSON number within long; a missing one or a
        // quoted "100" ends here.
        if (user?["balance"] is not JsonValue balanceNode || !balanceNode.TryGetValue<long>(out var balance))
        {
            Show("Server: no balance in the answer");
            return;
        }

        // Unlike the balance, the level is optional: if missing or not an int, it counts as 1.
        var level = user["level"] is JsonValue levelNode && levelNode.TryGetValue<int>(out var l) ? l : 1;
        Show(string.Create(CultureInfo.CurrentCulture, $"Guest  ·  level {level}  ·  balance {balance:N0}"));
        Log.Info("[Status] Logged in as a guest");
    }

    /// <summary>
    /// Serves both requests, so the label does not tell which one failed; the error itself goes to
    /// the log.
    /// </summary>
    private void OnFailure(WebRequest request)
    {
        Show(request.IsTimedOut ? "Server: no answer in time" : "Server: no answer");
        Log.Warning($"[Status] Log-in failed: {request.Error}");
    }

    private void Show(string text)
    {
        if (_label != null)
        {
            _label.Text = text;
        }
    }

    private static JsonNode? ReadData(string text)
    {
        try
        {
            var root = JsonNode.Parse(text);
            // Only a "success" of true lets "data" through; false or a missing field gives null
            // without a warning. A "success" that is not a boolean, or an array as the root,
            // throws InvalidOperationException, which is caught and logged below.
            return root?["success"]?.GetValue<bool>() == true ? root["data"] : null;
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"[Status] Unreadable answer: {ex.Message}");
            return null;
        }
    }

    // The server knows a guest by a hash of the device id, never by the id itself.
    private static string DeviceHash(string deviceId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
