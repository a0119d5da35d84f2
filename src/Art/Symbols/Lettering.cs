using SkiaSharp;

namespace SlotClient.Art.Symbols;

/// <summary>Writes a word from the stroke font in a machine's lettering: outline, shaded strokes, serifs, inner line, rough edge.</summary>
internal static class Lettering
{
    private const float Gap = 1.6f;

    /// <summary>Writes <paramref name="text"/> centred on (cx, cy), as large as fits in the box.</summary>
    public static void Draw(SKCanvas canvas, string text, LetterStyle style, float cx, float cy, float maxWidth, float maxHeight, uint top, uint bottom, uint ink, float outline)
    {
        var width = Measure(text, style);
        var height = StrokeFont.Height + style.Weight;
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

            x += (glyph.Width * style.Width) + Gap + (style.Weight * 0.6f);
        }

        using var path = builder.Detach();
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        var skew = SKMatrix.CreateSkew(-style.Slant, 0f);
        canvas.Concat(in skew);
        canvas.Translate(-width * 0.5f, -StrokeFont.Height * 0.5f);
        var ol = outline / scale;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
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
            paint.MaskFilter = null;
        }

        paint.Color = PictoPen.C(ink);
        paint.StrokeWidth = style.Weight + (ol * 2f);
        canvas.DrawPath(path, paint);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0f, -style.Weight * 0.5f), new SKPoint(0f, StrokeFont.Height + (style.Weight * 0.5f)), [PictoPen.C(top), PictoPen.C(bottom)], [0.1f, 0.9f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            paint.StrokeWidth = style.Weight;
            canvas.DrawPath(path, paint);
            paint.Shader = null;
        }

        if (style.Hollow)
        {
            paint.Color = PictoPen.C(PictoPen.Dark(bottom, 0.55f));
            paint.StrokeWidth = style.Weight * 0.4f;
            canvas.DrawPath(path, paint);
        }

        if (style.Inline)
        {
            paint.Color = PictoPen.C(0xFFFFFF, 0.75f);
            paint.StrokeWidth = style.Weight * 0.17f;
            canvas.Save();
            canvas.Translate(-style.Weight * 0.12f, -style.Weight * 0.12f);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        canvas.Restore();
    }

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

    private static void AddStroke(SKPathBuilder b, Glyph glyph, GlyphStroke stroke, float x0, LetterStyle style)
    {
        var p = stroke.Points;
        var n = p.Length / 2;
        SKPoint At(int i) => new(x0 + (p[Math.Clamp(i, 0, n - 1) * 2] * style.Width), p[(Math.Clamp(i, 0, n - 1) * 2) + 1]);
        if (stroke.Curve && style.Smooth)
        {
            var xy = new float[p.Length];
            for (var i = 0; i < n; i++)
            {
                xy[i * 2] = x0 + (p[i * 2] * style.Width);
                xy[(i * 2) + 1] = p[(i * 2) + 1];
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

        if (style.Serif && !stroke.Curve && n >= 2)
        {
            if (IsFree(glyph, stroke, p[0], p[1]))
            {
                Serif(b, At(0), At(1), style.Weight);
            }

            if (IsFree(glyph, stroke, p[(n - 1) * 2], p[((n - 1) * 2) + 1]))
            {
                Serif(b, At(n - 1), At(n - 2), style.Weight);
            }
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

        var half = 1.2f + (weight * 0.55f);
        var nx = -dy / length * half;
        var ny = dx / length * half;
        b.MoveTo(end.X - nx, end.Y - ny);
        b.LineTo(end.X + nx, end.Y + ny);
    }
}
