namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Oz machine shows round its reels and in its book: the yellow brick road the bar's count runs
/// along, the emerald frame of a hero's portrait and its golden glow when the roulette passes it, and the book's
/// pages, parchment with a green border.
/// </summary>
public static class OzPainter
{
    private static readonly ArtColor Brick = Hex(0xF2C14E);
    private static readonly ArtColor BrickDark = Hex(0xB07A1E);
    private static readonly ArtColor Emerald = Hex(0x1E9A4A);
    private static readonly ArtColor EmeraldDark = Hex(0x0A4A22);
    private static readonly ArtColor Parchment = Hex(0xF4E6C0);
    private static readonly ArtColor Ink = Hex(0x1A1208);

    /// <summary>The bar's frame: an emerald rounded band, dark inside.</summary>
    public static PixelImage BarFrame(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var r = height * 0.5f;
        canvas.FillOutlined(Shapes.Box(width * 0.5f, height * 0.5f, (width * 0.5f) - 3f, r - 3f, r - 3f), Paint.Solid(EmeraldDark), Emerald, 5f);
        return canvas.ToImage();
    }

    /// <summary>The bar's fill: the yellow brick road, rows of bricks offset by half a brick.</summary>
    public static PixelImage BarFill(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var rows = 2;
        var brickHeight = height / (float)rows;
        var brickWidth = brickHeight * 2.2f;
        for (var row = 0; row < rows; row++)
        {
            var offset = row % 2 == 0 ? 0f : brickWidth * 0.5f;
            for (var x = -offset; x < width; x += brickWidth)
            {
                var left = MathF.Max(0f, x + 1.5f);
                var right = MathF.Min(width, x + brickWidth - 1.5f);
                if (right - left < 2f)
                {
                    continue;
                }

                var cy = (row + 0.5f) * brickHeight;
                canvas.FillOutlined(Shapes.Box((left + right) * 0.5f, cy, (right - left) * 0.5f, (brickHeight * 0.5f) - 1.5f, 2f), Paint.Vertical(ArtColor.Lerp(Brick, ArtColor.White, 0.3f), Brick, cy - (brickHeight * 0.5f), cy + (brickHeight * 0.5f)), BrickDark, 1.5f);
            }
        }

        return canvas.ToImage();
    }

    /// <summary>A portrait's frame: an emerald ring with gold studs round a clear middle.</summary>
    public static PixelImage PortraitFrame(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Subtract(Shapes.Circle(c, c, c - 2f), Shapes.Circle(c, c, c * 0.84f)), Paint.Vertical(Emerald, EmeraldDark, 0f, size));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            canvas.Fill(Shapes.Circle(c + (MathF.Cos(a) * c * 0.92f), c + (MathF.Sin(a) * c * 0.92f), size * 0.025f), Paint.Solid(Brick));
        }

        canvas.Fill(Shapes.Circle(c, c, c * 0.84f), Paint.Solid(Hex(0xCFEFD8).WithAlpha(0.9f)));
        return canvas.ToImage();
    }

    /// <summary>The roulette's glow round a portrait: a soft golden ring.</summary>
    public static PixelImage Highlight(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.9f), size * 0.07f), Paint.Solid(Brick.WithAlpha(0.9f)), softness: size * 0.04f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.9f), size * 0.02f), Paint.Solid(ArtColor.White));
        return canvas.ToImage();
    }

    /// <summary>A page of the book: parchment darkening to its edges, a green border and a corner flourish.</summary>
    public static PixelImage Page(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.5f, (width * 0.5f) - 2f, (height * 0.5f) - 2f, 10f), Paint.Vertical(Parchment, ArtColor.Lerp(Parchment, BrickDark, 0.25f), 0f, height));
        var inset = MathF.Min(width, height) * 0.05f;
        canvas.Fill(Shapes.Stroke(Shapes.Box(width * 0.5f, height * 0.5f, (width * 0.5f) - inset, (height * 0.5f) - inset, 6f), 4f), Paint.Solid(Emerald));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(inset, inset), (width - inset, inset), (inset, height - inset), (width - inset, height - inset)])
        {
            canvas.FillOutlined(Shapes.Circle(x, y, inset * 0.6f), Paint.Solid(Brick), Ink, 2f);
        }

        return canvas.ToImage();
    }

    /// <summary>The book's cover round its pages: green leather, gold edging, the spine down the middle.</summary>
    public static PixelImage Cover(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        canvas.FillOutlined(Shapes.Box(width * 0.5f, height * 0.5f, (width * 0.5f) - 3f, (height * 0.5f) - 3f, 18f), Paint.Vertical(Emerald, EmeraldDark, 0f, height), Brick, 6f);
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.5f, width * 0.012f, (height * 0.5f) - 8f, 3f), Paint.Solid(EmeraldDark));
        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
