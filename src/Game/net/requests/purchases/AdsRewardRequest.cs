using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Purchases;

/// <summary>Claims the reward of a watched video ("shop/ads/{type}").</summary>
public sealed class AdsRewardRequest : Request<AdsRewardRequest>
{
    private readonly string _type;

    public AdsRewardRequest(string type)
    {
        _type = type ?? string.Empty;
    }

    /// <summary>The video the server issued for this reward; it pays each video once.</summary>
    public string VideoId { get; init; } = string.Empty;

    public override string Path => "shop/ads/" + _type;

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        if (VideoId.Length > 0)
        {
            form.AddField("videoId", VideoId);
        }

        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer() => RequestLog.Info(nameof(AdsRewardRequest), "Result: " + ResultString);
}
