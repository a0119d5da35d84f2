using System.IO.Compression;

namespace SlotClient.Engine.Rendering;

/// <summary>
/// Pixels packed with the fastest deflate: the generated pictures, with their large even areas, take a tenth to a
/// fiftieth of their bytes, and pack or unpack at a few hundred megabytes a second.
/// </summary>
internal static class PackedPixels
{
    public static byte[] Pack(byte[] pixels)
    {
        using var packed = new MemoryStream(pixels.Length / 8);
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(pixels);
        }

        return packed.ToArray();
    }

    public static byte[] Unpack(byte[] packed, int length)
    {
        var pixels = new byte[length];
        using var deflate = new ZLibStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        deflate.ReadExactly(pixels);
        return pixels;
    }
}
