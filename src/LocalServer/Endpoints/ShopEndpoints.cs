using System.Text.Json.Nodes;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The shop: the showcase and the local store's purchases. Platform store receipts and rewarded videos cannot be
/// verified here, so they credit nothing; the local store's purchases are validated against the showcase instead.
/// </summary>
internal static class ShopEndpoints
{
    public const string PurchaseRefusedMessage = "Purchases cannot be validated on this server";
    public const string AdsRefusedMessage = "Rewarded videos are not available";
    public const string UnknownProductMessage = "Unknown product";
    public const string EmptySafeMessage = "The safe is empty";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("shop/showcase", server, _ => Answer.Ok(new JsonObject { ["shop"] = ShopSection.Build() }));
        game.MapPlayerRequest("shop/callback/android", server, _ => Answer.Fail(PurchaseRefusedMessage));
        game.MapPlayerRequest("shop/purchase/local", server, LocalPurchase);
    }

    // The product is looked up in the server's own showcase, and the amount credited is the server's: the client
    // names what it bought, never what it gets.
    private static async Task<Answer> LocalPurchase(PlayerRequest request)
    {
        var item = ShopSection.Find(request.Field("purchaseId"));
        if (item is null)
        {
            return Answer.Fail(UnknownProductMessage);
        }

        return await request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            long credited;
            if (item.item == SafeRules.ProductName)
            {
                credited = SafeRows.Load(store, id);
                if (credited <= 0)
                {
                    return Answer.Fail(EmptySafeMessage);
                }

                SafeRows.Save(store, id, 0);
            }
            else
            {
                credited = item.totalCount;
            }

            store.AddCoins(id, credited);
            var view = PlayerView.Load(store, id, request.UnixTime);
            return Answer.Ok(new JsonObject
            {
                ["purchase"] = new JsonObject { ["item"] = item.item, ["purchaseId"] = item.GetPurchaseId(), ["coins"] = credited },
                ["user"] = UserSection.Build(view),
            });
        });
    }
}
