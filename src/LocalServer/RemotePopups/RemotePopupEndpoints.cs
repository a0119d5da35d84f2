using System.Text.RegularExpressions;
using SlotClient.Art;

namespace SlotClient.LocalServer.RemotePopups;

/// <summary>
/// The remote picture popup of the universal live-ops themes: the status answer announces a running theme's picture
/// once per player, and the image address serves it as "popups/NAME.png".
/// </summary>
internal static partial class RemotePopupEndpoints
{
    public const string Folder = "popups/";
    public const int PictureWidth = 640;
    public const int PictureHeight = 400;

    public static void Map(IEndpointRouteBuilder app, ServerContext server)
    {
        ArgumentNullException.ThrowIfNull(server);
        app.MapGet("/" + ServerAddresses.ImagesPath + Folder + "{file}", (string file) => Serve(server, file));
    }

    /// <summary>
    /// The "popup" record of a status answer: the picture of the next running universal theme the player has not seen,
    /// or null. Only a theme whose name can be a plain file name is announced, so the address never carries more.
    /// </summary>
    public static JsonObject? Next(StoreTransaction store, long playerId, long now, ServerAddresses addresses)
    {
        ArgumentNullException.ThrowIfNull(addresses);
        var name = RemotePopupRows.TakeNext(store, playerId, now);
        return name is not null && PlainName().IsMatch(name)
            ? new JsonObject { ["url"] = new Uri(addresses.Images, Folder + name + ".png").AbsoluteUri }
            : null;
    }

    private static IResult Serve(ServerContext server, string file)
    {
        var match = PictureName().Match(file);
        if (!match.Success)
        {
            return Results.NotFound();
        }

        var name = match.Groups[1].Value;
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        return server.Store.Read(store => RemotePopupRows.IsRunning(store, name, now))
            ? Results.Bytes(PngEncoder.Encode(PlaceholderImages.Sprite(name + "_popup", PictureWidth, PictureHeight)), "image/png")
            : Results.NotFound();
    }

    [GeneratedRegex("^([a-z0-9_-]+)\\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex PictureName();

    [GeneratedRegex("^[a-z0-9_-]+$", RegexOptions.CultureInvariant)]
    private static partial Regex PlainName();
}
