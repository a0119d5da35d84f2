using SlotClient.Art;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// Everything of a slot card that does not depend on the slot's colour, painted once per size: the gold frame, the
/// inner box's coverage, the sunburst light and the top highlight. A card of one colour is then a cheap blend per pixel.
/// </summary>
internal sealed class LobbyCardLayers
{
    private static readonly ArtColor FrameOuter = new(0.98f, 0.80f, 0.32f);
    private static readonly ArtColor FrameInner = new(0.55f, 0.32f, 0.06f);
    private static readonly Dictionary<(int Width, int Height), LobbyCardLayers> BySize = [];

    // Cards are painted ahead on the thread pool as well as in the frame.
    private static readonly Lock Gate = new();

    private readonly int _width;
    private readonly int _height;

    // The frame is one gradient colour a row times its coverage, so it keeps the colours of its rows and the coverage
    // of its pixels (the premultiplied channels are the colour times the coverage, as the canvas made them).
    private readonly ArtColor[] _frameRows;
    private readonly float[] _frameCoverage;

    // The inner box's coverage: rows alike (all between the rounded corners) are kept once.
    private readonly float[][] _innerRows;
    private readonly int[] _innerRowOf;

    // The highlight covers a few rows near the top: only those are kept, from _highlightTop on.
    private readonly float[] _highlight;
    private readonly int _highlightTop;
    private readonly int _highlightRows;

    private readonly float[] _light;

    private LobbyCardLayers(int w, int h)
    {
        _width = w;
        _height = h;
        var radius = Math.Min(w, h) * 0.09f;
        var framePaint = SlotClient.Art.Paint.Vertical(FrameOuter, FrameInner, 0f, h);
        var frame = new PlaceholderCanvas(w, h);
        frame.Box(0f, 0f, w, h, radius, framePaint);
        _frameCoverage = Alpha(frame.Pixels);
        _frameRows = new ArtColor[h];
        for (var y = 0; y < h; y++)
        {
            _frameRows[y] = framePaint.At(y + 0.5f);
        }

        var inset = Math.Max(4f, w * 0.022f);
        var innerCanvas = new PlaceholderCanvas(w, h);
        innerCanvas.Box(inset, inset, w - inset, h - inset, radius - (inset * 0.6f), SlotClient.Art.Paint.Solid(ArtColor.White));
        var inner = Alpha(innerCanvas.Pixels);
        (_innerRows, _innerRowOf) = AlikeRowsOnce(inner, w, h);

        var highlight = new PlaceholderCanvas(w, h);
        highlight.Box(inset + radius, inset + 2f, w - inset - radius, inset + 4f, 1f, SlotClient.Art.Paint.Solid(new ArtColor(1f, 1f, 1f, 0.35f)));
        (_highlight, _highlightTop, _highlightRows) = CoveredRows(Alpha(highlight.Pixels), w, h);

        _light = Sunburst(w, h, inner);
    }

    /// <summary>The bytes the layers of this size hold (for the memory figures and tests).</summary>
    internal long HeldBytes
    {
        get
        {
            long bytes = ((long)_frameCoverage.Length + _light.Length + _highlight.Length) * sizeof(float);
            bytes += (long)_frameRows.Length * 4 * sizeof(float);
            bytes += (long)_innerRowOf.Length * sizeof(int);
            foreach (var row in _innerRows)
            {
                bytes += (long)row.Length * sizeof(float);
            }

            return bytes;
        }
    }

    /// <summary>The layers of one card size, painted on first use.</summary>
    public static LobbyCardLayers For(int width, int height)
    {
        lock (Gate)
        {
            if (!BySize.TryGetValue((width, height), out var layers))
            {
                layers = new LobbyCardLayers(width, height);
                BySize[(width, height)] = layers;
            }

            return layers;
        }
    }

    /// <summary>The card in a colour: lighter at the top, deep at the bottom, lit by the sunburst, in the gold frame.</summary>
    public PixelImage Paint(ArtColor hue)
    {
        var top = PlaceholderPalette.Lighten(hue, 0.18f);
        var bottom = PlaceholderPalette.Darken(hue, 0.55f);
        var bytes = new byte[_width * _height * 4];
        for (var y = 0; y < _height; y++)
        {
            var t = (y + 0.5f) / _height;
            var baseR = top.R + ((bottom.R - top.R) * t);
            var baseG = top.G + ((bottom.G - top.G) * t);
            var baseB = top.B + ((bottom.B - top.B) * t);
            var row = y * _width;
            var frameColor = _frameRows[y];
            var innerRow = _innerRows[_innerRowOf[y]];
            var highlightRow = y - _highlightTop;
            var highlightStart = highlightRow >= 0 && highlightRow < _highlightRows ? highlightRow * _width : -1;
            for (var x = 0; x < _width; x++)
            {
                var i = row + x;
                var p = i * 4;
                var a = _frameCoverage[i];
                var shine = highlightStart >= 0 ? _highlight[highlightStart + x] : 0f;
                Blend(bytes, p, (baseR, baseG, baseB), (frameColor.R * a, frameColor.G * a, frameColor.B * a, a), innerRow[x], _light[i], shine);
            }
        }

        return new PixelImage(_width, _height, bytes);
    }

