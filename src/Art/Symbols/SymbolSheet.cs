using SkiaSharp;
using SlotClient.Art.Skia;

namespace SlotClient.Art.Symbols;

/// <summary>
/// A contact sheet of machines' symbol sets, one machine a row: its name, its icons 0 to 12 and its three-symbol
/// lobby motif on its palette, so every set is reviewed side by side.
/// </summary>
internal static class SymbolSheet
{
    private const int Icon = 96;
    private const int Gap = 6;
    private const int NameWidth = 170;
    private static readonly int[] Ids = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    public static PixelImage Compose(IReadOnlyList<string> machines)
    {
        var width = NameWidth + ((Ids.Length + 3) * (Icon + Gap)) + (Gap * 3);
        var height = Gap + (machines.Count * (Icon + Gap));
        return SkiaPainting.Paint(width, height, canvas =>
        {
            canvas.Clear(new SKColor(30, 32, 40));
            for (var row = 0; row < machines.Count; row++)
            {
                var name = machines[row];
                var look = MachineLooks.For(name);
                var y = Gap + (row * (Icon + Gap));
                Lettering.Draw(canvas, name.ToUpperInvariant(), look.Letters, NameWidth * 0.5f, y + (Icon * 0.5f), NameWidth - 16f, 26f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.4f), 0x000000, 1.5f);
                var x = NameWidth;
                foreach (var id in Ids)
                {
                    Place(canvas, SymbolPainter.Draw(name, id, Icon), x, y);
                    x += Icon + Gap;
                }

                // The lobby motif: three of the machine's own symbols on its palette.
                x += Gap * 2;
                using (var card = new SKPaint { IsAntialias = true, Color = PictoPen.C(look.Palette.TileBottom) })
                {
                    canvas.DrawRoundRect(new SKRect(x - 4, y - 2, x + (3 * (Icon + Gap)) + 2, y + Icon + 2), 10, 10, card);
                }

                foreach (var id in LobbyMotif.Middle)
                {
                    Place(canvas, SymbolPainter.Draw(name, id, Icon), x, y);
                    x += Icon + Gap;
                }
            }
        });
    }

    private static void Place(SKCanvas canvas, PixelImage image, int x, int y)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKImage.FromPixelCopy(info, image.Pixels);
        canvas.DrawImage(picture, x, y, SKSamplingOptions.Default, null);
    }
}
