namespace SlotClient.Art;

/// <summary>An RGBA image in memory, 8 bits a channel, rows from the top.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        }

        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel data does not match the size.", nameof(pixels));
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether every pixel has the same colour (a blank capture).</summary>
    public bool IsUniform()
    {
        var span = Pixels.AsSpan();
        var first = BitConverter.ToUInt32(span);
        for (var i = 4; i < span.Length; i += 4)
        {
            if (BitConverter.ToUInt32(span[i..]) != first)
            {
                return false;
            }
        }

        return true;
    }
}
