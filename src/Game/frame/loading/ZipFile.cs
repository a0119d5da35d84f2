using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Unpacks downloaded event archives.</summary>
public static class ZipFile
{
    /// <summary>
    /// Unpacks the archive held in <paramref name="data"/> into the folder of <paramref name="filePath"/>. The archive is
    /// checked whole and unpacked into a temporary folder first, so a refused or broken archive changes nothing.
    /// Throws <see cref="InvalidDataException"/> for such an archive.
    /// </summary>
    public static int UnZip(string filePath, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath)) ?? throw new ArgumentException("The archive path needs a folder.", nameof(filePath));
        using var stream = new MemoryStream(data, writable: false);
        return ZipExtractor.ExtractSafely(stream, folder);
    }
}
