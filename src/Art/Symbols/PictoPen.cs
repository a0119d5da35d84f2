using SkiaSharp;

namespace SlotClient.Art.Symbols;

/// <summary>
/// What a pictogram paints with, on a 160-unit square: shape builders (circles, boxes, polygons, smooth blobs,
/// stars) and the machine's own way of laying a body down (its outline, shading and gloss). Paths it builds live
/// until the pen is disposed.
/// </summary>
internal sealed class PictoPen : IDisposable
{
    private readonly List<IDisposable> _made = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKMaskFilter _shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);

    public PictoPen(SKCanvas canvas, SymbolStyle style)
    {
        Canvas = canvas;
        Style = style;
    }

    public SKCanvas Canvas { get; }

    public SymbolStyle Style { get; }

    public static SKColor C(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));

    /// <summary>A colour <paramref name="t"/> of the way from a to b.</summary>
    public static uint Mix(uint a, uint b, float t)
    {
        static uint Channel(uint x, uint y, int shift, float t) =>
            (uint)Math.Clamp(MathF.Round((((x >> shift) & 0xFF) * (1f - t)) + (((y >> shift) & 0xFF) * t)), 0f, 255f) << shift;

        return Channel(a, b, 16, t) | Channel(a, b, 8, t) | Channel(a, b, 0, t);
    }

    public static uint Light(uint c, float t) => Mix(c, 0xFFFFFF, t);

    public static uint Dark(uint c, float t) => Mix(c, 0x000000, t);

    public SKPath Circle(float cx, float cy, float r) => Build(b => b.AddCircle(cx, cy, r, SKPathDirection.Clockwise));

    public SKPath Oval(float cx, float cy, float rx, float ry) =>
        Build(b => b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise));

    public SKPath Box(float left, float top, float right, float bottom, float radius = 0f) =>
        Build(b => b.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius, SKPathDirection.Clockwise));

    /// <summary>A closed polygon through x, y pairs.</summary>
    public SKPath Poly(params float[] xy) => Build(b =>
    {
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
        {
            b.LineTo(xy[i], xy[i + 1]);
        }

        b.Close();
    });

    /// <summary>A closed smooth outline through x, y pairs (a Catmull-Rom curve).</summary>
    public SKPath Blob(params float[] xy) => Build(b => Smooth(b, xy, closed: true));

    /// <summary>An open smooth line through x, y pairs, for strokes.</summary>
    public SKPath Curve(params float[] xy) => Build(b => Smooth(b, xy, closed: false));

    /// <summary>An open polyline through x, y pairs, for strokes.</summary>
    public SKPath Polyline(params float[] xy) => Build(b =>
    {
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
        {
            b.LineTo(xy[i], xy[i + 1]);
        }
    });

    public SKPath Star(float cx, float cy, float outer, float inner, int points, float turnDegrees = -90f) => Build(b =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var a = (turnDegrees * MathF.PI / 180f) + (i * MathF.PI / points);
            var r = i % 2 == 0 ? outer : inner;
            var x = cx + (MathF.Cos(a) * r);
            var y = cy + (MathF.Sin(a) * r);
            if (i == 0)
            {
                b.MoveTo(x, y);
            }
            else
            {
                b.LineTo(x, y);
            }
        }

        b.Close();
    });

    /// <summary>An arc of the ellipse in the box, from <paramref name="start"/> degrees sweeping <paramref name="sweep"/>, for strokes.</summary>
    public SKPath Arc(float cx, float cy, float rx, float ry, float start, float sweep) =>
        Build(b => b.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), start, sweep));

    /// <summary>A path the pen keeps until it is disposed.</summary>
    public SKPath Keep(SKPath path)
    {
        _made.Add(path);
        return path;
    }

    /// <summary>
    /// A body in the machine's manner: a soft shadow, the ink outline, the fill shaded from top to bottom (smooth or
    /// in two tones) and a gloss on its upper part.
    /// </summary>
    public void Body(SKPath path, uint top, uint bottom, bool gloss = true)
    {
        var bounds = path.Bounds;
        var outline = Style.Outline;
        Reset(SKPaintStyle.Fill, C(0x000000, 0.38f));
        _paint.MaskFilter = _shadowBlur;
        Canvas.Save();
        Canvas.Translate(0f, outline + 1.5f);
        Canvas.DrawPath(path, _paint);
        Canvas.Restore();
        _paint.MaskFilter = null;

        if (outline > 0f)
        {
            Reset(SKPaintStyle.Stroke, C(Style.Ink));
            _paint.StrokeWidth = outline * 2f;
            _paint.StrokeJoin = SKStrokeJoin.Round;
            Canvas.DrawPath(path, _paint);
        }

        Reset(SKPaintStyle.Fill, C(top));
        using var shader = Style.CelShading
            ? SKShader.CreateLinearGradient(
                new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Left + (bounds.Width * 0.25f), bounds.Bottom),
                [C(top), C(top), C(bottom), C(bottom)], [0f, 0.55f, 0.55f, 1f], SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(
                new SKPoint(0f, bounds.Top), new SKPoint(0f, bounds.Bottom), [C(top), C(bottom)], [0f, 1f], SKShaderTileMode.Clamp);
        _paint.Shader = shader;
        Canvas.DrawPath(path, _paint);
        _paint.Shader = null;

        if (gloss && Style.Gloss > 0f && bounds.Width > 8f && bounds.Height > 8f)
        {
            Canvas.Save();
            Canvas.ClipPath(path, SKClipOperation.Intersect, true);
            var shine = new SKRect(bounds.Left + (bounds.Width * 0.12f), bounds.Top + (bounds.Height * 0.04f), bounds.Right - (bounds.Width * 0.22f), bounds.Top + (bounds.Height * 0.42f));
            using var glossShader = SKShader.CreateLinearGradient(
                new SKPoint(0f, shine.Top), new SKPoint(0f, shine.Bottom), [C(0xFFFFFF, Style.Gloss), C(0xFFFFFF, 0f)], [0f, 1f], SKShaderTileMode.Clamp);
            Reset(SKPaintStyle.Fill, SKColors.White);
            _paint.Shader = glossShader;
            Canvas.DrawOval(shine, _paint);
            _paint.Shader = null;
            Canvas.Restore();
        }
    }

    /// <summary>A plain fill, no outline or shading.</summary>
    public void Flat(SKPath path, uint color, float alpha = 1f)
    {
        Reset(SKPaintStyle.Fill, C(color, alpha));
        Canvas.DrawPath(path, _paint);
    }

    /// <summary>A soft glow of the colour round the path.</summary>
    public void Glow(SKPath path, uint color, float alpha, float blur)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Reset(SKPaintStyle.Fill, C(color, alpha));
        _paint.MaskFilter = mask;
        Canvas.DrawPath(path, _paint);
        _paint.MaskFilter = null;
    }

    /// <summary>A stroke along the path with round ends.</summary>
    public void Stroke(SKPath path, float width, uint color, float alpha = 1f, bool inked = false)
    {
        if (inked && Style.Outline > 0f)
        {
            Reset(SKPaintStyle.Stroke, C(Style.Ink, alpha));
            _paint.StrokeWidth = width + (Style.Outline * 2f);
            _paint.StrokeCap = SKStrokeCap.Round;
            _paint.StrokeJoin = SKStrokeJoin.Round;
            Canvas.DrawPath(path, _paint);
        }

        Reset(SKPaintStyle.Stroke, C(color, alpha));
        _paint.StrokeWidth = width;
        _paint.StrokeCap = SKStrokeCap.Round;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, _paint);
    }

    public void Line(float x1, float y1, float x2, float y2, float width, uint color, bool inked = false) =>
        Stroke(Polyline(x1, y1, x2, y2), width, color, 1f, inked);

    public void Dot(float cx, float cy, float r, uint color, float alpha = 1f)
    {
        Reset(SKPaintStyle.Fill, C(color, alpha));
        Canvas.DrawCircle(cx, cy, r, _paint);
    }

    /// <summary>A cartoon eye: white, a dark pupil looking a little to the side and a catch light.</summary>
    public void Eye(float cx, float cy, float r, float look = 0.2f)
    {
        Dot(cx, cy, r + 1.2f, Style.Ink);
        Dot(cx, cy, r, 0xFFFFFF);
        Dot(cx + (r * look), cy + (r * 0.1f), r * 0.55f, 0x1A1420);
        Dot(cx + (r * look) - (r * 0.2f), cy - (r * 0.2f), r * 0.2f, 0xFFFFFF);
    }

    /// <summary>Paints in a turned and scaled frame round (cx, cy), then turns back.</summary>
    public void Turned(float cx, float cy, float degrees, float scale, Action draw)
    {
        Canvas.Save();
        Canvas.Translate(cx, cy);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        Canvas.Translate(-cx, -cy);
        draw();
        Canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var made in _made)
        {
            made.Dispose();
        }

        _made.Clear();
        _paint.Dispose();
        _shadowBlur.Dispose();
    }

    private SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return Keep(builder.Detach());
    }

    private void Reset(SKPaintStyle style, SKColor color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Style = style;
        _paint.Color = color;
    }

    /// <summary>Adds a smooth curve (Catmull-Rom, as cubics) through x, y pairs, from a move to its first point.</summary>
    public static void Smooth(SKPathBuilder b, float[] xy, bool closed)
    {
        var n = xy.Length / 2;
        SKPoint P(int i) => closed ? new SKPoint(xy[((i % n) + n) % n * 2], xy[(((i % n) + n) % n * 2) + 1]) : new SKPoint(xy[Math.Clamp(i, 0, n - 1) * 2], xy[(Math.Clamp(i, 0, n - 1) * 2) + 1]);
        b.MoveTo(P(0));
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = P(i - 1);
            var p1 = P(i);
            var p2 = P(i + 1);
            var p3 = P(i + 2);
            b.CubicTo(
                new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f)),
                new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f)),
                p2);
        }

        if (closed)
        {
            b.Close();
        }
    }
}
