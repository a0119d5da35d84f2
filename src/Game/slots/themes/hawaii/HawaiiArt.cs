using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>The Hawaii machine's painted pictures: its totems, dancers, leaves and flowers, and a stepping wild's arrow, made once and kept while their textures live.</summary>
public static class HawaiiArt
{
    /// <summary>Pixels a world unit of the machine's reel pictures.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>The dancers' colours, one a dancer.</summary>
    public static readonly IReadOnlyList<uint> GirlColours = [0xFF4A7A, 0xFFA02A, 0x8A4AE0];

    private static readonly PaintedSprites Pictures = new("hawaii");

    /// <summary>A carved tiki totem.</summary>
    public static Sprite Totem() => Get("totem", () => HawaiiPainter.Totem(150, 300));

    /// <summary>A hula dancer in her colour.</summary>
    public static Sprite Girl(int girl) =>
        Get("girl-" + girl.ToString(CultureInfo.InvariantCulture), () => HawaiiPainter.Girl(200, 340, Colour(girl)));

    /// <summary>A palm leaf hiding a dancer.</summary>
    public static Sprite Leaf() => Get("leaf", () => HawaiiPainter.Leaf(150, 190));

    /// <summary>The hibiscus of a dancer's colour a tapped totem shows.</summary>
    public static Sprite Flower(int girl) =>
        Get("flower-" + girl.ToString(CultureInfo.InvariantCulture), () => HawaiiPainter.Hibiscus(90, Colour(girl)));

    /// <summary>The flower arrow of a stepping wild, pointing up.</summary>
    public static Sprite WildArrow() => Get("wild-arrow", () => HawaiiPainter.FlowerArrow(90, 160));

    private static uint Colour(int girl) => GirlColours[Math.Clamp(girl, 0, GirlColours.Count - 1)];

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
