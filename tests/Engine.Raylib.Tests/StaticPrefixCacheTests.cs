using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Raylib.Tests;

/// <summary>Which leading commands of a frame the window may take from its kept render texture (no window needed).</summary>
public sealed class StaticPrefixCacheTests
{
    private static readonly Color Clear = new(0.1f, 0.1f, 0.2f);
    private readonly Texture2D _texture = new(4, 4);

    [Fact]
    public void AFrameThatRepeatsItselfIsKeptFromTheThirdFrameAndThenCoversIt()
    {
        var cache = new StaticPrefixCache();
        var frame = Frame();

        Assert.Equal(0, cache.Compare(frame, Clear, 1280, 720));
        Assert.Equal(6, cache.Compare(frame, Clear, 1280, 720));
        Assert.False(cache.CanKeep);
        Assert.Equal(6, cache.Compare(frame, Clear, 1280, 720));
        Assert.True(cache.CanKeep);
        cache.Kept(6);

        Assert.Equal(6, cache.Compare(frame, Clear, 1280, 720));
        Assert.Equal(6, cache.CachedCount);
        Assert.False(cache.CanKeep);
    }

    [Theory]
    // What moved while the scene settled stopped: the longer prefix is kept in place of the short one.
    [InlineData(10, true)]
    // A little more is not worth painting the kept layers again.
    [InlineData(7, false)]
    public void ALongerSteadyPrefixReplacesAShorterKeptOne(int settled, bool keepsAgain)
    {
        var cache = new StaticPrefixCache();
        var frame = new DrawCommand[10];
        for (var i = 0; i < frame.Length; i++)
        {
            frame[i] = Quad(i);
        }

        for (var step = 0; step < 3; step++)
        {
            frame[5].Color = new Color(1f, 1f, 1f, 0.5f + (step * 0.1f));
            cache.Compare(frame, Clear, 1280, 720);
        }

        Assert.True(cache.CanKeep);
        cache.Kept(5);
        frame[5].Color = Color.White;
        var prefixes = new int[3];
        for (var step = 0; step < prefixes.Length; step++)
        {
            // What still moves after the scene settled.
            if (settled < frame.Length)
            {
                frame[settled].Color = new Color(1f, 0f, 0f, 0.5f + (step * 0.1f));
            }

            prefixes[step] = cache.Compare(frame, Clear, 1280, 720);
        }

        Assert.Equal((5, settled, settled, keepsAgain, 5), (prefixes[0], prefixes[1], prefixes[2], cache.CanKeep, cache.CachedCount));
    }

    [Theory]
    // Inside the clip: the prefix is what came before the clip opened.
    [InlineData("corner", 1)]
    [InlineData("colour", 1)]
    [InlineData("texture", 1)]
    [InlineData("clip", 1)]
    // The text after the clip: everything up to it stays.
    [InlineData("text", 5)]
    [InlineData("font size", 5)]
    // Every quad shows the texture whose pixels changed.
    [InlineData("texture version", 0)]
    public void ACommandThatDrawsAnythingElseEndsThePrefixAndDropsWhatWasKept(string change, int expected)
    {
        var cache = KeptAfterSteadyFrames(Frame());
        var frame = Frame();
        switch (change)
        {
            case "corner":
                frame[3].P2 += new Vector2(0.5f, 0f);
                break;
            case "colour":
                frame[3].Color = new Color(1f, 1f, 1f, 0.5f);
                break;
            case "texture":
                frame[3].Texture = new Texture2D(4, 4);
                break;
            case "clip":
                frame[1].Clip = new Rect(0f, 0f, 100f, 99f);
                break;
            case "text":
                frame[5].Text = "1,000,001";
                break;
            case "font size":
                frame[5].FontSize = 30f;
                break;
            case "texture version":
                _texture.Apply();
                break;
        }

        var prefix = cache.Compare(frame, Clear, 1280, 720);

        Assert.Equal((expected, 0), (prefix, cache.CachedCount));
    }

    [Fact]
    public void WhatOnlyTagsACommandDoesNotEndThePrefix()
    {
        var cache = KeptAfterSteadyFrames(Frame());
        var frame = Frame();
        frame[3].Source = "Moved";
        frame[3].Sequence = 99;
        frame[3].Depth = 5f;

        Assert.Equal((6, 6), (cache.Compare(frame, Clear, 1280, 720), cache.CachedCount));
    }

