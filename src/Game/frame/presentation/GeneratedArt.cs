using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Pictures the frame's screens generate where no artwork exists: backdrop gradients and soft glows. Each is made
/// once per look and shared by every screen that shows it (a loading screen comes back at every scene change).
/// </summary>
internal static class GeneratedArt
{
    private static readonly Dictionary<(Color Top, Color Bottom, int Height), Sprite> Gradients = [];
    private static readonly Dictionary<int, Sprite> Glows = [];

    /// <summary>A thin vertical gradient (top row first), stretched over the screen.</summary>
    public static Sprite VerticalGradient(Color top, Color bottom, int height = 256)
    {
        if (Gradients.TryGetValue((top, bottom, height), out var cached) && !cached.Texture.IsDestroyed)
        {
            return cached;
        }

        var sprite = PaintGradient(top, bottom, height);
        Gradients[(top, bottom, height)] = sprite;
        return sprite;
    }

    /// <summary>A soft white disc fading out to its edge.</summary>
    public static Sprite Glow(int size)
    {
        if (Glows.TryGetValue(size, out var cached) && !cached.Texture.IsDestroyed)
        {
            return cached;
        }

        var sprite = PaintGlow(size);
        Glows[size] = sprite;
        return sprite;
    }

    private static Sprite PaintGradient(Color top, Color bottom, int height)
    {
        var texture = new Texture2D(4, height, "Gradient");
        for (var y = 0; y < height; y++)
        {
            var color = Color.Lerp(top, bottom, y / (float)(height - 1));
            for (var x = 0; x < 4; x++)
            {
                texture.SetPixel(x, y, color);
            }
        }

        texture.Apply();
        return Sprite.Create(texture, name: "Gradient");
    }

    private static Sprite PaintGlow(int size)
    {
        var texture = new Texture2D(size, size, "Glow");
        var centre = (size - 1) * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x - centre) / centre;
                var dy = (y - centre) / centre;
                var falloff = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(falloff * falloff));
            }
        }

        texture.Apply();
        return Sprite.Create(texture, name: "Glow");
    }
}
