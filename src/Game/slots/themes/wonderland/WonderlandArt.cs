using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>The Wonderland machine's painted pictures round its reels and in its garden, made once and kept while their textures live.</summary>
public static class WonderlandArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("wonderland");

    /// <summary>A cup of the meter, lit or dark.</summary>
    public static Sprite Cup(bool lit) => Get(lit ? "cup-lit" : "cup-dark", () => WonderlandPainter.TeaCup(90, lit));

    /// <summary>The looking glass.</summary>
    public static Sprite Mirror() => Get("mirror", () => WonderlandPainter.Mirror(240, 300));

    /// <summary>A rose of the garden, white or red.</summary>
    public static Sprite Rose(bool red) => Get(red ? "rose-red" : "rose-white", () => WonderlandPainter.Rose(150, red));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
