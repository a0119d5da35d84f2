using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The shop: the showcase of coin packs. Store purchases and rewarded videos cannot be verified here, so they credit nothing.</summary>
internal static class ShopEndpoints
{
    public const string PurchaseRefusedMessage = "Purchases cannot be validated on this server";
    public const string AdsRefusedMessage = "Rewarded videos are not available";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("shop/showcase", server, _ => Answer.Ok(new JsonObject { ["shop"] = ShopSection.Build() }));
        game.MapPlayerRequest("shop/callback/android", server, _ => Answer.Fail(PurchaseRefusedMessage));
        game.MapPlayerRequest("shop/ads/{type}", server, _ => Answer.Fail(AdsRefusedMessage));
    }
}
