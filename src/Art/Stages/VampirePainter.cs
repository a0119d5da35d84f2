using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Vampire machine shows round its reels and in its crypt: the blood-red arrows that point at the
/// reels after a win, the crimson wild mark with bat wings that the high symbols wear in free spins, and the crypt's
/// stone niche each coffin stands in.
/// </summary>
public static class VampirePainter
{
    private static readonly ArtColor Blood = Hex(0xD0142C);
    private static readonly ArtColor BloodDark = Hex(0x5A0612);
    private static readonly ArtColor Bone = Hex(0xF2E8D8);
    private static readonly ArtColor Night = Hex(0x14060E);
    private static readonly ArtColor Stone = Hex(0x4A4452);
    private static readonly ArtColor StoneDark = Hex(0x221E28);

    /// <summary>An arrow pointing right: a blood-red head and shaft with black bat-wing fletching.</summary>
    public static PixelImage Arrow(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cy = height * 0.5f;
        var head = Shapes.Polygon(new Vector2(width - 3f, cy), new Vector2(width * 0.62f, height * 0.08f), new Vector2(width * 0.7f, cy), new Vector2(width * 0.62f, height * 0.92f));
        var shaft = Shapes.Box(width * 0.42f, cy, width * 0.3f, height * 0.09f, height * 0.05f);
        var fletch = Shapes.Union(
            Shapes.Polygon(new Vector2(width * 0.04f, height * 0.06f), new Vector2(width * 0.3f, cy - (height * 0.06f)), new Vector2(width * 0.16f, cy)),
            Shapes.Polygon(new Vector2(width * 0.04f, height * 0.94f), new Vector2(width * 0.3f, cy + (height * 0.06f)), new Vector2(width * 0.16f, cy)));
        canvas.Shadow(Shapes.Union(head, shaft, fletch), 2f, 3f, 4f, 0.5f);
        canvas.FillOutlined(fletch, Paint.Vertical(Hex(0x3A1A2A), Night, 0f, height), Blood, 2f);
        canvas.FillOutlined(shaft, Paint.Vertical(Hex(0xF04058), BloodDark, cy - (height * 0.1f), cy + (height * 0.1f)), Night, 2f);
        canvas.FillOutlined(head, Paint.Vertical(Hex(0xFF5A6E), BloodDark, 0f, height), Night, 2.5f);
        canvas.Fill(Shapes.Capsule(width * 0.66f, cy - (height * 0.12f), width * 0.9f, cy - (height * 0.04f), height * 0.025f), Paint.Solid(Bone.WithAlpha(0.7f)));
        return canvas.ToImage();
    }

    /// <summary>The wild mark over a cell: a crimson glowing ring, bat wings spread from its top and a drop of blood below.</summary>
    public static PixelImage WildMark(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.8f), size * 0.12f), Paint.Solid(Blood.WithAlpha(0.55f)), softness: size * 0.06f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.8f), size * 0.035f), Paint.Solid(Hex(0xFF6070)));
        var top = size * 0.16f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var wing = Shapes.Polygon(
                new Vector2(c + (side * size * 0.06f), top),
                new Vector2(c + (side * size * 0.46f), top - (size * 0.1f)),
                new Vector2(c + (side * size * 0.4f), top + (size * 0.04f)),
                new Vector2(c + (side * size * 0.3f), top + (size * 0.02f)),
                new Vector2(c + (side * size * 0.24f), top + (size * 0.1f)),
                new Vector2(c + (side * size * 0.14f), top + (size * 0.06f)));
            canvas.FillOutlined(wing, Paint.Vertical(Hex(0x3A1A2A), Night, top - (size * 0.1f), top + (size * 0.1f)), Blood, 2f);
        }

        canvas.FillOutlined(Shapes.Circle(c, top + (size * 0.02f), size * 0.06f), Paint.Solid(Night), Blood, 2f);
        var dropY = size * 0.88f;
        var drop = Shapes.Union(Shapes.Circle(c, dropY, size * 0.045f), Shapes.Polygon(new Vector2(c, dropY - (size * 0.11f)), new Vector2(c - (size * 0.043f), dropY - (size * 0.01f)), new Vector2(c + (size * 0.043f), dropY - (size * 0.01f))));
        canvas.FillOutlined(drop, Paint.Vertical(Hex(0xFF4058), BloodDark, dropY - (size * 0.11f), dropY + (size * 0.05f)), Night, 1.5f);
        return canvas.ToImage();
    }

    /// <summary>A coffin's niche in the crypt wall: a pointed stone arch, dark inside, with a faint red glow at its foot.</summary>
    public static PixelImage Niche(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        // A pointed arch: two arcs from the sides' tops meet near the picture's top, each centred a little past the middle.
        var springY = height * 0.45f;
        var half = cx - 4f;
        var rise = springY - (height * 0.06f);
        var shift = ((rise * rise) - (half * half)) / (2f * half);
        var arch = Shapes.Union(
            Shapes.BoxFromCorners(4f, springY, width - 4f, height - 4f, 4f),
            Shapes.Intersect(Shapes.Circle(cx + shift, springY, half + shift), Shapes.Circle(cx - shift, springY, half + shift)));
        var inner = Shapes.Offset(arch, -width * 0.07f);
        canvas.FillOutlined(arch, Paint.Vertical(Stone, StoneDark, 0f, height), Night, 3f);
        canvas.Fill(inner, Paint.ByPixel((x, y) =>
        {
            var glow = Math.Clamp((y / height) - 0.55f, 0f, 1f);
            return ArtColor.Lerp(Night, BloodDark, glow);
        }));
        for (var i = 1; i < 4; i++)
        {
            var y = height * (0.35f + (i * 0.16f));
            canvas.Fill(Shapes.Capsule(6f, y, width * 0.07f, y, 1f), Paint.Solid(StoneDark));
            canvas.Fill(Shapes.Capsule(width - (width * 0.07f), y, width - 6f, y, 1f), Paint.Solid(StoneDark));
        }

        canvas.Fill(Shapes.Circle(cx, height * 0.12f, width * 0.05f), Paint.Solid(Blood.WithAlpha(0.8f)));
        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
