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
    private readonly float[] _frame;
    private readonly float[] _inner;
    private readonly float[] _light;
    private readonly float[] _highlight;

    private LobbyCardLayers(int w, int h)
    {
        _width = w;
        _height = h;
        var radius = Math.Min(w, h) * 0.09f;
        var frame = new PlaceholderCanvas(w, h);
        frame.Box(0f, 0f, w, h, radius, SlotClient.Art.Paint.Vertical(FrameOuter, FrameInner, 0f, h));
        _frame = frame.Pixels;

        var inset = Math.Max(4f, w * 0.022f);
        var inner = new PlaceholderCanvas(w, h);
        inner.Box(inset, inset, w - inset, h - inset, radius - (inset * 0.6f), SlotClient.Art.Paint.Solid(ArtColor.White));
        _inner = Alpha(inner.Pixels);

        var highlight = new PlaceholderCanvas(w, h);
        highlight.Box(inset + radius, inset + 2f, w - inset - radius, inset + 4f, 1f, SlotClient.Art.Paint.Solid(new ArtColor(1f, 1f, 1f, 0.35f)));
        _highlight = Alpha(highlight.Pixels);

        // A sunburst of fourteen rays around a point a little above the middle, fading out with distance.
        _light = new float[w * h];
        var cx = w * 0.5f;
        var cy = h * 0.40f;
        for (var y = 0; y < h; y++)
        {
            var py = y + 0.5f;
            for (var x = 0; x < w; x++)
            {
                var i = (y * w) + x;
                if (_inner[i] <= 0f)
                {
                    continue;
                }

                var px = x + 0.5f;
                var angle = MathF.Atan2(py - cy, px - cx);
                var ray = 0.5f + (0.5f * MathF.Cos(angle * 14f));
                var fade = 1f - Math.Clamp(MathF.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy))) / (h * 0.75f), 0f, 1f);
                _light[i] = (ray * 0.16f * fade) + (0.22f * fade * fade);
            }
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
            for (var x = 0; x < _width; x++)
            {
                var i = row + x;
                var p = i * 4;
                var r = _frame[p];
                var g = _frame[p + 1];
                var b = _frame[p + 2];
                var a = _frame[p + 3];
                var cover = _inner[i];
                if (cover > 0f)
                {
                    var light = _light[i];
                    var keep = 1f - cover;
                    r = ((baseR + ((1f - baseR) * light)) * cover) + (r * keep);
                    g = ((baseG + ((1f - baseG) * light)) * cover) + (g * keep);
                    b = ((baseB + ((1f - baseB) * light)) * cover) + (b * keep);
                    a = cover + (a * keep);
                }

                var shine = _highlight[i];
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
        }

        return new PixelImage(_width, _height, bytes);
    }

    private static float[] Alpha(float[] rgba)
    {
        var alpha = new float[rgba.Length / 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }

        return alpha;
    }
}
