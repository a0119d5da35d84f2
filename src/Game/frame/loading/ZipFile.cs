using System.IO.Compression;
using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Unpacks downloaded event archives.</summary>
public static class ZipFile
{
    /// <summary>The largest archive taken; an event's pictures and sounds are far smaller.</summary>
    public const int MaxArchiveBytes = 32 << 20;

    /// <summary>The most entries an archive may hold.</summary>
    public const int MaxEntries = 512;

    /// <summary>The most bytes an archive may unpack to.</summary>
    public const long MaxUnpackedBytes = 128L << 20;

    /// <summary>
    /// Unpacks the archive held in <paramref name="data"/> into the folder of <paramref name="filePath"/>. The archive is
    /// checked whole and unpacked into a temporary folder first, so a refused or broken archive changes nothing.
    /// Throws <see cref="InvalidDataException"/> for such an archive, and for one above the size or entry caps.
    /// </summary>
    public static int UnZip(string filePath, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath)) ?? throw new ArgumentException("The archive path needs a folder.", nameof(filePath));
        if (data.Length > MaxArchiveBytes)
        {
            throw new InvalidDataException("The archive is larger than " + MaxArchiveBytes + " bytes.");
        }

        using var stream = new MemoryStream(data, writable: false);
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true))
        {
            if (archive.Entries.Count > MaxEntries)
            {
                throw new InvalidDataException("The archive holds more than " + MaxEntries + " entries.");
            }
        }

        stream.Position = 0;
        return ZipExtractor.ExtractSafely(stream, folder, MaxUnpackedBytes);
    }
}
