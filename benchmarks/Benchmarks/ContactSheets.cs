/*
 * Writes PNG contact sheets into a folder: one for each family in the reel strip catalogue, then
 * stages.png with the bonus stages' objects. Run groups the machine names by family and leaves
 * their pictures to SymbolSheet, while StageSheet lays out its own single row. Both go through
 * PngEncoder, and a path is printed once its file is written.
 */
using SlotClient.Art;
using SlotClient.Art.Symbols;
using SlotClient.Contracts.Slots;

namespace SlotClient.Benchmarks;

/// <summary>Writes one PNG a machine family with every machine's symbol set and lobby motif side by side.</summary>
internal static class ContactSheets
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // GroupBy keeps the catalogue's order inside a group, so Compose gets a family's machines
        // in that order.
        var families = ReelStripCatalogue.Names
            .GroupBy(name => ReelStripCatalogue.Get(name).Family)
            .OrderBy(group => group.Key);
        foreach (var family in families)
        {
            var path = Path.Combine(folder, family.Key.ToString().ToLowerInvariant() + ".png");
            File.WriteAllBytes(path, PngEncoder.Encode(SymbolSheet.Compose([.. family])));
            Console.WriteLine(path);
        }

        var stages = Path.Combine(folder, "stages.png");
        File.WriteAllBytes(stages, PngEncoder.Encode(StageSheet()));
        Console.WriteLine(stages);
        return 0;
    }

    // The bonus stages' objects, each at the size its stage shows it.
    private static PixelImage StageSheet()
    {
        (string Kind, int Width, int Height)[] objects =
        [
            ("treasure_map", 140, 140), ("cannon", 140, 140), ("pirate_ship", 360, 150), ("sand_hole", 220, 140),
            ("shield_round:B8402A", 180, 180), ("door_aztec", 240, 340), ("stone_tile", 136, 136),
            ("woman", 130, 480), ("dress", 170, 300), ("earring", 24, 34), ("bag", 70, 60), ("cat_sitting", 70, 60),
            ("cabinet", 170, 180), ("face_rocker", 70, 90), ("kennel", 170, 150), ("stone", 150, 120), ("sleigh", 160, 70),
            ("coin_egypt", 64, 64),
        ];
        // A 12-pixel margin at both ends and between neighbours: the 18 objects need 2,892 by 504,
        // the height set by the 480-pixel woman.
        var width = 12 + objects.Sum(o => o.Width + 12);
        var height = 24 + objects.Max(o => o.Height);
        var sheet = new PixelImage(width, height);
        var x = 12;
        foreach (var (kind, w, h) in objects)
        {
            var picture = SlotClient.Art.Stages.StagePictures.Draw(kind, w, h);
            for (var row = 0; row < h; row++)
            {
                // Pixels take 4 bytes and rows are packed without padding. The map's row 0 lands
                // on sheet row 12 at x 12, and the cannon follows at x 164 (12 + 140 + 12).
                Array.Copy(picture.Pixels, row * w * 4, sheet.Pixels, (((row + 12) * width) + x) * 4, w * 4);
            }

            x += w + 12;
        }

        return sheet;
    }
}
