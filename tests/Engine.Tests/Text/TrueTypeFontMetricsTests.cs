/*
 * Checks glyph widths read from a real font file and the handling of files that can't be loaded.
 * Widths are stated in font units and converted by hand for both size bases, so the tests depend
 * on the particular font found at DefaultFontPath.
 */
using SlotClient.Engine.Text;

namespace SlotClient.Engine.Tests.Text;

public sealed class TrueTypeFontMetricsTests
{
    [Theory]
    [InlineData("Hello", 5191)]
    [InlineData("Добро", 6669)]
    [InlineData(" ", 651)]
    public void ReadsAdvanceWidthsFromTheFontFile(string text, int expectedUnits)
    {
        // Without that font on the machine the test returns early and passes without checking
        // anything.
        if (!File.Exists(TrueTypeFontMetrics.DefaultFontPath))
        {
            return;
        }

        var metrics = TrueTypeFontMetrics.Load(TrueTypeFontMetrics.DefaultFontPath);
        var em = TrueTypeFontMetrics.Load(TrueTypeFontMetrics.DefaultFontPath, FontSizeBasis.Em);

        Assert.Equal(2048, metrics.UnitsPerEm);
        Assert.Equal(2384, metrics.Ascender - metrics.Descender);
        // The default basis divides by ascender minus descender, the other by units per em:
        // "Hello" at size 100 is 5191 × 100 / 2384 ≈ 217.7 against 5191 × 100 / 2048 ≈ 253.5.
        Assert.Equal(expectedUnits * 100f / 2384f, metrics.MeasureWidth(text, 100f), 3);
        Assert.Equal(expectedUnits * 100f / 2048f, em.MeasureWidth(text, 100f), 3);
        Assert.Equal(100f, metrics.LineHeight(100f), 3);
        foreach (var c in text)
        {
            Assert.True(metrics.HasGlyph(c));
        }
    }

    [Fact]
    public void MissingOrDamagedFilesFallBackQuietly()
    {
        var path = Path.Combine(Path.GetTempPath(), "slotclient-tests-broken.ttf");
        File.WriteAllBytes(path, [0, 1, 0, 0, 0, 9, 0, 0]);
        try
        {
            Assert.False(TrueTypeFontMetrics.TryLoad(path, out _));
            Assert.False(TrueTypeFontMetrics.TryLoad("/nonexistent/font.ttf", out _));
        }
        finally
        {
            // Runs even when an assertion fails, so the broken file does not stay in the temp
            // folder.
            File.Delete(path);
        }
    }
}
