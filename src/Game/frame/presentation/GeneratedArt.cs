using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>Pictures the frame's screens generate where no artwork exists: backdrop gradients and soft glows.</summary>
internal static class GeneratedArt
{
    /// <summary>A thin vertical gradient (top row first), stretched over the screen.</summary>
    public static Sprite VerticalGradient(Color top, Color bottom, int height = 256)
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

    /// <summary>A soft white disc fading out to its edge.</summary>
    public static Sprite Glow(int size)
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
