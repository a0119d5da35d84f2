using SlotClient.Art.Symbols;
using SlotClient.Contracts.Slots;
using Xunit;

namespace SlotClient.Art.Tests.Symbols;

/// <summary>
/// Every machine's set is its own: no two machines share a palette, a lettering, a card plate or a picture's shape.
/// Shapes are compared as coverage masks (a cell's figure painted without its tile, colours left out), so the same
/// drawing filled in other colours counts as the same.
/// </summary>
public sealed class MachineSymbolSetTests
{
    private const int MaskSize = 96;

    // The least share of two masks' joint area that must differ between two machines' cells. A drawing painted again
    // with another outline width or stroke weight differs by a few hundredths; a drawing of its own by far more.
    private const float LetteringMargin = 0.15f;
    private const float PlateMargin = 0.12f;
    private const float PictureMargin = 0.3f;

    private static readonly int[] CardIds = [5, 6, 7, 8, 9];
    private static readonly int[] PictureIds = [0, 1, 2, 3, 4, 10, 11, 12];

    [Fact]
    public void EveryCatalogueMachineHasItsOwnLookAndEveryPictogramItNamesExists()
    {
        Assert.Equal(ReelStripCatalogue.Names.OrderBy(n => n, StringComparer.Ordinal), MachineLooks.All.Keys.OrderBy(n => n, StringComparer.Ordinal));
        foreach (var look in MachineLooks.All.Values)
        {
            foreach (var name in look.High.Append(look.Wild).Append(look.Bonus).Append(look.Scatter).Append(look.Extra))
            {
                Assert.True(Pictograms.Has(name), $"{look.Name} names a pictogram the library lacks: {name}");
            }
        }
    }

    [Fact]
    public void NoTwoMachinesShareAPalette()
    {
        var palettes = MachineLooks.All.Values.Select(look => (look.Palette.TileTop, look.Palette.TileBottom, look.Palette.Frame, look.Palette.Accent)).ToList();
        Assert.Equal(palettes.Count, palettes.Distinct().Count());
    }

    [Fact]
    public void NoTwoMachinesLetterTheirCardsInTheSameShape()
    {
        var masks = MachineLooks.All.Keys.Select(name => (name, name, CardIds.SelectMany(id => Mask(name, id, CardLayer.Letters)).ToArray())).ToList();
        AssertApart(masks, LetteringMargin, "lettering");
    }

    [Fact]
    public void NoTwoMachinesStandTheirCardsOnTheSamePlate()
    {
        var masks = MachineLooks.All.Keys.Select(name => (name, name, Mask(name, 5, CardLayer.Plate))).ToList();
        AssertApart(masks, PlateMargin, "plate");
    }

    [Fact]
    public void NoTwoMachinesShareAPictureShape()
    {
        var cells = new List<(string Machine, string Cell, bool[] Mask)>();
        foreach (var look in MachineLooks.All.Values)
        {
            foreach (var id in look.Tall is null ? PictureIds : PictureIds.Append(9))
            {
                cells.Add((look.Name, $"{look.Name} icon {id} ({SymbolPainter.PictogramOf(look, id)})", Lines(look.Name, id)));
            }
        }

        AssertApart(cells, PictureMargin, "picture", LineDistance);
    }

    private static bool[] Mask(string machine, int id, CardLayer layer)
    {
        var pixels = SymbolPainter.DrawFigure(machine, id, MaskSize, layer).Pixels;
        var mask = new bool[MaskSize * MaskSize];
        for (var i = 0; i < mask.Length; i++)
        {
            mask[i] = pixels[(i * 4) + 3] >= 128;
        }

        return mask;
    }

    // The picture as a line drawing: where neighbouring pixels differ (outlines, edges between parts), whatever
    // their colours, so a drawing filled in other colours keeps its lines.
    private static bool[] Lines(string machine, int id)
    {
        var pixels = SymbolPainter.DrawFigure(machine, id, MaskSize).Pixels;
        int At(int x, int y, int c) => pixels[(((y * MaskSize) + x) * 4) + c] * pixels[(((y * MaskSize) + x) * 4) + 3] / 255;
        var lines = new bool[MaskSize * MaskSize];
        for (var y = 0; y < MaskSize - 1; y++)
        {
            for (var x = 0; x < MaskSize - 1; x++)
            {
                var step = 0;
                for (var c = 0; c < 4; c++)
                {
                    step = Math.Max(step, Math.Max(Math.Abs(At(x, y, c) - At(x + 1, y, c)), Math.Abs(At(x, y, c) - At(x, y + 1, c))));
                }

                lines[(y * MaskSize) + x] = step >= 48;
            }
        }

        return lines;
    }

    // The share of two line drawings' lines that have no line of the other within a pixel.
    private static float LineDistance(bool[] a, bool[] b)
    {
        int lines = 0, alone = 0;
        for (var y = 0; y < MaskSize; y++)
        {
            for (var x = 0; x < MaskSize; x++)
            {
                var i = (y * MaskSize) + x;
                if (a[i])
                {
                    lines++;
                    alone += Near(b, x, y) ? 0 : 1;
                }

                if (b[i])
                {
                    lines++;
                    alone += Near(a, x, y) ? 0 : 1;
                }
            }
        }

        return lines == 0 ? 0f : alone / (float)lines;
    }

    private static bool Near(bool[] mask, int x, int y)
    {
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < MaskSize && ny < MaskSize && mask[(ny * MaskSize) + nx])
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Every two cells of different machines differ in at least that share of the area either covers.
    private static void AssertApart(List<(string Machine, string Cell, bool[] Mask)> cells, float margin, string what, Func<bool[], bool[], float>? distanceOf = null)
    {
        distanceOf ??= Distance;
        var close = new List<(float Distance, string Pair)>();
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                if (cells[i].Machine == cells[j].Machine)
                {
                    continue;
                }

                var distance = distanceOf(cells[i].Mask, cells[j].Mask);
                if (distance < margin)
                {
                    close.Add((distance, $"{cells[i].Cell} ~ {cells[j].Cell} {distance:0.000}"));
                }
            }
        }

        Assert.True(close.Count == 0, $"{close.Count} pairs of machines share a {what} shape:\n" + string.Join('\n', close.OrderBy(c => c.Distance).Select(c => c.Pair)));
    }

    private static float Distance(bool[] a, bool[] b)
    {
        int either = 0, one = 0;
        for (var i = 0; i < a.Length; i++)
        {
            either += a[i] || b[i] ? 1 : 0;
            one += a[i] != b[i] ? 1 : 0;
        }

        return either == 0 ? 0f : one / (float)either;
    }
}
