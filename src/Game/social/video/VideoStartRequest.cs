using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Video;

/// <summary>
/// Asks the server for a rewarded video of a type ("shop/ads/{type}/start"); the answer names the video it will pay for
/// and its length, the seconds of the server's time that must pass before it pays.
/// </summary>
public sealed class VideoStartRequest : Request<VideoStartRequest>
{
    private readonly string _type;

    public VideoStartRequest(string type)
    {
        _type = type ?? string.Empty;
    }

    public override string Path => "shop/ads/" + _type + "/start";

    /// <summary>The issued video's id; empty until a successful answer.</summary>
    public string VideoId => ResultJson["data"]["video"]["id"] is { Exists: true } id ? id.Value : string.Empty;

    /// <summary>The issued video's length in seconds; 0 when the answer names none.</summary>
    public int VideoLength => ResultJson["data"]["video"]["length"] is { Exists: true } length
        && int.TryParse(length.Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
