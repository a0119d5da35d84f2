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

    // How far two machines' cells must stand apart. Letters and plates: the share of two masks' joint area that differs
    // (the same lettering a little wider or heavier differs by about 0.05). Pictures: the share of lines with no line
    // of the other within a pixel (the same drawing in other colours or outline widths shares all but 0.01 to 0.05).
    private const float LetteringMargin = 0.15f;
    private const float PlateMargin = 0.1f;
    private const float PictureMargin = 0.08f;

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
        var cells = new List<(string Machine, string Cell, LineDrawing Drawing)>();
        foreach (var look in MachineLooks.All.Values)
        {
            foreach (var id in look.Tall is null ? PictureIds : PictureIds.Append(9))
            {
                var pictogram = SymbolPainter.PictogramOf(look, id)!;
                var cell = $"{look.Name} icon {id} ({pictogram})";
                cells.Add((look.Name, cell, LineDrawing.Of(SymbolPainter.DrawFigure(look.Name, id, MaskSize).Pixels, MaskSize)));

                // The picture alone too, as a word banner under it could hide a picture another machine shows.
                cells.Add((look.Name, cell + " alone", LineDrawing.Of(Alone(look, pictogram), MaskSize)));
            }
        }

        var close = new List<(float Distance, string Pair)>();
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                var distance = cells[i].Drawing.DistanceTo(cells[j].Drawing);
                if (cells[i].Machine != cells[j].Machine && distance < PictureMargin)
                {
                    close.Add((distance, $"{cells[i].Cell} ~ {cells[j].Cell} {distance:0.000}"));
                }
            }
        }

        Assert.True(close.Count == 0, $"{close.Count} pairs of machines share a picture:\n" + string.Join('\n', close.OrderBy(c => c.Distance).Select(c => c.Pair)));
    }

    private static byte[] Alone(MachineLook look, string pictogram) =>
        SlotClient.Art.Skia.SkiaPainting.Paint(MaskSize, MaskSize, canvas =>
        {
            canvas.Scale(MaskSize / 160f);
            using var pen = new PictoPen(canvas, look.Bodies);
            Pictograms.Draw(pen, pictogram);
        }).Pixels;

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

    // Every two cells of different machines differ in at least that share of the area either covers.
    private static void AssertApart(List<(string Machine, string Cell, bool[] Mask)> cells, float margin, string what)
    {
        var close = new List<(float Distance, string Pair)>();
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                if (cells[i].Machine == cells[j].Machine)
                {
                    continue;
                }

                var distance = Distance(cells[i].Mask, cells[j].Mask);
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
