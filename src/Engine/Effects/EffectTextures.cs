using SlotClient.Art;

namespace SlotClient.Engine.Effects;

/// <summary>Generated textures the effects draw with by default.</summary>
public static class EffectTextures
{
    private static readonly Lock Gate = new();
    private static Sprite? _softCircle;

    /// <summary>A white disc fading smoothly to transparent at its rim (64 px, 100 px per unit).</summary>
    public static Sprite SoftCircle
    {
        get
        {
            lock (Gate)
            {
                if (_softCircle is null || _softCircle.Texture.IsDestroyed)
                {
                    _softCircle = Sprite.Create(new Texture2D(PaintSoftCircle(64), "soft-circle"), name: "soft-circle");
                }

                return _softCircle;
            }
        }
    }

    private static PixelImage PaintSoftCircle(int size)
    {
        var image = new PixelImage(size, size);
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                var a = Math.Clamp(1f - r, 0f, 1f);

                // Smoothstep keeps the middle bright and the rim free of a visible edge.
                a = a * a * (3f - (2f * a));
                var i = ((y * size) + x) * 4;
                image.Pixels[i] = 255;
                image.Pixels[i + 1] = 255;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }

        return image;
    }
}
