using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class ReturnToPlayerTests(ITestOutputHelper output)
{
    private const int PaidSpins = 100_000;
    private const long Bet = 100;

    [Theory]
    [InlineData(nameof(SlotFamily.Cascades))]
    [InlineData(nameof(SlotFamily.Picks))]
    [InlineData(nameof(SlotFamily.Respins))]
    [InlineData(nameof(SlotFamily.Arcade))]
    public void LongRunReturn_IsAbout95Percent_FreeSpinsAndBonusGamesIncluded(string familyName)
    {
        var family = Enum.Parse<SlotFamily>(familyName);
        var measured = MeasureReturn(family, seed: 20_240_601);

        output.WriteLine($"{family}: {measured:P2}");
        Assert.InRange(measured, 0.90, 1.00);
    }

    [Theory]
    [InlineData(nameof(SlotFamily.Cascades))]
    [InlineData(nameof(SlotFamily.Picks))]
    [InlineData(nameof(SlotFamily.Respins))]
    [InlineData(nameof(SlotFamily.Arcade))]
    public void ExactReturn_FromTheFamilysIconCounts_IsWithinHalfAPointOf95Percent(string familyName)
    {
        var family = Enum.Parse<SlotFamily>(familyName);
        var exact = ExactReturn(family);

        output.WriteLine($"{family}: {exact:P2}");
        Assert.InRange(exact, 0.945, 0.955);
    }

    // Every stop is equally likely and reels are independent, so a line's expectation follows from each reel's
    // icon frequencies, and a reel shows a scatter (or bonus icon) with probability rows x count / length because
    // the strips never show two at once. Free-spin series: with m free spins won per free spin on average, a series
    // started with n spins lasts n / (1 - m) spins.
    private static double ExactReturn(SlotFamily family)
    {
        var table = PayTable.For(family);
        var recipe = StripRecipe.For(family);
        var bonusMean = table.BonusMultipliers.Average();

        var baseScatters = CountDistribution(recipe, freeSpin: false, ReelIcons.Scatter);
        var baseBonuses = CountDistribution(recipe, freeSpin: false, ReelIcons.Bonus);
        var freeScatters = CountDistribution(recipe, freeSpin: true, ReelIcons.Scatter);
        var freeBonuses = CountDistribution(recipe, freeSpin: true, ReelIcons.Bonus);

        var freeSpinReturn = LineReturn(table, recipe, freeSpin: true) + Expect(freeScatters, table.ScatterMultiple)
            + (bonusMean * Expect(freeBonuses, count => count >= PayTable.MinBonusCount ? 1 : 0));
        var freeSpinsPerFreeSpin = Expect(freeScatters, table.FreeSpins);
        var freeSpinsPerPaidSpin = Expect(baseScatters, table.FreeSpins);

        return LineReturn(table, recipe, freeSpin: false)
            + Expect(baseScatters, table.ScatterMultiple)
            + (bonusMean * Expect(baseBonuses, count => count >= PayTable.MinBonusCount ? 1 : 0))
            + (freeSpinsPerPaidSpin * freeSpinReturn / (1 - freeSpinsPerFreeSpin));
    }

    // Expected win of one line in bets per line, which is also the lines' return on the total bet.
    private static double LineReturn(PayTable table, StripRecipe recipe, bool freeSpin)
    {
        var window = SlotFixtures.QuietWindow();
        double Walk(int reel, double probability)
        {
            if (reel == PayLines.Reels)
            {
                return SpinEngine.TryEvaluateLine(table, window, lineId: 1, bet: 1, out var win) ? probability * win.Multiplier : 0;
            }

            var counts = recipe.Counts(freeSpin, reel);
            double length = counts.Sum(), sum = 0;
            for (var icon = 0; icon < counts.Count; icon++)
            {
                if (counts[icon] > 0)
                {
                    window[reel][1] = icon;
                    sum += Walk(reel + 1, probability * counts[icon] / length);
                }
            }

            return sum;
        }

        return Walk(0, 1);
    }

    private static double[] CountDistribution(StripRecipe recipe, bool freeSpin, int icon)
    {
        var distribution = new double[PayLines.Reels + 1];
        distribution[0] = 1;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var counts = recipe.Counts(freeSpin, reel);
            var shown = (double)PayLines.Rows * counts[icon] / counts.Sum();
            for (var k = reel + 1; k >= 0; k--)
            {
                distribution[k] = (distribution[k] * (1 - shown)) + (k > 0 ? distribution[k - 1] * shown : 0);
            }
        }

        return distribution;
    }

    private static double Expect(double[] distribution, Func<int, int> value)
    {
        double sum = 0;
        for (var count = 0; count < distribution.Length; count++)
        {
            sum += distribution[count] * value(count);
        }

        return sum;
    }

    // Paid spins rotate through the family's machines; each free spin a spin wins is played out at once with the
    // same bet and costs nothing, and each bonus game pays one drawn prize.
    internal static double MeasureReturn(SlotFamily family, int seed)
    {
        var slots = SlotCatalogue.OfFamily(family);
        var random = new Random(seed);
        long staked = 0, won = 0;
        for (var i = 0; i < PaidSpins; i++)
        {
            var slot = slots[i % slots.Count];
            var spin = SpinEngine.Spin(slot, Bet, PayLines.Count, boosterMultiplier: 0, freeSpin: false, random);
            staked += spin.TotalBet;
            won += Settle(slot, spin, random);
            for (var left = spin.FreeSpinsWon; left > 0; left--)
            {
                var free = SpinEngine.Spin(slot, Bet, PayLines.Count, boosterMultiplier: 0, freeSpin: true, random);
                won += Settle(slot, free, random);
                left += free.FreeSpinsWon;
            }
        }

        return (double)won / staked;
    }

    private static long Settle(SlotDefinition slot, ReelSpin spin, Random random) =>
        spin.Payout + (spin.HasBonus ? SpinEngine.DrawBonusWin(slot, spin.Bet, spin.Lines, random) : 0);
}
