using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine's painted pictures: the frames of the flame a burning wild throws, made once and kept while their textures live.</summary>
public static class CavemanArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Frames of the flame shooting out.</summary>
    public const int GrowFrames = 6;

    /// <summary>Frames the flame burns, full length, before it goes.</summary>
    public const int HoldFrames = 6;

    /// <summary>Frames a second: the flame is out in half a second and gone after one.</summary>
    public const int FramesPerSecond = 12;

    private const int FlameHeight = 44;

    private static readonly PaintedSprites Pictures = new("caveman");

    /// <summary>The flame of <paramref name="width"/> pixels shooting out, then burning.</summary>
    public static Sprite[] FlameFrames(int width)
    {
        var frames = new Sprite[GrowFrames + HoldFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            var grown = Math.Min(i + 1, GrowFrames);
            frames[i] = Get(string.Create(CultureInfo.InvariantCulture, $"flame-{width}-{grown}"), () => CavemanPainter.FireTrail(width, FlameHeight, grown / (float)GrowFrames));
        }

        return frames;
    }

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