    [Theory]
    [InlineData(1280, 721, false)]
    [InlineData(1280, 720, true)]
    public void ANewScreenSizeOrClearColourKeepsNothing(int width, int height, bool otherClear)
    {
        var cache = KeptAfterSteadyFrames(Frame());

        var prefix = cache.Compare(Frame(), otherClear ? Color.Black : Clear, width, height);

        Assert.Equal((0, 0), (prefix, cache.CachedCount));
    }

    [Fact]
    public void AFewLeadingCommandsAreNotWorthARenderTexture()
    {
        var cache = new StaticPrefixCache();
        DrawCommand[] frame = [Quad(0), Quad(1), Quad(2)];
        for (var i = 0; i < 4; i++)
        {
            cache.Compare(frame, Clear, 1280, 720);
        }

        Assert.False(cache.CanKeep);
    }

    [Theory]
    // A quad after the clip: its corners and two pixels around them, in whole pixels inside the screen.
    [InlineData("quad colour", true, 1f, 0f, 14f, 22f)]
    // The text: as wide as the font measures it (10 px a character), a line high, half its size around for its glyphs.
    [InlineData("text", true, 0f, 0f, 115f, 49f)]
    [InlineData("nothing", true, 0f, 0f, 0f, 0f)]
    // A clip, another number of commands, a texture over most of the screen: drawn as before.
    [InlineData("clip", false, 0f, 0f, 0f, 0f)]
    [InlineData("one more command", false, 0f, 0f, 0f, 0f)]
    [InlineData("large quad", false, 0f, 0f, 0f, 0f)]
    public void AFewChangedCommandsGiveThePartOfTheScreenTheyTouch(string change, bool found, float x, float y, float w, float h)
    {
        var cache = new StaticPrefixCache();
        var fonts = new TenPixelFont();
        DrawCommand[] frame = [.. Frame(), Quad(3)];
        frame[^1].P0 += new Vector2(0f, 10f);
        cache.Compare(frame, Clear, 1280, 720, fonts);
        cache.Compare(frame, Clear, 1280, 720, fonts);
        var next = (DrawCommand[])frame.Clone();
        switch (change)
        {
            case "quad colour":
                next[^1].Color = new Color(1f, 0f, 0f);
                break;
            case "text":
                next[5].Text = "1,000,001";
                break;
            case "clip":
                next[1].Clip = new Rect(0f, 0f, 50f, 50f);
                break;
            case "one more command":
                next = [.. next, Quad(4)];
                break;
            case "large quad":
                next[^1].P2 = new Vector2(1200f, 0f);
                next[^1].P3 = new Vector2(1200f, 700f);
                break;
        }

        cache.Compare(next, Clear, 1280, 720, fonts);

        var region = cache.ChangedRegionCount > 0 ? cache.GetChangedRegion(0) : default;
        Assert.Equal((found, new Rect(x, y, w, h)), (cache.HasChangedRegion, region));
        Assert.Equal(found, cache.ChangedRegionHeld);
        Assert.Equal(found && w > 0f ? 1 : 0, cache.ChangedRegionCount);
    }

    [Fact]
    public void ChangesFarApartArePaintedAgainAsPartsOfTheirOwn()
    {
        var cache = new StaticPrefixCache();
        DrawCommand[] frame = [Quad(0), Quad(1), Quad(2), Quad(3), Quad(4), Quad(5)];
        for (var i = 0; i < frame.Length; i++)
        {
            frame[i].P0 += new Vector2(i * 200f, 0f);
            frame[i].P1 += new Vector2(i * 200f, 0f);
            frame[i].P2 += new Vector2(i * 200f, 0f);
            frame[i].P3 += new Vector2(i * 200f, 0f);
        }

        cache.Compare(frame, Clear, 1280, 720);
        var next = (DrawCommand[])frame.Clone();
        next[1].Color = new Color(1f, 0f, 0f);
        next[5].Color = new Color(1f, 0f, 0f);
        cache.Compare(next, Clear, 1280, 720);

        Assert.True(cache.HasChangedRegion);
        Assert.Equal(2, cache.ChangedRegionCount);
        Assert.Equal((199f, 1003f), (cache.GetChangedRegion(0).X, cache.GetChangedRegion(1).X));
    }

