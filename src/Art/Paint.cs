namespace SlotClient.Art;

/// <summary>
/// A fill: one colour, a vertical blend from a top colour to a bottom colour between two rows, or a colour worked
/// out for every pixel centre.
/// </summary>
public readonly record struct Paint(ArtColor Top, ArtColor Bottom, float Y0, float Y1, Func<float, float, ArtColor>? PerPixel = null)
{
    public static Paint Solid(ArtColor color) => new(color, color, 0f, 1f);

    public static Paint Vertical(ArtColor top, ArtColor bottom, float y0, float y1) => new(top, bottom, y0, y1);

    /// <summary>A colour per pixel, asked for at the pixel's centre (x, y).</summary>
    public static Paint ByPixel(Func<float, float, ArtColor> color) => new(default, default, 0f, 1f, color);

    /// <summary>The colour of a row (the per-pixel colour, when there is one, is asked for pixel by pixel instead).</summary>
    public ArtColor At(float y) => Top == Bottom ? Top : ArtColor.Lerp(Top, Bottom, (y - Y0) / MathF.Max(1e-3f, Y1 - Y0));
}
