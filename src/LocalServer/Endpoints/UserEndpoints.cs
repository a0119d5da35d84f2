using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The game server's "user/..." requests.</summary>
internal static class UserEndpoints
{
    public const string AuthPath = "user/auth";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest(AuthPath, server, Auth);
    }

    // The form's "udid", "type" and "data" repeat what the reception already settled; the token decides the player.
    private static Answer Auth(PlayerRequest request)
    {
        var player = request.Player;
        return Answer.Ok(new JsonObject
        {
            ["user"] = UserSection.Build(player),
            ["level"] = LevelSection.Build(player.Level),
            ["config"] = ConfigSection.Build(player.Config),
        });
    }
}
