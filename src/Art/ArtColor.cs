namespace SlotClient.Art;

/// <summary>An RGBA colour with float channels in 0..1, as the art is painted in (straight, not premultiplied).</summary>
public readonly record struct ArtColor(float R, float G, float B, float A = 1f)
{
    public static readonly ArtColor White = new(1f, 1f, 1f);

    /// <summary>The same colour with another alpha.</summary>
    public ArtColor WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Linear blend from a to b, t clamped to 0..1.</summary>
    public static ArtColor Lerp(ArtColor a, ArtColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new ArtColor(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }

    /// <summary>Builds a colour from 8-bit channels.</summary>
    public static ArtColor FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
