/*
 * Checks the Clovane machine three ways: its measured return, the line pays of spins whose wilds
 * carry marks, and the structure of its bonus record. The line and bonus tests draw from fixed
 * seeds, so a failing round comes back on the next run. The expected line pays are worked out
 * again with SpinEngine and the pay table on a window without marks, so the theme's own numbers
 * are compared with a second calculation.
 */
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Clovane;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class ClovaneThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("clovane");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new ClovaneThemeGame(), "clovane");
        output.WriteLine($"clovane: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void AMarkedWild_MultipliesEveryLineItHelpsToWin_ByTheHighestMarkOnIt_AndTheLinesAddUpToThePayout()
    {
        // With a mark chance of 1 no bare wild id may be left in a window, which the first
        // assertion in the loop checks.
        var theme = new ClovaneThemeGame(markChance: 1);
        var random = new Random(11);
        var table = PayTable.For(Slot.Family);
        var multiplied = 0;
        for (var i = 0; i < 4_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var step = spin.Steps[0];
            var window = step.reels!.Select(r => r.ToArray()).ToArray();
            Assert.DoesNotContain(window.SelectMany(r => r), id => id == ReelIcons.Wild);

            // The same window with plain wilds pays each line by itself; the mark only multiplies it.
            var plain = window.Select(r => r.Select(id => ClovaneThemeGame.MarkOf(id) > 1 ? ReelIcons.Wild : id).ToArray()).ToArray();
            long lines = 0;
            foreach (var line in step.payLines!)
            {
                Assert.True(SpinEngine.TryEvaluateLine(table, plain, line.id, ThemeReturn.Bet, out var unmarked));
                // Positions count rows from one, hence the minus one. Only the reels of the
                // winning run are read, so a mark beyond it has no effect, and marks of 1, 3 and 2
                // give a factor of 3, not 6.
                var mark = Enumerable.Range(0, unmarked.Count).Max(reel => ClovaneThemeGame.MarkOf(window[reel][unmarked.Positions[reel] - 1]));
                Assert.Equal(unmarked.Multiplier * mark, line.multiplier);
                multiplied += mark > 1 ? 1 : 0;
                lines += unmarked.Win * mark;
            }

            // The scatter pay comes from the plain window and is added as it is, because marks
            // raise line pays only.
            Assert.Equal(spin.Win, lines + SpinEngine.Evaluate(table, plain, ThemeReturn.Bet, PayLines.Count).ScatterWin);
        }

        Assert.True(multiplied > 50, "few lines were multiplied: " + multiplied);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheCloverRecord_HasFivePicksAndOneMorePerPot_EndsWithAListForEveryCloverLeft_AndCreditsItsMultiplier(long betPerLine, int seed)
    {
        var theme = new ClovaneThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            var pots = plays.Count(p => p.value == ClovaneBonusGame.Pot);
            // The last entry closes the record and is no pick, so two pots mean Picks + 2 picks
            // and Picks + 3 entries.
            Assert.Equal(ClovaneBonusGame.Picks + pots, plays.Count - 1);
            Assert.Equal(ClovaneBonusGame.End, plays[^1].value);
            Assert.All(plays.SkipLast(1), p => Assert.True(p.value >= 0));
            Assert.Equal(ClovaneBonusGame.FieldClovers - plays.Count + 1, plays[^1].list!.Count);
            Assert.All(plays.Where(p => p.list is { Count: > 0 } && p.value > 0), p => Assert.Equal(ClovaneBonusGame.GoldClovers - 1, p.list!.Count));
            // Each pot adds one to the factor: picks worth 3 and 5 with two pots give 8 x 3 = 24.
            Assert.Equal(plays.Where(p => p.value > 0).Sum(p => p.value) * (1 + pots), outcome.Game.multiplier);
            Assert.Equal((long)outcome.Game.multiplier * totalBet, outcome.Win);
        }
    }
}
