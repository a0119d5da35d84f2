namespace SlotClient.Game.Net.Requests.Account;

/// <summary>Reports that the player opened the app from a push: POST of the payload to the push-statistics path plus the build's key, without a token.</summary>
public sealed class PushOpenedRequest : Request<PushOpenedRequest>
{
    private readonly string _path;
    private readonly string _payload;

    public PushOpenedRequest(string path, string payload)
    {
        _path = path ?? string.Empty;
        _payload = payload ?? string.Empty;
    }

    /// <summary>The push-statistics path from the reception answer ("stt").</summary>
    public static string RequestPathUrl { get; set; } = string.Empty;

    /// <summary>Sends the payload to the stored push-statistics path.</summary>
    public static PushOpenedRequest ForStoredPath(string payload) => new(RequestPathUrl, payload);

    public override object? Send(Action? onCompleted)
    {
        var form = new Engine.Web.WebForm().AddField("data", _payload);
        return PostForm(_path + ServerSettings.PushOpenedKey, form, SpinRetry, onCompleted);
    }
}
