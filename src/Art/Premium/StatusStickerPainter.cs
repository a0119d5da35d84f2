namespace SlotClient.Art.Premium;

/// <summary>
/// Paints the shop's premium-status sticker: a rosette in the status colour with a dark middle for the percent to sit on
/// and a row of small stars under it, one per rank, so two statuses of near colours still read apart.
/// </summary>
public static class StatusStickerPainter
{
    /// <summary>One sticker on a clear background, <paramref name="size"/> pixels square; rank 1 is the lowest status.</summary>
    public static PixelImage Draw(int size, ArtColor colour, int rank)
    {
        size = Math.Clamp(size, 16, 512);
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        var c = size * 0.5f;
        var dark = ArtColor.Lerp(colour, new ArtColor(0.08f, 0.05f, 0.04f), 0.6f);
        var rosette = Shapes.Polygon(Shapes.StarPoints(c, c, 48f * u, 41f * u, 16));
        canvas.Shadow(rosette, 0f, 1.5f * u, 2f * u, 0.3f);
        canvas.FillOutlined(rosette, Paint.Vertical(ArtColor.Lerp(colour, ArtColor.White, 0.35f), colour, 4f * u, 96f * u), dark, 2f * u);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, 36f * u), 2.5f * u), Paint.Solid(ArtColor.Lerp(colour, ArtColor.White, 0.6f)));

        // The middle stays dark so white digits on it read whatever the status colour.
        var middle = ArtColor.Lerp(colour, new ArtColor(0.06f, 0.04f, 0.05f), 0.78f);
        canvas.Fill(Shapes.Circle(c, c, 33f * u), Paint.Vertical(ArtColor.Lerp(middle, colour, 0.1f), middle, 17f * u, 83f * u));

        rank = Math.Clamp(rank, 1, 5);
        var gap = 10f * u;
        var first = c - ((rank - 1) * gap * 0.5f);
        for (var i = 0; i < rank; i++)
        {
            var star = Shapes.Polygon(Shapes.StarPoints(first + (i * gap), 76f * u, 5f * u, 2.2f * u, 5));
            canvas.FillOutlined(star, Paint.Solid(new ArtColor(1f, 0.9f, 0.45f)), dark, 0.8f * u);
        }

        return canvas.ToImage();
    }
}
