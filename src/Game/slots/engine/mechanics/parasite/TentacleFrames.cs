using SlotClient.Art;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A theme's tentacle as frames: it reaches out over the first frames, then holds at full length, painted once per length.</summary>
public static class TentacleFrames
{
    /// <summary>Pixels a world unit of the frames.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// <paramref name="growFrames"/> frames reaching out, then <paramref name="holdFrames"/> at full length;
    /// <paramref name="paint"/> paints the tentacle grown to a part (0 to 1) of its length.
    /// </summary>
    public static Sprite[] Grown(PaintedSprites pictures, string name, int width, int growFrames, int holdFrames, Func<float, PixelImage> paint)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        ArgumentNullException.ThrowIfNull(paint);
        growFrames = Math.Max(1, growFrames);
        var frames = new Sprite[growFrames + Math.Max(0, holdFrames)];
        for (var i = 0; i < frames.Length; i++)
        {
            var grown = Math.Min(i + 1, growFrames);
            var picture = pictures.Get(string.Create(CultureInfo.InvariantCulture, $"{name}-{width}-{grown}"), () => paint(grown / (float)growFrames));
            frames[i] = new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
        }

        return frames;
    }
}
