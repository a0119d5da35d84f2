using System.Runtime.InteropServices;
using Raylib_cs;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// How the outlined glyphs' atlas holds a texel: the glyph's coverage and its outline's, each one byte. On desktop GL
/// 3.3 and later raylib uploads a gray-alpha image as a two-channel texture that samples as (first, first, first,
/// second), so the atlas takes two bytes a texel and reads as the four-byte form did (glyph in red, green and blue,
/// outline in alpha); elsewhere it stays four bytes a texel.
/// </summary>
internal static class OutlineAtlasTexels
{
    /// <summary>The glyph coverage of a texel no bake has written (what the four-byte atlas started as, white).</summary>
    public const byte BlankText = 255;

    /// <summary>The outline coverage of a texel no bake has written.</summary>
    public const byte BlankOutline = 0;

    /// <summary>The atlas's pixel format for a GL version: two channels where raylib swizzles them to gray and alpha.</summary>
    public static PixelFormat FormatFor(GlVersion version) => version is GlVersion.OpenGl33 or GlVersion.OpenGl43
        ? PixelFormat.UncompressedGrayAlpha
        : PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Bytes a texel takes in the atlas's format.</summary>
    public static int BytesPerTexel(PixelFormat format) => format == PixelFormat.UncompressedGrayAlpha ? 2 : 4;

    /// <summary>
    /// Writes a bake's texels: a glyph's coverage (or full where the bake holds the outline alone) and the outline's,
    /// which is what is left of <paramref name="clear"/>, the part no offset copy covers. Returns the bytes written.
    /// </summary>
    public static int Pack(ReadOnlySpan<float> glyph, ReadOnlySpan<float> clear, bool withText, PixelFormat format, Span<byte> pixels)
    {
        var count = clear.Length;
        var size = BytesPerTexel(format);
        var bytes = pixels[..(count * size)];
        for (var i = 0; i < count; i++)
        {
            var text = withText ? ToByte(glyph[i]) : (byte)255;
            Write(bytes, i, text, ToByte(1f - clear[i]), format);
        }

        return bytes.Length;
    }

    /// <summary>Fills an atlas's pixels with the texel no bake has written.</summary>
    public static void FillBlank(Span<byte> pixels, PixelFormat format)
    {
        Span<byte> texel = stackalloc byte[4];
        Write(texel, 0, BlankText, BlankOutline, format);
        if (BytesPerTexel(format) == 2)
        {
            MemoryMarshal.Cast<byte, ushort>(pixels).Fill(MemoryMarshal.Read<ushort>(texel));
        }
        else
        {
            MemoryMarshal.Cast<byte, uint>(pixels).Fill(MemoryMarshal.Read<uint>(texel));
        }
    }

    private static void Write(Span<byte> pixels, int index, byte text, byte outline, PixelFormat format)
    {
        if (format == PixelFormat.UncompressedGrayAlpha)
        {
            pixels[index * 2] = text;
            pixels[(index * 2) + 1] = outline;
            return;
        }

        pixels[index * 4] = text;
        pixels[(index * 4) + 1] = text;
        pixels[(index * 4) + 2] = text;
        pixels[(index * 4) + 3] = outline;
    }

    private static byte ToByte(float coverage) => (byte)Math.Clamp((int)MathF.Round(coverage * 255f), 0, 255);
}
