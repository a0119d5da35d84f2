/*
 * Checks each slot family's pay table from two sides: its JSON against its own lookups, and its
 * payouts against how often the icons occur in the strip recipe of the family with the same name.
 * A separate fact checks the pay lines as row patterns. The tests only read shared data, so they
 * can run in any order.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class PayTableTests
{
    [Theory]
    [InlineData(nameof(SlotFamily.Cascades))]
    [InlineData(nameof(SlotFamily.Picks))]
    [InlineData(nameof(SlotFamily.Respins))]
    [InlineData(nameof(SlotFamily.Arcade))]
    public void Json_ListsTheWildAndNineSymbols_ThenTheScattersFreeSpins(string familyName)
    {
        var table = PayTable.For(Enum.Parse<SlotFamily>(familyName));

        var rows = table.ToJson();

        // The order counts as well as the content: a missing row, an extra icon or a scatter row
        // that isn't last fails here.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 12], rows.Select(row => row!["icon"]!.GetValue<int>()));
        foreach (var row in rows)
        {
            var icon = row!["icon"]!.GetValue<int>();
            var multipliers = row["multipliers"]!.AsArray().Select(value => value!.GetValue<int>()).ToArray();
            Assert.Equal(4, multipliers.Length);
            Assert.Equal(multipliers.Order(), multipliers);
            for (var count = 2; count <= 5; count++)
            {
                var expected = icon == ReelIcons.Scatter ? table.FreeSpins(count) : table.LinePay(icon, count);
                // Index 0 holds the value for two of a kind and index 3 the one for five. In the
                // scatter's row the numbers are free spins, not line pays.
                Assert.Equal(expected, multipliers[count - 2]);
            }
        }

        Assert.True(table.FreeSpins(PayTable.MinScatterCount) > 0);
        Assert.Equal(0, table.FreeSpins(PayTable.MinScatterCount - 1));
    }

    [Theory]
    [InlineData(nameof(SlotFamily.Cascades))]
    [InlineData(nameof(SlotFamily.Picks))]
    [InlineData(nameof(SlotFamily.Respins))]
    [InlineData(nameof(SlotFamily.Arcade))]
    public void EverySymbol_PaysAndIsAsRareAsItsPictureRanks_TheSevenMostTheTenLeast(string familyName)
    {
        var family = Enum.Parse<SlotFamily>(familyName);
        var table = PayTable.For(family);
        var recipe = ReelStripRecipe.For(Enum.Parse<ReelStripFamily>(familyName));
        Assert.Equal(ReelSymbol.Richest, ReelSymbols.Of(ReelSymbols.IconAt(1)));
        Assert.Equal(ReelSymbol.Ten, ReelSymbols.Of(ReelSymbols.IconAt(ReelIcons.LastSymbol)));
        for (var rank = 2; rank < ReelSymbols.Ranks; rank++)
        {
            int richer = ReelSymbols.IconAt(rank - 1), poorer = ReelSymbols.IconAt(rank);
            Assert.True(table.LinePay(richer, 5) > table.LinePay(poorer, 5), ReelSymbols.Of(richer) + " pays more for five than " + ReelSymbols.Of(poorer));
            // Pay must fall strictly from rank to rank, while equal counts are allowed. The counts
            // compared are those of the middle reel (index 2) outside free spins.
            Assert.True(recipe.Counts(false, 2)[richer] <= recipe.Counts(false, 2)[poorer], ReelSymbols.Of(richer) + " is no commoner than " + ReelSymbols.Of(poorer));
        }
    }

    [Fact]
    public void PayLines_AreThirtyDistinctLines_OverRowsOneToThree()
    {
        var lines = Enumerable.Range(1, PayLines.Count).Select(id => string.Join(",", PayLines.RowsOf(id))).ToArray();

        Assert.Equal(PayLines.Count, lines.Distinct().Count());
        Assert.All(Enumerable.Range(1, PayLines.Count), id => Assert.All(PayLines.RowsOf(id), row => Assert.InRange(row, 1, 3)));
        Assert.Equal(["2,2,2,2,2", "1,1,1,1,1", "3,3,3,3,3"], lines.Take(3));
    }
}
