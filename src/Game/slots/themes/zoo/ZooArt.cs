using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>The Zoo machine's painted pictures beside its reels and on the ice, made once and kept while their textures live.</summary>
public static class ZooArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("zoo");

    /// <summary>A standing penguin; cheering, its flippers up.</summary>
    public static Sprite Penguin(bool cheer) => Get(cheer ? "penguin-cheer" : "penguin", () => ZooPainter.Penguin(160, cheer));

    /// <summary>A penguin swimming in its ripples.</summary>
    public static Sprite SwimmingPenguin() => Get("penguin-swim", () => ZooPainter.SwimmingPenguin(150));

    /// <summary>The floe the penguins stand on.</summary>
    public static Sprite IceFloe() => Get("floe", () => ZooPainter.IceFloe(900, 220));

    /// <summary>The icy slide.</summary>
    public static Sprite Slide() => Get("slide", () => ZooPainter.Slide(260, 200));

    /// <summary>A hole in the ice.</summary>
    public static Sprite WaterHole() => Get("hole", () => ZooPainter.WaterHole(180));

    /// <summary>The animal panel's signboard.</summary>
    public static Sprite Signboard() => Get("signboard", () => ZooPainter.Signboard(160, 520));

    /// <summary>A dot of the progress ring.</summary>
    public static Sprite RingDot(bool lit) => Get(lit ? "dot-lit" : "dot-dark", () => ZooPainter.RingDot(24, lit));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
