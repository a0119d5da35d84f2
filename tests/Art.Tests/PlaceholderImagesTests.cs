/*
 * Checks that generated sprites and reel icons depend only on their arguments: the same name, id
 * and size repeat the pixels, while another name, id or slot changes them. The last test lays
 * samples of each kind out through ContactSheet and saves them as a PNG for a person to look at.
 */
namespace SlotClient.Art.Tests;

public sealed class PlaceholderImagesTests
{
    /// <summary>Where the contact sheet of generated art is written, to look at by eye.</summary>
    public static readonly string ContactSheetPath = Path.Combine(Path.GetTempPath(), "slotclient-placeholders", "contact-sheet.png");

    [Theory]
    [InlineData("ui/buttons/btn_spin")]
    [InlineData("lobby/background")]
    [InlineData("x")]
    public void SpritesAreTheSamePixelsForTheSameName(string name)
    {
        var first = PlaceholderImages.Sprite(name);
        var second = PlaceholderImages.Sprite(name);
        Assert.Equal(first.Pixels, second.Pixels);
        // Two blank images would also compare equal, so the sprite must hold more than one colour
        // for the equality above to mean anything.
        Assert.False(first.IsUniform());
        Assert.NotEqual(first.Pixels, PlaceholderImages.Sprite(name + "2").Pixels);
    }

    [Fact]
    public void ReelIconsDifferPerIdAndPerSlotButRepeatPerName()
    {
        var seen = new List<byte[]>();
        for (var id = 0; id < 20; id++)
        {
            var icon = PlaceholderImages.ReelIcon("Aztecs", id, 64).Pixels;
            // Each icon is compared with the earlier ones before it joins the list, so all 20 ids
            // end up pairwise different, not just neighbours.
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(icon));
            seen.Add(icon);
        }

        // Ids are added in order from 0, so the list index is the id and seen[3] is the icon of id
        // 3.
        Assert.Equal(seen[3], PlaceholderImages.ReelIcon("Aztecs", 3, 64).Pixels);
        Assert.NotEqual(seen[3], PlaceholderImages.ReelIcon("Pirates", 3, 64).Pixels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(12)]
    public void ATallSymbolIsOnePictureThreeCellsHigh_DifferentPerIdAndSlot(int id)
    {
        var tall = PlaceholderImages.TallReelIcon("Vikings", id, 3, 64);
        Assert.Equal(64, tall.Width);
        // The height is the cell size times the cells spanned, 64 × 3 = 192, while the width stays
        // one cell.
        Assert.Equal(192, tall.Height);
        Assert.False(tall.IsUniform());
        Assert.Equal(tall.Pixels, PlaceholderImages.TallReelIcon("Vikings", id, 3, 64).Pixels);
        Assert.NotEqual(tall.Pixels, PlaceholderImages.TallReelIcon("Vikings", id + 1, 3, 64).Pixels);
        Assert.NotEqual(tall.Pixels, PlaceholderImages.TallReelIcon("Aztecs", id, 3, 64).Pixels);
    }

    [Fact]
    public void ContactSheetOfGeneratedArt()
    {
        var sheet = new ContactSheet();
        foreach (var slot in new[] { "Aztecs", "Pirates" })
        {
            for (var id = 0; id < 16; id++)
            {
                // Breaks the 16 icons into two rows of eight; the NewRow after the loop closes the
                // second, so the next slot starts on a row of its own.
                if (id == 8)
                {
                    sheet.NewRow();
                }

                sheet.Add(PlaceholderImages.ReelIcon(slot, id));
            }

            sheet.NewRow();
        }

        // Smaller icons of a third slot, to see the style hold up when scaled down.
        for (var id = 0; id < 16; id++)
        {
            sheet.Add(PlaceholderImages.ReelIcon("Candy Land", id, 72));
        }

        sheet.NewRow();
        foreach (var name in new[] { "ui/btn_spin", "lobby/background", "gui/avatar", "shop/coin_pack", "daily_bonus_star", "like_heart", "events/tournament", "gui/panels/settingsPanel" })
        {
            sheet.Add(PlaceholderImages.Sprite(name));
        }

        sheet.NewRow();
        // Panels and buttons are drawn both with and without an explicit colour, one button has no
        // label, and the long resource name shows how text fits a 200-pixel-wide sprite.
        sheet.Add(PlaceholderImages.Panel(300, 160));
        sheet.Add(PlaceholderImages.Panel(200, 160, new ArtColor(0.35f, 0.2f, 0.45f)));
        sheet.Add(PlaceholderImages.Button("Spin", 220, 80));
        sheet.Add(PlaceholderImages.Button("Collect coins", 260, 80, new ArtColor(0.24f, 0.7f, 0.45f)));
        sheet.Add(PlaceholderImages.Button(null, 160, 64));
        sheet.Add(PlaceholderImages.Sprite("frames/a_very_long_resource_name_for_testing", 200, 96));

        var image = sheet.Compose();
        PngEncoder.Save(image, ContactSheetPath);
        Assert.True(File.Exists(ContactSheetPath));
    }
}
