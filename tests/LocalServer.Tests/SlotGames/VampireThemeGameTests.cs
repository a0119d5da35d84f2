/*
 * Tests the "vampire" machine, whose symbols 0 to LastFreeSpinWild stand in for one another in
 * free spins while the window goes on showing them as drawn. One test recomputes the least each
 * mixed line must pay over many random windows, and another resolves one fixed window both as a
 * paid and as a free spin. The others measure the return and check the bonus record tap by tap
 * against its credit.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Vampire;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class VampireThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("vampire");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new VampireThemeGame(), "vampire");
        output.WriteLine($"vampire: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void InFreeSpins_TheMarkedHighSymbolsPayAsWilds_EveryLineOfIdsZeroToThreeFromTheLeftPays_AndTheWindowStillShowsTheSymbols()
    {
        // With the chance at 1 the marked symbols turn up often enough for the two minimum counts
        // at the end.
        var theme = new VampireThemeGame(keepMarkedChance: 1);
        var table = PayTable.For(Slot.Family);
        var random = new Random(9);
        int mixedLines = 0, shownMarks = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var session = new SlotSession { FreeSpins = 5, FreeSpinsTotal = 5, LastBet = ThemeReturn.Bet };
            var step = Assert.Single(theme.Spin(Slot, session, ThemeReturn.Bet, random).Steps);
            shownMarks += step.reels!.Sum(reel => reel.Count(VampireThemeGame.IsFreeSpinWild));
            for (var line = 1; line <= PayLines.Count; line++)
            {
                var rows = PayLines.RowsOf(line);
                var run = 0;
                // Counts the reels from the left whose cell on this line holds an id in the wild
                // range, stopping at the first that doesn't. RowsOf gives rows from 1, hence the -
                // 1. Ids 1, 2, 3, 6, 7 give a run of 3.
                while (run < PayLines.Reels && step.reels![run][rows[run] - 1] is >= 0 and <= VampireThemeGame.LastFreeSpinWild)
                {
                    run++;
                }

                var asWilds = table.LinePay(0, run) * ThemeReturn.Bet;
                // Skips runs too short to pay, and those made of a single symbol: they would pay
                // without any substitution and so prove nothing about it.
                if (asWilds == 0 || step.reels!.Take(run).Select((reel, r) => reel[rows[r] - 1]).Distinct().Count() < 2)
                {
                    continue;
                }

                mixedLines++;
                var paid = step.payLines!.SingleOrDefault(p => p.id == line);
                // The pay of symbol 0 for this run is only a lower bound, since the line may be
                // worth more when the run goes on into the symbol after it.
                Assert.True(paid is not null && paid.multiplier * ThemeReturn.Bet >= asWilds, $"line {line} of a mixed run of {run} went unpaid");
            }

            Assert.True(step.payout >= step.payLines!.Sum(p => (long)p.multiplier * ThemeReturn.Bet));
        }

        Assert.True(mixedLines > 500, "too few mixed lines: " + mixedLines);
        Assert.True(shownMarks > 3_000, "the windows lost their high symbols: " + shownMarks);
    }

    [Fact]
    public void AWindowOfMixedHighSymbols_PaysAsWildsOnlyInFreeSpins_AndShowsItsSymbols()
    {
        // Listed reel by reel, so the top row reads 1, 2, 3, 6, 7: three different high symbols
        // followed by two lower ones.
        var window = new[] { new[] { 1, 5, 6 }, new[] { 2, 6, 7 }, new[] { 3, 7, 8 }, new[] { 6, 8, 9 }, new[] { 7, 9, 5 } };
        var paid = SpinEngine.Evaluate(PayTable.For(Slot.Family), window, ThemeReturn.Bet, PayLines.Count);
        // Each reel is cloned so that window keeps its symbols whatever happens to the copy; the
        // last check compares the shown reels with it.
        var free = VampireThemeGame.ResolveFreeSpin(Slot, [.. window.Select(r => (int[])r.Clone())], [0, 0, 0, 0, 0], ThemeReturn.Bet, new Random(1));
        // The pay line that stays in the top row on all reels, found by its rows instead of a
        // fixed line number.
        var topRow = Enumerable.Range(1, PayLines.Count).First(l => PayLines.RowsOf(l).All(row => row == 1));
        Assert.DoesNotContain(paid.PayLines, l => l.LineId == topRow);
        Assert.Contains(free.Steps[0].PayLines, l => l.LineId == topRow && l.Count >= 3);
        Assert.Equal(window.Select(r => r.ToList()), free.Steps[0].Reels.Select(r => r.ToList()));
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheCryptRecord_HasATapPerStep_TheFirstPaying_TheLastListingEveryClosedCoffin_AndCreditsTheSumOfTheTaps(long betPerLine, int seed)
    {
        var theme = new VampireThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        var sawEmpty = false;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(VampireBonusGame.Taps, plays.Count);
            Assert.True(plays[0].value >= 1);
            // A tap is either Empty or a whole number from 1 up. Any negative value must therefore
            // be Empty, which the tests for a sign below rely on.
            Assert.All(plays, p => Assert.True(p.value == VampireBonusGame.Empty || (p.value >= 1 && p.value == Math.Truncate(p.value))));
            Assert.Equal(VampireBonusGame.Cells - VampireBonusGame.Taps, plays[^1].list!.Count);
            sawEmpty |= plays.Any(p => p.value < 0);

            // What the taps add up to is the multiplier, and the credit is that many total bets.
            Assert.Equal(plays.Where(p => p.value >= 0).Sum(p => p.value), outcome.Game.multiplier);
            // The multiplier was just shown to equal a sum of whole numbers, so casting it before
            // the multiplication loses nothing.
            Assert.Equal((long)outcome.Game.multiplier * totalBet, outcome.Win);
        }

        Assert.True(sawEmpty, "no record had an empty coffin");
    }
}
