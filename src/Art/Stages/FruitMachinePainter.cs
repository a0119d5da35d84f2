using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Classic fruit machine's own pieces on a clear background: the closed shutter a bonus cell shows, the lit
/// opened cell, the prizes behind it (a stack of gold coins, one or two ruby chevrons for a rise of the multiplier),
/// the cell lamps that blink behind a winning symbol and the chrome cabinet with its bulbs.
/// </summary>
public static class FruitMachinePainter
{
    private static readonly ArtColor Outline = Hex(0x2A0408);
    private static readonly ArtColor Chrome = Hex(0xE8E8F0);
    private static readonly ArtColor ChromeDark = Hex(0x70707C);
    private static readonly ArtColor Gold = Hex(0xF2C14E);
    private static readonly ArtColor GoldDark = Hex(0xA8741A);
    private static readonly ArtColor Ruby = Hex(0xFF3A3A);
    private static readonly ArtColor RubyDark = Hex(0x8A1020);

    /// <summary>A closed bonus cell: a riveted red shutter with a golden question mark, <paramref name="size"/> pixels square.</summary>
    public static PixelImage ClosedCell(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        canvas.FillOutlined(Shapes.BoxFromCorners(8f * u, 8f * u, 92f * u, 92f * u, 10f * u), Paint.Vertical(Ruby, RubyDark, 8f * u, 92f * u), Outline, 3f * u);
        for (var i = 0; i < 4; i++)
        {
            // The shutter's slats.
            var y = (26f + (i * 16f)) * u;
            canvas.Fill(Shapes.BoxFromCorners(14f * u, y, 86f * u, y + (3f * u), 1.5f * u), Paint.Solid(RubyDark.WithAlpha(0.8f)));
        }

        foreach (var (x, y) in new[] { (16f, 16f), (84f, 16f), (16f, 84f), (84f, 84f) })
        {
            canvas.FillOutlined(Shapes.Circle(x * u, y * u, 3.5f * u), Paint.Solid(Chrome), ChromeDark, 1f * u);
        }

        // The question mark: a hook and a dot.
        var hook = Shapes.Union(
            Shapes.Subtract(Shapes.Circle(50f * u, 38f * u, 17f * u), Shapes.Circle(50f * u, 38f * u, 8f * u)),
            Shapes.BoxFromCorners(45f * u, 46f * u, 55f * u, 64f * u, 2f * u));
        var question = Shapes.Subtract(hook, Shapes.BoxFromCorners(28f * u, 38f * u, 46f * u, 58f * u));
        canvas.FillOutlined(question, Paint.Vertical(Hex(0xFFF1A8), Gold, 20f * u, 64f * u), Outline, 2.5f * u);
        canvas.FillOutlined(Shapes.Circle(50f * u, 76f * u, 6f * u), Paint.Solid(Gold), Outline, 2.5f * u);
        return canvas.ToImage();
    }

    /// <summary>An opened bonus cell: the shutter rolled up over a warm lit window.</summary>
    public static PixelImage OpenedCell(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        canvas.FillOutlined(Shapes.BoxFromCorners(8f * u, 8f * u, 92f * u, 92f * u, 10f * u), Paint.Vertical(Hex(0xFFF6D8), Hex(0xF2B84E), 8f * u, 92f * u), Outline, 3f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(8f * u, 8f * u, 92f * u, 22f * u, 6f * u), Paint.Vertical(Ruby, RubyDark, 8f * u, 22f * u), Outline, 2f * u);
        canvas.Fill(Shapes.Ellipse(50f * u, 58f * u, 34f * u, 26f * u), Paint.Solid(ArtColor.White.WithAlpha(0.35f)), 12f * u);
        return canvas.ToImage();
    }

