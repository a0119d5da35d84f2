using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>The Heroes machine's painted pictures round its reels, made once and kept while their textures live.</summary>
public static class HeroesArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("heroes");

    /// <summary>The bolt, 14.3 units long at scale 1 so its scale is the distance it spans over that length.</summary>
    public static Sprite Bolt() => Get("bolt", () => HeroesPainter.Bolt(1430, 260), new Vector2(0f, 0.5f));

    public static Sprite BarFrame() => Get("bar-frame", () => HeroesPainter.BarFrame(460, 56), new Vector2(0.5f, 0.5f));

    /// <summary>The bar's fill, its pivot on the left edge so a scale along x fills it from there.</summary>
    public static Sprite BarFill() => Get("bar-fill", () => HeroesPainter.BarFill(440, 40), new Vector2(0f, 0.5f));

    public static Sprite Badge(bool wild) => Get(wild ? "badge-x3" : "badge-x2", () => HeroesPainter.Badge(64, wild ? new ArtColor(0.85f, 0.15f, 0.15f) : new ArtColor(0.15f, 0.35f, 0.85f)), new Vector2(0.5f, 0.5f));

    public static Sprite WildFrame() => Get("wild-frame", () => HeroesPainter.WildFrame(160), new Vector2(0.5f, 0.5f));

    public static Sprite Halo() => Get("halo", () => HeroesPainter.Halo(840, 500), new Vector2(0.5f, 0.5f));

    private static Sprite Get(string key, Func<PixelImage> paint, Vector2 pivot)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, pivot, PixelsPerUnit, picture.Name);
    }
}
