using System.Security.Cryptography;
using SlotClient.LocalServer.Endpoints;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// The stand-in network's canvas payments ("social-network/pay", "purchases", "consume") and the game server's side of
/// them ("shop/callback/page"). The payment dialog takes a payment of the logged-in account and records it; it credits
/// nothing. The game server credits a payment only when the network recorded it for an account whose game player is
/// the one asking, for a product the player may buy now, and only once.
/// </summary>
internal static class CanvasPaymentEndpoints
{
    /// <summary>The network's error code for a payment it could not take.</summary>
    public const int PaymentErrorCode = 1383003;

    public const string NoPlayerMessage = "No game player behind the account";
    public const string UnknownPaymentMessage = "Unknown payment";
    public const string PaymentIdField = "paymentId";

    public static void Map(IEndpointRouteBuilder network, ServerContext server)
    {
        network.MapRequest("pay", server, Pay);
        network.MapRequest("purchases", server, Purchases);

        // A payment's goods are the game server's business; consuming it changes nothing the server checks.
        network.MapRequest("consume", server, static request => Answer.Ok(new JsonObject { ["success"] = true }));
    }

    /// <summary>The game server's claim of a page payment: the player's token and the payment's id.</summary>
    public static void MapGame(IEndpointRouteBuilder game, ServerContext server) =>
        game.MapPlayerRequest("shop/callback/page", server, Claim);

    // The dialog's result as the network's SDK hands it: an error code and message, or the payment's record.
    private static Answer Pay(ServerRequest request)
    {
        var server = request.Server;
        var account = FakeSocialNetwork.Find(server.SocialNetwork.Check(request.Field("token")));
        if (account is null)
        {
            return Failed(SocialNetworkEndpoints.InvalidTokenMessage);
        }

        var playerId = server.Store.Read(store => SocialPlayers.PlayerOf(store, account.Id));
        if (playerId is not { } id || server.Store.FindPlayer(id) is not { } player)
        {
            return Failed(NoPlayerMessage);
        }

        // The network sells only what the game sells the player now; anything else it never charges.
        var productId = request.Field("productId") ?? string.Empty;
        if (!ShopEndpoints.Sells(server, player, request.UnixTime, productId))
        {
            return Failed(ShopEndpoints.UnknownProductMessage);
        }

        return Answer.Ok(new JsonObject { ["response"] = Record(server.SocialNetwork.RecordPayment(account.Id, productId, request.UnixTime)).ToJsonString() });
    }

    // The account's payments the game server has not credited yet, so a client that lost one can claim it again.
    private static Answer Purchases(ServerRequest request)
    {
        var server = request.Server;
        var account = server.SocialNetwork.Check(request.Field("token"));
        if (account is null)
        {
            return Failed(SocialNetworkEndpoints.InvalidTokenMessage);
        }

        var open = new JsonArray();
        foreach (var payment in server.SocialNetwork.PaymentsOf(account))
        {
            if (server.Store.Read(store => PurchaseRows.OwnerOf(store, payment.Id)) is null)
            {
                open.Add(Record(payment));
            }
        }

        return Answer.Ok(new JsonObject { ["data"] = open });
    }

    private static async Task<Answer> Claim(PlayerRequest request)
    {
        var server = request.Server;
        var payment = server.SocialNetwork.FindPayment(request.Field(PaymentIdField));
        if (payment is null || server.Store.Read(store => SocialPlayers.PlayerOf(store, payment.AccountId)) != request.Player.Id)
        {
            return Answer.Fail(UnknownPaymentMessage);
        }

        return await ShopEndpoints.CreditOrder(server, request.Player, request.UnixTime, payment.ProductId, payment.Id);
    }

    private static JsonObject Record(CanvasPayment payment) => new()
    {
        ["app_id"] = "local",
        ["developer_payload"] = string.Empty,
        ["payment_id"] = payment.Id,
        ["product_id"] = payment.ProductId,
        ["purchase_time"] = payment.Time,
        ["purchase_token"] = Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(payment.Id)).AsSpan(0, 16)),
        ["signed_request"] = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24)),
    };

    private static Answer Failed(string message) => Answer.Ok(new JsonObject { ["error_code"] = PaymentErrorCode, ["error_message"] = message });
}
