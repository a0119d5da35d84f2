using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>The Clovane machine's painted pictures: the gold clover and the marked wilds' badge, made once and kept while their textures live.</summary>
public static class ClovaneArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("clovane");

    /// <summary>The gold four-leaf clover.</summary>
    public static Sprite GoldClover() => Get("gold-clover", () => ClovanePainter.GoldClover(200));

    /// <summary>The round badge a marked wild carries its mark on.</summary>
    public static Sprite MarkBadge() => Get("mark-badge", () => ClovanePainter.MarkBadge(96));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
