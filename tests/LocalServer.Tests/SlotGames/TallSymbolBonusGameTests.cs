/*
 * Replays the bonus records of the "eighties" and "vikings" machines as a client would and
 * compares the credits shown with the credited win. Play gets one game per seed from the theme's
 * PlayBonusGame, and each test walks the steps of 300 such games at several bets. In both games
 * the last step has value 0 and pays nothing.
 */
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class TallSymbolBonusGameTests
{
    [Theory]
    [InlineData(7L)]
    [InlineData(1L)]
    [InlineData(1_000L)]
    public void TheArcadeHall_PaysEveryTapButTheLast_ListsAMissedPrizePerUnplayedMachine_AndCreditsWhatItShows(long betPerLine)
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var (game, win) = Play("eighties", betPerLine, seed);
            var totalBet = betPerLine * PayLines.Count;
            var steps = game.gamePlay!;
            Assert.Equal(0, steps[^1].value);
            // Even at the smallest bet a paying tap must be worth a whole credit, or it would show
            // as a win of nothing.
            Assert.All(steps.Take(steps.Count - 1), s => Assert.True((long)(s.value * totalBet) >= 1));
            Assert.Equal(EightiesBonusGame.Machines - steps.Count, steps[^1].list!.Count);
            // Each tap is cut to whole credits before adding, so fractions of separate taps never
            // join into an extra credit.
            Assert.Equal(steps.Sum(s => (long)(s.value * totalBet)), win);
            Assert.Equal(win, (long)Math.Round(game.multiplier * totalBet));
        }
    }

    [Theory]
    [InlineData(7L)]
    [InlineData(1L)]
    public void TheVikingsGroups_CloseWithNextOrCollect_RevealEveryClosedCell_AndCreditWhatTheyShow(long betPerLine)
    {
        for (var seed = 0; seed < 300; seed++)
        {
            var (game, win) = Play("vikings", betPerLine, seed);
            var totalBet = betPerLine * PayLines.Count;
            var steps = game.gamePlay!;
            var group = 0;
            var opened = 0;
            long shown = 0;
            for (var i = 0; i < steps.Count; i++)
            {
                var value = Math.Round(steps[i].value, 1, MidpointRounding.AwayFromZero);
                opened++;
                // A positive value is a prize and keeps the group open. Anything else closes it: a
                // negative value leads on to another group, and zero ends the record.
                if (value > 0)
                {
                    shown += (long)(value * totalBet);
                    Assert.True((long)(value * totalBet) >= 1);
                    continue;
                }

                // The closing step counts as an opened cell too. After two prizes and a close,
                // opened is 3 and the list must hold CellsPerGroup - 3 entries.
                Assert.Equal(VikingsBonusGame.CellsPerGroup - opened, steps[i].list!.Count);
                Assert.Equal(value == 0, i == steps.Count - 1);
                group++;
                opened = 0;
            }

            Assert.InRange(group, 1, VikingsBonusGame.Groups);
            Assert.Equal(shown, win);
            Assert.Equal(win, (long)Math.Round(game.multiplier * totalBet));
        }
    }

    private static (BonusGameMapper Game, long Win) Play(string slotName, long betPerLine, int seed)
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == slotName);
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var outcome = theme.PlayBonusGame(slot, new SlotSession(), betPerLine, new Random(seed));
        return (outcome.Game, outcome.Win);
    }
}
