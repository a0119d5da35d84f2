using System.Security.Cryptography;
using SlotClient.Art.Symbols;
using SlotClient.Contracts.Slots;
using Xunit;

namespace SlotClient.Art.Tests.Symbols;

public sealed class MachineSymbolSetTests
{
    private static readonly int[] HighIds = [1, 2, 3, 4];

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
    public void NoTwoMachinesShareAPaletteOrAHighSymbolPicture()
    {
        var palettes = MachineLooks.All.Values.Select(look => (look.Palette.TileTop, look.Palette.TileBottom, look.Palette.Frame, look.Palette.Accent)).ToList();
        Assert.Equal(palettes.Count, palettes.Distinct().Count());

        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in MachineLooks.All.Keys)
        {
            foreach (var id in HighIds)
            {
                var hash = Convert.ToHexString(SHA256.HashData(PlaceholderImages.ReelIcon(name, id, 64).Pixels));
                Assert.False(seen.TryGetValue(hash, out var other), $"{name} icon {id} repeats {other}");
                seen[hash] = $"{name} icon {id}";
            }
        }
    }

    [Fact]
    public void TwoMachinesLetterTheirCardsInDifferentShapesNotOnlyColours()
    {
        var styles = MachineLooks.All.Values.Select(look => look.Letters).Distinct().Count();
        Assert.True(styles >= 45, $"only {styles} lettering styles among {MachineLooks.All.Count} machines");
    }
}
