using System.Text.Json.Nodes;
using SlotClient.Engine.Web;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>
/// The canvas payments of the desktop's stand-in social network, served by the local server next to its log-in
/// dialog: the payment dialog, the list of payments not consumed yet, and their consumption. The player's access token
/// goes only into the requests' fields; answers are logged by outcome only.
/// </summary>
public sealed class LoopbackCanvasPayments : ICanvasPayments
{
    public const float TimeoutSeconds = 30f;

    private const string LogClass = "[LoopbackCanvasPayments] ";

    private readonly Func<string> _baseAddress;
    private readonly Func<string> _accessToken;

    /// <param name="baseAddress">The stand-in network's address, ending in "/".</param>
    /// <param name="accessToken">The logged-in player's access token, read at each call.</param>
    public LoopbackCanvasPayments(Func<string> baseAddress, Func<string> accessToken)
    {
        _baseAddress = baseAddress ?? throw new ArgumentNullException(nameof(baseAddress));
        _accessToken = accessToken ?? throw new ArgumentNullException(nameof(accessToken));
    }

    public string AccessToken => _accessToken() ?? string.Empty;

    public void Graph(string query, string method, Action<string> answer)
    {
        ArgumentNullException.ThrowIfNull(query);
        ArgumentNullException.ThrowIfNull(answer);
        var path = query.Contains("/consume", StringComparison.Ordinal) ? "consume"
            : query.StartsWith("/app/purchases", StringComparison.Ordinal) ? "purchases"
            : null;
        if (path is null)
        {
            answer(Error("Unsupported query"));
            return;
        }

        Post(path, [new("token", AccessToken)], answer);
    }

    public void Pay(string productId, string action, int quantity, Action<string> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Post("pay", [new("token", AccessToken), new("productId", productId ?? string.Empty)], result);
    }

    private static string Error(string message) => new JsonObject { ["error_code"] = 1, ["error_message"] = message }.ToJsonString();

    private void Post(string path, List<KeyValuePair<string, string>> fields, Action<string> answer)
    {
        var request = WebRequest.Post(_baseAddress() + path, fields);
        request.TimeoutSeconds = TimeoutSeconds;
        request.OnError = failed =>
        {
            Log.Warning(LogClass + path + " failed in transport");
            answer(Error(failed.Error ?? "No answer"));
        };
        request.OnCompleted = done =>
        {
            JsonNode? root;
            try
            {
                root = JsonNode.Parse(done.Text ?? string.Empty);
            }
            catch (System.Text.Json.JsonException)
            {
                root = null;
            }

            if (root?["data"] is not JsonObject data)
            {
                Log.Warning(LogClass + path + " answered nothing readable");
                answer(Error("Unreadable answer"));
                return;
            }

            Log.Info(LogClass + path + " answered");
            answer(data.ToJsonString());
        };
        request.Send();
    }
}
