using SlotClient.Art;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The plain shapes every screen tints and stretches (a white disc, a coloured pill), painted once per size, and the
/// painting of generated pictures ahead on a worker.
/// </summary>
public static class ShapeSprites
{
    /// <summary>Coverage at or below which a pixel of a generated picture is written fully clear.</summary>
    public const float ClearCoverage = 1e-5f;

    // The names keep the lobby's prefix the shapes had when only the lobby painted them.
    private static readonly PaintedSprites Painted = new("lobby");

    /// <summary>A filled disc in white, tinted by its image.</summary>
    public static Sprite Disc(int size) => Painted.Get("disc:" + size, () => PaintDisc(size).ToImage(ClearCoverage));

    /// <summary>A rounded pill in a colour, for ribbons and hint bubbles.</summary>
    public static Sprite Pill(int width, int height, ArtColor color) =>
        Painted.Get("pill:" + width + "x" + height + ":" + color, () => PaintPill(width, height, color).ToImage(ClearCoverage));

    /// <summary>
    /// A painting to run on a worker, and the pixels it will make; a fault is kept in the pixels' task, so the
    /// frame that takes them meets it as if it had painted them itself, and the worker goes on to its next painting.
    /// </summary>
    public static (Task<PixelImage> Pixels, Action Paint) Deferred(Func<PixelImage> paint)
    {
        var painting = new TaskCompletionSource<PixelImage>(TaskCreationOptions.RunContinuationsAsynchronously);
        return (painting.Task, () =>
        {
            try
            {
                painting.SetResult(paint());
            }
            catch (Exception e)
            {
                painting.SetException(e);
            }
        });
    }

    private static PlaceholderCanvas PaintDisc(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.FillEachPixel((x, y) => MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c))) - (c - 1f), Paint.Solid(ArtColor.White));
        return canvas;
    }

    private static PlaceholderCanvas PaintPill(int w, int h, ArtColor color)
    {
        var canvas = new PlaceholderCanvas(w, h);
        canvas.Box(0f, 0f, w, h, h * 0.5f, Paint.Solid(PlaceholderPalette.Darken(color, 0.45f)));
        canvas.Box(2f, 2f, w - 2f, h - 2f, (h * 0.5f) - 2f, Paint.Vertical(PlaceholderPalette.Lighten(color, 0.25f), PlaceholderPalette.Darken(color, 0.1f), 0f, h));
        return canvas;
    }
}
