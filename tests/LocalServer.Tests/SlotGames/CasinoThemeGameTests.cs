/*
 * Tests the Casino machine's diamond meter, its board game and its card game. The meter test keeps
 * one session going and compares the state before and after each paid spin, since a filled meter
 * is paid at once but emptied only on the next spin. The card game test takes a record apart stage
 * by stage, multiplies it back together, and then checks separately what the theme credits for a
 * bonus.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Casino;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class CasinoThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("casino");

    [Fact]
    public void TheMachine_PaysAbout95Percent_BoardsFreeSpinsAndCardGamesIncluded()
    {
        // Uses the measure that keeps the session's record, because diamonds collected on one spin
        // count towards a later board.
        var measured = ThemeReturn.MeasureKeepingRecord(new CasinoThemeGame(), "casino", new SlotSession());
        output.WriteLine($"casino: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryPaidSpin_CountsItsDiamonds_TheSpinThatFillsTheMeterPaysItsBoard_AndTheNextKeepsWhatWentPast()
    {
        var theme = new CasinoThemeGame();
        var random = new Random(7);
        var session = new SlotSession();
        var boards = 0;
        for (var i = 0; i < 20_000 && boards < 5; i++)
        {
            var before = CasinoThemeGame.State(session);
            // Free spins are cleared so that every spin here is a paid one; the meter state in the
            // session is left alone.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            var after = CasinoThemeGame.State(spin.Session);
            // A board in the old state means the meter was filled last time, so its price comes
            // off now. If 50 were needed and 52 collected, 2 are kept; without a board the full
            // count stays.
            var kept = before.specialGame is null ? before.specialCount : Math.Max(0, before.specialCount - before.specialNeeded);
            // Only the first step's window is counted.
            var diamonds = CasinoThemeGame.CountDiamonds(spin.Steps[0].reels!);
            Assert.Equal(kept + diamonds, after.specialCount);
            Assert.Equal(CasinoThemeGame.DiamondsNeeded, after.specialNeeded);
            var lines = spin.Steps.Sum(s => s.payout);
            if (after.specialGame is { } board)
            {
                boards++;
                Assert.True(after.specialCount >= after.specialNeeded);
                Assert.Equal(CasinoMiniGame.Cells, board.list!.Count);
                Assert.InRange(board.values!.Count, 1, CasinoMiniGame.MostWins);
                Assert.All(board.values, v => Assert.Contains(v, board.list));
                Assert.Equal(board.values.Distinct().Count(), board.values.Count);
                // Each value on the board is a number of total bets, added on top of the line wins
                // of all steps.
                Assert.Equal(lines + (board.values.Sum() * ThemeReturn.Bet * PayLines.Count), spin.Win);
            }
            else
            {
                Assert.True(after.specialCount < after.specialNeeded);
                Assert.Equal(lines, spin.Win);
            }

            session = spin.Session;
        }

        Assert.Equal(5, boards);
    }

    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(1.5, 2)]
    [InlineData(2, 3)]
    [InlineData(9, 4)]
    [InlineData(40, 5)]
    [InlineData(500_000, 6)]
    public void TheCardGame_PicksADeck_GuessesTheColourThenSuits_EndsOnAWrongGuess_AndCreditsTheDeckTimesEveryRightGuess(double bets, int seed)
    {
        var record = CasinoCardGame.Build(bets, new Random(seed));
        var plays = record.gamePlay!;
        Assert.True(plays[0].value >= CasinoCardGame.DeckStep);
        Assert.Equal(CasinoCardGame.Decks - 1, plays[0].list!.Count);
        Assert.Equal(0, plays[^1].value);
        Assert.True(plays.Count >= 2);
        Assert.All(plays.Skip(1).SkipLast(1), p => Assert.True(p.value > 0));
        // Deck, colour and the final wrong guess take three entries, so the rest are suit wins.
        // Two entries give -1, meaning the colour guess was already wrong.
        Assert.InRange(plays.Count - 3, -1, CasinoCardGame.MostSuitWins);
        Assert.Equal(plays.Count == 2 ? 0 : CasinoCardGame.ColourFactor, plays[1].value);
        Assert.All(plays.Skip(2).SkipLast(1), p => Assert.Equal(CasinoCardGame.SuitFactor, p.value));
        // The closing 0 ends the game without wiping the prize, so it is left out of the product.
        // A wrong colour pays the deck alone; a right colour and one right suit pay deck *
        // ColourFactor * SuitFactor.
        var product = plays[0].value;
        foreach (var play in plays.Skip(1).Where(p => p.value > 0))
        {
            product *= play.value;
        }

        Assert.Equal(product, record.multiplier);
        // The 500,000 case is exempt from the range: suit wins are capped, and it only has to
        // yield a well-formed record.
        if (bets < 100_000)
        {
            // The deck step is the smallest prize possible, so both bounds are raised to it for
            // requests such as 0.3.
            Assert.InRange(record.multiplier, Math.Max(CasinoCardGame.DeckStep, bets * 0.5), Math.Max(CasinoCardGame.DeckStep, bets * 1.5));
        }

        var outcome = new CasinoThemeGame().PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = 30 }, 30, new Random(seed));
        Assert.Equal((long)Math.Truncate(outcome.Game.multiplier * 30 * PayLines.Count), outcome.Win);
    }
}
