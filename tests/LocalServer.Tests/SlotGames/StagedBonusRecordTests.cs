/*
 * Plays seeded bonus games of the "aztecs" and "jewelry" machines through their theme's
 * PlayBonusGame and holds the staged record against the credited win. Multipliers pass through Cut
 * before amounts are compared, so these checks work on whole credits rather than fractions. A
 * separate test looks at how one Aztecs prize is split over its two stages.
 */
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Aztecs;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The staged bonus records of the Aztecs and Jewelry machines: their shape, and a credit equal to what the client adds up.</summary>
public sealed class StagedBonusRecordTests
{
    [Theory]
    [InlineData("aztecs", 1L)]
    [InlineData("aztecs", 100L)]
    [InlineData("jewelry", 1L)]
    [InlineData("jewelry", 37L)]
    public void EveryRecord_FitsItsStages_AndTheCreditIsTheClientsTotal(string slotName, long bet)
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == slotName);
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var totalBet = bet * PayLines.Count;
        var random = new Random(11);
        for (var i = 0; i < 300; i++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), bet, random);
            var steps = outcome.Game.gamePlay!;
            // The expected length of each stage's list, in stage order: two differing stages for
            // Aztecs, BonusStages equal ones for Jewelry. The array's own length is the expected
            // number of steps.
            int[] losers = slotName == "aztecs"
                ? [AztecsThemeGame.BonusDoors - 1, AztecsThemeGame.BonusTileLosers]
                : [.. Enumerable.Repeat(JewelryThemeGame.BonusItems - 1, JewelryThemeGame.BonusStages)];
            Assert.Equal(losers.Length, steps.Count);
            for (var s = 0; s < steps.Count; s++)
            {
                Assert.Equal(losers[s], steps[s].list!.Count);
                // The stage's own value joins its listed ones after cutting, so two multipliers
                // that differ by less than a credit at this bet count as duplicates.
                var amounts = steps[s].list!.Select(m => Cut(m, totalBet)).Append(Cut(steps[s].value, totalBet)).ToList();
                Assert.Equal(amounts.Count, amounts.Distinct().Count());
                Assert.True(steps[s].value >= 0);
            }

            // Aztecs shows the sum of its two stages, Jewelry the record's total.
            var expected = slotName == "aztecs" ? steps.Sum(s => Cut(s.value, totalBet)) : Cut(outcome.Game.multiplier, totalBet);
            Assert.Equal(expected, outcome.Win);
        }
    }

    [Fact]
    public void TheStages_ShareTheDrawnPrize()
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == "aztecs");
        var slot = SlotCatalogue.All.First(s => s.Name == "aztecs");
        var outcome = theme.PlayBonusGame(slot, new SlotSession(), 100, new Random(4));
        var steps = outcome.Game.gamePlay!;
        Assert.True(steps[0].value > 0 && steps[1].value > 0);
        // Compared to six decimals, since the sum of two doubles may miss the total by a rounding
        // error.
        Assert.Equal(outcome.Game.multiplier, steps[0].value + steps[1].value, 6);
    }

    /// <summary>
    /// The cast drops the fraction: 1.25 at a total bet of 30 is 37.5 and gives 37.
    /// </summary>
    private static long Cut(double multiplier, long totalBet) => (long)(multiplier * totalBet);
}
