using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>The Camelot machine's painted pictures round its reels and in its siege, made once and kept while their textures live.</summary>
public static class CamelotArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("camelot");

    /// <summary>The wizard standing.</summary>
    public static Sprite Wizard() => Get("wizard", () => CamelotPainter.Wizard(160, 240));

    /// <summary>The sparkles the wizard leaves walking right.</summary>
    public static Sprite Sparkles() => Get("sparkles", () => CamelotPainter.Sparkles(200, 100));

    /// <summary>A besieger of kind 0 or 1, standing or fallen.</summary>
    public static Sprite Soldier(int kind, bool fallen) =>
        Get(string.Create(CultureInfo.InvariantCulture, $"soldier-{kind}-{(fallen ? "fallen" : "up")}"), () => CamelotPainter.Soldier(kind, fallen, 120, 160));

    /// <summary>The fort's wall, whole or stormed.</summary>
    public static Sprite FortWall(bool destroyed) => Get(destroyed ? "wall-stormed" : "wall", () => CamelotPainter.FortWall(destroyed, 150, 500));

    /// <summary>A boulder before the gates.</summary>
    public static Sprite Rock() => Get("rock", () => CamelotPainter.Rock(100, 80));

    /// <summary>An arrow flying right.</summary>
    public static Sprite Arrow() => Get("arrow", () => CamelotPainter.Arrow(160, 40));

    /// <summary>The archers' volley, as the weapon panel shows it.</summary>
    public static Sprite Volley() => Get("volley", () => CamelotPainter.Volley(120));

    /// <summary>The catapult's stone.</summary>
    public static Sprite Stone() => Get("stone", () => CamelotPainter.Stone(90));

    /// <summary>The pot of oil, cold or on the fire.</summary>
    public static Sprite OilPot(bool hot) => Get(hot ? "pot-hot" : "pot", () => CamelotPainter.OilPot(hot, 120, 110));

    /// <summary>The oil poured down.</summary>
    public static Sprite OilPour() => Get("oil-pour", () => CamelotPainter.OilPour(100, 300));

    /// <summary>The dust of a stormed gate.</summary>
    public static Sprite Dust() => Get("dust", () => CamelotPainter.Dust(200, 300));

    /// <summary>The aim marker over a soldier.</summary>
    public static Sprite AimMarker() => Get("aim", () => CamelotPainter.AimMarker(100));

    /// <summary>A square of the field, white to be tinted.</summary>
    public static Sprite FieldCell() => Get("cell", () => CamelotPainter.FieldCell(100));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
