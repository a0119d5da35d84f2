using SlotClient.Art;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Paints the loading screen's generated backgrounds: a deep gradient with a warm glow and soft rays.</summary>
internal static class PreloaderArt
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly (string Name, Color Top, Color Bottom, Color Glow)[] Looks =
    [
        ("PreloaderCommon", new Color(0.16f, 0.05f, 0.3f), new Color(0.03f, 0.01f, 0.09f), new Color(1f, 0.78f, 0.32f)),
        ("PreloaderNew", new Color(0.03f, 0.16f, 0.26f), new Color(0.01f, 0.03f, 0.08f), new Color(0.35f, 0.95f, 0.7f)),
    ];

    // Backgrounds being painted on the thread pool ahead of the loading screen's build, by name; touched on the main thread only.
    private static readonly Dictionary<string, Task<PixelImage>> PaintedAhead = new(StringComparer.Ordinal);

    /// <summary>The background of the first shows after an install or update: royal purple with gold light.</summary>
    public static Sprite CreateCommon() => Create(Looks[0]);

    /// <summary>The background of later shows: night blue with emerald light.</summary>
    public static Sprite CreateNew() => Create(Looks[1]);

    /// <summary>
    /// Starts painting both backgrounds on the thread pool (a tenth of a second of work); the next
    /// <see cref="CreateCommon"/> and <see cref="CreateNew"/> take those pixels, waiting for them if they are not done yet.
    /// </summary>
    public static void PaintAhead()
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            var look = Looks[i];
            if (!PaintedAhead.ContainsKey(look.Name))
            {
                PaintedAhead[look.Name] = Task.Run(() => Paint(look.Top, look.Bottom, look.Glow));
            }
        }
    }

    private static Sprite Create((string Name, Color Top, Color Bottom, Color Glow) look)
    {
        var image = PaintedAhead.Remove(look.Name, out var ahead) ? ahead.GetAwaiter().GetResult() : Paint(look.Top, look.Bottom, look.Glow);
        var texture = new Texture2D(image, () => Paint(look.Top, look.Bottom, look.Glow), look.Name);
        return Sprite.Create(texture, 100f, look.Name);
    }

    private static PixelImage Paint(Color top, Color bottom, Color glow)
    {
        var pixels = new byte[Width * Height * 4];
        const float cx = Width * 0.5f;
        const float cy = Height * 0.4f;
        for (var y = 0; y < Height; y++)
        {
            var t = y / (float)(Height - 1);
            for (var x = 0; x < Width; x++)
            {
                var dx = (x - cx) / Width;
                var dy = (y - cy) / Height;
                var distance = MathF.Sqrt((dx * dx * 1.2f) + (dy * dy * 2.2f));
                var angle = MathF.Atan2(y - cy, x - cx);

                // Sixteen soft rays from the glow, fading with distance, and a vignette at the edges.
                var rays = MathF.Pow(0.5f + (0.5f * MathF.Cos(angle * 16f)), 6f) * MathF.Max(0f, 1f - (distance * 1.6f)) * 0.16f;
                var light = MathF.Max(0f, 1f - (distance * 2.4f));
                light = (light * light * 0.55f) + rays;
                var vignette = Math.Clamp(1.15f - (distance * 0.9f), 0.55f, 1f);
                var r = ((Lerp(top.R, bottom.R, t) * (1f - light)) + (glow.R * light)) * vignette;
                var g = ((Lerp(top.G, bottom.G, t) * (1f - light)) + (glow.G * light)) * vignette;
                var b = ((Lerp(top.B, bottom.B, t) * (1f - light)) + (glow.B * light)) * vignette;
                var i = ((y * Width) + x) * 4;
                pixels[i] = ToByte(r);
                pixels[i + 1] = ToByte(g);
                pixels[i + 2] = ToByte(b);
                pixels[i + 3] = 255;
            }
        }

        return new PixelImage(Width, Height, pixels);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
