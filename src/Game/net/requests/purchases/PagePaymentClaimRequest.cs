namespace SlotClient.Game.Net.Requests.Purchases;

/// <summary>
/// Asks the game server to credit a payment the social network's page took ("shop/callback/page"): only its id goes
/// along; the server credits it once, when the network recorded it for this player and a product he may buy.
/// </summary>
public sealed class PagePaymentClaimRequest : Request<PagePaymentClaimRequest>
{
    private readonly string _paymentId;

    public PagePaymentClaimRequest(string paymentId)
    {
        _paymentId = paymentId ?? string.Empty;
    }

    public override string Path => "shop/callback/page";

    public override object? Send(Action? onCompleted) => PostWithToken("paymentId", _paymentId, onCompleted);
}