    [Theory]
    // The reels turn: the clip's inside changes, in number too; the part is the clip's scissor in whole pixels and
    // everything before the clip stays kept there.
    [InlineData("icons move", true, 3, 300f, 150f, 601f, 400f)]
    [InlineData("one icon more", true, 3, 300f, 150f, 601f, 400f)]
    // The glow under the clip pulses as well: it joins the part, and the part is drawn again from the glow on.
    [InlineData("glow and icons", true, 1, 278f, 128f, 644f, 444f)]
    // Drawn as before: the clip itself moved, another number of commands outside clips, a part over most of the screen.
    [InlineData("clip moves", false, 0, 0f, 0f, 0f, 0f)]
    [InlineData("one panel more", false, 0, 0f, 0f, 0f, 0f)]
    [InlineData("backdrop and icons", false, 0, 0f, 0f, 0f, 0f)]
    [InlineData("nothing", false, 0, 0f, 0f, 0f, 0f)]
    public void ManyChangesInOnePartOfTheScreenMakeAHole(string change, bool found, int start, float x, float y, float w, float h)
    {
        var cache = new StaticPrefixCache();
        var fonts = new TenPixelFont();
        cache.Compare(SlotFrame(0), Clear, 1280, 720, fonts);
        var next = SlotFrame(change is "nothing" or "clip moves" or "one panel more" ? 0 : 1);
        switch (change)
        {
            case "one icon more":
                next = [.. next[..9], Icon(5, 1), .. next[9..]];
                break;
            case "glow and icons":
                next[1].Color = new Color(1f, 1f, 1f, 0.5f);
                break;
            case "clip moves":
                next[3].Clip = new Rect(300f, 160f, 600.5f, 400f);
                break;
            case "one panel more":
                next = [.. next, Panel(4)];
                break;
            case "backdrop and icons":
                next[0].Color = new Color(0.9f, 0.9f, 0.9f);
                break;
        }

        cache.Compare(next, Clear, 1280, 720, fonts);

        Assert.Equal((found, found ? start : 0, found ? new Rect(x, y, w, h) : default), (cache.HasHole, found ? cache.HoleStart : 0, found ? cache.HoleRegion : default));
        Assert.False(cache.HoleHeld);
    }

    [Fact]
    public void AHoleIsKeptOnceItHeldAndStandsWhileTheChangesStayInsideIt()
    {
        var cache = new StaticPrefixCache();
        var fonts = new TenPixelFont();
        cache.Compare(SlotFrame(0), Clear, 1280, 720, fonts);
        cache.Compare(SlotFrame(1), Clear, 1280, 720, fonts);
        Assert.False(cache.HoleHeld);
        cache.Compare(SlotFrame(2), Clear, 1280, 720, fonts);
        Assert.True(cache.HoleHeld);
        cache.KeptHole();

        // The reels turn on, another icon count, then a frame in which nothing moved: the kept layers stand.
        DrawCommand[] more = [.. SlotFrame(3)[..9], Icon(5, 3), .. SlotFrame(3)[9..]];
        var kept = new bool[3];
        cache.Compare(SlotFrame(3), Clear, 1280, 720, fonts);
        kept[0] = cache.HasHole && cache.HoleKept;
        cache.Compare(more, Clear, 1280, 720, fonts);
        kept[1] = cache.HasHole && cache.HoleKept;
        cache.Compare(more, Clear, 1280, 720, fonts);
        kept[2] = cache.HasHole && cache.HoleKept;

        Assert.Equal([true, true, true], kept);
        Assert.Equal((3, new Rect(300f, 150f, 601f, 400f)), (cache.HoleStart, cache.HoleRegion));
    }

    [Theory]
    // A panel over the reels changed: outside the kept part, so the layers there are no longer what the screen shows.
    [InlineData("panel")]
    // The reels' backing changed, inside the kept part but under the clip, where the kept layers hold it.
    [InlineData("backing")]
    // Anything else that breaks the hole, and the kept frame or prefix painted over the kept layers.
    [InlineData("screen size")]
    [InlineData("kept whole")]
    [InlineData("kept prefix")]
    public void TheKeptHoleIsDroppedWhenAChangeLeavesItOrItsLayersArePaintedOver(string change)
    {
        var fonts = new TenPixelFont();
        var cache = WithKeptHole(SlotFrame, fonts);
        var next = SlotFrame(3);
        switch (change)
        {
            case "panel":
                next[^1].Color = new Color(1f, 0f, 0f);
                break;
            case "backing":
                next[2].Color = new Color(1f, 1f, 1f, 0.5f);
                break;
            case "kept whole":
                cache.KeptWhole();
                break;
            case "kept prefix":
                cache.Kept(4);
                break;
        }

        cache.Compare(next, Clear, 1280, change == "screen size" ? 721 : 720, fonts);

        Assert.False(cache.HoleKept);
    }

