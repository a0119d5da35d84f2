using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>The Space machine's painted pictures: the change frames of its cells and the flight stage's ship, raiders, crystals and rocks.</summary>
public static class SpaceArt
{
    /// <summary>Frames of an icon's going out, its own picture first.</summary>
    public const int ChangeFrames = 12;

    // Size of the blocks the picture breaks into, and the width of the glowing seam.
    private const int Block = 8;
    private const float Seam = 0.12f;

    private static readonly PaintedSprites Pictures = new("space");

    /// <summary>The player's starfighter.</summary>
    public static Sprite Ship() => Get("ship", () => SpacePainter.Ship(150, 190));

    /// <summary>An enemy raider.</summary>
    public static Sprite Enemy() => Get("enemy", () => SpacePainter.Enemy(150, 130));

    /// <summary>A crystal.</summary>
    public static Sprite Crystal() => Get("crystal", () => SpacePainter.Crystal(90));

    /// <summary>An asteroid of one of three shapes.</summary>
    public static Sprite Asteroid(int variant) =>
        Get("asteroid-" + (variant % 3).ToString(CultureInfo.InvariantCulture), () => SpacePainter.Asteroid(100, variant % 3));

    /// <summary>The swipe hint's arrow, pointing up.</summary>
    public static Sprite SwipeArrow() => Get("swipe-arrow", () => SpacePainter.SwipeArrow(90, 110));

    /// <summary>The ringed planet behind the lanes.</summary>
    public static Sprite Planet() => Get("planet", () => SpacePainter.Planet(360));

    /// <summary>
    /// The going-out frames of an icon's picture: block after block of it breaks into cyan starlight until nothing is
    /// left. Frame 0 is the picture itself.
    /// </summary>
    public static Sprite[] DisappearFrames(Sprite still, int iconId)
    {
        ArgumentNullException.ThrowIfNull(still);
        var source = still.Texture.Image;
        var frames = new Sprite[ChangeFrames];
        frames[0] = still;
        for (var k = 1; k < ChangeFrames; k++)
        {
            var name = "space change " + iconId.ToString(CultureInfo.InvariantCulture) + "-" + k.ToString(CultureInfo.InvariantCulture);
            frames[k] = Sprite.Create(new Texture2D(Dissolve(source, k / (float)(ChangeFrames - 1)), name), still.PixelsPerUnit, name);
        }

        return frames;
    }

    // The picture with the blocks whose noise lies below the threshold gone and a seam of light along what remains.
    private static PixelImage Dissolve(PixelImage source, float threshold)
    {
        int w = source.Width, h = source.Height;
        var image = new PixelImage(w, h);
        var src = source.Pixels;
        var dst = image.Pixels;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = ((y * w) + x) * 4;
                var noise = Noise(x / Block, y / Block);
                if (noise < threshold)
                {
                    continue;
                }

                if (noise < threshold + Seam && src[i + 3] > 0)
                {
                    dst[i] = 0x9A;
                    dst[i + 1] = 0xFF;
                    dst[i + 2] = 0xF0;
                    dst[i + 3] = src[i + 3];
                    continue;
                }

                dst[i] = src[i];
                dst[i + 1] = src[i + 1];
                dst[i + 2] = src[i + 2];
                dst[i + 3] = src[i + 3];
            }
        }

        return image;
    }

    // A fixed value in [0, 1) per block.
    private static float Noise(int x, int y)
    {
        var n = unchecked((uint)((x * 374761393) + (y * 668265263)));
        n = unchecked((n ^ (n >> 13)) * 1274126177u);
        return (n >> 8) / 16777216f;
    }

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), 100f, picture.Name);
    }
}
