using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Purchases;

/// <summary>The player's offers ("user/offerList"); an answer without "offerList" leaves the offers alone.</summary>
public sealed class UserOfferListRequest : TokenPostRequest<UserOfferListRequest>
{
    public override string Path => "user/offerList";

    /// <summary>Reads the player's offers; only requests that cannot go ahead change them.</summary>
    public override bool CanGoAhead => true;

    /// <summary>Run when the request fails in transport or times out, where the completion action does not run.</summary>
    public Action? Failed { get; init; }

    public override void OnError(string error)
    {
        base.OnError(error);
        Failed?.Invoke();
    }

    protected override void AfterAnswer() => RequestLog.Info(nameof(UserOfferListRequest), "Result: " + ResultString);
}
