/*
 * Checks how rich text markup is split into display text and styled runs. Parse returns the text
 * without the tags it understood and fills the list with runs that index into that text. Describe
 * turns both into one compact string, such as "[x]b,i|[y]b", so that each row can state its whole
 * result, and it also checks that the runs cover the text without gaps.
 */
using System.Globalization;
using System.Text;
using SlotClient.Engine.Text;

namespace SlotClient.Engine.Tests.Text;

public sealed class RichTextParserTests
{
    /// <summary>
    /// Tags may close out of order: in "&lt;i&gt;&lt;b&gt;x&lt;/i&gt;y&lt;/b&gt;" the closing i
    /// ends only italic, so x is bold and italic while y stays bold. A tag that is unknown,
    /// unfinished, badly valued or closes nothing stays in the text as written.
    /// </summary>
    [Theory]
    [InlineData("plain", "[plain]")]
    [InlineData("<b>bold</b> x", "[bold]b|[ x]")]
    [InlineData("<color=red>r<b>rb</b></color>n", "[r]#FF0000FF|[rb]#FF0000FF,b|[n]")]
    [InlineData("<i><b>x</i>y</b>", "[x]b,i|[y]b")]
    [InlineData("<b>x<y>z</b>", "[x<y>z]b")]
    [InlineData("<foo>x</foo>", "[<foo>x</foo>]")]
    [InlineData("<color=red", "[<color=red]")]
    [InlineData("a < b > c", "[a < b > c]")]
    [InlineData("</b>x", "[</b>x]")]
    [InlineData("<<b>x</b>", "[<]|[x]b")]
    [InlineData("<color=notacolor>x</color>", "[<color=notacolor>x</color>]")]
    [InlineData("<COLOR=Gray>g</color>", "[g]#808080FF")]
    [InlineData("<#FF000080>x</color>", "[x]#FF000080")]
    [InlineData("<color=#00FF00>y</color>z", "[y]#00FF00FF|[z]")]
    [InlineData("<color=\"blue\">q</color>", "[q]#0000FFFF")]
    [InlineData("<#12345>x", "[<#12345>x]")]
    [InlineData("<size=50%>s</size>t", "[s]s=50%|[t]")]
    [InlineData("<size=30>t<size=200%>u</size></size>", "[t]s=30|[u]s=200%")]
    [InlineData("<size=abc>t", "[<size=abc>t]")]
    [InlineData("<size=-4>t", "[<size=-4>t]")]
    [InlineData("a<br>b\r\nc", "[a\nb\nc]")]
    [InlineData("<b></b>", "")]
    public void ParsesTagsIntoRunsAndLeavesTheRestAsText(string source, string expected)
    {
        var runs = new List<RichTextRun>();
        var display = RichTextParser.Parse(source, runs);

        Assert.Equal(expected, Describe(display, runs));
    }

    /// <summary>
    /// With rich text off the very same string instance comes back, not a copy, and a single run
    /// covers it.
    /// </summary>
    [Fact]
    public void PlainModeKeepsTagsAndReusesTheString()
    {
        var runs = new List<RichTextRun>();
        const string source = "<b>x</b>";

        Assert.Same(source, RichTextParser.Parse(source, runs, richText: false));
        Assert.Single(runs);
    }

    private static string Describe(string display, List<RichTextRun> runs)
    {
        var sb = new StringBuilder();
        var covered = 0;
        foreach (var run in runs)
        {
            // Each run must start where the last one ended; together with the length check after
            // the loop, this rules out gaps, overlaps and a missing tail.
            Assert.Equal(covered, run.Start);
            covered = run.End;
            if (sb.Length > 0)
            {
                sb.Append('|');
            }

            sb.Append('[').Append(display, run.Start, run.Length).Append(']');
            var styles = new List<string>();
            if (run.HasColor)
            {
                var (r, g, b, a) = run.Color.ToBytes();
                styles.Add(string.Create(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}{a:X2}"));
            }

            // An absolute size hides a scale. The row expecting "s=200%" inside "<size=30>"
            // therefore also requires that the inner run carries no absolute size.
            if (run.AbsoluteSize > 0f)
            {
                styles.Add(string.Create(CultureInfo.InvariantCulture, $"s={run.AbsoluteSize}"));
            }
            else if (run.SizeScale != 1f)
            {
                // A scale of 1 is the default and is left out; 0.5 is written as "s=50%". The
                // invariant culture keeps decimals the same on every machine.
                styles.Add(string.Create(CultureInfo.InvariantCulture, $"s={run.SizeScale * 100f}%"));
            }

            if (run.Bold)
            {
                styles.Add("b");
            }

            if (run.Italic)
            {
                styles.Add("i");
            }

            sb.Append(string.Join(',', styles));
        }

        Assert.Equal(display.Length, covered);
        return sb.ToString();
    }
}
