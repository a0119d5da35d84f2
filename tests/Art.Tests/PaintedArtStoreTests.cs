/*
 * Checks that a picture painted once is kept under its key and read back, and that a reel icon's
 * key varies with its inputs. The first test points the store's static folder at a fresh temporary
 * one and counts how often the painter runs.
 */
using Xunit;

namespace SlotClient.Art.Tests;

public sealed class PaintedArtStoreTests
{
    [Fact]
    public void APictureKeptOnDiskIsReadBackByTheNextAskAndADamagedOneIsPaintedAgain()
    {
        var folder = Path.Combine(Path.GetTempPath(), "painted-art-" + Guid.NewGuid().ToString("N"));
        var previous = PaintedArtStore.Folder;
        PaintedArtStore.Folder = folder;
        try
        {
            // The painter draws the same pixels each time, so only this count tells a picture read
            // back from one painted again.
            var paints = 0;
            PixelImage Paint()
            {
                paints++;
                return PlaceholderImages.Sprite("kept", 40, 30);
            }

            var first = PaintedArtStore.GetOrPaint("kept|40x30", Paint);
            var second = PaintedArtStore.GetOrPaint("kept|40x30", Paint);
            Assert.Equal(1, paints);
            Assert.Equal(first.Pixels, second.Pixels);
            Assert.Equal((40, 30), (second.Width, second.Height));

            // Another key is another picture.
            PaintedArtStore.GetOrPaint("kept|41x30", Paint);
            Assert.Equal(2, paints);

            // Three bytes cannot hold a 40x30 picture, so the next ask has to fall back to the
            // painter, taking the count from 2 to 3.
            foreach (var file in Directory.GetFiles(folder))
            {
                File.WriteAllBytes(file, [1, 2, 3]);
            }

            var repainted = PaintedArtStore.GetOrPaint("kept|40x30", Paint);
            Assert.Equal(3, paints);
            Assert.Equal(first.Pixels, repainted.Pixels);
        }
        finally
        {
            // The folder is static state, so it is put back even when an assertion fails;
            // otherwise later users would be sent to the deleted directory.
            PaintedArtStore.Folder = previous;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AReelIconsKeyChangesWithWhatItIsPaintedFrom()
    {
        var key = SlotClient.Art.Symbols.SymbolPainter.Key("pharaoh", 1, 96, 0);
        Assert.NotEqual(key, SlotClient.Art.Symbols.SymbolPainter.Key("pharaoh", 2, 96, 0));
        Assert.NotEqual(key, SlotClient.Art.Symbols.SymbolPainter.Key("pharaoh", 1, 160, 0));
        Assert.NotEqual(key, SlotClient.Art.Symbols.SymbolPainter.Key("egypt", 1, 96, 0));
        Assert.NotEqual(key, SlotClient.Art.Symbols.SymbolPainter.Key("pharaoh", 1, 96, 3));
        Assert.Contains("v" + SlotClient.Art.Symbols.SymbolPainter.Version, key, StringComparison.Ordinal);
    }
}
