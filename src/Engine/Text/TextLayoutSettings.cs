namespace SlotClient.Engine.Text;

/// <summary>What a text layout is computed for: the rectangle, size, alignment and overflow rules.</summary>
public struct TextLayoutSettings
{
    /// <summary>Font size in canvas units (the largest size tried when auto-sizing is on).</summary>
    public float FontSize;

    public float Width;

    public float Height;

    public TextAnchor Alignment;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing;

    public TextOverflowMode Overflow;

    /// <summary>Picks the largest whole size in [<see cref="MinFontSize"/>, <see cref="MaxFontSize"/>] that fits.</summary>
    public bool AutoSize;

    public float MinFontSize;

    public float MaxFontSize;

    /// <summary>Settings with the usual defaults for a rectangle.</summary>
    public static TextLayoutSettings For(float width, float height, float fontSize) => new()
    {
        FontSize = fontSize,
        Width = width,
        Height = height,
        Alignment = TextAnchor.UpperLeft,
        LineSpacing = 1f,
        Overflow = TextOverflowMode.Wrap,
        MinFontSize = 10f,
        MaxFontSize = fontSize,
    };

    /// <summary>Whether two settings lay text out the same way.</summary>
    public readonly bool SameAs(in TextLayoutSettings other) =>
        FontSize == other.FontSize && Width == other.Width && Height == other.Height && Alignment == other.Alignment &&
        LineSpacing == other.LineSpacing && Overflow == other.Overflow && AutoSize == other.AutoSize &&
        MinFontSize == other.MinFontSize && MaxFontSize == other.MaxFontSize;
}
