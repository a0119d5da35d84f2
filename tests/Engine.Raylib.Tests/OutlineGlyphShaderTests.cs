using RlColor = Raylib_cs.Color;

namespace SlotClient.Engine.Raylib.Tests;

/// <summary>The outline colour an outlined glyph's vertices carry to the shader comes back exactly (no window needed).</summary>
public sealed class OutlineGlyphShaderTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(255, 255, 255, 255, 2047)]
    [InlineData(64, 20, 5, 242, 1500)]
    [InlineData(1, 254, 128, 1, 2048)]
    public void TheOutlineColourAndTheAtlasColumnComeBackAsTheShaderReadsThem(byte r, byte g, byte b, byte a, int texel)
    {
        var outline = new RlColor(r, g, b, a);

        var depth = OutlineGlyphShader.PackedDepth(outline);
        var u = OutlineGlyphShader.PackedU(texel, outline);

        // The vertex shader's arithmetic, in single precision as on the GPU.
        var rgb = MathF.Round(depth * 16777216f);
        var red = MathF.Floor(rgb / 65536f);
        var green = MathF.Floor((rgb - (red * 65536f)) / 256f);
        var blue = rgb - (red * 65536f) - (green * 256f);
        var column = MathF.Floor(u);
        var alpha = MathF.Round((u - column) * 256f);
        Assert.True(u >= 2048f);
        Assert.Equal((r, g, b, a, texel), ((byte)red, (byte)green, (byte)blue, (byte)alpha, (int)(column - OutlineGlyphShader.OutlinedU)));
    }
}