    [Theory]
    // The panel beside the reels stopped changing: after thirty frames the hole is kept again at the reels' clip.
    [InlineData(30, 0, true)]
    [InlineData(29, 0, false)]
    // The panel changed once more in between: the count starts again.
    [InlineData(30, 20, false)]
    public void AKeptHoleWhoseChangesStayInAClearlySmallerPartIsKeptAgainThere(int quietFrames, int litAgainAt, bool keptAgain)
    {
        var fonts = new TenPixelFont();
        var cache = WithKeptHole(step => WithPanelLit(SlotFrame(step), step % 2 == 1), fonts);
        var wide = cache.HoleRegion;
        var lit = false;
        for (var frame = 1; frame <= quietFrames; frame++)
        {
            lit ^= frame == litAgainAt;
            cache.Compare(WithPanelLit(SlotFrame(3 + frame), lit), Clear, 1280, 720, fonts);
            Assert.True(cache.HasHole && cache.HoleHeld);
        }

        Assert.Equal(new Rect(0f, 150f, 901f, 452f), wide);
        Assert.Equal((!keptAgain, keptAgain ? new Rect(300f, 150f, 601f, 400f) : wide), (cache.HoleKept, cache.HoleRegion));
    }

    [Fact]
    public void AKeptHoleOnlyALittleLargerThanItsChangesIsNotKeptAgain()
    {
        var fonts = new TenPixelFont();
        var cache = WithKeptHole(
            step =>
            {
                var frame = SlotFrame(step);
                frame[^1].Color = step % 2 == 1 ? new Color(1f, 0f, 0f) : Color.White;
                return frame;
            },
            fonts);
        for (var frame = 1; frame <= 60; frame++)
        {
            var next = SlotFrame(3 + frame);
            next[^1].Color = new Color(1f, 0f, 0f);
            cache.Compare(next, Clear, 1280, 720, fonts);
        }

        // The panel under the reels' corner adds 3.5 % of the screen to the reels' clip: not worth painting again.
        Assert.Equal((true, new Rect(298f, 150f, 603f, 452f)), (cache.HoleKept, cache.HoleRegion));
    }

    [Theory]
    // A label well away from the reels changed: the kept hole stands and the label's part is painted again.
    [InlineData("label", true, 1)]
    // Two labels far apart: two parts.
    [InlineData("two labels", true, 2)]
    // A panel whose part reaches into the kept hole, or more changed commands away from it than a frame repaints: dropped.
    [InlineData("panel at the edge", false, 0)]
    [InlineData("many labels", false, 0)]
    // The reels' backing changed as well, under the hole's first command: dropped, whatever else changed.
    [InlineData("label and backing", false, 0)]
    public void SmallChangesWellAwayFromAKeptHoleArePaintedAgainAndTheHoleStands(string change, bool stands, int parts)
    {
        var fonts = new TenPixelFont();
        var labels = change == "many labels" ? 30 : 0;
        DrawCommand[] Frame(int step, float grow) => [.. SlotFrame(step), .. Enumerable.Range(0, labels).Select(i => Box(1000f, i * 20f, 10f + grow, 10f))];
        var cache = WithKeptHole(step => Frame(step, 0f), fonts);
        var next = Frame(3, change == "many labels" ? 5f : 0f);
        switch (change)
        {
            case "label":
                next[10].Text = "STOP";
                break;
            case "two labels":
                next[10].Text = "STOP";
                next[^2].Color = new Color(1f, 0f, 0f);
                next[^2].P0 = new Vector2(0f, 700f);
                next[^2].P3 = new Vector2(100f, 700f);
                break;
            case "panel at the edge":
                next[^1].Color = new Color(1f, 0f, 0f);
                break;
            case "label and backing":
                next[10].Text = "STOP";
                next[2].Color = new Color(1f, 1f, 1f, 0.5f);
                break;
        }

        cache.Compare(next, Clear, 1280, 720, fonts);

        Assert.Equal((stands, stands, parts), (cache.HasHole && cache.HoleKept, cache.HoleRegion == new Rect(300f, 150f, 601f, 400f) && cache.HoleKept, cache.HoleOutsideCount));
        if (change == "label")
        {
            Assert.Equal(new Rect(1085f, 635f, 70f, 54f), cache.GetHoleOutside(0));
        }
    }

