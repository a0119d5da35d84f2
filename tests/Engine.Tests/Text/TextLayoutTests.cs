using SlotClient.Engine.Text;

namespace SlotClient.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly MonoFontMetrics Font = new();

    /// <summary>
    /// "aaa bbb" is 7 × 10 = 70 wide, so it fits a width of exactly 70 but breaks at 69. Spaces at
    /// a break are dropped, and a word wider than the line is cut. The height of 30 holds one line
    /// of 20, which matters only to Truncate: it drops the second line, while Wrap keeps lines
    /// beyond the height.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 70f, TextOverflowMode.Wrap, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 69f, TextOverflowMode.Wrap, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("aaa   bbb", 40f, TextOverflowMode.Wrap, new[] { "aaa", "bbb" })]
    [InlineData("abcdefghij", 40f, TextOverflowMode.Wrap, new[] { "abcd", "efgh", "ij" })]
    [InlineData("aaa bbb ccc", 70f, TextOverflowMode.Truncate, new[] { "aaa bbb" })]
    [InlineData("aaa bbb ccc", 30f, TextOverflowMode.Overflow, new[] { "aaa bbb ccc" })]
    [InlineData("one\n\ntwo", 200f, TextOverflowMode.Wrap, new[] { "one", "", "two" })]
    public void BreaksLinesAtTheWidth(string text, float width, TextOverflowMode overflow, string[] expected)
    {
        var layout = new TextLayout();
        layout.SetText(text);
        var settings = TextLayoutSettings.For(width, 30f, fontSize: 20f);
        settings.Overflow = overflow;

        layout.Build(settings, Font);

        var lines = new List<string>();
        foreach (var line in layout.Lines)
        {
            // Lines are ranges into the display text, not into the source with its tags.
            lines.Add(layout.DisplayText.Substring(line.Start, line.Length));
        }

        Assert.Equal(expected, lines);
    }

    /// <summary>
    /// "abc" is 30 × 20 in a 100 × 100 rectangle, leaving 70 × 80 free: the centre takes half of
    /// each, the lower right takes all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 40f)]
    [InlineData(TextAnchor.LowerRight, 70f, 80f)]
    public void AlignsLinesInTheRectangle(TextAnchor alignment, float x, float y)
    {
        var layout = new TextLayout();
        layout.SetText("abc");
        var settings = TextLayoutSettings.For(100f, 100f, fontSize: 20f);
        settings.Alignment = alignment;

        layout.Build(settings, Font);

        Assert.Equal(x, layout.Lines[0].X);
        Assert.Equal(y, layout.Lines[0].Y);
    }

    /// <summary>
    /// Four long words in 100 × 30 give 15: two lines of 15 fill the height exactly, and at 16 they
    /// would need 32. The thirty letters don't fit even at the minimum, so the minimum of 10 is
    /// used.
    /// </summary>
    [Theory]
    [InlineData("aaaaaaaaaa", 100f, 100f, 20f)]
    [InlineData("aaaa bbbb", 100f, 100f, 40f)]
    [InlineData("aaaa bbbb cccc dddd", 100f, 30f, 15f)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", 50f, 10f, 10f)]
    public void AutoSizePicksTheLargestSizeThatFits(string text, float width, float height, float expected)
    {
        var layout = new TextLayout();
        layout.SetText(text);
        var settings = TextLayoutSettings.For(width, height, fontSize: 20f);
        settings.AutoSize = true;
        settings.MinFontSize = 10f;
        settings.MaxFontSize = 40f;

        layout.Build(settings, Font);

        Assert.Equal(expected, layout.FontSize);
    }

    [Fact]
    public void SizeTagsScaleSegmentsAndLineHeights()
    {
        var layout = new TextLayout();
        layout.SetText("a<size=200%>b</size>\n<size=10>c</size>");

        layout.Build(TextLayoutSettings.For(500f, 500f, fontSize: 20f), Font);

        var segments = layout.Segments;
        Assert.Equal([20f, 40f, 10f], [segments[0].FontSize, segments[1].FontSize, segments[2].FontSize]);
        // The tallest segment sets the line height. The smaller "a" is moved down by 40 - 20 = 20
        // to share the lower edge, and the second line adds 10, for a total of 50.
        Assert.Equal(40f, layout.Lines[0].Height);
        Assert.Equal(20f, segments[0].Y);
        Assert.Equal(10f, segments[1].X);
        Assert.Equal(50f, layout.Height);
    }

    [Fact]
    public void RebuildingUnchangedTextReusesRunsAndPieces()
    {
        var layout = new TextLayout();
        layout.SetText("hello <b>world</b> again");
        layout.Build(TextLayoutSettings.For(60f, 100f, fontSize: 20f), Font);
        var piece = layout.GetSegmentText(0);
        var version = layout.TextVersion;

        // Setting equal text returns false and leaves the version alone. The two builds with
        // different widths then force new line breaks, yet the piece of text must still be the
        // same string instance.
        Assert.False(layout.SetText("hello <b>world</b> again"));
        layout.Build(TextLayoutSettings.For(300f, 100f, fontSize: 20f), Font);
        layout.Build(TextLayoutSettings.For(60f, 100f, fontSize: 20f), Font);

        Assert.Equal(version, layout.TextVersion);
        Assert.Same(piece, layout.GetSegmentText(0));
    }
}
