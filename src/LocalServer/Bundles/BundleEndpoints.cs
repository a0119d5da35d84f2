using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace SlotClient.LocalServer.Bundles;

/// <summary>GET of the generated bundle folder: "Version{app version}/{platform}/{bundle name}".</summary>
internal static class BundleEndpoints
{
    /// <summary>Generates the folder (beside the store, or in the temporary folder) and maps its route.</summary>
    public static void Map(IEndpointRouteBuilder app, LocalServerOptions options)
    {
        var root = Path.Combine(
            string.IsNullOrWhiteSpace(options.DataDirectory) || options.InMemory
                ? Path.Combine(Path.GetTempPath(), "slotclient-bundles-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8])
                : Path.Combine(options.DataDirectory, "bundles"));
        var folder = BundleFolder.Generate(root, BundleFolder.HostPlatform());
        app.MapGet("/" + ServerAddresses.BundlesPath + "{version}/{platform}/{**name}", (string version, string platform, string? name) =>
        {
            if (!version.StartsWith("Version", StringComparison.Ordinal))
            {
                return Results.NotFound();
            }

            var path = folder.Resolve(platform, name);
            if (path is null)
            {
                return Results.NotFound();
            }

            return string.Equals(name, BundleFolder.VersionControlName, StringComparison.Ordinal)
                ? Results.File(path, "application/json")
                : Results.File(path, "application/octet-stream");
        });
    }
}
