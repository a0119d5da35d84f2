using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SlotClient.Contracts;
using SlotClient.Engine.Bundles;
using SlotClient.LocalServer.Protocol;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The asset-bundle folder "Version{app version}/{platform}/": the version list and the platform's manifest bundle,
/// fetched with GET and no token. The server ships no bundles yet, so the list is empty and the manifest lists nothing;
/// any other bundle is a plain 404, which the client's download retries treat as a failed transfer.
/// </summary>
internal static class BundleEndpoints
{
    public const string VersionControlName = "version_control";

    /// <summary>"_default" must be above 0 or the client ignores the list.</summary>
    public const int DefaultVersion = 1;

    public static void Map(IEndpointRouteBuilder bundles, ServerContext server)
    {
        bundles.MapGet("Version{appVersion}/{platform}/" + VersionControlName, http =>
            AnswerWriter.WriteAsync(http, Envelope.Success(server.UnixTimeNow(), new JsonObject { ["bundleList"] = VersionList() })));

        bundles.MapGet("Version{appVersion}/{platform}/{**bundle}", async http =>
        {
            var platform = http.Request.RouteValues["platform"] as string;
            var bundle = http.Request.RouteValues["bundle"] as string;
            if (string.IsNullOrEmpty(platform) || !string.Equals(platform, bundle, StringComparison.Ordinal))
            {
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }

            var data = BundleBuilder.ForManifest(platform, []).Build();
            http.Response.StatusCode = StatusCodes.Status200OK;
            http.Response.ContentType = "application/octet-stream";
            http.Response.ContentLength = data.Length;
            await http.Response.Body.WriteAsync(data, http.RequestAborted);
        });
    }

    public static JsonNode VersionList() => AnswerJson.ToNode(new VersionControlMapper
    {
        _default = DefaultVersion,
        slots = new SlotsBundleMapper { common = [], lightning = [], vip = [] },
        offers = new OffersBundleMapper { common = [], events = [] },
        minigame = [],
        events = [],
        resources = [],
    });
}
