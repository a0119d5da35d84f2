using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The chests game's painted pictures, made once and kept while their textures live.</summary>
public static class UnderwaterStageArt
{
    private static readonly PaintedSprites Pictures = new("underwater");

    /// <summary>A sea creature facing right, by its species name.</summary>
    public static Sprite Creature(string kind) => Cached("creature:" + kind, () => SeaCreaturePainter.Draw(kind, 200, 120));

    /// <summary>A chest, closed or open with its gold.</summary>
    public static Sprite Chest(bool open) => Cached(open ? "chest-open" : "chest-closed", () => SeaCreaturePainter.Chest(128, open));

    /// <summary>The circle a tap grows.</summary>
    public static Sprite Splash() => Cached("splash", () => SeaCreaturePainter.Splash(128));

    /// <summary>The ripple's ring.</summary>
    public static Sprite Ring() => Cached("ring", () => SeaCreaturePainter.Ring(256));

    private static Sprite Cached(string key, Func<SlotClient.Art.PixelImage> paint) => Pictures.Get(key, paint);
}
