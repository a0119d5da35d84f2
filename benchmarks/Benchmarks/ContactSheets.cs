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
        var families = ReelStripCatalogue.Names
            .GroupBy(name => ReelStripCatalogue.Get(name).Family)
            .OrderBy(group => group.Key);
        foreach (var family in families)
        {
            var path = Path.Combine(folder, family.Key.ToString().ToLowerInvariant() + ".png");
            File.WriteAllBytes(path, PngEncoder.Encode(SymbolSheet.Compose([.. family])));
            Console.WriteLine(path);
        }

        return 0;
    }
}
