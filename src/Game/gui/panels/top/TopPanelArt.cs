using SlotClient.Art;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>Generated pictures of the top bar's menu button: a gear for the lobby's settings menu, a house for the slots' way back.</summary>
internal static class TopPanelArt
{
    // Painted once for the run: every top bar of every visit shares them.
    private static Sprite? _gear;
    private static Sprite? _house;

    /// <summary>A white gear with eight teeth and a hole.</summary>
    public static Sprite Gear(int size) => Kept(ref _gear) ?? (_gear = Draw(size, "MenuGear", static (x, y) =>
    {
        var r = MathF.Sqrt((x * x) + (y * y));
        var angle = MathF.Atan2(y, x);
        var tooth = MathF.Cos(angle * 8f) > 0.2f ? 0.92f : 0.74f;
        return (r < tooth ? 1f : 0f) * (r > 0.3f ? 1f : 0f);
    }));

    /// <summary>A white house: a roof over a body with a door.</summary>
    public static Sprite House(int size) => Kept(ref _house) ?? (_house = Draw(size, "MenuHouse", static (x, y) =>
    {
        var roof = y > -0.05f && y < 0.9f && MathF.Abs(x) < 0.95f * (0.9f - y);
        var body = y <= 0f && y > -0.85f && MathF.Abs(x) < 0.62f;
        var door = y <= -0.3f && MathF.Abs(x) < 0.16f;
        return (roof || body) && !door ? 1f : 0f;
    }));

    private static Sprite? Kept(ref Sprite? sprite) => sprite is not null && !sprite.Texture.IsDestroyed ? sprite : null;

    // Samples the shape four times per pixel over [-1, 1] so its edges come out smooth.
    private static Sprite Draw(int size, string name, Func<float, float, float> shape)
    {
        var image = new PixelImage(size, size);
        for (var py = 0; py < size; py++)
        {
            for (var px = 0; px < size; px++)
            {
                var cover = 0f;
                for (var s = 0; s < 4; s++)
                {
                    var x = ((px + 0.25f + (0.5f * (s & 1))) / size * 2f) - 1f;
                    var y = 1f - ((py + 0.25f + (0.5f * (s >> 1))) / size * 2f);
                    cover += shape(x, y) * 0.25f;
                }

                var i = ((py * size) + px) * 4;
                image.Pixels[i] = 255;
                image.Pixels[i + 1] = 255;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = (byte)(cover * 255f);
            }
        }

        return Sprite.Create(new Texture2D(image, name), 100f, name);
    }
}