    /// <summary>A prize behind an opened cell: 0 a stack of gold coins, 1 or more that many ruby chevrons of a rising multiplier.</summary>
    public static PixelImage Prize(int rise, int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        if (rise <= 0)
        {
            for (var i = 0; i < 4; i++)
            {
                var y = (70f - (i * 11f)) * u;
                canvas.FillOutlined(Shapes.Ellipse(50f * u, y, 28f * u, 10f * u), Paint.Vertical(Hex(0xFFE680), GoldDark, y - (10f * u), y + (10f * u)), Outline, 2f * u);
            }

            canvas.Fill(Shapes.Ellipse(44f * u, 34f * u, 10f * u, 3f * u), Paint.Solid(ArtColor.White.WithAlpha(0.7f)));
            return canvas.ToImage();
        }

        var chevrons = Math.Min(rise, 3);
        for (var i = 0; i < chevrons; i++)
        {
            var top = (22f + (i * 22f) - ((chevrons - 1) * 11f)) * u;
            var chevron = Shapes.Polygon(
                new Vector2(50f * u, top), new Vector2(82f * u, top + (28f * u)), new Vector2(68f * u, top + (28f * u)),
                new Vector2(50f * u, top + (12f * u)), new Vector2(32f * u, top + (28f * u)), new Vector2(18f * u, top + (28f * u)));
            canvas.FillOutlined(chevron, Paint.Vertical(Hex(0xFF8A8A), RubyDark, top, top + (28f * u)), Outline, 2.5f * u);
        }

        return canvas.ToImage();
    }

    /// <summary>A cell's lamp behind its symbol: a soft tile, lit bright or dimmed.</summary>
    public static PixelImage CellLamp(int size, bool lit)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        var light = lit ? Hex(0xFFF3B0) : Hex(0x5A1018);
        var dark = lit ? Hex(0xF2A02E) : Hex(0x2A0408);
        canvas.Fill(Shapes.BoxFromCorners(4f * u, 4f * u, 96f * u, 96f * u, 12f * u), Paint.Vertical(light, dark, 4f * u, 96f * u), 2f * u);
        if (lit)
        {
            canvas.Fill(Shapes.Ellipse(50f * u, 50f * u, 40f * u, 40f * u), Paint.Solid(ArtColor.White.WithAlpha(0.45f)), 20f * u);
        }

        return canvas.ToImage();
    }

    /// <summary>The chrome cabinet round the reel window: a rounded frame with a row of bulbs top and bottom, lit or not.</summary>
    public static PixelImage Cabinet(int width, int height, bool lit)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var border = height * 0.09f;
        var frame = Shapes.Subtract(
            Shapes.BoxFromCorners(2f, 2f, width - 2f, height - 2f, border),
            Shapes.BoxFromCorners(border, border, width - border, height - border, border * 0.4f));
        canvas.FillOutlined(frame, Paint.Vertical(Chrome, ChromeDark, 0f, height), Outline, 3f);
        canvas.Fill(Shapes.Stroke(Shapes.BoxFromCorners(border * 0.5f, border * 0.5f, width - (border * 0.5f), height - (border * 0.5f), border * 0.7f), border * 0.12f), Paint.Solid(RubyDark));
        var bulbs = Math.Max(4, (int)(width / (border * 1.6f)));
        for (var i = 0; i < bulbs; i++)
        {
            var x = border + ((width - (2f * border)) * i / (bulbs - 1));
            var on = lit ? i % 2 == 0 : i % 4 == 0;
            var colour = on ? Hex(0xFFF1A8) : Hex(0x8A6A2A);
            foreach (var y in new[] { border * 0.5f, height - (border * 0.5f) })
            {
                if (on)
                {
                    canvas.Fill(Shapes.Circle(x, y, border * 0.42f), Paint.Solid(Gold.WithAlpha(0.5f)), border * 0.3f);
                }

                canvas.FillOutlined(Shapes.Circle(x, y, border * 0.24f), Paint.Solid(colour), Outline, 1.5f);
            }
        }

        return canvas.ToImage();
    }

    /// <summary>The picture with its colours turned over (each channel taken from full), as a lamp flash shows it.</summary>
    public static PixelImage Inverted(PixelImage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var image = new PixelImage(source.Width, source.Height);
        var from = source.Pixels;
        var to = image.Pixels;
        for (var i = 0; i + 3 < from.Length; i += 4)
        {
            to[i] = (byte)(255 - from[i]);
            to[i + 1] = (byte)(255 - from[i + 1]);
            to[i + 2] = (byte)(255 - from[i + 2]);
            to[i + 3] = from[i + 3];
        }

        return image;
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
