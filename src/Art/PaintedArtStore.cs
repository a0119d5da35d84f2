using System.IO.Compression;
using System.Text;
using SlotClient.Art.Bundles;

namespace SlotClient.Art;

/// <summary>
/// Keeps generated pictures on disk, filed by a hash of everything they are painted from (the painter's version, the
/// machine's look, the picture's kind, id and size), so a later start reads what an earlier one painted instead of
/// painting it again. Without a folder it only paints.
/// </summary>
public static class PaintedArtStore
{
    private const string Extension = ".art";
    private const int Magic = 0x41525431;

    private static string? _folder;

    /// <summary>The folder pictures are kept in (inside the bundle cache, so clearing the cache clears them); null keeps none.</summary>
    public static string? Folder
    {
        get => Volatile.Read(ref _folder);
        set => Volatile.Write(ref _folder, value);
    }

    /// <summary>Pictures read from the disk and pictures painted, since the start (for the start-up figures and tests).</summary>
    public static int Reads => _reads;

    public static int Paints => _paints;

    private static int _reads;
    private static int _paints;

    /// <summary>The picture kept under <paramref name="key"/>, or the one <paramref name="paint"/> makes, which is then kept.</summary>
    public static PixelImage GetOrPaint(string key, Func<PixelImage> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var folder = Folder;
        if (folder is null)
        {
            Interlocked.Increment(ref _paints);
            return paint();
        }

        var path = Path.Combine(folder, Hash128.Compute(Encoding.UTF8.GetBytes(key)) + Extension);
        if (TryRead(path) is { } kept)
        {
            Interlocked.Increment(ref _reads);
            return kept;
        }

        Interlocked.Increment(ref _paints);
        var image = paint();
        TryWrite(folder, path, image);
        return image;
    }

    private static PixelImage? TryRead(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.SequentialScan);
            using var reader = new BinaryReader(file);
            if (reader.ReadInt32() != Magic)
            {
                return null;
            }

            var width = reader.ReadInt32();
            var height = reader.ReadInt32();
            if (width is <= 0 or > 4096 || height is <= 0 or > 16384)
            {
                return null;
            }

            var pixels = new byte[width * height * 4];
            using var inflate = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true);
            inflate.ReadExactly(pixels);
            return new PixelImage(width, height, pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            // Missing or damaged: painted again and written anew.
            return null;
        }
    }

    private static void TryWrite(string folder, string path, PixelImage image)
    {
        var temporary = path + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
                writer.Write(Magic);
                writer.Write(image.Width);
                writer.Write(image.Height);
                writer.Flush();
                using var deflate = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true);
                deflate.Write(image.Pixels);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A picture that cannot be kept is painted again next time.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // Left for the next start to overwrite.
            }
        }
    }
}
