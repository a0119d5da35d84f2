/*
 * Posts a form holding only the login token, with the video type carried in the URL; the base
 * class handles answer, time-out and failure.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests;

/// <summary>Claims the reward of a watched video ("shop/ads/{type}").</summary>
public sealed class AdsRewardRequest : Request<AdsRewardRequest>
{
    private readonly string _type;

    public AdsRewardRequest(string type)
    {
        // A null type becomes empty, so the path is then "shop/ads/".
        _type = type ?? string.Empty;
    }

    public override string Path => "shop/ads/" + _type;

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);

    protected override void AfterAnswer() => RequestLog.Info(nameof(AdsRewardRequest), "Result: " + ResultString);
}
