/*
 * Tests the spin engine in layers: one line, one window, a resolved spin with booster and respins,
 * and at last whole random spins. The lower layers use windows from SlotFixtures with its small
 * pay table, so expected wins can be worked out by hand. The local Resolve helper puts such a
 * window through the engine without drawing stops, while PlaySpins and the stake checks go through
 * Spin with the real pharaoh slot. Windows are indexed by reel, then row, both from 0.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class SpinEngineTests
{
    private const long Bet = 100;
    private static readonly SlotDefinition Pharaoh = SlotCatalogue.Get("pharaoh");

    /// <summary>
    /// An icon of -1 marks a row that pays nothing. Leading wilds can pay as wilds or as the symbol
    /// after them, and the better one counts: "0,0,0,0,3" pays 500 for four wilds, not 300 for five
    /// 3s, but "0,0,0,9,9" pays 500 for five 9s, not 50 for three wilds.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,4,5", 1, 3, 10)]
    [InlineData("1,1,1,1,1", 1, 5, 1000)]
    [InlineData("1,1,4,4,4", 1, 2, 1)]
    [InlineData("4,1,1,1,1", -1, 0, 0)]
    [InlineData("4,4,5,4,4", -1, 0, 0)]
    [InlineData("0,4,4,5,6", 4, 3, 3)]
    [InlineData("4,0,0,4,6", 4, 4, 30)]
    [InlineData("6,6,0,6,6", 6, 5, 300)]
    [InlineData("0,0,0,0,0", 0, 5, 5000)]
    [InlineData("0,0,0,0,3", 0, 4, 500)]
    [InlineData("0,0,0,9,9", 9, 5, 500)]
    [InlineData("0,0,12,4,4", 0, 2, 2)]
    [InlineData("0,0,11,4,4", 0, 2, 2)]
    [InlineData("1,0,11,1,1", 1, 2, 1)]
    [InlineData("0,12,1,1,1", -1, 0, 0)]
    [InlineData("4,4,12,4,4", -1, 0, 0)]
    [InlineData("11,0,0,0,0", -1, 0, 0)]
    [InlineData("12,12,12,12,12", -1, 0, 0)]
    public void Line_PaysLeftToRight_WildStandsForAllButBonusAndScatter(string middleRow, int icon, int count, int multiplier)
    {
        var window = SlotFixtures.MiddleRow(middleRow);

        var won = SpinEngine.TryEvaluateLine(SlotFixtures.Table, window, lineId: 1, Bet, out var win);

        Assert.Equal(icon >= 0, won);
        if (won)
        {
            Assert.Equal((1, icon, count, multiplier, multiplier * Bet), (win!.LineId, win.Icon, win.Count, win.Multiplier, win.Win));
            // Positions are rows counted from 1 and cover all five reels, even when the win is
            // shorter.
            Assert.Equal([2, 2, 2, 2, 2], win.Positions);
        }
    }

    [Fact]
    public void Window_PaysEveryWinningLine_PlusScatters()
    {
        // Top row 1,1,1 on the first three reels and three scatters elsewhere.
        var window = SlotFixtures.WithIconsAt(1, "1:1 2:1 3:1");
        // The scatters lie on reel 4's bottom, reel 5's top and reel 1's bottom cell, which leaves
        // the three 1s in the top row untouched.
        window[3][2] = ReelIcons.Scatter;
        window[4][0] = ReelIcons.Scatter;
        window[0][2] = ReelIcons.Scatter;

        var step = SpinEngine.Evaluate(SlotFixtures.Table, window, Bet, PayLines.Count);

        // Needed because the two checks after it would pass on an empty list.
        Assert.NotEmpty(step.PayLines);
        Assert.All(step.PayLines, line => Assert.Equal(ReelIcons.FirstSymbol, line.Icon));
        Assert.All(step.PayLines, line => Assert.All(line.Positions.Take(line.Count), row => Assert.Equal(1, row)));
        // Three scatters pay twice the total bet, not the line bet: 2 * 100 * 30 = 6000.
        Assert.Equal(2 * Bet * PayLines.Count, step.ScatterWin);
        Assert.Equal(step.PayLines.Sum(line => line.Win) + step.ScatterWin, step.Payout);
    }

    [Theory]
    [InlineData("1:1 2:1", 2, 0, 0)]
    [InlineData("1:1 3:3 5:2", 3, 10, 2)]
    [InlineData("2:1 4:2 5:3", 3, 10, 2)]
    [InlineData("1:3 2:2 3:1 4:3", 4, 15, 10)]
    [InlineData("1:1 2:2 3:3 4:1 5:2", 5, 20, 50)]
    public void Scatters_CountAnywhereInTheWindow(string cells, int scatters, int freeSpins, int totalBets)
    {
        var window = SlotFixtures.WithIconsAt(ReelIcons.Scatter, cells);

        var outcome = Resolve(window, boosterMultiplier: 0);

        var step = Assert.Single(outcome.Steps);
        Assert.Empty(step.PayLines);
        Assert.Equal(scatters, step.ScatterCount);
        // Scatter wins scale with the total bet, so three scatters at 2 give 6000 here.
        Assert.Equal(totalBets * Bet * PayLines.Count, outcome.Payout);
        Assert.Equal(freeSpins, outcome.FreeSpinsWon);
        Assert.False(outcome.HasBonus);
    }

    [Theory]
    [InlineData("1:1 5:3", false)]
    [InlineData("1:2 3:1 5:3", true)]
    [InlineData("2:3 3:2 4:1 5:1", true)]
    public void BonusIcons_AnywhereInTheWindow_SetTheBonusFlagFromThree(string cells, bool hasBonus)
    {
        var outcome = Resolve(SlotFixtures.WithIconsAt(ReelIcons.Bonus, cells), boosterMultiplier: 0);

        Assert.Equal(hasBonus, outcome.HasBonus);
        Assert.Equal(0, outcome.Payout);
        Assert.Equal(0, outcome.FreeSpinsWon);
    }

    /// <summary>
    /// Boosters 0 and 1 both leave the win as it is; from 2 on the booster is the factor.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(20, 20)]
    public void Payout_IsTheWinBeforeTheBooster_CreditedWinIsMultiplied(int booster, int factor)
    {
        var outcome = Resolve(SlotFixtures.MiddleRow("9,9,9,4,5"), booster);

        // Three 9s pay 5 * 100 = 500, and a booster of 20 credits 10,000. A second line through
        // the middle cells of the first three reels would pay as well and break this sum.
        Assert.Equal(5 * Bet, outcome.Payout);
        Assert.Equal(5 * Bet * factor, outcome.CreditedWin);
    }

    [Fact]
    public void SameSeed_GivesTheSameSpins_ReadFromTheStripsAtTheStops()
    {
        var first = PlaySpins(new Random(7));
        var second = PlaySpins(new Random(7));

        Assert.Equal(first.Select(Describe), second.Select(Describe));
        // Makes sure that the compared spins include wins, so equal descriptions say something
        // about payouts too.
        Assert.Contains(first, spin => spin.Payout > 0);
        var strips = ReelStrips.For(Pharaoh);
        foreach (var spin in first)
        {
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                var strip = strips.Strip(freeSpin: false, reel);
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    // A stop is the strip index of the top row; the rows below read on from there,
                    // wrapping at the strip's end.
                    Assert.Equal(strip[(spin.Stops[reel] + row) % strip.Count], spin.FinalReels[reel][row]);
                }
            }
        }
    }

    [Fact]
    public void RespinFeature_AddsSteps_WhosePayoutsAddUp_AndIsCappedAtMaxSteps()
    {
        var oneMore = Resolve(SlotFixtures.QuietWindow(), 0, new FixedRespins(SlotFixtures.MiddleRow("9,9,9,4,5"), times: 1));
        // This feature never runs out by itself in practice, so the engine's own cap has to end
        // the spin.
        var endless = Resolve(SlotFixtures.QuietWindow(), 0, new FixedRespins(SlotFixtures.QuietWindow(), times: int.MaxValue));

        Assert.Equal(2, oneMore.Steps.Count);
        Assert.Equal(0, oneMore.Steps[0].Payout);
        Assert.Equal(5 * Bet, oneMore.Payout);
        Assert.Equal(9, oneMore.FinalReels[0][1]);
        Assert.Equal(SpinEngine.MaxSteps, endless.Steps.Count);
    }

    /// <summary>
    /// Each case breaks one limit only: no bet, no lines, one line more than the 30, or a negative
    /// booster.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(100, 31, 0)]
    [InlineData(100, 30, -1)]
    public void OutOfRangeStakes_AreRefused(long bet, int lines, int booster)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SpinEngine.Spin(Pharaoh, bet, lines, booster, freeSpin: false, new Random(1)));
    }

    /// <summary>
    /// The stops are all zero and do not describe the window passed in, so tests using this helper
    /// must not compare the two.
    /// </summary>
    private static ReelSpin Resolve(int[][] window, int boosterMultiplier, IRespinFeature? respins = null) =>
        SpinEngine.Resolve(Pharaoh, SlotFixtures.Table, window, new int[PayLines.Reels], Bet, PayLines.Count,
            boosterMultiplier, freeSpin: false, new Random(1), respins);

    private static List<ReelSpin> PlaySpins(Random random)
    {
        var spins = new List<ReelSpin>();
        for (var i = 0; i < 200; i++)
        {
            spins.Add(SpinEngine.Spin(Pharaoh, Bet, PayLines.Count, boosterMultiplier: 0, freeSpin: false, random));
        }

        return spins;
    }

    /// <summary>
    /// Turns a spin into text so that two runs are compared by content. Only the first step's lines
    /// are included.
    /// </summary>
    private static string Describe(ReelSpin spin) =>
        string.Join(",", spin.Stops) + "|" + spin.Payout + "|" + spin.FreeSpinsWon + "|" + spin.HasBonus + "|"
        + string.Join(";", spin.Steps[0].PayLines.Select(line => $"{line.LineId}:{line.Icon}x{line.Count}"));

    private sealed class FixedRespins(int[][] window, int times) : IRespinFeature
    {
        /// <summary>
        /// The first respin is asked for with stepIndex 1, so times: 1 gives one extra window and
        /// then null, which ends the spin: two steps in all.
        /// </summary>
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex <= times ? window : null;
    }
}
