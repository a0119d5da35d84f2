namespace SlotClient.Engine.Text;

/// <summary>What a font size measures, so headless widths match the renderer's.</summary>
public enum FontSizeBasis
{
    /// <summary>The size is the font's ascender-to-descender height (how raylib and stb_truetype scale).</summary>
    PixelHeight,

    /// <summary>The size is the em square.</summary>
    Em,
}
