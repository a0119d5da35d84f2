/*
 * Builds a square dog face from flat shapes on a canvas made for the call, then returns it as an
 * image. Shapes go down back to front: ears, then the head over their bases, then muzzle, nose,
 * mouth and eyes, so a change of order hides features. Coordinates and line widths are written on
 * a 100-unit grid and scaled to the requested size.
 */
namespace SlotClient.Art.Stages;

/// <summary>Paints the sled dogs of the Dogs bonus game: a husky's head in the dog's coat colour, facing the player.</summary>
public static class DogPainter
{
    /// <summary>One head on a clear background, <paramref name="size"/> pixels square.</summary>
    public static PixelImage Face(int size, ArtColor coat)
    {
        var canvas = new PlaceholderCanvas(size, size);
        // Pixels per grid unit: size 200 gives u = 2, so the nose centre at (50, 64) lands on
        // pixel (100, 128).
        var u = size / 100f;
        var dark = Mix(coat, new ArtColor(0.1f, 0.08f, 0.07f), 0.55f);
        var light = Mix(coat, ArtColor.White, 0.6f);
        canvas.FillOutlined(Shapes.Polygon(new(18f * u, 46f * u), new(24f * u, 8f * u), new(46f * u, 30f * u)), Paint.Solid(coat), dark, 3f * u);
        canvas.FillOutlined(Shapes.Polygon(new(82f * u, 46f * u), new(76f * u, 8f * u), new(54f * u, 30f * u)), Paint.Solid(coat), dark, 3f * u);
        canvas.Fill(Shapes.Polygon(new(25f * u, 38f * u), new(28f * u, 18f * u), new(40f * u, 31f * u)), Paint.Solid(Hex(0xE9A0A0)));
        canvas.Fill(Shapes.Polygon(new(75f * u, 38f * u), new(72f * u, 18f * u), new(60f * u, 31f * u)), Paint.Solid(Hex(0xE9A0A0)));
        // The gradient's ends, 24 and 88, are the head ellipse's own top and bottom (56 - 32 and
        // 56 + 32), so they have to move with it.
        canvas.FillOutlined(Shapes.Ellipse(50f * u, 56f * u, 34f * u, 32f * u), Paint.Vertical(Mix(coat, ArtColor.White, 0.15f), coat, 24f * u, 88f * u), dark, 3f * u);
        canvas.Fill(Shapes.Ellipse(50f * u, 72f * u, 20f * u, 15f * u), Paint.Solid(light));
        canvas.Fill(Shapes.Ellipse(50f * u, 64f * u, 7f * u, 5f * u), Paint.Solid(Hex(0x1A1410)));
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(50f * u, 76f * u, 7f * u, 4f * u), 2f * u), Paint.Solid(Hex(0x1A1410)));
        foreach (var x in (ReadOnlySpan<float>)[37f, 63f])
        {
            canvas.Fill(Shapes.Circle(x * u, 50f * u, 6f * u), Paint.Solid(ArtColor.White));
            canvas.Fill(Shapes.Circle(x * u, 51f * u, 3.6f * u), Paint.Solid(Hex(0x3A76C8)));
            canvas.Fill(Shapes.Circle((x + 1.2f) * u, 49.5f * u, 1.2f * u), Paint.Solid(ArtColor.White));
        }

        return canvas.ToImage();
    }

    private static ArtColor Mix(ArtColor a, ArtColor b, float t) => ArtColor.Lerp(a, b, t);

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
