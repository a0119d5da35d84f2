/*
 * Tests how tall symbols land on the "underwater" machine, what a free spin does with them, and
 * what the bonus game credits. Paid and free spins alternate in one seeded run, so the same window
 * rules are checked for both, while a second step is accepted only in a free spin. The return is
 * measured by ThemeReturn, and the bonus test builds a new seeded game for each try.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.UnderWater;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class UnderWaterThemeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new UnderWaterThemeGame(), "underwater");
        output.WriteLine($"underwater: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void TallSymbols_ComeAsOneRunOfOneIdThatFillsTheReelOrReachesPastAnEdge_AndAFreeSpinTurnsThemWild()
    {
        var theme = new UnderWaterThemeGame();
        var slot = SlotCatalogue.Get("underwater");
        var random = new Random(3);
        var extraSteps = 0;
        for (var i = 0; i < 3_000; i++)
        {
            // Even turns are paid spins and odd ones free spins, each from a new session, so
            // nothing carries over between turns.
            var session = i % 2 == 0 ? new SlotSession() : new SlotSession { FreeSpins = 5, FreeSpinsTotal = 5, LastBet = ThemeReturn.Bet };
            var spin = theme.Spin(slot, session, ThemeReturn.Bet, random);
            foreach (var reel in spin.Steps[0].reels!)
            {
                // A tall cell in the middle row needs another above or below it. Alone there, the
                // symbol would neither fill the reel nor reach an edge.
                Assert.False(UnderWaterThemeGame.IsTall(reel[1]) && !UnderWaterThemeGame.IsTall(reel[0]) && !UnderWaterThemeGame.IsTall(reel[2]), "a lone tall middle cell");
                for (var row = 1; row < 3; row++)
                {
                    // Two tall cells in neighbouring rows must share an id, so a reel can't show
                    // the end of one tall symbol right against another.
                    Assert.False(UnderWaterThemeGame.IsTall(reel[row]) && UnderWaterThemeGame.IsTall(reel[row - 1]) && reel[row] != reel[row - 1], "two tall symbols touch");
                }
            }

            Assert.True(spin.Steps.Count <= 2);
            if (spin.Steps.Count == 2)
            {
                extraSteps++;
                Assert.True(session.FreeSpins > 0, "a paid spin took a further step");
                for (var reel = 0; reel < 5; reel++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        var before = spin.Steps[0].reels![reel][row];
                        // The second window is fully determined by the first: tall cells become
                        // wild, and the others must stay exactly as they were.
                        Assert.Equal(UnderWaterThemeGame.IsTall(before) ? ReelIcons.Wild : before, spin.Steps[1].reels![reel][row]);
                    }
                }
            }
        }

        Assert.True(extraSteps > 0, "no free spin took its further step");
    }

    [Theory]
    [InlineData(7L)]
    [InlineData(1L)]
    [InlineData(1_000L)]
    public void TheChestsGame_IsAWholeNumberOfTotalBets_AndCreditsExactlyWhatItShows(long betPerLine)
    {
        var theme = new UnderWaterThemeGame();
        var slot = SlotCatalogue.Get("underwater");
        var totalBet = betPerLine * PayLines.Count;
        for (var seed = 0; seed < 300; seed++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), betPerLine, new Random(seed));
            var multiplier = outcome.Game.multiplier;
            // A whole multiplier makes the product with the total bet exact, so the cast in the
            // credit check below has no fraction to drop.
            Assert.Equal(Math.Truncate(multiplier), multiplier);
            // The lower bound of 1 means that even the poorest game gives back a total bet.
            Assert.InRange(multiplier, 1, UnderWaterThemeGame.MaxBonusMultiplier);
            Assert.Single(outcome.Game.gamePlay!);
            Assert.Equal((long)(multiplier * totalBet), outcome.Win);
        }
    }
}
