/*
 * Gathers images at running row and column offsets, then blends them onto one opaque sheet. Add
 * moves the column on and remembers the row's tallest image, NewRow drops below that height, and
 * Compose sizes the sheet from the recorded corners, so it needs no size up front.
 */
namespace SlotClient.Art.Tests;

/// <summary>Lays images out in rows on a dark backdrop, to look at generated art in one picture.</summary>
internal sealed class ContactSheet
{
    private readonly List<(PixelImage Image, int X, int Y)> _placed = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public ContactSheet(int gap = 10) => Gap = gap;

    public int Gap { get; }

    public void Add(PixelImage image)
    {
        // The stored corner includes the outer margin, while _x and _y do not: with a gap of 10, a
        // 64-pixel-wide first image sits at x 10 and the next at 84.
        _placed.Add((image, Gap + _x, Gap + _y));
        _x += image.Width + Gap;
        _rowHeight = Math.Max(_rowHeight, image.Height);
    }

    public void NewRow()
    {
        _x = 0;
        _y += _rowHeight + Gap;
        _rowHeight = 0;
    }

    public PixelImage Compose()
    {
        var width = 0;
        var height = 0;
        foreach (var (image, x, y) in _placed)
        {
            width = Math.Max(width, x + image.Width + Gap);
            height = Math.Max(height, y + image.Height + Gap);
        }

        var sheet = new PixelImage(width, height);
        var p = sheet.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            p[i] = 38;
            p[i + 1] = 40;
            p[i + 2] = 48;
            p[i + 3] = 255;
        }

        foreach (var (image, ox, oy) in _placed)
        {
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var s = ((y * image.Width) + x) * 4;
                    var d = (((oy + y) * width) + ox + x) * 4;
                    // Straight-alpha blending: alpha 0 leaves the backdrop and 255 replaces it.
                    // The sheet's own alpha byte is not touched, so it stays 255.
                    var a = image.Pixels[s + 3] / 255f;
                    for (var c = 0; c < 3; c++)
                    {
                        p[d + c] = (byte)MathF.Round((image.Pixels[s + c] * a) + (p[d + c] * (1f - a)));
                    }
                }
            }
        }

        return sheet;
    }
}
