using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>The Wolves machine's painted pictures round its reels and on its ice field, made once and kept while their textures live.</summary>
public static class WolvesArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("wolves");

    public static Sprite SnowDrift() => Get("snow-drift", () => WolvesPainter.SnowDrift(176));

    public static Sprite SnowWolf() => Get("snow-wolf", () => WolvesPainter.SnowWolf(260));

    public static Sprite Badge() => Get("badge", () => WolvesPainter.Badge(72));

    public static Sprite IceHole() => Get("ice-hole", () => WolvesPainter.IceHole(200, 120));

    public static Sprite HoleLight() => Get("hole-light", () => WolvesPainter.HoleLight(240, 150));

    public static Sprite Fish() => Get("fish", () => WolvesPainter.Fish(120, 72));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
