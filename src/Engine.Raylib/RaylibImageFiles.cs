using System.Text;
using Raylib_cs;
using SlotClient.Art;
using Rl = Raylib_cs.Raylib;

namespace SlotClient.Engine.Raylib;

/// <summary>Reads image files (PNG and the other formats raylib decodes) without a window.</summary>
public static unsafe class RaylibImageFiles
{
    /// <summary>The image's RGBA pixels; null when the file is missing or cannot be decoded.</summary>
    public static PixelImage? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        // Used without a window (file checks); raylib would otherwise report every file it reads.
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var bytes = new byte[Encoding.UTF8.GetByteCount(path) + 1];
        Encoding.UTF8.GetBytes(path, bytes);
        Image image;
        fixed (byte* p = bytes)
        {
            image = Rl.LoadImage((sbyte*)p);
        }

        if (image.Data is null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }

        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                Rl.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            }

            var result = new PixelImage(image.Width, image.Height);
            new ReadOnlySpan<byte>(image.Data, result.Pixels.Length).CopyTo(result.Pixels);
            return result;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
