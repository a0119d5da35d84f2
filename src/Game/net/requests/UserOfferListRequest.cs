using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests;

/// <summary>The player's offers ("user/offerList"); an answer without "offerList" leaves the offers alone.</summary>
public sealed class UserOfferListRequest : Request<UserOfferListRequest>
{
    public override string Path => "user/offerList";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);

    protected override void AfterAnswer() => RequestLog.Info(nameof(UserOfferListRequest), "Result: " + ResultString);
}
