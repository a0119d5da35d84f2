using System.IO.Compression;
using System.Text.RegularExpressions;
using SlotClient.Art;

namespace SlotClient.LocalServer.LiveEvents;

/// <summary>Serves the universal events' content archives from the image address: "NAME.zip" for a stored or scheduled archive.</summary>
internal static partial class EventArchiveEndpoints
{
    /// <summary>The pictures a made-up archive holds, named as the universal templates' images are.</summary>
    public static readonly string[] PlaceholderPictures = ["Background", "Title"];

    public static void Map(IEndpointRouteBuilder app, ServerContext server)
    {
        ArgumentNullException.ThrowIfNull(server);
        app.MapGet("/" + ServerAddresses.ImagesPath + "{file}", (string file) => Serve(server, file));
    }

    private static IResult Serve(ServerContext server, string file)
    {
        // The name becomes no path and no query text beyond a parameter, but only plain names are archives at all.
        var match = ArchiveName().Match(file);
        if (!match.Success)
        {
            return Results.NotFound();
        }

        var name = match.Groups[1].Value;
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        var data = server.Store.Read(store =>
            EventArchiveRows.Get(store, name) ?? (EventArchiveRows.IsScheduled(store, name, now) ? Placeholder(name) : null));
        return data is null ? Results.NotFound() : Results.Bytes(data, "application/zip");
    }

    private static byte[] Placeholder(string name)
    {
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var picture in PlaceholderPictures)
            {
                var entry = archive.CreateEntry(picture + ".png");
                using var entryStream = entry.Open();
                entryStream.Write(PngEncoder.Encode(PlaceholderImages.Sprite(name + "_" + picture, 64, 64)));
            }
        }

        return stream.ToArray();
    }

    [GeneratedRegex("^([a-z0-9_-]+)\\.zip$", RegexOptions.CultureInvariant)]
    private static partial Regex ArchiveName();
}
