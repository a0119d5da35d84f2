using System.Globalization;
using System.Security.Cryptography;
using SlotClient.LocalServer.Endpoints;

namespace SlotClient.LocalServer.Social;

/// <summary>
/// The stand-in network's canvas payments ("social-network/pay", "purchases", "consume"): the payment dialog charges
/// the account and the network pays the game server at once, so the game player behind the account is credited before
/// the dialog answers. The game's client only hears the dialog's result and asks the game server whether it was credited.
/// </summary>
internal static class CanvasPaymentEndpoints
{
    /// <summary>The network's error code for a payment it could not take.</summary>
    public const int PaymentErrorCode = 1383003;

    public const string NoPlayerMessage = "No game player behind the account";

    public static void Map(IEndpointRouteBuilder network, ServerContext server)
    {
        network.MapRequest("pay", server, Pay);

        // Every payment is credited when it is taken: none is left waiting to be consumed.
        network.MapRequest("purchases", server, static request => Answer.Ok(new JsonObject { ["data"] = new JsonArray() }));
        network.MapRequest("consume", server, static request => Answer.Ok(new JsonObject { ["success"] = true }));
    }

    // The dialog's result as the network's SDK hands it: an error code and message, or the payment's record.
    private static async Task<Answer> Pay(ServerRequest request)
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

        var productId = request.Field("productId") ?? string.Empty;
        var paymentId = "CP." + request.UnixTime.ToString(CultureInfo.InvariantCulture) + "." + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6));
        var credit = await ShopEndpoints.CreditOrder(server, player, request.UnixTime, productId, paymentId);
        if (!credit.Succeeded)
        {
            return Failed(credit.Error!);
        }

        var payment = new JsonObject
        {
            ["app_id"] = "local",
            ["developer_payload"] = string.Empty,
            ["payment_id"] = paymentId,
            ["product_id"] = productId,
            ["purchase_time"] = request.UnixTime,
            ["purchase_token"] = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
            ["signed_request"] = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24)),
        };
        return Answer.Ok(new JsonObject { ["response"] = payment.ToJsonString() });
    }

    private static Answer Failed(string message) => Answer.Ok(new JsonObject { ["error_code"] = PaymentErrorCode, ["error_message"] = message });
}
