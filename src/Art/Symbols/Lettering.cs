/*
 * Turns a string into one skeleton path in font units, where y runs downward from 0 at the
 * letters' top, then strokes that path several times over to build up the lettering. `Draw` lays
 * the glyphs out with `AddStroke`, which also adds serifs and ornaments to the path, so every
 * later pass paints them too. `Nibbed` widens the skeleton, and the canvas transform fits it into
 * the caller's box. The passes run back to front with one shared paint: soft shadow, block shadow,
 * ink outline, gradient, then the hollow and inner lines.
 */
using SkiaSharp;

namespace SlotClient.Art.Symbols;

/// <summary>Writes a word from the stroke font in a machine's lettering: outline, shaded strokes, serifs, inner line, rough edge.</summary>
internal static class Lettering
{
    /// <summary>
    /// Space between letters in font units, to which 0.6 of the stroke weight is added. At weight 2
    /// letters stand 1.6 + 1.2 = 2.8 apart. `Draw` and `Measure` must use the same sum, or the word
    /// drifts off centre.
    /// </summary>
    private const float Gap = 1.6f;

    /// <summary>Writes <paramref name="text"/> centred on (cx, cy), as large as fits in the box.</summary>
    public static void Draw(SKCanvas canvas, string text, LetterStyle style, float cx, float cy, float maxWidth, float maxHeight, uint top, uint bottom, uint ink, float outline)
    {
        var rise = StrokeFont.Height * style.Rise;
        // Flare widens one end of a letter by half its value, so a flare of 0.4 or -0.4 gives 1.2,
        // the widest the letters get.
        var reach = (MathF.Abs(style.Flare) * 0.5f) + 1f;
        var width = (Measure(text, style) * reach) + style.Nib + MathF.Abs(style.Extrude);
        var height = rise + style.Weight + style.Nib + MathF.Abs(style.Extrude);
        // The smaller ratio wins, so the word keeps its proportions. The width allows for the
        // stroke weight and for the sideways shift that slant gives over the full height.
        var scale = MathF.Min(maxWidth / (width + style.Weight + (MathF.Abs(style.Slant) * height)), maxHeight / height);
        using var builder = new SKPathBuilder();
        var x = 0f;
        foreach (var c in text)
        {
            var glyph = StrokeFont.Get(c);
            foreach (var stroke in glyph.Strokes)
            {
                AddStroke(builder, glyph, stroke, x, style);
            }

            // Flare is left out of the advance, because it spreads each glyph about its own
            // middle.
            x += (glyph.Width * style.Width) + Gap + (style.Weight * 0.6f);
        }

        using var skeleton = builder.Detach();
        using var path = Nibbed(skeleton, style);
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        var skew = SKMatrix.CreateSkew(-style.Slant, 0f);
        canvas.Concat(in skew);
        // The last transform set is the first applied to the points: the word is centred on the
        // origin, then slanted, scaled and moved to (cx, cy). Slanting about the middle keeps the
        // word centred. The x shift follows the sign of the extrusion, but the y shift takes its
        // size alone, as the block shadow falls downward either way.
        canvas.Translate((-Measure(text, style) * 0.5f) - (style.Extrude * 0.5f), (-rise * 0.5f) - (MathF.Abs(style.Extrude) * 0.5f));
        // Clipping comes before the first pass so that shadow, outline and fill share the same
        // gaps. The final `Restore` lifts the clip.
        Stencil(canvas, style, Measure(text, style), rise);
        // The caller gives the outline in its own units, but strokes are drawn scaled. With an
        // outline of 3 and a scale of 6, `ol` is 0.5 and the pen is 1 wider than the weight, half
        // of it on each side.
        var ol = outline / scale;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        // The fixed seed gives the same path the same jagged edge in each pass, so the fill stays
        // aligned with its outline.
        using var rough = style.Rough > 0f ? SKPathEffect.CreateDiscrete(1.1f, style.Rough * 0.55f, 7) : null;
        paint.PathEffect = rough;
        (paint.StrokeCap, paint.StrokeJoin) = style.End switch
        {
            LetterEnd.Round => (SKStrokeCap.Round, SKStrokeJoin.Round),
            LetterEnd.Square => (SKStrokeCap.Square, SKStrokeJoin.Miter),
            _ => (SKStrokeCap.Butt, SKStrokeJoin.Bevel),
        };

        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f))
        {
            paint.MaskFilter = blur;
            paint.Color = PictoPen.C(0x000000, 0.5f);
            paint.StrokeWidth = style.Weight + (ol * 2f);
            canvas.Save();
            canvas.Translate(0.3f, 0.9f);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            // The paint is shared, so the blur must be cleared or the later passes would be
            // blurred as well.
            paint.MaskFilter = null;
        }

        paint.StrokeWidth = style.Weight + (ol * 2f);
        if (style.Extrude != 0f)
        {
            // The block shadow: the letters' outline pushed back step by step, darkest at the back.
            using var block = Extruded(path, style.Extrude);
            paint.Color = PictoPen.C(PictoPen.Mix(ink, bottom, 0.35f));
            canvas.DrawPath(block, paint);
        }

        paint.Color = PictoPen.C(ink);
        canvas.DrawPath(path, paint);
        // The gradient spans the painted height, half a stroke weight beyond the skeleton at both
        // ends.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0f, -style.Weight * 0.5f), new SKPoint(0f, rise + (style.Weight * 0.5f)), [PictoPen.C(top), PictoPen.C(bottom)], [0.1f, 0.9f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            paint.StrokeWidth = style.Weight;
            canvas.DrawPath(path, paint);
            paint.Shader = null;
        }

        if (style.Hollow)
        {
            // A darker core at 0.4 of the weight leaves the gradient showing as a rim on both
            // sides. It follows the skeleton, not the nib's copies.
            paint.Color = PictoPen.C(PictoPen.Dark(bottom, 0.55f));
            paint.StrokeWidth = style.Weight * 0.4f;
            canvas.DrawPath(skeleton, paint);
        }

        if (style.Inline)
        {
            paint.Color = PictoPen.C(0xFFFFFF, 0.75f);
            paint.StrokeWidth = style.Weight * 0.17f;
            canvas.Save();
            canvas.Translate(-style.Weight * 0.12f, -style.Weight * 0.12f);
            canvas.DrawPath(skeleton, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }

    // A broad nib: the skeleton drawn at steps along the nib, so strokes across the nib run thick and along it thin.
    private static SKPath Nibbed(SKPath skeleton, LetterStyle style)
    {
        using var b = new SKPathBuilder();
        if (style.Nib <= 0f)
        {
            // A copy is returned even without a nib, because `Draw` disposes the skeleton and this
            // result separately.
            b.AddPath(skeleton, SKPathAddMode.Append);
            return b.Detach();
        }

        var a = style.NibAngle * MathF.PI / 180f;
        const int Steps = 2;
        for (var i = 0; i <= Steps; i++)
        {
            // Gives offsets of minus half, zero and plus half the nib. A nib of 2 at 40 degrees
            // shifts the copies by about (-0.77, 0.64), (0, 0) and (0.77, -0.64); the minus on the
            // sine makes the nib rise to the right.
            var t = ((i / (float)Steps) - 0.5f) * style.Nib;
            b.AddPath(skeleton, MathF.Cos(a) * t, -MathF.Sin(a) * t, SKPathAddMode.Append);
        }

        return b.Detach();
    }

    /// <summary>
    /// Joins two or three shifted copies into one path, painted in a single colour. A depth of 2.5
    /// gives three, at about 0.83, 1.67 and 2.5. Counting starts at 1 because `Draw` paints the
    /// unshifted letters on top.
    /// </summary>
    private static SKPath Extruded(SKPath path, float depth)
    {
        using var b = new SKPathBuilder();
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Abs(depth)), 2, 3);
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            b.AddPath(path, depth * t, MathF.Abs(depth) * t, SKPathAddMode.Append);
        }

        return b.Detach();
    }

    // A stencil lettering's gaps: bands the letters are not painted in.
    private static void Stencil(SKCanvas canvas, LetterStyle style, float width, float rise)
    {
        switch (style.Cut)
        {
            case LetterCut.Band:
                // The cuts reach 20 units past the word on both sides to take in strokes and
                // ornaments that overhang its measured width.
                canvas.ClipRect(new SKRect(-20f, (rise * 0.5f) - 0.7f, width + 20f, (rise * 0.5f) + 0.7f), SKClipOperation.Difference, true);
                break;
            case LetterCut.Stripes:
                // Yields three gaps, at 0.3, 0.52 and 0.74 of the height; the next, at 0.96, is
                // past the limit.
                for (var y = rise * 0.3f; y < rise * 0.9f; y += rise * 0.22f)
                {
                    canvas.ClipRect(new SKRect(-20f, y - 0.45f, width + 20f, y + 0.45f), SKClipOperation.Difference, true);
                }

                break;
            case LetterCut.Slash:
                using (var b = new SKPathBuilder())
                {
                    b.AddPoly([new SKPoint(-20f, rise * 0.78f), new SKPoint(width + 20f, rise * 0.22f), new SKPoint(width + 20f, (rise * 0.22f) + 1.3f), new SKPoint(-20f, (rise * 0.78f) + 1.3f)], true);
                    using var slash = b.Detach();
                    canvas.ClipPath(slash, SKClipOperation.Difference, true);
                }

                break;
        }
    }

    /// <summary>
    /// Width of the word from advances alone, without flare, stroke weight or a gap after the last
    /// letter. Empty text gives 0.
    /// </summary>
    private static float Measure(string text, LetterStyle style)
    {
        var x = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            x += StrokeFont.Get(text[i]).Width * style.Width;
            if (i < text.Length - 1)
            {
                x += Gap + (style.Weight * 0.6f);
            }
        }

        return x;
    }

    /// <summary>
    /// Appends one stroke, shifted to `x0`, and then whatever its free ends carry. A straight
    /// stroke needs at least one point, since `Math.Clamp` throws when `n` is 0.
    /// </summary>
    private static void AddStroke(SKPathBuilder b, Glyph glyph, GlyphStroke stroke, float x0, LetterStyle style)
    {
        var p = stroke.Points;
        var n = p.Length / 2;

        // Width, rise and flare: a point's x grows with its height above the foot by the flare.
        SKPoint Place(float x, float y)
        {
            // With a flare of 0.4, `grow` is 1.2 at the top and 0.8 at the foot. In a glyph 10
            // wide, a point at x = 10 lands at 11 or 9 before the width factor, while the middle
            // stays put.
            var grow = 1f + (style.Flare * (0.5f - (y / StrokeFont.Height)));
            var mid = glyph.Width * 0.5f;
            return new SKPoint(x0 + (((x - mid) * grow) + mid) * style.Width, y * style.Rise);
        }

        SKPoint At(int i) => Place(p[Math.Clamp(i, 0, n - 1) * 2], p[(Math.Clamp(i, 0, n - 1) * 2) + 1]);
        if (stroke.Curve && style.Smooth)
        {
            var xy = new float[p.Length];
            for (var i = 0; i < n; i++)
            {
                var at = At(i);
                xy[i * 2] = at.X;
                xy[(i * 2) + 1] = at.Y;
            }

            PictoPen.Smooth(b, xy, closed: false);
        }
        else
        {
            b.MoveTo(At(0));
            for (var i = 1; i < n; i++)
            {
                b.LineTo(At(i));
            }
        }

        // A lone point has no neighbour to give its ends a direction, so it gets no serif or
        // ornament.
        if (n < 2)
        {
            return;
        }

        // Tested on the font's raw points, so width, rise and flare can't change which ends count
        // as joined.
        var startFree = IsFree(glyph, stroke, p[0], p[1]);
        var endFree = IsFree(glyph, stroke, p[(n - 1) * 2], p[((n - 1) * 2) + 1]);
        if (style.Serif && !stroke.Curve)
        {
            if (startFree)
            {
                Serif(b, At(0), At(1), style.Weight);
            }

            if (endFree)
            {
                Serif(b, At(n - 1), At(n - 2), style.Weight);
            }
        }

        if (style.Terminal != LetterTerminal.None)
        {
            if (startFree)
            {
                Terminal(b, style.Terminal, At(0), At(1), style.Weight);
            }

            if (endFree)
            {
                Terminal(b, style.Terminal, At(n - 1), At(n - 2), style.Weight);
            }
        }
    }

    // An ornament on a free end, as a small closed figure the strokes' pen draws round.
    private static void Terminal(SKPathBuilder b, LetterTerminal terminal, SKPoint end, SKPoint toward, float weight)
    {
        var dx = toward.X - end.X;
        var dy = toward.Y - end.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        // Coinciding points give no direction, and dividing by their distance would spoil the
        // path.
        if (length < 0.01f)
        {
            return;
        }

        // u along the stroke, away from its end; v across it.
        float ux = dx / length, uy = dy / length, vx = -uy, vy = ux;
        // Ornaments grow with the weight: at weight 2, `s` is 1.6, so a spike's tip stands 2.08
        // beyond the end. Negative `along` values lie outside the stroke.
        var s = 0.9f + (weight * 0.35f);
        SKPoint P(float along, float across) => new(end.X + (ux * along) + (vx * across), end.Y + (uy * along) + (vy * across));
        switch (terminal)
        {
            case LetterTerminal.Ball:
                b.AddCircle(end.X, end.Y, s * 0.55f, SKPathDirection.Clockwise);
                break;
            case LetterTerminal.Spike:
                b.AddPoly([P(0f, -s * 0.55f), P(-s * 1.3f, 0f), P(0f, s * 0.55f)], true);
                break;
            case LetterTerminal.Flag:
                // Unlike the other ornaments this is an open line, running back beside the stroke.
                b.MoveTo(end);
                b.LineTo(P(s * 0.6f, s * 1.1f));
                break;
            case LetterTerminal.Diamond:
                b.AddPoly([P(-s * 0.9f, 0f), P(0f, -s * 0.7f), P(s * 0.9f, 0f), P(0f, s * 0.7f)], true);
                break;
        }
    }

    // Whether a stroke's end stands free, meeting no other stroke of its glyph (a joined end takes no serif).
    private static bool IsFree(Glyph glyph, GlyphStroke stroke, float x, float y)
    {
        foreach (var other in glyph.Strokes)
        {
            if (ReferenceEquals(other, stroke))
            {
                continue;
            }

            for (var i = 0; i < other.Points.Length; i += 2)
            {
                // Only listed points are compared, not the lines between them, so an end touching
                // the middle of another stroke counts as joined only if that stroke has a point
                // there. An offset of (0.5, 0.5) joins; (1, 0) does not.
                if (MathF.Abs(other.Points[i] - x) < 0.8f && MathF.Abs(other.Points[i + 1] - y) < 0.8f)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // A short bar across a stroke's free end.
    private static void Serif(SKPathBuilder b, SKPoint end, SKPoint toward, float weight)
    {
        var dx = toward.X - end.X;
        var dy = toward.Y - end.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        if (length < 0.01f)
        {
            return;
        }

        // Half the bar's length: 2.3 at weight 2, so the serif spans 4.6, centred on the end and
        // square to the stroke's last segment.
        var half = 1.2f + (weight * 0.55f);
        var nx = -dy / length * half;
        var ny = dx / length * half;
        b.MoveTo(end.X - nx, end.Y - ny);
        b.LineTo(end.X + nx, end.Y + ny);
    }
}
