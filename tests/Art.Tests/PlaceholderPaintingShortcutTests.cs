/*
 * Compares the pixels of shortcut painting with a reference taken first: icons before and after
 * other icons used the canvas, and UI art with the block test off and then on. The block test is a
 * static switch, which each test must leave on.
 */
namespace SlotClient.Art.Tests;

/// <summary>The painting shortcuts (block tests, reused canvases) must give the pixels the plain painting gives.</summary>
public sealed class PlaceholderPaintingShortcutTests : IDisposable
{
    public void Dispose()
    {
        // xUnit disposes the test class after each case, so a case that fails while the switch is
        // off does not leave it off for the next.
        PlaceholderCanvas.BlockTest = true;
    }

    [Fact]
    public async Task IconsPaintedOneAfterAnotherOnTheReusedCanvasMatchIconsPaintedFirst()
    {
        var first = PlaceholderImages.ReelIcon("Aztecs", 9, 96).Pixels;
        var other = PlaceholderImages.ReelIcon("Aztecs", 3, 96).Pixels;
        // Another slot and a larger size, 160 instead of 96, come in between, so leftovers of
        // either on the reused canvas would show in the repeats below.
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

}
