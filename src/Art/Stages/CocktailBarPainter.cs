using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Alcohol cocktail bar: three glasses (a martini glass, a highball, a coupe) drawn clear, the three drink
/// layers of each glass and their surfaces in white (the stage tints them with the drinks' colours and lays them
/// exactly over the glass), bottles in their drink's colour, the snacks (an olive on a pick, a lemon wheel, a cherry)
/// and the wooden bar counter. A glass picture is 100 by 160 units; a layer's picture has the glass's size.
/// </summary>
public static class CocktailBarPainter
{
    /// <summary>Glasses on the bar.</summary>
    public const int Glasses = 3;

    /// <summary>Drink layers a glass holds.</summary>
    public const int Layers = 3;

    /// <summary>Snacks on the bar.</summary>
    public const int Snacks = 3;

    private static readonly ArtColor Outline = Hex(0x1E1420);
    private static readonly ArtColor GlassTint = new(0.85f, 0.93f, 1f, 0.28f);
    private static readonly ArtColor GlassEdge = new(0.92f, 0.97f, 1f, 0.95f);

    /// <summary>Glass <paramref name="kind"/> (0 martini, 1 highball, 2 coupe; others wrap), empty and clear.</summary>
    public static PixelImage Glass(int kind, int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var (u, ox, oy) = Frame(width, height);
        var k = Wrap(kind, Glasses);
        var outer = Outer(k, u, ox, oy);
        canvas.Shadow(outer, 3f * u, 4f * u, 6f * u, 0.35f);
        canvas.Fill(outer, Paint.Solid(GlassTint));
        canvas.Fill(Shapes.Stroke(outer, 3f * u), Paint.Solid(GlassEdge));
        canvas.Fill(Shapes.Stroke(Shapes.Offset(outer, 1.5f * u), 1.2f * u), Paint.Solid(Outline.WithAlpha(0.7f)));

        // A streak of light down the left of the bowl.
        var (x0, y0, x1, y1) = k switch
        {
            0 => (30f, 28f, 38f, 48f),
            1 => (32f, 36f, 36f, 132f),
            _ => (22f, 44f, 28f, 58f),
        };
        canvas.Fill(Shapes.Capsule(ox + (x0 * u), oy + (y0 * u), ox + (x1 * u), oy + (y1 * u), 2.2f * u), Paint.Solid(ArtColor.White.WithAlpha(0.7f)));
        return canvas.ToImage();
    }

    /// <summary>Drink layer <paramref name="layer"/> (0 the lowest) of a glass, white, at the glass's own size.</summary>
    public static PixelImage Layer(int kind, int layer, int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var (u, ox, oy) = Frame(width, height);
        var k = Wrap(kind, Glasses);
        var (top, bottom) = Band(k, Wrap(layer, Layers));
        var band = Shapes.BoxFromCorners(0f, oy + (top * u), width, oy + (bottom * u));
        canvas.Fill(Shapes.Intersect(Inner(k, u, ox, oy), band), Paint.Vertical(ArtColor.White, new ArtColor(0.82f, 0.82f, 0.82f), oy + (top * u), oy + (bottom * u)));
        return canvas.ToImage();
    }

    /// <summary>The surface of a drink layer: a bright line across the glass at the layer's top, white.</summary>
    public static PixelImage LayerTop(int kind, int layer, int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var (u, ox, oy) = Frame(width, height);
        var k = Wrap(kind, Glasses);
        var (top, _) = Band(k, Wrap(layer, Layers));
        var line = Shapes.BoxFromCorners(0f, oy + ((top - 1.5f) * u), width, oy + ((top + 2.5f) * u));
        canvas.Fill(Shapes.Intersect(Inner(k, u, ox, oy), line), Paint.Solid(ArtColor.White));
        return canvas.ToImage();
    }

