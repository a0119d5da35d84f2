using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Caveman machine's spreading fire: the streak of flame a burning wild throws from the left edge to the
/// right, drawn grown to any part of its length, with embers flying off it.
/// </summary>
public static class CavemanPainter
{
    private static readonly ArtColor Ember = Hex(0xFFE070);
    private static readonly ArtColor Flame = Hex(0xFF8A1A);
    private static readonly ArtColor Smoke = Hex(0x7A2A06);

    /// <summary>The flame streak shown grown to <paramref name="grown"/> (0 to 1) of its length, thickest at its leading tongue.</summary>
    public static PixelImage FireTrail(int width, int height, float grown)
    {
        var canvas = new PlaceholderCanvas(width, height);
        grown = Math.Clamp(grown, 0f, 1f);
        var end = width * grown;
        if (end < 1f)
        {
            return canvas.ToImage();
        }

        var cy = height * 0.5f;
        var head = Math.Max(3f, height * 0.3f);
        var tail = Shapes.Polygon(new Vector2(0f, cy - (head * 0.15f)), new Vector2(end - head, cy - (head * 0.8f)), new Vector2(end, cy), new Vector2(end - head, cy + (head * 0.8f)), new Vector2(0f, cy + (head * 0.15f)));
        var tongue = Shapes.Circle(end - head, cy, head);
        var outer = Shapes.Union(tail, tongue);
        canvas.Fill(Shapes.Offset(outer, head * 0.25f), Paint.Solid(Smoke.WithAlpha(0.45f)), softness: head * 0.4f);
        canvas.Fill(outer, Paint.ByPixel((x, y) => ArtColor.Lerp(Smoke, Flame, Math.Clamp(x / end * 1.4f, 0f, 1f))));
        canvas.Fill(Shapes.Offset(outer, -head * 0.4f), Paint.ByPixel((x, y) => ArtColor.Lerp(Flame, Ember, Math.Clamp(x / end, 0f, 1f))), softness: head * 0.2f);
        for (var i = 0; i < 9; i++)
        {
            var x = end * (0.15f + (i * 0.09f));
            var y = cy + ((i % 2 == 0 ? -1f : 1f) * head * (0.9f + ((i * 7 % 3) * 0.2f)));
            canvas.Fill(Shapes.Circle(x, y, Math.Max(1.2f, head * (0.1f + ((i * 3 % 4) * 0.03f)))), Paint.Solid(Ember.WithAlpha(0.9f)));
        }

        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
