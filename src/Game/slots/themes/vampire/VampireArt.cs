using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>The Vampire machine's painted pictures round its reels and in its crypt, made once and kept while their textures live.</summary>
public static class VampireArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("vampire");

    /// <summary>An arrow pointing right.</summary>
    public static Sprite Arrow() => Get("arrow", () => VampirePainter.Arrow(150, 70));

    /// <summary>The wild mark a high symbol wears in free spins.</summary>
    public static Sprite WildMark() => Get("wild-mark", () => VampirePainter.WildMark(180));

    /// <summary>A coffin's niche in the crypt wall.</summary>
    public static Sprite Niche() => Get("niche", () => VampirePainter.Niche(170, 220));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
