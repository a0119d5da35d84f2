using System.Globalization;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The objects bonus stages show, drawn as what they are: any pictogram of the reel symbols' library by name, and the
/// stage figures no reel shows (a woman to dress, her dress, earring and bag in white to be tinted by the player's
/// choice, a sitting cat, stones, a dug hole, carved tiles, a kennel, round shields in a colour). Each fills its
/// picture, centred, keeping its shape.
/// </summary>
public static class StagePictures
{
    /// <summary>Raised whenever a picture changes for the same kind and size.</summary>
    public const int Version = 1;

    /// <summary>The picture of <paramref name="kind"/> at <paramref name="width"/> × <paramref name="height"/> pixels, transparent round it.</summary>
    public static PixelImage Draw(string kind, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(kind);
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        var key = string.Create(CultureInfo.InvariantCulture, $"stage|v{Version}|{kind}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            using var pen = new PictoPen(canvas, Style);
            var (boxWidth, boxHeight) = Figures.Box(Base(kind));
            var scale = MathF.Min(width / boxWidth, height / boxHeight);
            canvas.Translate((width - (boxWidth * scale)) * 0.5f, (height - (boxHeight * scale)) * 0.5f);
            canvas.Scale(scale);
            if (!Figures.Draw(pen, Base(kind), Argument(kind)))
            {
                Pictograms.Draw(pen, kind);
            }
        }));
    }

    private static readonly SymbolStyle Style = new(3.5f, 0x1A1420, false, 0.35f);

    private static string Base(string kind)
    {
        var colon = kind.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? kind : kind[..colon];
    }

    private static uint Argument(string kind)
    {
        var colon = kind.IndexOf(':', StringComparison.Ordinal);
        return colon >= 0 && uint.TryParse(kind.AsSpan(colon + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) ? value : 0xB0B0B8u;
    }
}
