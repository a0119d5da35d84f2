using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The RichWheels machine's painted pictures over its reels and on its road, made once and kept while their textures live.</summary>
public static class RichWheelsArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("richwheels");

    /// <summary>A car from above, nose up: colour <paramref name="colour"/> of <see cref="RichWheelsPainter.CarColours"/>, or a police cruiser.</summary>
    public static Sprite Car(int colour, bool police, int width = 110, int height = 190) =>
        Get(string.Create(CultureInfo.InvariantCulture, $"car{colour}{(police ? "p" : string.Empty)}:{width}x{height}"), () =>
            RichWheelsPainter.Car(width, height, RichWheelsPainter.CarColours[Math.Clamp(colour, 0, RichWheelsPainter.CarColours.Count - 1)], police));

    /// <summary>The wild plate a passed cell wears.</summary>
    public static Sprite WildPlate() => Get("wild-plate", () => RichWheelsPainter.WildPlate(180));

    /// <summary>A reel cell's turn sign, its arrow bending right or left.</summary>
    public static Sprite TurnSign(bool right) => Get(right ? "turn-right" : "turn-left", () => RichWheelsPainter.TurnSign(160, right));

    /// <summary>A gold coin.</summary>
    public static Sprite Coin() => Get("coin", () => RichWheelsPainter.Coin(90));

    /// <summary>The striped road block.</summary>
    public static Sprite Barrier() => Get("barrier", () => RichWheelsPainter.Barrier(170, 110));

    /// <summary>A traffic cone.</summary>
    public static Sprite Cone() => Get("cone", () => RichWheelsPainter.Cone(90, 120));

    /// <summary>A stretch of the five-lane road.</summary>
    public static Sprite Road(int width, int height) =>
        Get(string.Create(CultureInfo.InvariantCulture, $"road:{width}x{height}"), () => RichWheelsPainter.Road(width, height, 5));

    /// <summary>The message phone.</summary>
    public static Sprite Phone() => Get("phone", () => RichWheelsPainter.Phone(360, 220));

    /// <summary>The swipe arrow, pointing right.</summary>
    public static Sprite Arrow() => Get("arrow", () => RichWheelsPainter.Arrow(90));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
