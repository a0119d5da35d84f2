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
    /// <summary>
    /// A gold coin seen face on: a darker milled rim, a raised inner ring, a face lit from the upper left and a
    /// soft shine spot, antialiased at its edge.
    /// </summary>
    public static Sprite Coin(int size)
    {
        var texture = new Texture2D(size, size, "Coin");
        var centre = (size - 1) * 0.5f;
        var radius = size * 0.5f;
        var rimDark = new Color(0.62f, 0.38f, 0.05f);
        var rimLight = new Color(0.98f, 0.78f, 0.22f);
        var faceDark = new Color(0.86f, 0.58f, 0.08f);
        var faceLight = new Color(1f, 0.9f, 0.42f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x - centre) / radius;
                var dy = (y - centre) / radius;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                var alpha = Math.Clamp((1f - d) * radius, 0f, 1f);
                if (alpha <= 0f)
                {
                    texture.SetPixel(x, y, Color.Clear);
                    continue;
                }

                // Light from the upper left: 0 at the lower right, 1 at the upper left.
                var light = Math.Clamp(0.5f - ((dx + dy) * 0.35f), 0f, 1f);
                Color color;
                if (d > 0.84f)
                {
                    // The milled rim: notches around the edge, darker than the face.
                    var notch = MathF.Cos(MathF.Atan2(dy, dx) * 24f) > 0.2f ? 1f : 0.8f;
                    var rim = Color.Lerp(rimDark, rimLight, light);
                    color = new Color(rim.R * notch, rim.G * notch, rim.B * notch);
                }
                else if (d > 0.72f)
                {
                    // The raised ring, lit opposite to the face so it reads as a step.
                    color = Color.Lerp(faceLight, rimDark, light * 0.9f);
                }
                else
                {
                    color = Color.Lerp(faceDark, faceLight, light);
                    var sx = dx + 0.28f;
                    var sy = dy + 0.3f;
                    var shine = Math.Clamp(1f - (MathF.Sqrt((sx * sx * 1.6f) + (sy * sy * 4f)) / 0.42f), 0f, 1f);
                    color = Color.Lerp(color, Color.White, shine * 0.75f);
                }

                texture.SetPixel(x, y, new Color(color.R, color.G, color.B, alpha));
            }
        }

        texture.Apply();
        return Sprite.Create(texture, name: "Coin");
    }
}
