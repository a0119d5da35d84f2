namespace SlotClient.Art.Tests;

/// <summary>The painting shortcuts (block tests, shared symbol layers) must give the pixels the plain painting gives.</summary>
public sealed class PlaceholderPaintingShortcutTests : IDisposable
{
    public static TheoryData<int, int> IconsAndSizes()
    {
        var data = new TheoryData<int, int>();
        foreach (var size in new[] { 37, 96, 160 })
        {
            for (var id = 0; id <= 18; id++)
            {
                data.Add(id, size);
            }
        }

        return data;
    }

    public void Dispose()
    {
        PlaceholderCanvas.BlockTest = true;
        ReelIconPainter.ShareSymbolLayers = true;
        ReelIconPainter.ClearLayers();
    }

    [Theory]
    [MemberData(nameof(IconsAndSizes))]
    public void BlockTestedFillsGiveTheSamePixelsAsPlainFills(int id, int size)
    {
        ReelIconPainter.ShareSymbolLayers = false;
        PlaceholderCanvas.BlockTest = false;
        var plain = PlaceholderImages.ReelIcon("Aztecs", id, size).Pixels;
        PlaceholderCanvas.BlockTest = true;
        Assert.Equal(plain, PlaceholderImages.ReelIcon("Aztecs", id, size).Pixels);
    }

    [Fact]
    public async Task IconsPaintedOneAfterAnotherOnTheReusedCanvasMatchIconsPaintedFirst()
    {
        var first = PlaceholderImages.ReelIcon("Aztecs", 9, 96).Pixels;
        var other = PlaceholderImages.ReelIcon("Aztecs", 3, 96).Pixels;
        PlaceholderImages.ReelIcon("Vikings", 0, 96);
        PlaceholderImages.ReelIcon("Aztecs", 12, 160);

        Assert.Equal(first, PlaceholderImages.ReelIcon("Aztecs", 9, 96).Pixels);
        Assert.Equal(other, PlaceholderImages.ReelIcon("Aztecs", 3, 96).Pixels);

        // Another thread paints on a canvas of its own and gets the same pixels.
        var elsewhere = await Task.Run(() => PlaceholderImages.ReelIcon("Aztecs", 9, 96).Pixels);
        Assert.Equal(first, elsewhere);
    }

    [Theory]
    [InlineData("ui/buttons/btn_spin", 128, 128)]
    [InlineData("lobby/background", 300, 90)]
    [InlineData("x", 9, 200)]
    public void BlockTestedUiArtGivesTheSamePixels(string name, int width, int height)
    {
        PlaceholderCanvas.BlockTest = false;
        var sprite = PlaceholderImages.Sprite(name, width, height).Pixels;
        var button = PlaceholderImages.Button(name, width, height).Pixels;
        var panel = PlaceholderImages.Panel(width, height).Pixels;
        PlaceholderCanvas.BlockTest = true;
        Assert.Equal(sprite, PlaceholderImages.Sprite(name, width, height).Pixels);
        Assert.Equal(button, PlaceholderImages.Button(name, width, height).Pixels);
        Assert.Equal(panel, PlaceholderImages.Panel(width, height).Pixels);
    }

    /// <summary>Laying a shared layer over the tile is the same blend in another order: at most one step of rounding apart.</summary>
    [Theory]
    [MemberData(nameof(IconsAndSizes))]
    public void SharedSymbolLayersLookLikeSymbolsPaintedInPlace(int id, int size)
    {
        foreach (var slot in new[] { "Aztecs", "pharaoh" })
        {
            ReelIconPainter.ShareSymbolLayers = false;
            var direct = PlaceholderImages.ReelIcon(slot, id, size).Pixels;
            ReelIconPainter.ShareSymbolLayers = true;
            var shared = PlaceholderImages.ReelIcon(slot, id, size).Pixels;
            Assert.Equal(direct.Length, shared.Length);
            var worst = 0;
            for (var i = 0; i < direct.Length; i++)
            {
                worst = Math.Max(worst, Math.Abs(direct[i] - shared[i]));
            }

            Assert.True(worst <= 1, $"{slot} icon {id} at {size}: a channel differs by {worst}");
        }
    }
}
