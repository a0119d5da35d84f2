using SlotClient.Art;
using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine's painted pictures: the liana's frames and the jungle of its stages, made once and kept while their textures live.</summary>
public static class TarzanArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Frames of the liana swinging out.</summary>
    public const int GrowFrames = 8;

    /// <summary>Frames the liana holds, full grown, before it goes.</summary>
    public const int HoldFrames = 8;

    /// <summary>Frames a second: the liana is out in half a second and gone after one.</summary>
    public const int FramesPerSecond = 16;

    private const int VineHeight = 56;

    private static readonly PaintedSprites Pictures = new("tarzan");

    /// <summary>The liana of <paramref name="width"/> pixels growing out, then held.</summary>
    public static Sprite[] VineFrames(int width) =>
        TentacleFrames.Grown(Pictures, "vine", width, GrowFrames, HoldFrames, grown => JunglePainter.Vine(width, VineHeight, grown));

    /// <summary>The jungle backdrop under a sky of <paramref name="sky"/>.</summary>
    public static Sprite Jungle(uint sky) =>
        Get(string.Create(CultureInfo.InvariantCulture, $"jungle-{sky:X6}"), () => JunglePainter.Backdrop(1280, 720, sky));

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
