using SlotClient.Engine.Hosting;
using SlotClient.Engine.Imaging;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;

namespace SlotClient.Engine.Tests.Placeholders;

public sealed class PlaceholderArtTests
{
    /// <summary>Where the contact sheet of generated art is written, to look at by eye.</summary>
    public static readonly string ContactSheetPath = Path.Combine(Path.GetTempPath(), "slotclient-placeholders", "contact-sheet.png");

    [Theory]
    [InlineData("ui/buttons/btn_spin")]
    [InlineData("lobby/background")]
    [InlineData("x")]
    public void SpritesAreTheSamePixelsForTheSameName(string name)
    {
        var first = PlaceholderArt.SpriteImage(name);
        var second = PlaceholderArt.SpriteImage(name);
        Assert.Equal(first.Pixels, second.Pixels);
        Assert.False(first.IsUniform());
        Assert.NotEqual(first.Pixels, PlaceholderArt.SpriteImage(name + "2").Pixels);
    }

    [Fact]
    public void ReelIconsDifferPerIdAndPerSlotButRepeatPerName()
    {
        var seen = new List<byte[]>();
        for (var id = 0; id < 20; id++)
        {
            var icon = PlaceholderArt.ReelIconImage("Aztecs", id, 64).Pixels;
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(icon));
            seen.Add(icon);
        }

        Assert.Equal(seen[3], PlaceholderArt.ReelIconImage("Aztecs", 3, 64).Pixels);
        Assert.NotEqual(seen[3], PlaceholderArt.ReelIconImage("Pirates", 3, 64).Pixels);
    }

    [Fact]
    public void SpritesAreCachedByNameAndSize()
    {
        var a = PlaceholderArt.Sprite("ui/coin", 64, 64);
        Assert.Same(a, PlaceholderArt.Sprite("ui/coin", 64, 64));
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
        Assert.Equal(expected, PlaceholderResources.TryParseReelIcon(path, out var parsedSlot, out var parsedId));
        Assert.Equal(slot, parsedSlot);
        Assert.Equal(id, parsedId);
    }

    [Fact]
    public void ContactSheetOfGeneratedArt()
    {
        var sheet = new ContactSheet();
        foreach (var slot in new[] { "Aztecs", "Pirates" })
        {
            for (var id = 0; id < 16; id++)
            {
                if (id == 8)
                {
                    sheet.NewRow();
                }

                sheet.Add(PlaceholderArt.ReelIconImage(slot, id));
            }

            sheet.NewRow();
        }

        // Smaller icons of a third slot, to see the style hold up when scaled down.
        for (var id = 0; id < 16; id++)
        {
            sheet.Add(PlaceholderArt.ReelIconImage("Candy Land", id, 72));
        }

        sheet.NewRow();
        foreach (var name in new[] { "ui/btn_spin", "lobby/background", "gui/avatar", "shop/coin_pack", "daily_bonus_star", "like_heart", "events/tournament", "gui/panels/settingsPanel" })
        {
            sheet.Add(PlaceholderArt.SpriteImage(name));
        }

        sheet.NewRow();
        sheet.Add(PlaceholderArt.PanelImage(300, 160));
        sheet.Add(PlaceholderArt.PanelImage(200, 160, new Color(0.35f, 0.2f, 0.45f)));
        sheet.Add(PlaceholderArt.ButtonImage("Spin", 220, 80));
        sheet.Add(PlaceholderArt.ButtonImage("Collect coins", 260, 80, new Color(0.24f, 0.7f, 0.45f)));
        sheet.Add(PlaceholderArt.ButtonImage(null, 160, 64));
        sheet.Add(PlaceholderArt.SpriteImage("frames/a_very_long_resource_name_for_testing", 200, 96));

        var image = sheet.Compose();
        PngEncoder.Save(image, ContactSheetPath);
        Assert.True(File.Exists(ContactSheetPath));
    }
}
