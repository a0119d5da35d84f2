using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.App;

/// <summary>Textures of the sample scene, generated in code (white shapes that sprites tint).</summary>
internal static class SampleTextures
{
    /// <summary>A thin vertical gradient, stretched across the screen as the backdrop.</summary>
    public static Texture2D VerticalGradient(Color top, Color bottom, int height = 256)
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
        return texture;
    }

    /// <summary>A soft white disc fading out to the edge, for coloured glows.</summary>
    public static Texture2D RadialGlow(int size = 128)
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
        return texture;
    }

    /// <summary>A white rounded rectangle, lighter at the top, with a soft anti-aliased edge and a light rim.</summary>
    public static Texture2D RoundedRect(int width, int height, float radius, float shade = 0.25f, bool rim = true)
    {
        var texture = new Texture2D(width, height, "RoundedRect");
        var halfWidth = width * 0.5f;
        var halfHeight = height * 0.5f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Signed distance to the rounded rectangle, in pixels (negative inside).
                var qx = MathF.Abs(x + 0.5f - halfWidth) - (halfWidth - radius);
                var qy = MathF.Abs(y + 0.5f - halfHeight) - (halfHeight - radius);
                var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
                var distance = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
                var alpha = Math.Clamp(0.5f - distance, 0f, 1f);
                var light = 1f - (shade * y / height);
                if (rim && distance > -5f && distance <= 0f)
                {
                    // A slightly lighter rim reads as a bevel once tinted.
                    light = MathF.Min(1f, light + 0.12f);
                }

                texture.SetPixel(x, y, new Color(light, light, light, alpha));
            }
        }

        texture.Apply();
        return texture;
    }
}
