using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>The Oz machine's painted pictures round its reels and in its book, made once and kept while their textures live.</summary>
public static class OzArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("oz");

    public static Sprite BarFrame() => Get("bar-frame", () => OzPainter.BarFrame(460, 56), new Vector2(0.5f, 0.5f));

    /// <summary>The bar's fill, its pivot on the left edge so a scale along x fills it from there.</summary>
    public static Sprite BarFill() => Get("bar-fill", () => OzPainter.BarFill(440, 40), new Vector2(0f, 0.5f));

    public static Sprite PortraitFrame() => Get("portrait-frame", () => OzPainter.PortraitFrame(240), new Vector2(0.5f, 0.5f));

    public static Sprite Highlight() => Get("highlight", () => OzPainter.Highlight(280), new Vector2(0.5f, 0.5f));

    public static Sprite Page() => Get("page", () => OzPainter.Page(520, 600), new Vector2(0.5f, 0.5f));

    public static Sprite Cover() => Get("cover", () => OzPainter.Cover(1120, 660), new Vector2(0.5f, 0.5f));

    private static Sprite Get(string key, Func<PixelImage> paint, Vector2 pivot)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, pivot, PixelsPerUnit, picture.Name);
    }
}
