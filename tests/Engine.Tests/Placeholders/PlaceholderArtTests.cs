/*
 * Checks that placeholder sprites are cached and that a resource registry can fall back on them.
 * The cache tests compare instances, because callers asking for the same art should share one
 * sprite. The registry test installs the fallback on a headless host's registry and loads paths
 * that have no real asset. Reel icon paths are parsed separately into a slot name and an id.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Placeholders;

namespace SlotClient.Engine.Tests.Placeholders;

public sealed class PlaceholderArtTests
{
    [Fact]
    public void SpritesAreCachedByNameAndSize()
    {
        var a = PlaceholderArt.Sprite("ui/coin", 64, 64);
        Assert.Same(a, PlaceholderArt.Sprite("ui/coin", 64, 64));
        // Same name, different width: size has to be part of the cache key.
        Assert.NotSame(a, PlaceholderArt.Sprite("ui/coin", 96, 64));
        Assert.Equal(64, a.Texture.Width);
        Assert.Same(PlaceholderArt.ReelIcon("Aztecs", 4), PlaceholderArt.ReelIcon("Aztecs", 4));
    }

    [Fact]
    public void InstalledFallbackResolvesUnknownPathsAndReelIcons()
    {
        using var host = GameHost.CreateHeadless();
        var registry = host.Runtime.Resources;
        PlaceholderResources.Install(registry);

        var sprite = registry.LoadSprite("gui/popups/shop_panel");
        Assert.NotNull(sprite);
        Assert.Equal(PlaceholderArt.Sprite("gui/popups/shop_panel").Texture.Image.Pixels, sprite.Texture.Image.Pixels);
        Assert.Same(PlaceholderArt.ReelIcon("Aztecs", 7), registry.LoadSprite("slots/Aztecs/icons/7"));
    }

    [Theory]
    [InlineData("slots/Aztecs/icons/7", true, "Aztecs", 7)]
    [InlineData("Pirates/symbol_12.png", true, "Pirates", 12)]
    [InlineData("ui/btn_spin2", false, "", -1)]
    [InlineData("icon3", false, "", -1)]
    public void ReelIconPathsAreRecognised(string path, bool expected, string slot, int id)
    {
        // A trailing number isn't enough: "ui/btn_spin2" is no icon, and "icon3" has no folder to
        // name the slot. Rejected paths must still set the outputs, to "" and -1.
        Assert.Equal(expected, PlaceholderResources.TryParseReelIcon(path, out var parsedSlot, out var parsedId));
        Assert.Equal(slot, parsedSlot);
        Assert.Equal(id, parsedId);
    }
}