    /// <summary>A bottle of a drink of colour <paramref name="rgb"/>: its body, neck, cap and a paper label.</summary>
    public static PixelImage Bottle(uint rgb, int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var (u, ox, oy) = Frame(width, height);
        var drink = Hex(rgb);
        var dark = ArtColor.Lerp(drink, Hex(0x000000), 0.45f);
        var body = Shapes.Union(
            Shapes.BoxFromCorners(ox + (24f * u), oy + (62f * u), ox + (76f * u), oy + (150f * u), 10f * u),
            Shapes.Polygon(new Vector2(ox + (26f * u), oy + (66f * u)), new Vector2(ox + (42f * u), oy + (40f * u)), new Vector2(ox + (58f * u), oy + (40f * u)), new Vector2(ox + (74f * u), oy + (66f * u))),
            Shapes.BoxFromCorners(ox + (42f * u), oy + (14f * u), ox + (58f * u), oy + (44f * u), 3f * u));
        canvas.Shadow(body, 3f * u, 4f * u, 6f * u, 0.4f);
        canvas.FillOutlined(body, Paint.Vertical(ArtColor.Lerp(drink, ArtColor.White, 0.2f), dark, oy + (14f * u), oy + (150f * u)), Outline, 2.5f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(ox + (40f * u), oy + (6f * u), ox + (60f * u), oy + (18f * u), 2f * u), Paint.Solid(Hex(0xC8A050)), Outline, 2f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(ox + (28f * u), oy + (88f * u), ox + (72f * u), oy + (124f * u), 3f * u), Paint.Solid(Hex(0xF4E6C0)), Outline, 1.5f * u);
        canvas.Fill(Shapes.Circle(ox + (50f * u), oy + (106f * u), 9f * u), Paint.Solid(drink));
        canvas.Fill(Shapes.Capsule(ox + (32f * u), oy + (70f * u), ox + (32f * u), oy + (140f * u), 2.5f * u), Paint.Solid(ArtColor.White.WithAlpha(0.45f)));
        return canvas.ToImage();
    }

    /// <summary>Snack <paramref name="kind"/> (0 an olive on a pick, 1 a lemon wheel, 2 a cherry; others wrap), square.</summary>
    public static PixelImage Snack(int kind, int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        switch (Wrap(kind, Snacks))
        {
            case 0:
                canvas.Fill(Shapes.Capsule(18f * u, 84f * u, 80f * u, 18f * u, 2.5f * u), Paint.Solid(Hex(0xD8B070)));
                canvas.FillOutlined(Shapes.Ellipse(46f * u, 54f * u, 20f * u, 15f * u), Paint.Vertical(Hex(0x9AB83A), Hex(0x4A6A14), 40f * u, 70f * u), Outline, 2.5f * u);
                canvas.Fill(Shapes.Circle(40f * u, 54f * u, 5f * u), Paint.Solid(Hex(0xE0402A)));
                break;
            case 1:
                canvas.FillOutlined(Shapes.Circle(50f * u, 50f * u, 38f * u), Paint.Solid(Hex(0xF2D23A)), Outline, 2.5f * u);
                canvas.Fill(Shapes.Circle(50f * u, 50f * u, 32f * u), Paint.Solid(Hex(0xFFF4B0)));
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    var a2 = a + (MathF.PI / 4f);
                    canvas.Fill(
                        Shapes.Polygon(new Vector2(50f * u, 50f * u), new Vector2((50f + (28f * MathF.Cos(a + 0.08f))) * u, (50f + (28f * MathF.Sin(a + 0.08f))) * u), new Vector2((50f + (28f * MathF.Cos(a2 - 0.08f))) * u, (50f + (28f * MathF.Sin(a2 - 0.08f))) * u)),
                        Paint.Solid(Hex(0xF8E060)));
                }

                break;
            default:
                canvas.Fill(Shapes.Stroke(Shapes.Circle(72f * u, 60f * u, 44f * u), 3f * u), Paint.Solid(Hex(0x3E8E2A)), 1f, 40f * u, 10f * u, 80f * u, 50f * u);
                canvas.FillOutlined(Shapes.Circle(46f * u, 64f * u, 24f * u), Paint.Vertical(Hex(0xFF3A4A), Hex(0x8A0A18), 40f * u, 88f * u), Outline, 2.5f * u);
                canvas.Fill(Shapes.Ellipse(38f * u, 56f * u, 6f * u, 4f * u), Paint.Solid(ArtColor.White.WithAlpha(0.6f)));
                break;
        }