    [Fact]
    public void ALabelFarFromTheReelsThatChangesWithThemStaysOutOfTheHoleAndIsPaintedAgainBesideIt()
    {
        var fonts = new TenPixelFont();
        DrawCommand[] Frame(int step)
        {
            var frame = SlotFrame(step);
            frame[10].Text = step % 2 == 0 ? "SPIN" : "STOP";
            return frame;
        }

        var cache = WithKeptHole(Frame, fonts);
        Assert.Equal((3, new Rect(300f, 150f, 601f, 400f)), (cache.HoleStart, cache.HoleRegion));

        cache.Compare(Frame(3), Clear, 1280, 720, fonts);
        Assert.Equal((true, 1), (cache.HoleKept, cache.HoleOutsideCount));
    }

    // A cache whose hole around the reels held for three frames and is kept.
    private static StaticPrefixCache WithKeptHole(Func<int, DrawCommand[]> frame, IFontMetrics fonts)
    {
        var cache = new StaticPrefixCache();
        for (var step = 0; step < 3; step++)
        {
            cache.Compare(frame(step), Clear, 1280, 720, fonts);
        }

        Assert.True(cache.HoleHeld);
        cache.KeptHole();
        return cache;
    }

    // The first panel, long enough to reach under the reels' clip, lit or not.
    private DrawCommand[] WithPanelLit(DrawCommand[] frame, bool lit)
    {
        frame[^2] = Box(0f, 540f, 320f, 60f);
        frame[^2].Color = lit ? new Color(1f, 0f, 0f) : Color.White;
        return frame;
    }

    private StaticPrefixCache KeptAfterSteadyFrames(DrawCommand[] frame)
    {
        var cache = new StaticPrefixCache();
        cache.Compare(frame, Clear, 1280, 720);
        cache.Compare(frame, Clear, 1280, 720);
        var prefix = cache.Compare(frame, Clear, 1280, 720);
        Assert.True(cache.CanKeep);
        cache.Kept(prefix);
        return cache;
    }

    // The shape of a lobby frame: a backdrop, a clip holding two quads, then a text.
    private DrawCommand[] Frame() =>
    [
        Quad(0),
        new DrawCommand { Kind = DrawKind.PushClip, Clip = new Rect(0f, 0f, 100f, 100f) },
        Quad(2),
        Quad(3),
        new DrawCommand { Kind = DrawKind.PopClip },
        new DrawCommand { Kind = DrawKind.Text, Text = "1,000,000", FontSize = 24f, P0 = new Vector2(10f, 10f), Color = Color.White },
    ];

    // The shape of a slot frame while its reels turn: a backdrop, a glow around the reel window, the reels' backing, the
    // reel window's clip
    // holding a column of icons that moved by the step, then a text and two panels over the reel window's edge.
    private DrawCommand[] SlotFrame(int step) =>
    [
        Box(0f, 0f, 1280f, 720f),
        Box(280f, 130f, 640f, 440f),
        Box(320f, 170f, 500f, 300f),
        new DrawCommand { Kind = DrawKind.PushClip, Clip = new Rect(300f, 150f, 600.6f, 400f) },
        Icon(0, step),
        Icon(1, step),
        Icon(2, step),
        Icon(3, step),
        Icon(4, step),
        new DrawCommand { Kind = DrawKind.PopClip },
        new DrawCommand { Kind = DrawKind.Text, Text = "SPIN", FontSize = 24f, P0 = new Vector2(1100f, 650f), Color = Color.White },
        Panel(0),
        Panel(1),
    ];

    private DrawCommand Icon(int row, int step) => Box(320f, 120f + (row * 100f) + (step * 7f), 90f, 90f);

    private DrawCommand Panel(int i) => Box(i * 300f, 540f, 250f, 60f);

    private DrawCommand Box(float x, float y, float w, float h) => new()
    {
        Kind = DrawKind.Quad,
        Texture = _texture,
        P0 = new Vector2(x, y + h),
        P1 = new Vector2(x, y),
        P2 = new Vector2(x + w, y),
        P3 = new Vector2(x + w, y + h),
        Uv = new Rect(0f, 0f, 1f, 1f),
        Color = Color.White,
    };

    private DrawCommand Quad(int i) => new()
    {
        Kind = DrawKind.Quad,
        Texture = _texture,
        P0 = new Vector2(i, 10f),
        P1 = new Vector2(i, 0f),
        P2 = new Vector2(i + 10f, 0f),
        P3 = new Vector2(i + 10f, 10f),
        Uv = new Rect(0f, 0f, 1f, 1f),
        Color = Color.White,
    };

    private sealed class TenPixelFont : IFontMetrics
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * 10f;

        public float LineHeight(float fontSize) => fontSize;
    }
}