    /// <summary>
    /// One card pixel into <paramref name="bytes"/> at <paramref name="p"/>: the card's colour at its row, lit, over the
    /// frame's premultiplied pixel by the inner box's coverage, then the highlight over both, made straight again.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal static void Blend(byte[] bytes, int p, (float R, float G, float B) under, (float R, float G, float B, float A) frame, float cover, float light, float shine)
    {
        var (r, g, b, a) = frame;
        if (cover > 0f)
        {
            var keep = 1f - cover;
            r = ((under.R + ((1f - under.R) * light)) * cover) + (r * keep);
            g = ((under.G + ((1f - under.G) * light)) * cover) + (g * keep);
            b = ((under.B + ((1f - under.B) * light)) * cover) + (b * keep);
            a = cover + (a * keep);
        }

        if (shine > 0f)
        {
            var keep = 1f - shine;
            r = shine + (r * keep);
            g = shine + (g * keep);
            b = shine + (b * keep);
            a = shine + (a * keep);
        }

        var inv = a > LobbyArt.ClearCoverage ? 1f / a : 0f;
        bytes[p] = PlaceholderCanvas.ToByte(r * inv);
        bytes[p + 1] = PlaceholderCanvas.ToByte(g * inv);
        bytes[p + 2] = PlaceholderCanvas.ToByte(b * inv);
        bytes[p + 3] = PlaceholderCanvas.ToByte(a);
    }

    /// <summary>
    /// The light over the inner box: a sunburst of fourteen rays around a point a little above the middle, fading out
    /// with distance, wherever <paramref name="inner"/> covers.
    /// </summary>
    internal static float[] Sunburst(int w, int h, float[] inner)
    {
        var light = new float[w * h];
        var cx = w * 0.5f;
        var cy = h * 0.40f;
        for (var y = 0; y < h; y++)
        {
            var py = y + 0.5f;
            for (var x = 0; x < w; x++)
            {
                var i = (y * w) + x;
                if (inner[i] <= 0f)
                {
                    continue;
                }

                var px = x + 0.5f;
                var angle = MathF.Atan2(py - cy, px - cx);
                var ray = 0.5f + (0.5f * MathF.Cos(angle * 14f));
                var fade = 1f - Math.Clamp(MathF.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy))) / (h * 0.75f), 0f, 1f);
                light[i] = (ray * 0.16f * fade) + (0.22f * fade * fade);
            }
        }

        return light;
    }

    // Each distinct row once (alike by their bits), and which of them each row is.
    private static (float[][] Rows, int[] RowOf) AlikeRowsOnce(float[] layer, int w, int h)
    {
        var rows = new List<float[]>();
        var rowOf = new int[h];
        for (var y = 0; y < h; y++)
        {
            var row = layer.AsSpan(y * w, w);
            var found = -1;
            for (var k = rows.Count - 1; k >= 0 && found < 0; k--)
            {
                if (MemoryExtensions.SequenceEqual(System.Runtime.InteropServices.MemoryMarshal.AsBytes(row), System.Runtime.InteropServices.MemoryMarshal.AsBytes(rows[k].AsSpan())))
                {
                    found = k;
                }
            }

            if (found < 0)
            {
                found = rows.Count;
                rows.Add(row.ToArray());
            }

            rowOf[y] = found;
        }

        return ([.. rows], rowOf);
    }

    // The rows from the first to the last with any coverage, and where they start.
    private static (float[] Rows, int Top, int Count) CoveredRows(float[] layer, int w, int h)
    {
        var top = -1;
        var last = -1;
        for (var y = 0; y < h; y++)
        {
            if (layer.AsSpan(y * w, w).IndexOfAnyExcept(0f) >= 0)
            {
                top = top < 0 ? y : top;
                last = y;
            }
        }

        if (top < 0)
        {
            return ([], 0, 0);
        }

        var count = last - top + 1;
        return (layer.AsSpan(top * w, count * w).ToArray(), top, count);
    }

    /// <summary>The alpha channel of premultiplied RGBA floats.</summary>
    internal static float[] Alpha(float[] rgba)
    {
        var alpha = new float[rgba.Length / 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }

        return alpha;
    }
}