        return canvas.ToImage();
    }

    /// <summary>The bar counter the glasses stand on: polished wood with a brass rail.</summary>
    public static PixelImage Counter(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        canvas.Fill(Shapes.BoxFromCorners(0f, height * 0.18f, width, height), Paint.Vertical(Hex(0x7A3A1A), Hex(0x2A0E04), height * 0.18f, height));
        canvas.Fill(Shapes.BoxFromCorners(0f, 0f, width, height * 0.2f, height * 0.05f), Paint.Vertical(Hex(0xB0683A), Hex(0x6A2E10), 0f, height * 0.2f));
        canvas.Fill(Shapes.BoxFromCorners(0f, height * 0.55f, width, height * 0.6f), Paint.Solid(Hex(0xD8B070)));
        for (var x = width / 12f; x < width; x += width / 6f)
        {
            canvas.Fill(Shapes.BoxFromCorners(x - 1.5f, height * 0.26f, x + 1.5f, height), Paint.Solid(Hex(0x1A0804).WithAlpha(0.5f)));
        }

        return canvas.ToImage();
    }

    // The 100 × 160 unit box of a glass or bottle, centred in the picture.
    private static (float U, float X, float Y) Frame(int width, int height)
    {
        var u = MathF.Min(width / 100f, height / 160f);
        return (u, (width - (100f * u)) * 0.5f, (height - (160f * u)) * 0.5f);
    }

    private static Sdf Outer(int kind, float u, float ox, float oy)
    {
        Vector2 P(float x, float y) => new(ox + (x * u), oy + (y * u));
        var stemAndFoot = Shapes.Union(
            Shapes.BoxFromCorners(ox + (47f * u), oy + (kind == 0 ? 76f : 68f) * u, ox + (53f * u), oy + (146f * u)),
            Shapes.Ellipse(ox + (50f * u), oy + (148f * u), 26f * u, 6f * u));
        return kind switch
        {
            0 => Shapes.Union(Shapes.Polygon(P(10f, 18f), P(90f, 18f), P(53f, 80f), P(47f, 80f)), stemAndFoot),
            1 => Shapes.BoxFromCorners(ox + (24f * u), oy + (22f * u), ox + (76f * u), oy + (152f * u), 6f * u),
            _ => Shapes.Union(Shapes.Intersect(Shapes.Ellipse(ox + (50f * u), oy + (36f * u), 42f * u, 34f * u), Shapes.BoxFromCorners(0f, oy + (36f * u), ox + (100f * u), oy + (80f * u))), stemAndFoot),
        };
    }

    private static Sdf Inner(int kind, float u, float ox, float oy)
    {
        Vector2 P(float x, float y) => new(ox + (x * u), oy + (y * u));
        return kind switch
        {
            0 => Shapes.Polygon(P(17f, 22f), P(83f, 22f), P(50f, 75f)),
            1 => Shapes.BoxFromCorners(ox + (28f * u), oy + (30f * u), ox + (72f * u), oy + (147f * u), 4f * u),
            _ => Shapes.Intersect(Shapes.Ellipse(ox + (50f * u), oy + (36f * u), 37f * u, 29f * u), Shapes.BoxFromCorners(0f, oy + (40f * u), ox + (100f * u), oy + (70f * u))),
        };
    }

    // The top and bottom (in units) of a drink layer, the lowest layer at the glass's bottom.
    private static (float Top, float Bottom) Band(int kind, int layer)
    {
        var (top, bottom) = kind switch
        {
            0 => (24f, 75f),
            1 => (34f, 147f),
            _ => (40f, 65f),
        };
        var height = (bottom - top) / Layers;
        var from = bottom - ((layer + 1) * height);
        return (from, from + height);
    }

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
